/*
 * Checks that the audio manager lends players from a pool, scales their volume by channel and
 * copes with missing clips and shutdown. Tests play a generated one-second clip through configs
 * made by Sound. Reading Host or calling Launch starts the engine before the first Play. Time is
 * then advanced to see a player finish, return to the pool and be used again.
 */
namespace Vessa.Tests;

public sealed class AudioManagerTests : EngineTest
{
    private static readonly AudioClip s_beep = AudioClip.Generate("beep", 1f, t => MathF.Sin(t * 2000f));

    private static AudioConfig Sound(AudioType type = AudioType.Sound, float volumeScale = 1f) =>
        new()
        {
            _clip = s_beep,
            _type = type,
            _volumeScale = volumeScale,
        };

    [IsolatedFact]
    public void A_one_shot_goes_back_to_its_pool_after_its_clip_in_game_time()
    {
        _ = Host;
        // At half speed the one-second clip needs two seconds of running: after 1.5 it has played
        // 0.75 and is still out, and after 2.1 it is done.
        Time.Scale = 0.5f;
        var player = AudioManager.Play(Sound(), loop: false)!;
        Host.Run(1.5f);
        Assert.True(player.SceneObject.IsShown);
        Host.Run(0.6f);
        Assert.False(player.SceneObject.IsShown);
        Assert.Same(AudioManager.instance!.Transform, player.Transform.Parent);
        // The pool hands back the very player that just finished instead of making another.
        Assert.Same(player, AudioManager.Play(Sound(), loop: false));
    }

    [IsolatedFact]
    public void The_channels_set_the_volume_of_the_players_that_follow_them()
    {
        _ = Host;
        var effect = AudioManager.Play(Sound(volumeScale: 0.5f), loop: true)!;
        var music = AudioManager.Play(Sound(AudioType.Music), loop: true)!;
        Host.Step();
        AudioManager.volumeSound.value = 0;
        Assert.True(effect.audioSource.IsMuted);
        AudioManager.volumeSound.value = 0.6f;
        // The config's scale of 0.5 times the channel's 0.6 gives 0.3, and raising the channel
        // above zero also lifts the mute.
        Assert.Equal((false, 0.3f), (effect.audioSource.IsMuted, effect.audioSource.Volume));
        Assert.Equal((false, 1f), (music.audioSource.IsMuted, music.audioSource.Volume));
        Assert.NotSame(effect, music);
    }

    [IsolatedFact]
    public void A_missing_clip_takes_no_player_and_stopping_an_absent_or_ended_one_does_nothing()
    {
        _ = Host;
        Assert.Null(AudioManager.Play(new AudioConfig(), loop: false));
        Assert.Null(AudioManager.Play(null, loop: true));
        ((AudioScript?)null).StopIfClip(Sound());

        var player = AudioManager.Play(Sound(), loop: false)!;
        Host.Run(1.2f);
        // The clip ended at 1 second, so this stop reaches a player already back in its pool.
        player.StopIfClip(Sound());
        Assert.False(player.IsClip(new AudioConfig()));
        // A fresh config matches because the clip is compared, not the config object, and an ended
        // player still remembers its clip.
        Assert.True(player.IsClip(Sound()));
        Host.Step();
    }

    [IsolatedFact]
    public void Players_live_across_scenes_and_stop_doing_anything_after_quit()
    {
        Launch(EmptyScene("A"), EmptyScene("B"));
        var player = AudioManager.Play(Sound(), loop: true)!;
        Scenes.Load("B");
        // The looping player must outlast the change of scene, which would destroy an object
        // belonging to scene A.
        Host.Step(2);
        Assert.True(player.Exists() && player.audioSource.IsPlaying);
        Host.Dispose();
        // Stopping after the host is disposed must not throw; the absence of an exception is the
        // whole check.
        player.Stop();
    }
}
