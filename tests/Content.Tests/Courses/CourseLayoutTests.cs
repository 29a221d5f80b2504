/*
 * Lays the practice course that holds every section and checks the result with raycasts and height
 * differences. Each test calls LayPractice first, which steps the host once, because rays find
 * nothing until the colliders are in the physics world.
 */
using Game;

namespace Content.Tests;

/// <summary>The shape of laid courses: continuous ground under every checkpoint and route node.</summary>
public sealed class CourseLayoutTests : EngineTest
{
    private const float GroundReach = 1.5f; // metres from a point down to the surface it stands on

    private CourseLayout LayPractice()
    {
        _ = Host;
        var layout = PracticeCourses.EverySection.Lay(NewObject("Scene"));
        Host.Step(); // the colliders join the physics world
        return layout;
    }

    /// <summary>
    /// The ray starts 1 m above the point and ends 0.5 m below it, but a hit more than 0.2 m below
    /// is refused. For a point at height 3 the ray runs from 4 to 2.5, and only hits above 2.8
    /// count.
    /// </summary>
    private static bool IsOnGround(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, out var hit, GroundReach)
        && hit.Point.Y > point.Y - 0.2f;

    [IsolatedFact]
    public void Every_checkpoint_and_route_node_stands_on_solid_ground_carriers_keep_unit_scale_and_the_route_runs_through()
    {
        var layout = LayPractice();
        // Each section ends in a checkpoint, and one more stands at the start.
        Assert.Equal(PracticeCourses.EverySection.Sections.Count + 1, layout.Checkpoints.Count);
        foreach (var checkpoint in layout.Checkpoints)
            Assert.True(IsOnGround(checkpoint.Transform.Position), $"{checkpoint.SceneObject.Name} floats.");
        // Nodes with a carrier are left out: they belong to a moving piece, not to fixed ground.
        foreach (var node in layout.Route.Where(node => node.Carrier is null))
            Assert.True(IsOnGround(node.Pose.Position), $"A route node at {node.Pose.Position} floats.");

        // Riders are parented to what carries them, which must not scale them.
        var carriers = layout
            .Root.GetAllInChildren<PlatformMove>()
            .Select(carrier => carrier.Transform)
            .Concat(
                layout.Root.GetAllInChildren<PlatformDynamicStandable>().Select(carrier => carrier.Transform)
            )
            .ToList();
        Assert.NotEmpty(carriers);
        Assert.All(carriers, carrier => Check.Near(Vector3.One, carrier.WorldScale));

        var steps = 0;
        // Takes the first way on at each node. Ten nodes must give nine steps, so a break or a
        // skipped node shows as a smaller number.
        for (var node = layout.Route[0]; node.Next.Count > 0; node = node.Next[0])
            steps++;
        Assert.Equal(layout.Route.Count - 1, steps);
    }

    [IsolatedFact]
    public void A_ramp_climbs_and_a_slide_falls_with_the_cursor()
    {
        var layout = LayPractice();
        var heights = layout
            .Sections.Select(section =>
                layout.Checkpoints[section.FromCheckpoint + 1].Transform.Position.Y
                - layout.Checkpoints[section.FromCheckpoint].Transform.Position.Y
            )
            .ToList();
        var names = layout.Sections.Select(section => section.Name).ToList();
        // IndexOf gives -1 for a missing section, and the index then throws, so renaming one of
        // these three fails the test.
        Assert.Equal(3f, heights[names.IndexOf("Ramp")], 0.01f);
        Assert.Equal(-6f, heights[names.IndexOf("Slide")], 0.01f);
        Assert.Equal(3.3f, heights[names.IndexOf("Steps")], 0.01f);
    }
}
