using Game;

namespace Content;

/// <summary>Dizzy stars over the rider's head after it slams into a wall; shown by the rider, they hide themselves.</summary>
public static class StunStars
{
    private const float Seconds = 0.8f; // of emitting
    private const float Lifetime = 1.5f; // seconds of game time from the bump until the stars are hidden
    private static readonly Vector3 s_overHead = new(0, 1.8f, 0); // metres above the rider's origin

    private static readonly Color Star = Color.Hex(0xFFD23F);

    /// <summary>Adds the hidden stars to a rider and returns them, for the rider to show.</summary>
    public static SceneObject Add(SceneObject rider)
    {
        var stars = rider.AddChild("Stun", s_overHead);
        var particles = stars.Add(
            new ParticleSystem
            {
                Duration = Seconds,
                IsLooping = false,
                EmissionRate = 16f,
                Bursts = [new ParticleBurst(0f, 5)],
                StartLifetime = new FloatRange(0.45f, 0.7f),
                StartSpeed = new FloatRange(0.6f, 1.1f),
                StartSize = new FloatRange(0.16f, 0.24f),
                StartColor = Star,
                EndTint = Star,
                SizeOverLifetime = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f)), // bright to the end, then gone
                Spin = new FloatRange(-360f, 360f),
                Shape = EmitterShape.Cone,
                ConeAngle = 80f, // nearly flat: the stars spread round the head rather than rise
                Radius = 0.22f,
                Form = ParticleForm.Tetrahedron,
                MaxParticles = 24,
            }
        );
        stars.Add(
            new VfxAutoPlay
            {
                _particle = particles,
                _duration = Seconds,
                _autoDestructDuration = Lifetime,
                _disableOnDestruct = true,
            }
        );
        stars.Hide();
        return stars;
    }
}
