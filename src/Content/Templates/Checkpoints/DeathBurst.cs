/*
 * Builds one effect from two particle systems, smoke on the root and stars on a child, each
 * emitting a single burst at time zero with no continuous rate. A VfxAutoPlay on the root takes
 * the smoke system and the shared timings. Both systems fade by tinting toward their own colour at
 * zero alpha.
 */
using Game;

namespace Content;

/// <summary>The puff where the player's rider vanishes at a death: chunky smoke and a few stars, then it is gone.</summary>
public static class DeathBurst
{
    private const float Seconds = 0.6f; // of emitting; the last particle lives a little longer
    /// <summary>
    /// Must exceed the longest StartLifetime below: smoke born at 0 s can last 0.9 s, which leaves
    /// 0.1 s to spare.
    /// </summary>
    private const float Lifetime = 1f; // seconds of game time from the puff to its end, past its last particle

    private static readonly Color Smoke = Color.Hex(0xF2F0FA);
    private static readonly Color Star = Color.Hex(0xFFFFFF);

    /// <summary>
    /// Static initializers run in textual order, so the colours above are set before Build can read
    /// them.
    /// </summary>
    public static Template Template { get; } = new("Death Burst", Build);

    private static void Build(SceneObject root)
    {
        // Kept in a variable because VfxAutoPlay needs the reference; the burst of 26 stays under
        // the cap of 30.
        var smoke = root.Add(
            new ParticleSystem
            {
                Duration = Seconds,
                IsLooping = false,
                EmissionRate = 0f,
                Bursts = [new ParticleBurst(0f, 26)],
                StartLifetime = new FloatRange(0.5f, 0.9f),
                StartSpeed = new FloatRange(2f, 4.5f),
                StartSize = new FloatRange(0.35f, 0.6f),
                StartColor = Smoke,
                EndTint = Smoke.WithAlpha(0f),
                Spin = new FloatRange(-180f, 180f),
                Shape = EmitterShape.Sphere,
                Radius = 0.4f,
                Form = ParticleForm.Cube,
                MaxParticles = 30,
                Material = ArtMaterials.Toy,
            }
        );
        root.Add(
            new VfxAutoPlay
            {
                _particle = smoke,
                _duration = Seconds,
                _autoDestructDuration = Lifetime,
            }
        );
        // The burst of 12 fills MaxParticles exactly, so raise both together.
        root.AddChild("Stars")
            .Add(
                new ParticleSystem
                {
                    Duration = Seconds,
                    IsLooping = false,
                    EmissionRate = 0f,
                    Bursts = [new ParticleBurst(0f, 12)],
                    StartLifetime = new FloatRange(0.4f, 0.7f),
                    StartSpeed = new FloatRange(4f, 6f),
                    StartSize = new FloatRange(0.12f, 0.2f),
                    StartColor = Star,
                    EndTint = Star.WithAlpha(0f),
                    Shape = EmitterShape.Sphere,
                    Radius = 0.2f,
                    Form = ParticleForm.Tetrahedron,
                    MaxParticles = 12,
                }
            );
    }
}
