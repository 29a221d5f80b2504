/*
 * Checks small world props one at a time, each on a scene object built in the test. The stage
 * manager publishes its checkpoints as soon as it is added, while the others are given frames to
 * act before their rotation or collider is read. Expected directions follow from the positions and
 * turns set up by hand.
 */
namespace Game.Tests;

public sealed class WorldPropTests : EngineTest
{
    [IsolatedFact]
    public void The_stage_manager_hands_its_checkpoints_to_the_world_record_and_goes_with_its_scene()
    {
        Launch(EmptyScene("World"), EmptyScene("Other"));
        var checkpoints = new[] { NewObject("Start").Add<Checkpoint>() };
        var manager = NewObject("Stages").Add(new StageManager { _checkpoints = checkpoints });

        // No frame has run since the manager was added, so the hand-over must happen on adding it.
        Assert.Same(checkpoints, GlobalWorldCheckpoint.Checkpoints);
        Assert.Same(checkpoints, StageManager.Checkpoints);

        Scenes.Load("Other");
        Host.Step();
        Assert.True(manager.IsDestroyed);
    }

    [IsolatedFact]
    public void A_grinder_spins_about_its_own_z_axis_at_its_speed()
    {
        var grinder = NewObject("Grinder");
        // Turning its z axis onto world x tells a spin about its own axis from one about world z,
        // which would swing Forward away.
        grinder.Transform.LocalRotation = Quaternion.Between(Vector3.Forward, Vector3.Right);
        grinder.Add<ObstacleRollingGrinder>();
        var start = grinder.Transform.Rotation;

        Host.Run(0.25f);

        // A quarter turn in 0.25 s means 360 degrees a second; the 7 degrees of leeway are about
        // 0.02 s of spin.
        Assert.Equal(90f, grinder.Transform.Rotation.AngleTo(start), 7f);
        Check.Near(Vector3.Right, grinder.Transform.Forward);
    }

    [IsolatedFact]
    public void A_look_at_camera_prop_points_its_forward_at_the_main_camera()
    {
        NewObject("Camera", new Transform { LocalPosition = new Vector3(0, 10, -10) })
            .Add(new Camera { IsMain = true });
        var sign = NewObject("Sign", new Transform { LocalPosition = new Vector3(5, 0, 0) });
        sign.Add<LookAtCamera>();

        Host.Step();

        // Camera minus sign is (0, 10, -10) - (5, 0, 0) = (-5, 10, -10), then normalised.
        Check.Near(Vector3.Normalize(new Vector3(-5, 10, -10)), sign.Transform.Forward);
    }

    [IsolatedFact]
    public void A_none_convex_switch_clears_the_convex_flag_of_its_mesh_collider()
    {
        var rock = NewObject("Rock");
        var collider = rock.Add(
            new MeshCollider { Mesh = Shapes.Box(Vector3.One, Color.White), IsConvex = true }
        );
        var optimize = rock.Add<OptimizeNoneConvex>();
        optimize.Validate();

        Host.Step();

        Assert.False(collider.IsConvex);
    }
}
