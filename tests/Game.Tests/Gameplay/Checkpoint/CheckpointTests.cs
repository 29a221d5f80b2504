/*
 * Tests a checkpoint on its own: where its revive points fall, how its flags are restored from
 * saved progress, and how a level builder reshapes it. The tests take checkpoints from a
 * CheckpointCourse and call their methods directly, with a host step where the first frame does
 * the work. The revive and resize tests use RaceMaster, so no world progress takes part.
 */
namespace Game.Tests;

public sealed class CheckpointTests : EngineTest
{
    [IsolatedFact]
    public void Revive_points_span_four_fifths_of_the_full_platform_size_each_way_on_its_top_in_its_own_frame()
    {
        _ = Host;
        var course = new CheckpointCourse(MinigameType.RaceMaster, 1);
        var checkpoint = course[0];
        // Moved and turned, so that points computed in world axes or around the world's origin
        // would miss the platform.
        checkpoint.Transform.SetPose(new Vector3(5, 2, -3), Quaternion.FromEuler(0, 90, 0));
        Check.Near(CheckpointCourse.PlatformSize, checkpoint.GetSize());

        var points = Enumerable.Range(0, 500).Select(_ => checkpoint.GetRandomPosition()).ToList();
        Assert.All(
            points,
            point => Assert.True(CheckpointCourse.IsOnPlatform(checkpoint, point), $"{point}")
        );
        // Well past the platform's half size, as far as 0.8 of the full size.
        var local = points.Select(checkpoint.Transform.ToLocal).ToList();
        // The platform is 4 m wide, so its half size is 2 m, but points reach 0.8 * 4 = 3.2 m. If
        // they spread evenly, one in sixteen passes 3 m on an axis, so 500 points make a chance
        // failure negligible.
        Assert.True(local.Max(p => MathF.Abs(p.X)) > 3f && local.Max(p => MathF.Abs(p.Z)) > 3f);
    }

    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, true)]
    [InlineData(MinigameType.FloorIsLava, false)]
    public void In_the_normal_world_the_flags_of_the_checkpoints_reached_before_turn_green_at_the_first_frame(
        MinigameType mode,
        bool restores
    )
    {
        _ = Host;
        // The index must be saved before the step, since the flags are restored at the first
        // frame. Saved index 2 turns 0, 1 and 2 green, itself included.
        DataPlayer.GetWorldCheckpoint(mode, 0).value = 2;
        var course = new CheckpointCourse(mode, 5);
        Host.Step();
        Assert.Equal(
            [restores, restores, restores, false, false],
            course.Checkpoints.Select(CheckpointCourse.IsGreen)
        );
        Assert.DoesNotContain(course.Checkpoints, CheckpointCourse.ShowsEffects);
        if (!restores)
            return;

        // A restored checkpoint has not run its new unlock, so a skip onto it still plays the effect.
        CheckpointCourse.Rider(isPlayer: true);
        // The event carries no data here, so its handlers must work without it. They run inside
        // Post, so no step is needed before the assertions.
        StaticBus<EventStageNextUnlockComplete>.Post(null!);
        Assert.True(course[2]._goVfxCheckPoint!.IsShown && course[2]._goVfxReturnCheckPoint!.IsShown);
        Assert.False(CheckpointCourse.ShowsEffects(course[1]));
    }

    [IsolatedFact]
    public void A_level_builder_resizes_the_platform_and_walls_and_clones_a_placeholder_box_as_the_trigger()
    {
        _ = Host;
        var checkpoint = new CheckpointCourse(MinigameType.RaceMaster, 1)[0];
        checkpoint.SetSize(new Vector3(10, 1, 6));
        Check.Near(new Vector3(10, 1, 6), checkpoint.GetSize());
        // The trigger takes the full width, a height of 2 and 0.85 of the depth: 6 * 0.85 = 5.1.
        Check.Near(new Vector3(10, 2, 6 * 0.85f), checkpoint.Collider.Size);
        // The side walls stand at half the width, 10 / 2 = 5, and the back wall at half the depth,
        // 6 / 2 = 3. Each is stretched along its own edge and stays 1 m thick.
        Assert.Equal(
            (new Vector3(-5, 0, 0), new Vector3(5, 0, 0), new Vector3(0, 0, 3)),
            (
                checkpoint._boxLeft!.Transform.LocalPosition,
                checkpoint._boxRight!.Transform.LocalPosition,
                checkpoint._boxBack!.Transform.LocalPosition
            )
        );
        Assert.Equal(
            (new Vector3(1, 1, 6), new Vector3(1, 1, 6), new Vector3(10, 1, 1)),
            (checkpoint._boxLeft.Size, checkpoint._boxRight.Size, checkpoint._boxBack.Size)
        );
        checkpoint.SetLastCheckpoint();
        Assert.True(checkpoint._goWall!.IsShown);

        var placeholder = NewObject("Placeholder", new Transform { LocalPosition = new Vector3(1, 2, 3) });
        // The placeholder's box is not marked as a trigger, yet the checkpoint's collider must
        // remain one after taking its size and centre.
        placeholder.Add(new BoxCollider { Size = new Vector3(7, 3, 5), Center = new Vector3(0, 1, 0) });
        checkpoint.Clone(placeholder);
        Check.Near(new Vector3(1, 2, 3), checkpoint.Transform.Position);
        Assert.Equal(
            (new Vector3(7, 3, 5), new Vector3(0, 1, 0), true),
            (checkpoint.Collider.Size, checkpoint.Collider.Center, checkpoint.Collider.IsTrigger)
        );

        // A placeholder without a box still moves the checkpoint, which keeps the trigger size it
        // had.
        var bare = NewObject("Bare", new Transform { LocalPosition = new Vector3(-4, 0, 0) });
        checkpoint.Clone(bare);
        Check.Near(new Vector3(-4, 0, 0), checkpoint.Transform.Position);
        Assert.Equal(new Vector3(7, 3, 5), checkpoint.Collider.Size);
    }
}
