/*
 * Plays AudioSource components and checks the samples that AudioMixer.Fill writes. Calls on a
 * source take effect in the mix once a frame of the host has handed them over, so the tests call
 * Host.Step between a change and the mix that should show it. The mix is stereo with left and
 * right samples interleaved, so frame n starts at index 2n. Mixing moves the voices on, and each
 * Mix continues where the last one ended. Where a level changes, a first block of 512 frames is
 * mixed and dropped to let the ramp finish before the check.
 */
namespace Engine.Tests;

public sealed class AudioTests : EngineTest
{
    /// <summary>
    /// Sample i is i / 1024, so that a mixed frame tells which clip frame it came from; a clip keeps such steps exactly.
    /// </summary>
    private static readonly AudioClip s_ramp = new(
        "ramp",
        [.. Enumerable.Range(0, 400).Select(i => i / 1024f)]
    );

    [IsolatedTheory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 0.5f)]
    public void A_clip_mixes_at_its_volume_and_pitch(float volume, float pitch)
    {
        var source = NewSource(s_ramp);
        (source.Volume, source.Pitch) = (volume, pitch);
        source.Play();
        Host.Step();

        var mix = Mix(100);
        for (var frame = 0; frame < 100; frame++)
        {
            // At pitch 2 and volume 0.5, frame 10 reads clip frame 20 and gives 0.5 * 20 / 1024.
            // At pitch 0.5, frame 3 falls between clip frames 1 and 2 and needs interpolation. The
            // furthest read is near frame 200, well inside the clip's 400.
            Assert.Equal(volume * pitch * frame / 1024f, mix[2 * frame], 5);
            Assert.Equal(mix[2 * frame], mix[2 * frame + 1]);
        }
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_looping_clip_starts_over_and_any_other_ends(bool loop)
    {
        // The samples start at 1 / 128 and not at zero, so silence can only mean that the clip has
        // ended.
        var source = NewSource(new AudioClip("short", [.. Enumerable.Range(1, 10).Select(i => i / 128f)]));
        source.Loop = loop;
        source.Play();
        Host.Step();

        var mix = Mix(25);
        for (var frame = 0; frame < 25; frame++)
        {
            // Frame 10 is the first after the end: it gives 1 / 128 again when looping and 0
            // otherwise.
            var expected = loop || frame < 10 ? (frame % 10 + 1) / 128f : 0f;
            Assert.Equal(expected, mix[2 * frame], 5);
        }
    }

    [IsolatedFact]
    public void Setting_the_time_moves_the_clip_before_and_while_it_plays()
    {
        var source = NewSource(s_ramp);
        // Time is in seconds, so dividing by the sample rate aims at exactly clip frame 100, whose
        // sample is 100 / 1024.
        source.Time = 100f / AudioClip.SampleRate;
        source.Play();
        Host.Step();
        Assert.Equal(100 / 1024f, Mix(1)[0], 4);

        source.Time = 300f / AudioClip.SampleRate;
        Host.Step();
        Assert.Equal(300 / 1024f, Mix(1)[0], 4);
        // The frame mixed just before does not show in Time, which follows the host's frames.
        Assert.Equal(300f / AudioClip.SampleRate, source.Time, 6);
    }

    [IsolatedFact]
    public void A_clip_keeps_its_time_on_the_main_thread_and_ends_without_a_host_mixing()
    {
        // Nothing is mixed until the last line, so the time can only advance by the host's frames.
        var source = NewSource(AudioClip.Generate("half second", 0.5f, _ => 0.1f));
        source.Play();
        Host.Run(0.25f);

        Assert.True(source.IsPlaying);
        // The first frame starts the sound without advancing it, so the time is one frame of 1/60
        // second behind.
        Assert.Equal(0.25f - 1 / 60f, source.Time, 3);
        // This brings the run to 0.55 seconds, past the end of the clip, which resets the time to
        // zero.
        Host.Run(0.3f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Equal(0f, MaxLevel(Mix(1000)));
    }

    [IsolatedTheory]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_source_that_stops_running_stops_sounding(string how)
    {
        var source = NewSource(s_ramp);
        source.Loop = true;
        source.Play();
        Host.Step();
        // Mixing a little first makes sure that the voice is sounding when it is cut off.
        Mix(100);

        switch (how)
        {
            case "hide":
                source.SceneObject.Hide();
                break;
            case "disable":
                source.Enabled = false;
                break;
            default:
                source.SceneObject.Destroy();
                break;
        }
        // Destruction comes at the end of the frame, after the sounds were handed over.
        Host.Step(2);
        Mix(512);
        Assert.Equal(0f, MaxLevel(Mix(512)));

        // A destroyed source can't be brought back, so the rest is for the other two cases.
        if (how == "destroy")
            return;
        // Coming back must not resume the sound: it stays stopped until Play is called again.
        source.SceneObject.Show();
        source.Enabled = true;
        Host.Step();
        Assert.False(source.IsPlaying);
    }

    [IsolatedFact]
    public void A_scene_change_stops_the_old_scenes_sounds_but_not_those_on_kept_objects()
    {
        Launch(EmptyScene("First"), EmptyScene("Second"));
        var listener = NewObject("Ears");
        listener.Add<AudioListener>();
        // The listener has to outlive the scene as well, because without one the mix is silent.
        listener.KeepAcrossScenes();
        var music = NewObject("Music").Add(new AudioSource { Clip = Constant(0.25f), Loop = true });
        music.SceneObject.KeepAcrossScenes();
        // The two levels differ, so the mix tells who is sounding: 0.625 is both and 0.25 is the
        // music alone.
        var birds = NewObject("Birds").Add(new AudioSource { Clip = Constant(0.375f), Loop = true });
        music.Play();
        birds.Play();
        Host.Step();
        Assert.Equal(0.625f, Mix(10)[0], 5);

        Scenes.Load("Second");
        Host.Step(2);

        Assert.True(music.IsPlaying);
        Assert.False(birds.Exists());
        Mix(512);
        Assert.Equal(0.25f, Mix(10)[0], 5);
    }

    [IsolatedFact]
    public void A_pause_of_the_application_holds_the_sound_where_it_is()
    {
        // At two seconds the clip can't run out during the second spent paused, so silence there
        // comes from the pause.
        var source = NewSource(AudioClip.Generate("tone", 2f, _ => 0.25f));
        source.Play();
        Host.Step();
        Mix(100);

        Host.SetMinimised(true);
        var heldAt = source.Time;
        Mix(512);
        Assert.Equal(0f, MaxLevel(Mix(512)));
        Host.Run(1f);
        Assert.Equal(heldAt, source.Time);
        Assert.Equal(0f, MaxLevel(Mix(512)));

        Host.SetMinimised(false);
        // No host frame runs after the window is restored; the sound has to come back by mixing
        // alone.
        Mix(512);
        Assert.Equal(0.25f, Mix(10)[0], 5);
    }

    [IsolatedFact]
    public void Twenty_loud_voices_stay_under_full_scale_and_a_quiet_one_after_them_keeps_its_level()
    {
        // The twenty copies start together and add up in phase, to a peak near 20, far over full
        // scale.
        var jump = AudioClip.Generate("jump", 0.05f, t => MathF.Sin(2f * MathF.PI * 220f * t));
        var rider = NewSource(Constant(0.3125f));
        rider.Loop = true;
        rider.Play();
        for (var bot = 0; bot < 20; bot++)
            NewSource(jump).Play();
        Host.Step();

        var mix = Mix(4000);
        // The lower bound matters too: the limiter must hold the peak down without making the mix
        // needlessly quiet.
        Assert.InRange(MaxLevel(mix), 0.9f, 0.99f);
        // The slice skips the jumps, at two samples a frame. From there the rider must be at its
        // exact level again, so the limiter may not keep turning it down.
        Assert.All(mix[(2 * jump.FrameCount)..], sample => Assert.Equal(0.3125f, sample, 6));
    }

    [IsolatedFact]
    public void Stop_fades_a_looping_clip_out_within_a_few_milliseconds()
    {
        var source = NewSource(new AudioClip("hum", [.. Enumerable.Repeat(0.125f, 44100)]));
        // Looping rules out the end of the clip as a cause of the silence checked below.
        source.Loop = true;
        source.Play();
        Host.Step();
        Assert.Equal(0.125f, Mix(100)[2 * 50], 5);

        source.Stop();
        Host.Step();

        Assert.False(source.IsPlaying);
        // The first 256 frames are left out, as the fade may still be running there.
        Assert.Equal(0f, MaxLevel(Mix(512).AsSpan(2 * 256)));
        Assert.Equal(0f, MaxLevel(Mix(512)));
    }

    [IsolatedFact]
    public void Following_the_sources_and_mixing_allocate_nothing_once_warm()
    {
        var flat = NewSource(Constant(0.1f));
        flat.Loop = true;
        flat.Play();
        // One flat and one positional source take the mixer through both ways of setting levels.
        var positional = NewSource(s_ramp);
        (positional.Loop, positional.SpatialBlend) = (true, 1f);
        positional.Transform.Position = new Vector3(3, 0, 4);
        positional.Play();
        Host.Step();
        // The buffer is made outside the measured code, so that it doesn't count as an allocation.
        var buffer = new float[2 * 512];

        Check.AllocatesNothing(() =>
        {
            AudioSystem.Update();
            AudioMixer.Fill(buffer);
        });
    }

    [IsolatedFact]
    public void A_host_thread_can_mix_while_the_main_thread_starts_and_stops_sounds()
    {
        var sources = Enumerable.Range(0, 80).Select(_ => NewSource(s_ramp)).ToArray();
        using var stop = new CancellationTokenSource();
        // The task alone writes this while it runs, and the main thread reads it only after Wait.
        var peak = 0f;
        var mixing = Task.Run(() =>
        {
            var buffer = new float[2 * 256];
            while (!stop.IsCancellationRequested)
            {
                AudioMixer.Fill(buffer);
                peak = MathF.Max(peak, MaxLevel(buffer));
            }
        });

        for (var frame = 0; frame < 300; frame++)
        {
            // 7 and 80 share no factor, so the steps visit all 80 sources before one comes up
            // again. In 300 frames each is started at least three times.
            var source = sources[frame * 7 % sources.Length];
            if (frame % 3 == 0)
                source.Stop();
            source.Loop = frame % 2 == 0;
            source.Play();
            Host.Step();
        }
        stop.Cancel();

        // Wait rethrows an exception from the mixing thread, which would otherwise go unnoticed.
        mixing.Wait();
        // A peak above the lower bound shows that the thread really mixed sound and not only
        // silence.
        Assert.InRange(peak, 0.01f, 0.99f);
    }

    /// <summary>
    /// Adds a listener only when there is none yet, so a test can make many sources and still have
    /// one pair of ears.
    /// </summary>
    private AudioSource NewSource(AudioClip clip)
    {
        if (AudioListener.Current is null)
            NewObject("Ears").Add<AudioListener>();
        return NewObject("Speaker").Add(new AudioSource { Clip = clip });
    }

    /// <summary>
    /// All samples are equal, so a check on the level does not depend on the position in the clip.
    /// </summary>
    private static AudioClip Constant(float level) => new("constant", [.. Enumerable.Repeat(level, 44100)]);

    private static float[] Mix(int frames)
    {
        var mix = new float[2 * frames];
        AudioMixer.Fill(mix);
        return mix;
    }

    /// <summary>
    /// Takes absolute values, so a negative peak counts as much as a positive one.
    /// </summary>
    private static float MaxLevel(ReadOnlySpan<float> mix)
    {
        var max = 0f;
        foreach (var sample in mix)
            max = MathF.Max(max, MathF.Abs(sample));
        return max;
    }
}
