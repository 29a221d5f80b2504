/*
 * Checks the static GlobalWorldCheckpoint record: its look-ups, its three forms of Init, the
 * direction to the next checkpoint and the random pick. The state is shared and static, so each
 * test first sets the parts that it relies on, mostly through Row, which builds checkpoints along
 * a line and publishes them. The direction test also sets GameStatic.MyChaz, whose saved
 * checkpoint index decides which one is current.
 */
namespace Game.Tests;

public sealed class GlobalWorldCheckpointTests : EngineTest
{
    [IsolatedFact]
    public void Look_ups_clamp_into_the_array_and_find_nothing_without_one()
    {
        _ = Host;
        GlobalWorldCheckpoint.Checkpoints = null;
        Assert.Null(GlobalWorldCheckpoint.GetCheckpoint(0));
        GlobalWorldCheckpoint.Checkpoints = [];
        Assert.Null(GlobalWorldCheckpoint.GetCheckpoint(0));
        Assert.Null(GlobalWorldCheckpoint.PlayerCheckpoint());

        var checkpoints = Row(10, step: new Vector3(0, 0, 10));
        // With ten checkpoints the valid indexes are 0 to 9, so -3 becomes 0 and 99 becomes 9.
        Assert.Same(checkpoints[0], GlobalWorldCheckpoint.GetCheckpoint(-3));
        Assert.Same(checkpoints[4], GlobalWorldCheckpoint.GetCheckpoint(4));
        Assert.Same(checkpoints[9], GlobalWorldCheckpoint.GetCheckpoint(99));
    }

    [IsolatedFact]
    public void The_inits_set_the_mode_and_count_and_leave_or_take_the_array()
    {
        _ = Host;
        var checkpoints = Row(3, step: Vector3.Forward);

        // The count of 12 is taken as given, although the published array holds three; this form
        // leaves the array alone.
        GlobalWorldCheckpoint.Init(MinigameType.ParkourNoel, 7, "Snow Hills", 12);
        Assert.Equal(
            (MinigameType.ParkourNoel, 7, "Snow Hills", 12),
            (
                GlobalWorldCheckpoint.MinigameType,
                GlobalWorldCheckpoint.WorldID,
                GlobalWorldCheckpoint.WorldName,
                GlobalWorldCheckpoint.CheckpointCount
            )
        );
        Assert.Same(checkpoints, GlobalWorldCheckpoint.Checkpoints);

        // Without a count, the record takes it from the array still in place, so 12 gives way to
        // 3.
        GlobalWorldCheckpoint.Init(MinigameType.RaceMaster);
        Assert.Equal(
            (MinigameType.RaceMaster, 3),
            (GlobalWorldCheckpoint.MinigameType, GlobalWorldCheckpoint.CheckpointCount)
        );

        Checkpoint[] other = [checkpoints[0], checkpoints[1]];
        GlobalWorldCheckpoint.Init(MinigameType.Dropper, other);
        Assert.Equal(2, GlobalWorldCheckpoint.CheckpointCount);
        Assert.Same(other, GlobalWorldCheckpoint.Checkpoints);
    }

    [IsolatedFact]
    public void The_way_on_is_the_flat_part_of_the_unit_direction_and_forward_at_the_last_checkpoint()
    {
        _ = Host;
        var checkpoints = Row(3, step: new Vector3(10, 10, 0));
        var player = Player();

        // No player is set yet, so the direction falls back to forward.
        Assert.Equal(Vector3.Forward, GlobalWorldCheckpoint.DirectionToNextCheckpoint());

        GameStatic.MyChaz = player;
        player.Checkpoint.GetCheckpoint().value = 0;
        // The step (10, 10, 0) has the unit direction (0.7071, 0.7071, 0). Y is dropped afterwards
        // without normalising again, so the result is shorter than 1.
        Check.Near(new Vector3(0.7071f, 0, 0), GlobalWorldCheckpoint.DirectionToNextCheckpoint());
        Assert.Same(checkpoints[1], GlobalWorldCheckpoint.NextPlayerCheckpoint());

        // Index 2 is the last of three, so the next checkpoint clamps to the current one and
        // leaves no direction to take.
        player.Checkpoint.GetCheckpoint().value = 2;
        Assert.Same(checkpoints[2], GlobalWorldCheckpoint.PlayerCheckpoint());
        Assert.Same(checkpoints[2], GlobalWorldCheckpoint.NextPlayerCheckpoint());
        Assert.Equal(Vector3.Forward, GlobalWorldCheckpoint.DirectionToNextCheckpoint());
    }

    [IsolatedFact]
    public void A_random_checkpoint_is_some_steps_on_from_the_current_or_from_the_start_and_stays_in_the_world()
    {
        _ = Host;
        GlobalWorldCheckpoint.CheckpointCount = 10;
        // The upper bound is exclusive: (1, 2) can only add 1, giving 5. From 8, (3, 4) adds 3,
        // and 11 is held to the last index, 9.
        Assert.Equal(5, GlobalWorldCheckpoint.RandomCheckpoint(4, new Vector2(1, 2)));
        Assert.Equal(9, GlobalWorldCheckpoint.RandomCheckpoint(8, new Vector2(3, 4)));

        // An index of -1 counts from 0, so steps 0 to 2 give 0, 1 and 2; counting from -1 would
        // never reach 2. With 200 draws, missing one of the three is very unlikely.
        var drawn = Enumerable
            .Range(0, 200)
            .Select(_ => GlobalWorldCheckpoint.RandomCheckpoint(-1, new Vector2(0, 3)));
        Assert.Equal([0, 1, 2], drawn.Distinct().Order());
    }

    private Checkpoint[] Row(int count, Vector3 step)
    {
        var checkpoints = Enumerable
            .Range(0, count)
            .Select(i =>
                NewObject($"Checkpoint {i}", new Transform { LocalPosition = step * i })
                    .Add(new Checkpoint { ID = i })
            )
            .ToArray();
        GlobalWorldCheckpoint.Checkpoints = checkpoints;
        return checkpoints;
    }

    private static PlatformRider Player() =>
        PlatformRider.Spawn(new Vector3(0, 50, 0), "Player", usesGravity: false);
}
