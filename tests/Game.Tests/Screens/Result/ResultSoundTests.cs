/*
 * Checks that a destroyed lose view stops its own sound but leaves alone a pooled player that has
 * since moved on to another clip.
 */
namespace Game.Tests;

public sealed class ResultSoundTests : EngineTest
{
    private const float ClipSeconds = 0.5f;

    /// <summary>
    /// With a 0.5 s clip, 0.1 s leaves it playing and 2 s is past its end. In the third case the
    /// freed player already plays the other clip, which must go on.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.1f, false)]
    [InlineData(2f, false)]
    [InlineData(2f, true)]
    public void A_lose_view_stops_its_sound_when_destroyed_only_while_the_sound_still_plays(
        float shownSeconds,
        bool isPlayerReused
    )
    {
        var lose = new AudioConfig();
        lose.Construct(AudioClip.Generate("Lose", ClipSeconds, _ => 0.1f));
        var other = new AudioConfig();
        other.Construct(AudioClip.Generate("Other", 5f, _ => 0.1f));
        Launch(Screen.Game("Race"));
        NewObject("Audio").Add<AudioManager>();
        var view = NewObject("Lose view", new RectTransform());
        view.Add(new ResultLose { _sfxLose = lose });
        Host.Step();
        var player = Assert.Single(Scenes.FindAll<AudioScript>());

        Host.Run(shownSeconds);
        var reused = isPlayerReused ? AudioManager.Play(other, false) : null;
        view.Destroy();
        Host.Step(2);

        // A one-shot that has ended went back to the pool by itself; stopping it again would return it twice.
        Assert.Equal(isPlayerReused, player.audioSource.IsPlaying);
        // Proves that the pool handed out the very same player; otherwise the third case would
        // show nothing.
        if (reused is not null)
            Assert.Same(player, reused);
    }
}
