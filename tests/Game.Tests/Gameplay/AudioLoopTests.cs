/*
 * Drives a looping sound built from two generated clips and checks when each of its sources plays.
 * MakeSound fills the three fields and must come first; TicksOver then steps the engine frame by
 * frame and turns the loop source's playing state into a list of start times. Those times count
 * from the call to TicksOver, so a test that wants them relative to Play calls it straight
 * afterwards.
 */
namespace Game.Tests;

public sealed class AudioLoopTests : EngineTest
{
    private AudioSource _start = null!;
    private AudioSource _loop = null!;
    private AudioLoopWithDelay _sound = null!;

    /// <summary>An opening of 0.2 s, then a tick of 0.1 s every 0.3 s at a time scale of 1.</summary>
    private void MakeSound(float timeScale)
    {
        var on = NewObject("Sound");
        _start = on.Add(new AudioSource { Clip = AudioClip.Generate("Start", 0.2f, _ => 0.1f) });
        _loop = on.Add(new AudioSource { Clip = AudioClip.Generate("Tick", 0.1f, _ => 0.1f) });
        _sound = on.Add(
            new AudioLoopWithDelay
            {
                startAudioSource = _start,
                loopAudioSource = _loop,
                delayBetweenLoops = 0.2f,
                timeScale = timeScale,
                _volume = 0.5f,
            }
        );
    }

    /// <summary>The times, from now, at which the tick began to sound.</summary>
    private List<float> TicksOver(float seconds)
    {
        // Starting from the current state keeps a tick that is already sounding from being counted
        // as a new one.
        var (ticks, from, wasPlaying) = (new List<float>(), Time.Scaled, _loop.IsPlaying);
        for (var frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            Host.Step();
            if (_loop.IsPlaying && !wasPlaying)
                ticks.Add(Time.Scaled - from);
            wasPlaying = _loop.IsPlaying;
        }
        return ticks;
    }

    /// <summary>
    /// At a scale of 1 the tick follows the 0.2 s opening and returns every 0.1 + 0.2 = 0.3 s. A
    /// scale of 2 halves both, to 0.1 s and 0.15 s, so eight ticks fit into 1.2 s.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1f, new[] { 0.2f, 0.5f, 0.8f, 1.1f })]
    [InlineData(2f, new[] { 0.1f, 0.25f, 0.4f, 0.55f, 0.7f, 0.85f, 1f, 1.15f })]
    public void The_opening_plays_once_then_the_tick_repeats_after_its_length_and_the_pause(
        float timeScale,
        float[] expected
    )
    {
        MakeSound(timeScale);
        _sound.Play();
        // A second call while it sounds must neither restart the opening nor add a second loop.
        _sound.Play();
        Assert.True(_start.IsPlaying && !_loop.IsPlaying && _sound.IsLooping);
        Assert.Equal(0.5f, _start.Volume);

        var ticks = TicksOver(1.2f);

        Assert.Equal(expected.Length, ticks.Count);
        foreach (var (at, tick) in expected.Zip(ticks))
            Assert.InRange(tick, at, at + 0.04f);
    }

    [IsolatedFact]
    public void Stopping_silences_both_and_a_later_play_starts_afresh_also_after_the_object_was_hidden()
    {
        MakeSound(1f);
        _sound.Play();
        // The first tick sounds from 0.2 s to 0.3 s, so the stop falls in the middle of it.
        TicksOver(0.25f);
        _sound.Stop();
        Assert.False(_start.IsPlaying || _loop.IsPlaying || _sound.IsLooping);
        Assert.Empty(TicksOver(1f));

        _sound.Play();
        Assert.NotEmpty(TicksOver(0.3f));
        _sound.SceneObject.Hide();
        Host.Step();
        _sound.SceneObject.Show();
        AudioManager.volumeSound.value = 0f;
        _sound.Play();
        // The first tick comes at 0.2 s and the second only at 0.5 s, so exactly one fits.
        Assert.Single(TicksOver(0.3f));
        Assert.True(_loop.IsMuted);
    }
}
