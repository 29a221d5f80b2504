/*
 * Checks the particle system by what shows from outside: its live count, its playing state, and
 * the mesh and material its renderer holds. A test puts a system on a new object, lets the host
 * step frames and then reads the results, since births, deaths and mesh changes come with those
 * steps. The tests that count particles over time fix the frame rate first, so that the counts
 * follow from rate, bursts and duration. AssertFacesOutward examines the geometry in the test that
 * switches between particle forms.
 */
namespace Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// Ten per second gives 5 after 0.5 s, and the half-second delay leaves 5 after 1 s. The
    /// looping bursts have a cycle of 1 s, so by 2.25 s they have fired at 0, 0.5, 1, 1.5 and 2 s,
    /// which makes 5 + 7 + 5 + 7 + 5 = 29. The lifetime of 100 s keeps deaths out of the sum.
    /// </summary>
    [IsolatedTheory]
    [InlineData("rate", 0.5f, 5)]
    [InlineData("rate", 1f, 10)]
    [InlineData("bursts", 0.25f, 5)]
    [InlineData("bursts", 0.75f, 12)]
    [InlineData("looping bursts", 2.25f, 29)]
    [InlineData("once", 3f, 10)]
    [InlineData("delayed", 0.4f, 0)]
    [InlineData("delayed", 1f, 5)]
    [InlineData("capped", 1f, 4)]
    public void Particles_are_born_by_rate_and_bursts_within_the_duration(
        string kind,
        float seconds,
        int count
    )
    {
        Host.FrameRate = 20;
        var particles = NewObject("Sparks")
            .Add(
                new ParticleSystem
                {
                    StartLifetime = 100f,
                    EmissionRate = kind is "rate" or "once" or "delayed" or "capped" ? 10f : 0f,
                    Bursts = kind.EndsWith("bursts", StringComparison.Ordinal)
                        ? [new(0f, 5), new(0.5f, 7)]
                        : [],
                    Duration = kind == "looping bursts" ? 1f : 5f,
                    IsLooping = kind != "once",
                    StartDelay = kind == "delayed" ? 0.5f : 0f,
                    MaxParticles = kind == "capped" ? 4 : 200,
                }
            );
        // Shortens the duration after the system was added; with the 5 s given above, 3 s at 10
        // per second would give 30 particles instead of 10.
        if (kind == "once")
            particles.Duration = 1f;

        Host.Run(seconds);
        Assert.Equal(count, particles.ParticleCount);
        // A flat particle is a square of two triangles, hence six indices for each live one.
        Assert.Equal(count * 6, particles.Require<MeshRenderer>().Mesh.IndexCount);
    }

    /// <summary>
    /// Emission ends with the duration at 0.5 s, but the system counts as playing until its last
    /// particle dies. The object may go only then, or particles still in view would vanish with it.
    /// </summary>
    [IsolatedFact]
    public void A_finished_system_with_the_destroy_action_removes_its_object_once_its_particles_die()
    {
        Host.FrameRate = 20;
        var particles = NewObject("Puff")
            .Add(
                new ParticleSystem
                {
                    Duration = 0.5f,
                    IsLooping = false,
                    EmissionRate = 0f,
                    Bursts = [new(0f, 3)],
                    StartLifetime = 1f,
                    StopAction = ParticleStopAction.Destroy,
                }
            );
        Host.Run(1f);
        Assert.True(particles.IsPlaying);
        Assert.False(particles.IsEmitting);
        Assert.Equal(3, particles.ParticleCount);

        Host.Run(0.2f);
        Assert.False(particles.IsAlive);
        Assert.False(particles.SceneObject.Exists());
    }

    [IsolatedFact]
    public void A_stop_lets_the_particles_die_or_clears_them_and_a_play_starts_over()
    {
        Host.FrameRate = 20;
        var particles = NewObject("Smoke")
            .Add(new ParticleSystem { EmissionRate = 20f, StartLifetime = 0.5f });
        Host.Run(1f);
        var live = particles.ParticleCount;
        // At 20 per second and 0.5 s of life, about 20 × 0.5 = 10 particles are alive once births
        // and deaths balance. The margin of one allows for where a birth or death falls within a
        // frame.
        Assert.InRange(live, 9, 11);

        particles.Stop();
        Host.Step();
        // A plain stop ends playing by the next step, yet the system stays alive for as long as
        // its last particles do.
        Assert.False(particles.IsPlaying);
        Assert.True(particles.IsAlive);
        Host.Run(0.5f);
        Assert.Equal(0, particles.ParticleCount);

        particles.Play();
        Host.Run(0.5f);
        Assert.True(particles.ParticleCount > 0);
        particles.Stop(clear: true);
        Host.Step();
        // Clearing empties the drawn mesh by the next step instead of waiting out the 0.5 s of
        // life. The object stays, as no stop action was set.
        Assert.Equal(0, particles.Require<MeshRenderer>().Mesh.IndexCount);
        Assert.True(particles.SceneObject.Exists());
    }

    [IsolatedFact]
    public void Flat_particles_face_the_main_camera_and_solid_ones_are_closed_shapes()
    {
        // The camera stands 10 behind the origin and looks along +Z, so a square that faces it has
        // the normal Vector3.Back.
        var eye = NewObject("Eye").Add(new Camera { IsMain = true });
        eye.Transform.SetPose(new Vector3(0, 0, -10), Quaternion.Identity);
        var particles = NewObject("Sparks")
            .Add(
                new ParticleSystem
                {
                    EmissionRate = 0f,
                    Bursts = [new(0f, 1)],
                    StartSpeed = 0f,
                }
            );
        Host.Step();
        var mesh = particles.Require<MeshRenderer>().Mesh;
        Assert.Equal(6, mesh.IndexCount);
        Check.Near(Vector3.Back, mesh.Normals[0]);
        AssertFacesOutward(mesh);

        // The index count tells the forms apart: a cube has 6 faces × 2 triangles × 3 = 36, a
        // tetrahedron 4 × 3 = 12. A step must follow the change before the mesh is read again.
        particles.Form = ParticleForm.Cube;
        Host.Step();
        mesh = particles.Require<MeshRenderer>().Mesh;
        Assert.Equal(36, mesh.IndexCount);
        AssertFacesOutward(mesh);

        particles.Form = ParticleForm.Tetrahedron;
        Host.Step();
        mesh = particles.Require<MeshRenderer>().Mesh;
        Assert.Equal(12, mesh.IndexCount);
        AssertFacesOutward(mesh);
        Assert.Null(mesh.UVs);

        // A soft dot is a camera-facing square that wears the whole of a see-through picture.
        particles.Form = ParticleForm.Soft;
        Host.Step();
        var renderer = particles.Require<MeshRenderer>();
        mesh = renderer.Mesh;
        Assert.Equal(6, mesh.IndexCount);
        Check.Near(Vector3.Back, mesh.Normals[0]);
        AssertFacesOutward(mesh);
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], mesh.UVs![..4]);
        Assert.True(renderer.Material.IsTransparent);
        Assert.NotNull(renderer.Material.Texture);
    }

    /// <summary>
    /// Less than full alpha at either end is enough, so a particle that starts opaque and fades to
    /// 0 counts as see-through from its first frame.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1f, 1f, false)]
    [InlineData(1f, 0f, true)] // fading out
    [InlineData(0.5f, 1f, true)]
    public void Particles_that_fade_by_their_alpha_are_drawn_among_the_see_through_meshes(
        float startAlpha,
        float endAlpha,
        bool isSeeThrough
    )
    {
        var glowing = new Material { Glow = 1f };
        var particles = NewObject("Sparks")
            .Add(
                new ParticleSystem
                {
                    EmissionRate = 0f,
                    Bursts = [new(0f, 1)],
                    Form = ParticleForm.Tetrahedron,
                    StartColor = Color.White.WithAlpha(startAlpha),
                    EndTint = Color.White.WithAlpha(endAlpha),
                    Material = glowing,
                }
            );
        Host.Step();

        var material = particles.Require<MeshRenderer>().Material;
        Assert.Equal(isSeeThrough, material.IsTransparent);
        Assert.Equal(1f, material.Glow);
        // The material handed in must stay opaque, since other renderers may share it. The
        // see-through one is a separate material that carries over the glow.
        Assert.False(glowing.IsTransparent);
    }

    [IsolatedFact]
    public void A_fixed_seed_repeats_its_particles_and_a_warm_system_allocates_nothing()
    {
        var particles = NewObject("Confetti")
            .Add(
                new ParticleSystem
                {
                    Seed = 7,
                    Form = ParticleForm.Cube,
                    Shape = EmitterShape.Sphere,
                    SimulatesInWorld = true,
                    GravityScale = 1f,
                    Spin = new FloatRange(90f, 180f),
                    SizeOverLifetime = Curve.Linear((0f, 1f), (1f, 0f)),
                    EndTint = Color.Clear,
                    EmissionRate = 50f,
                }
            );
        Host.Run(0.5f);
        var first = particles.Require<MeshRenderer>().Mesh.Positions[0];
        // Stopping and playing must restart the random sequence along with the clock, or the
        // second half second would put the first particle elsewhere.
        particles.Stop(clear: true);
        particles.Play();
        Host.Run(0.5f);
        Check.Near(first, particles.Require<MeshRenderer>().Mesh.Positions[0]);

        // Comes after two runs so that one-time setup is not measured, and calls the update
        // directly to keep the rest of a host frame out of it.
        Check.AllocatesNothing(() => Particles.Update());
    }

    /// <summary>Each triangle is wound clockwise as seen from the side its normal points to, away from the middle.</summary>
    private static void AssertFacesOutward(Mesh mesh)
    {
        // The average of the corners, summed with a weight of 1 / IndexCount. It marks the inside
        // of a solid only while the mesh holds a single particle, so callers emit a burst of one.
        var middle = Vector3.Zero;
        for (var i = 0; i < mesh.IndexCount; i++)
            middle += mesh.Positions[mesh.Indices[i]] / mesh.IndexCount;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[mesh.Indices[i]],
                mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]
            );
            var normal = mesh.Normals[mesh.Indices[i]];
            // With a = (0, 0, 0), b = (0, 1, 0) and c = (1, 1, 0) the cross product is (0, 0, -1);
            // against a normal of (0, 0, -1) the dot product is 1 and the triangle passes.
            // Swapping b and c flips the sign.
            Assert.True(
                Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0f,
                $"Triangle {i / 3} is wound backward."
            );
            // The middle of a flat square lies in its own plane, so this product would be 0 and
            // fail. Only solids, which have more than six indices, can be tested for facing away
            // from the middle.
            if (mesh.IndexCount > 6)
                Assert.True(
                    Vector3.Dot((a + b + c) / 3f - middle, normal) > 0f,
                    $"Triangle {i / 3} faces inward."
                );
        }
    }
}
