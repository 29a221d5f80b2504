using Game;

namespace Content.Tests;

public sealed class DropperLevelTests : EngineTest
{
    /// <summary>Of the time between two bands that the move to the next way may take: the rest is for seeing and turning.</summary>
    private const float MoveShare = 0.8f;

    /// <summary>Metres across that a falling rider needs: a bike's length, the spikes' reach at both ends and some to spare.</summary>
    private const float RiderRoom = 2.5f;

    /// <summary>Metres from a band's spikes down to where its slabs stop killing: the fall to the next is the rest.</summary>
    private const float BandHeight = 2.1f;

    public static TheoryData<string> Levels() => [.. DropperLevels.All.Select(level => level.Name)];

    private static DropperLevel Level(string name) => DropperLevels.All.Single(level => level.Name == name);

    [Fact]
    public void Ten_levels_of_their_own_looks_that_fall_eight_to_twenty_seconds_and_grow_deeper_and_busier()
    {
        var levels = DropperLevels.All;
        Assert.Equal(10, levels.Count);
        Assert.Equal(10, levels.Select(level => level.Look.Sky.Zenith).Distinct().Count());
        Assert.All(levels, level => Assert.InRange(level.Depth / -DropperTuning.FallSpeed, 8f, 20f));
        for (var i = 1; i < levels.Count; i++)
        {
            Assert.True(levels[i].Depth > levels[i - 1].Depth, levels[i].Name);
            Assert.True(levels[i].Layers.Count >= levels[i - 1].Layers.Count, levels[i].Name);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Falling_straight_in_dies_by_the_second_band_and_each_way_through_fits_a_rider_and_can_be_reached_from_the_one_before(
        string name
    )
    {
        var level = Level(name);
        Assert.All(
            level.Layers.Skip(1),
            band => Assert.True(band.Layer.Blocks(level.StraightFall, level.Width))
        );
        Assert.All(level.Layers, band => Assert.InRange(band.Depth, 10f, level.Depth - 8f));
        foreach (var (depth, layer) in level.Layers)
        {
            var isOpen = !layer.Blocks(layer.Way, RiderRoom) && !layer.Sweeps(layer.Way, RiderRoom);
            Assert.True(isOpen, $"{name}: the way through the band at {depth} m has no room for a rider");
        }
        var reach = DropperTuning.DriftSpeed / -DropperTuning.FallSpeed * MoveShare; // metres across per metre down
        for (var i = 1; i < level.Layers.Count; i++)
        {
            var (above, below) = (level.Layers[i - 1], level.Layers[i]);
            var across = Vector2.Distance(above.Layer.Way, below.Layer.Closest(above.Layer.Way));
            Assert.True(
                across <= (below.Depth - below.Layer.Above - above.Depth - BandHeight) * reach,
                $"{name}: {across:0.0} m across from the band at {above.Depth} m to the one at {below.Depth} m"
            );
        }
    }

    [IsolatedFact]
    public void A_level_lays_the_start_and_the_landing_as_its_checkpoints_with_the_hole_and_the_falling_area_between()
    {
        _ = Host;
        var level = DropperLevelTemplate.Make(DropperLevels.FirstDrop).Instantiate().Require<Dropper_Level>();
        level.Init();
        var (start, landing) = (
            Assert.IsType<Dropper_Checkpoint>(level.Checkpoints[0]),
            Assert.IsType<Dropper_Checkpoint>(level.Checkpoints[^1])
        );
        Assert.Equal(2, level.Checkpoints.Length);
        Assert.False(start.IsLastCheckpoint);
        Assert.True(landing.IsLastCheckpoint);
        Assert.Equal(-DropperLevels.FirstDrop.Depth, landing.Transform.Position.Y, 0.01f);
        var hole = level.Hole!.Transform.Position;
        Assert.Equal(new Vector3(landing.Transform.Position.X, 0, landing.Transform.Position.Z), hole);
        var area = Scenes.Find<DropperFallingDetector>()!.Transform.Position;
        Assert.True(area.Y < 0 && area.Y > -5, $"The falling area is at {area.Y} m.");
    }
}
