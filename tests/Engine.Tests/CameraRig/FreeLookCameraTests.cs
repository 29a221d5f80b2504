/*
 * Checks where a FreeLookCamera places itself around the target it follows, in world space and
 * when trailing behind. NewOrbit builds the same three orbits for each test, which then sets the
 * axes or calls ForcePosition, steps the Host and compares the camera's offset from the target.
 * Axis values take effect only in a step, so every assertion about the position follows one.
 */
namespace Engine.Tests;

public sealed class FreeLookCameraTests : EngineTest
{
    /// <summary>
    /// The target stands away from the origin so that an offset mistaken for a world position shows
    /// up, and damping is off so that a single step reaches the orbit point. An Orbit takes its
    /// height first, then its radius.
    /// </summary>
    private (FreeLookCamera Camera, Transform Target) NewOrbit(OrbitBinding binding)
    {
        var target = NewObject("Pivot").Transform;
        target.Position = new Vector3(5, 1, 5);
        var camera = NewObject("Follow camera")
            .Add(
                new FreeLookCamera
                {
                    Binding = binding,
                    Follow = target,
                    PositionDamping = 0f,
                    TopOrbit = new Orbit(4f, 2f),
                    MiddleOrbit = new Orbit(2f, 6f),
                    BottomOrbit = new Orbit(0f, 3f),
                }
            );
        return (camera, target);
    }

    /// <summary>
    /// YAxis runs from the bottom orbit at 0 through the middle one at 0.5 to the top at 1. At 0.25
    /// the height is (0 + 2) / 2 = 1 and the radius (3 + 6) / 2 = 4.5, which heading 270 puts on
    /// the +X side. Heading 450 wraps round to 90.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f, 0.5f, 0f, 2f, -6f)]
    [InlineData(90f, 0.5f, -6f, 2f, 0f)]
    [InlineData(180f, 1f, 0f, 4f, 2f)]
    [InlineData(450f, 0f, -3f, 0f, 0f)]
    [InlineData(270f, 0.25f, 4.5f, 1f, 0f)]
    public void The_orbit_places_the_camera_by_heading_and_height_and_looks_at_the_target(
        float heading,
        float y,
        float x,
        float height,
        float z
    )
    {
        var (camera, target) = NewOrbit(OrbitBinding.WorldSpace);
        camera.XAxis.Value = heading;
        camera.YAxis.Value = y;
        Host.Step();

        Check.Near(target.Position + new Vector3(x, height, z), camera.Transform.Position);
        Check.Near((target.Position - camera.Transform.Position).Unit, camera.Transform.Forward);
        Assert.InRange(camera.XAxis.Value, 0f, 360f);
    }

    [IsolatedFact]
    public void A_forced_position_sets_the_axes_so_that_the_orbit_carries_on_from_it()
    {
        var (camera, target) = NewOrbit(OrbitBinding.WorldSpace);
        Host.Step();
        // A yaw of 90 turns (0, 4, -2) into (-2, 4, 0). Height 4 and radius 2 are the top orbit,
        // hence the YAxis of 1 below.
        var forced = target.Position + Quaternion.FromEuler(0, 90, 0) * new Vector3(0, 4, -2);
        camera.ForcePosition(forced, Quaternion.FromEuler(15, 90, 0));
        Assert.Equal(90f, camera.XAxis.Value, 0.01f);
        Assert.Equal(1f, camera.YAxis.Value, 0.01f);

        Host.Step();
        Check.Near(forced, camera.Transform.Position);
    }

    [IsolatedFact]
    public void Following_with_world_up_trails_behind_a_moving_target_and_takes_the_x_axis_as_a_turn()
    {
        var (camera, target) = NewOrbit(OrbitBinding.SimpleFollowWithWorldUp);
        camera.ForcePosition(target.Position + new Vector3(0, 2, -6), Quaternion.Identity);
        for (var i = 0; i < 10; i++)
        {
            target.Position += new Vector3(1, 0, 3);
            Host.Step();
        }
        var behind = camera.Transform.Position - target.Position;
        Check.Near(new Vector3(0, 2, 0), behind with { X = 0, Z = 0 });
        Assert.Equal(6f, float.Hypot(behind.X, behind.Z), 0.01f);
        Assert.True(behind.Z < -5f);

        // The target moved 1 in X for every 3 in Z, so the camera trails at about -1.9 in X and
        // -5.7 in Z. A quarter turn carries that to about -5.7 in X, hence the wide tolerance. The
        // step uses the turn up and leaves the axis at zero.
        camera.XAxis.Value = 90f;
        Host.Step();
        Assert.Equal(0f, camera.XAxis.Value);
        behind = camera.Transform.Position - target.Position;
        Assert.Equal(-6f, behind.X, 0.3f);
    }

    [IsolatedFact]
    public void A_turn_while_following_with_damping_is_kept_whole()
    {
        var (camera, target) = NewOrbit(OrbitBinding.SimpleFollowWithWorldUp);
        camera.PositionDamping = 0.3f;
        camera.ForcePosition(target.Position + new Vector3(0, 2, -6), Quaternion.Identity);
        Host.Step();
        // Nine turns of 10 degrees make 90, from -Z round to -X. The camera lags behind each turn,
        // so a heading read back from its position would lose part of the sum.
        for (var i = 0; i < 9; i++)
        {
            camera.XAxis.Value += 10f;
            Host.Step();
        }
        Host.Run(1f);

        var behind = camera.Transform.Position - target.Position;
        Check.Near(new Vector3(-6, 2, 0), behind, 0.01f);
    }

    [IsolatedFact]
    public void Damping_eases_the_camera_toward_its_orbit_point()
    {
        Host.FrameRate = 20;
        var (camera, target) = NewOrbit(OrbitBinding.WorldSpace);
        camera.PositionDamping = 0.5f;
        Host.Step();
        var goal = target.Position + new Vector3(0, 2, -6);
        Check.Near(goal, camera.Transform.Position);

        target.Position += new Vector3(4, 0, 0);
        Host.Step();
        var gap = Vector3.Distance(camera.Transform.Position, goal + new Vector3(4, 0, 0));
        // Less than 4 shows that the camera moved within this frame, and more than 0.5 that it did
        // not jump to its goal.
        Assert.InRange(gap, 0.5f, 3.99f);
        Host.Run(3f);
        Check.Near(goal + new Vector3(4, 0, 0), camera.Transform.Position, 0.01f);
    }
}
