/*
 * Checks how checkpoints are found by index and how the direction to the next one is worked out.
 * Init hands the world's checkpoints to static state that the later calls read, so the empty case
 * must be checked before it. The direction also needs a spawned player, whose checkpoint value
 * picks the starting point.
 */
namespace Game.Tests;

/// <summary>The current world's checkpoints, looked up clamped, and the way from the player's one to the next.</summary>
public sealed class GlobalWorldCheckpointTests : EngineTest
{
    private Checkpoint[] Line(params Vector3[] positions) =>
        [
            .. positions.Select(
                (position, index) =>
                {
                    // The ID equals the position in the array, so an index and the checkpoint it
                    // finds can be compared directly.
                    var checkpoint = NewObject($"Checkpoint {index}").Add(new Checkpoint { _ID = index });
                    checkpoint.Transform.Position = position;
                    return checkpoint;
                }
            ),
        ];

    [IsolatedFact]
    public void Look_ups_clamp_into_the_array_and_find_nothing_without_one()
    {
        _ = Host;
        Assert.Null(GlobalWorldCheckpoint.GetCheckpoint(0));
        var checkpoints = Line([.. Enumerable.Range(0, 10).Select(i => new Vector3(0, 0, 10 * i))]);
        GlobalWorldCheckpoint.Init(MinigameType.ParkourNoel, checkpoints);

        Assert.Equal(
            (MinigameType.ParkourNoel, 10),
            (GlobalWorldCheckpoint.MinigameType, GlobalWorldCheckpoint.CheckpointCount)
        );
        Assert.Same(checkpoints[0], GlobalWorldCheckpoint.GetCheckpoint(-3));
        Assert.Same(checkpoints[9], GlobalWorldCheckpoint.GetCheckpoint(99));
        // The upper end of the offset is left out: from 4 with (1, 2) the one possible offset is
        // 1, giving 5. From 8 with (3, 4) the sum is 11, which is clamped to the last index, 9.
        Assert.Equal(5, GlobalWorldCheckpoint.RandomCheckpoint(4, new Vector2(1, 2)));
        Assert.Equal(9, GlobalWorldCheckpoint.RandomCheckpoint(8, new Vector2(3, 4)));
        // An offset of 0 from -1 would be index -1, below the array. The draw is random, so it is
        // repeated twenty times.
        for (var i = 0; i < 20; i++)
            Assert.InRange(GlobalWorldCheckpoint.RandomCheckpoint(-1, new Vector2(0, 3)), 0, 2);
    }

    [IsolatedFact]
    public void The_way_to_the_next_checkpoint_is_the_flat_part_of_the_unit_direction_and_ahead_at_the_last()
    {
        _ = Host;
        Assert.Equal(Vector3.UnitZ, GlobalWorldCheckpoint.DirectionToNextCheckpoint());
        GlobalWorldCheckpoint.Init(MinigameType.ParkourNormal, Line(Vector3.Zero, new Vector3(10, 10, 0)));
        Assert.Equal(Vector3.UnitZ, GlobalWorldCheckpoint.DirectionToNextCheckpoint()); // no player yet
        var player = TestRider.Spawn();

        player.Checkpoint.GetCheckpoint().value = 0;
        // The unit vector of (10, 10, 0) is about (0.707, 0.707, 0). Its height is dropped
        // afterwards and the rest is not scaled up again, so the result is shorter than 1.
        Check.Near(new Vector3(MathF.Sqrt(0.5f), 0, 0), GlobalWorldCheckpoint.DirectionToNextCheckpoint());

        player.Checkpoint.GetCheckpoint().value = 1;
        // At the last index the next checkpoint is the current one, so the difference is zero and
        // gives no direction; the world's Z axis stands in.
        Assert.Same(GlobalWorldCheckpoint.PlayerCheckpoint(), GlobalWorldCheckpoint.NextPlayerCheckpoint());
        Assert.Equal(Vector3.UnitZ, GlobalWorldCheckpoint.DirectionToNextCheckpoint());
    }
}
