/*
 * Checks the dropper's levels twice over: first as plain data, then as laid scenes. The data tests
 * work from depths, bands and each band's way through, and compare the distance to drift with the
 * time left to fall. The scene tests instantiate a level's template, then look at its checkpoints,
 * its moving colliders and its scenery. They take the hole's position as the middle of the shaft
 * and measure around it, mostly through Across, and clear each level away before laying the next.
 */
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

    /// <summary>Metres behind the start where the camera waits.</summary>
    private const float CameraBehind = 15f;

    public static TheoryData<string> Levels() => [.. DropperLevels.All.Select(level => level.Name)];

    /// <summary>
    /// Single throws on a repeated name, so level names must be unique.
    /// </summary>
    private static DropperLevel Level(string name) => DropperLevels.All.Single(level => level.Name == name);

    [Fact]
    public void Ten_levels_of_their_own_looks_that_fall_eight_to_twenty_seconds_and_grow_deeper_and_busier()
    {
        var levels = DropperLevels.All;
        Assert.Equal(10, levels.Count);
        Assert.Equal(10, levels.Select(level => level.Look.Sky.Zenith).Distinct().Count());
        // FallSpeed is negative, hence the minus sign. With a speed of -10, a depth of 120 m would
        // take 12 seconds.
        Assert.All(levels, level => Assert.InRange(level.Depth / -DropperTuning.FallSpeed, 8f, 20f));
        for (var i = 1; i < levels.Count; i++)
        {
            // Depth must grow with every level, while the number of bands may stay the same.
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
        // The first band is exempt: it may let a straight fall through, but all later ones must
        // stop it, even for a body with no width.
        Assert.All(level.Layers.Skip(1), band => Assert.True(band.Layer.Blocks(level.StraightFall, 0f)));
        // Leaves at least 10 m of free fall before the first band and 8 m after the last.
        Assert.All(level.Layers, band => Assert.InRange(band.Depth, 10f, level.Depth - 8f));
        foreach (var (depth, layer) in level.Layers)
        {
            // Both questions are asked with the rider's full room, so a way that is open only to a
            // point does not pass.
            var isOpen = !layer.Blocks(layer.Way, RiderRoom) && !layer.Sweeps(layer.Way, RiderRoom);
            Assert.True(isOpen, $"{name}: the way through the band at {depth} m has no room for a rider");
        }
        // With a drift of 5 and a fall speed of -10 this gives 5 / 10 * 0.8 = 0.4 m across for
        // each metre down.
        var reach = DropperTuning.DriftSpeed / -DropperTuning.FallSpeed * MoveShare; // metres across per metre down
        for (var i = 1; i < level.Layers.Count; i++)
        {
            var (above, below) = (level.Layers[i - 1], level.Layers[i]);
            // Measured to the closest point that the lower band offers, not to its Way, since a
            // rider need not aim for that one spot.
            var across = Vector2.Distance(above.Layer.Way, below.Layer.Closest(above.Layer.Way));
            // The usable fall runs from where the upper band stops killing to the height of the
            // lower band's moving pieces. Bands at 20 m and 40 m with 1 m Above leave 40 - 1 - 20
            // - 2.1 = 16.9 m; at 0.4 m per metre, that allows 6.76 m across.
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
        // Called by hand, before the checkpoints are read.
        level.Init();
        var (start, landing) = (
            Assert.IsType<Dropper_Checkpoint>(level.Checkpoints[0]),
            Assert.IsType<Dropper_Checkpoint>(level.Checkpoints[^1])
        );
        Assert.Equal(2, level.Checkpoints.Length);
        Assert.False(start.IsLastCheckpoint);
        Assert.True(landing.IsLastCheckpoint);
        // The level's top is at height 0, so the landing lies at minus the depth.
        Assert.Equal(-DropperLevels.FirstDrop.Depth, landing.Transform.Position.Y, 0.01f);
        var hole = level.Hole!.Transform.Position;
        // The hole must be straight above the landing, at ground height.
        Assert.Equal(new Vector3(landing.Transform.Position.X, 0, landing.Transform.Position.Z), hole);
        var area = Scenes.Find<DropperFallingDetector>()!.Transform.Position;
        // Falling has to be noticed within the first 5 m below the edge, well before the first
        // band at 10 m or deeper.
        Assert.True(area.Y < 0 && area.Y > -5, $"The falling area is at {area.Y} m.");
    }

    [IsolatedFact]
    public void The_moving_pieces_of_every_level_never_come_over_their_way_through()
    {
        _ = Host;
        foreach (var page in DropperLevels.All)
        {
            // Above is the height of a band's moving pieces over the band itself; bands with 0
            // have nothing to follow here, and levels made up of those are skipped.
            var bands = page.Layers.Where(band => band.Layer.Above > 0f).ToList();
            if (bands.Count == 0)
                continue;
            var level = DropperLevelTemplate.Make(page).Instantiate();
            var middle = level.Require<Dropper_Level>().Hole!.Transform.Position;
            // Solid boxes under a rigidbody are the moving pieces; triggers and fixed slabs drop
            // out.
            var moving = level
                .GetAllInChildren<BoxCollider>()
                .Where(box => !box.IsTrigger && box.GetInParents<Rigidbody>() is not null)
                .ToList();
            Assert.NotEmpty(moving);
            // Longer than a slider's way there and back and a spinner's half turn.
            for (var frame = 0; frame < 10 * Host.FrameRate; frame += 3)
            {
                Host.Step(3);
                foreach (var (depth, layer) in bands)
                {
                    // Way is a flat point seen from above, so its Y becomes Z in the world, and
                    // depth counts downwards.
                    var way = middle + new Vector3(layer.Way.X, -depth, layer.Way.Y);
                    // Keeps only pieces within 1 m of this band's height, so that those of other
                    // bands do not count. Min throws on an empty list, so a band whose pieces have
                    // left that height fails too.
                    var nearest = moving
                        .Where(box => MathF.Abs(box.Transform.Position.Y - way.Y - layer.Above) < 1f)
                        .Min(box => Across(box, way));
                    // Half the rider's room, 1.25 m, must stay free on every side of the way.
                    Assert.True(
                        nearest >= RiderRoom / 2f,
                        $"{page.Name}: a moving piece comes within {nearest:0.00} m of the way at {depth} m"
                    );
                }
            }
            // The step lets the destruction take effect before the next level is laid in the same
            // place.
            level.Destroy();
            Host.Step();
        }
    }

    /// <summary>
    /// Scenery frames the plateau but keeps off the run, off the shaft's mouth and out of the camera's place behind the
    /// start; a lava world's level stands in a sea that kills, with the shaft left open.
    /// </summary>
    [IsolatedFact]
    public void Every_level_stands_in_its_worlds_scenery_that_leaves_the_run_and_the_shaft_clear()
    {
        _ = Host;
        foreach (var page in DropperLevels.All)
        {
            var level = DropperLevelTemplate.Make(page).Instantiate();
            var middle = level.Require<Dropper_Level>().Hole!.Transform.Position;
            var half = page.Width / 2f;
            var corners = level
                .Find("Surroundings")!
                .GetAllInChildren<MeshRenderer>()
                .SelectMany(renderer =>
                    renderer.Mesh.Positions.Select(p => Vector3.Transform(p, renderer.Transform.Matrix))
                )
                .ToList();
            // Guards the two searches below, which would pass without a word if no scenery had
            // been found.
            Assert.True(corners.Count > 1000, $"{page.Name} has {corners.Count} corners of scenery.");
            // The kept-clear box runs from 15 m behind the start to the shaft's near edge, one
            // track width to either side and from 1 m below ground to 8 m above. FirstOrDefault
            // gives the zero vector when nothing is inside, which is what the assertion expects.
            var onRun = corners.FirstOrDefault(p =>
                MathF.Abs(p.X) < CourseBuilder.TrackWidth
                && p.Z > -CameraBehind
                && p.Z < middle.Z - half
                && p.Y > -1f
                && p.Y < 8f
            );
            Assert.True(
                onRun == default,
                $"{page.Name}: scenery at {onRun} stands on the run or behind the start."
            );
            // No limit on height here: nothing may hang over the shaft or stand in it, with 1 m to
            // spare around the rim.
            var overShaft = corners.FirstOrDefault(p =>
                MathF.Abs(p.X - middle.X) < half + 1f && MathF.Abs(p.Z - middle.Z) < half + 1f
            );
            Assert.True(overShaft == default, $"{page.Name}: scenery at {overShaft} hangs in the shaft.");

            var seas = level
                .GetAllInChildren<PlatformKill>()
                .Where(kill => kill.SceneObject.Name == "Floor")
                .ToList();
            // A killing floor exists exactly when the scenery has no islands.
            Assert.Equal(!page.Scenery.HasIslands, seas.Count > 0);
            foreach (var floor in seas)
            {
                var box = floor.Require<BoxCollider>();
                // The floor may be made of several boxes around the opening; each must stay
                // further from the middle than half the shaft's width.
                Assert.True(
                    Across(box, middle) > half,
                    $"{page.Name}: the lava's floor covers the shaft's mouth."
                );
            }
            level.Destroy();
            Host.Step();
        }
    }

    /// <summary>Metres across, seen from above, from a point to a box.</summary>
    private static float Across(BoxCollider box, Vector3 point)
    {
        // Works along the box's own axes, so a turned box is measured from its real sides, and
        // height is ignored. A point over the box gives 0. With half sides of 2 and 1 and a point
        // at (5, 5), the gaps are 3 and 4 and the result is 5.
        var local = box.Transform.ToLocal(point) - box.Center;
        var half = box.Size / 2f;
        var (x, z) = (MathF.Max(MathF.Abs(local.X) - half.X, 0f), MathF.Max(MathF.Abs(local.Z) - half.Z, 0f));
        return MathF.Sqrt(x * x + z * z);
    }
}
