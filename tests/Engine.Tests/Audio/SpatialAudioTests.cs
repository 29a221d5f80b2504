/*
 * Checks how distance, direction and the way the listener faces set the left and right levels, and
 * what the listener and the master volume do to the whole mix. A source is played, one host frame
 * hands it to the mixer, and a single stereo frame is read back.
 */
namespace Engine.Tests;

public sealed class SpatialAudioTests : EngineTest
{
    private const float Level = 0.5f;

    /// <summary>
    /// Logarithmic roll-off is the minimum distance over the distance, held between the two limits:
    /// 1 / 5 = 0.2. Linear falls from 1 to 0 between them: 0.75 at 2 metres. Half a spatial blend
    /// at 4 metres halves each effect separately: fading gives 0.625, panning leaves the left ear
    /// 0.5 of that, 0.3125.
    /// </summary>
    [IsolatedTheory]
    // Listener at the origin facing +z unless turned by a yaw; distances in metres.
    [InlineData(0f, 0f, 0f, 5f, "log", 1f, 500f, 1f, 0.2f, 0.2f)]
    [InlineData(0f, 0f, 0f, 0.5f, "log", 1f, 500f, 1f, 1f, 1f)]
    [InlineData(0f, 3f, 0f, 0f, "log", 1f, 500f, 1f, 0f, 0.3333f)]
    [InlineData(0f, 0f, 0f, 1000f, "log", 1f, 500f, 1f, 0.002f, 0.002f)]
    [InlineData(0f, -2f, 0f, 0f, "linear", 1f, 5f, 1f, 0.75f, 0f)]
    [InlineData(0f, 0f, 0f, 10f, "linear", 1f, 5f, 1f, 0f, 0f)]
    [InlineData(0f, 4f, 0f, 0f, "log", 1f, 500f, 0.5f, 0.3125f, 0.625f)]
    [InlineData(0f, 4f, 0f, 0f, "log", 1f, 500f, 0f, 1f, 1f)]
    [InlineData(90f, 0f, 0f, 2f, "log", 1f, 500f, 1f, 0.5f, 0f)]
    [InlineData(180f, 3f, 0f, 0f, "linear", 1f, 5f, 1f, 0.5f, 0f)]
    public void A_positional_source_fades_with_distance_and_pans_as_the_listener_faces(
        float listenerYaw,
        float x,
        float y,
        float z,
        string rollOff,
        float minDistance,
        float maxDistance,
        float spatialBlend,
        float left,
        float right
    )
    {
        var ears = NewObject("Ears");
        ears.Transform.Rotation = Quaternion.FromEuler(0, listenerYaw, 0);
        ears.Add<AudioListener>();
        var source = NewObject("Speaker", new Transform { Position = new Vector3(x, y, z) })
            .Add(
                new AudioSource
                {
                    Clip = new AudioClip("tone", [.. Enumerable.Repeat(Level, 1000)]),
                    SpatialBlend = spatialBlend,
                    RollOff = rollOff == "log" ? AudioRollOff.Logarithmic : AudioRollOff.Linear,
                    MinDistance = minDistance,
                    MaxDistance = maxDistance,
                }
            );
        source.Play();
        Host.Step();

        var mix = new float[2];
        AudioMixer.Fill(mix);
        // Dividing by the clip's level leaves the bare gain, as the cases state it.
        Assert.Equal(left, mix[0] / Level, 3);
        Assert.Equal(right, mix[1] / Level, 3);
    }

    [IsolatedFact]
    public void Without_a_listener_nothing_is_heard_and_the_master_volume_scales_the_mix()
    {
        var source = NewObject("Speaker")
            .Add(new AudioSource { Clip = new AudioClip("tone", [.. Enumerable.Repeat(Level, 1000)]) });
        source.Play();
        Host.Step();
        var mix = new float[2];
        AudioMixer.Fill(mix);
        Assert.Equal([0f, 0f], mix);

        // The source was started before there was a listener and must now be heard without another
        // Play.
        NewObject("Ears").Add<AudioListener>();
        AudioListener.MasterVolume = 0.5f;
        Host.Step();
        // These 512 frames let the level settle, and the clip's 1000 outlast them. The result is
        // 0.5 * 0.5 = 0.25.
        var ramp = new float[2 * 512];
        AudioMixer.Fill(ramp);
        AudioMixer.Fill(mix);
        Assert.Equal(0.25f, mix[0], 5);
    }
}
