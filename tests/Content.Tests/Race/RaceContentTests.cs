/*
 * Checks the tournament in three stages of growing cost. The first test reads the level lists
 * alone, the second lays each stage level and probes its deck, route and finish, and the third
 * registers a field of its own and launches the race scene until the lobby is up. Settings and
 * other resources are registered before anything that reads them is built or launched.
 */
using Game;

namespace Content.Tests;

/// <summary>The race tournament's content: its three race levels, their stage levels and a field of twenty-one.</summary>
public sealed class RaceContentTests : EngineTest
{
    private const float GroundReach = 1f; // metres under a grid slot within which the deck must be

    public static TheoryData<string> Stages() => [.. StageLevels.All.Select(page => page.Name)];

    [Fact]
    public void Three_race_levels_of_sixteen_racers_race_six_stage_levels_with_faster_bots_each_level()
    {
        var levels = RaceLevels.All;
        Assert.Equal(3, levels.Count);
        Assert.All(levels, level => Assert.Equal(3, level.Tournaments.Count));
        // Three levels with three races each make nine places, so some stages may come up more
        // than once.
        Assert.True(levels.SelectMany(level => level.Tournaments).Distinct().Count() >= 6);
        // The 1 is the player; the bot groups must fill the rest of the field.
        Assert.All(
            levels,
            level => Assert.Equal(RaceLevels.Field, 1 + level.ListAI.Sum(group => group.Count))
        );
        var speeds = RaceLevels.SpeedByType;
        // Each group counts once, however many bots it has: types 1 and 3 give the mean of
        // speeds[1] and speeds[3]. Clamp keeps types below 1 off entry 0 and gives types beyond
        // the list the last speed.
        var mean = levels
            .Select(level =>
                level.ListAI.Average(group => speeds[Math.Clamp(group.Type, 1, speeds.Count - 1)])
            )
            .ToList();
        // Sorted order allows equal neighbours, so the distinct count below is needed to show that
        // each level is faster than the one before.
        Assert.Equal(mean.Order(), mean);
        Assert.Equal(mean.Count, mean.Distinct().Count());
    }

    [IsolatedTheory]
    [MemberData(nameof(Stages))]
    public void A_stage_level_is_wide_with_its_grid_on_the_deck_a_route_that_forks_and_fireworks_at_the_finish(
        string name
    )
    {
        _ = Host;
        SettingsAssets.Register();
        var page = StageLevels.All.Single(stage => stage.Name == name);
        var laid = StageTemplate.Make(page).Instantiate();
        // One step brings the colliders into the physics world, without which the rays below would
        // hit nothing.
        Host.Step();

        var level = laid.Require<ParkourRace_Level>();
        Assert.True(level.Checkpoints.Length >= 8);
        // A checkpoint's ID must equal its place in the array, counted from 0.
        Assert.Equal(
            Enumerable.Range(0, level.Checkpoints.Length),
            level.Checkpoints.Select(checkpoint => checkpoint.ID)
        );
        Assert.True(
            level.Checkpoints[^1].Collider.Size.X >= RaceTrack.Width - 1f,
            "The finish spans the track."
        );

        var grid = laid.GetInChildren<ParkourRace_StartRaceLocation>()!;
        // Row 0 is tried with 21 and 14 racers and row 1 with 7, so the grid has to stay on the
        // deck for full and smaller fields.
        foreach (var (row, count) in new[] { (0, 21), (0, 14), (1, 7) })
        {
            var slots = grid.GetLocations(row, count);
            Assert.NotNull(slots);
            Assert.All(
                slots,
                slot =>
                    Assert.True(
                        Physics.Raycast(slot + Vector3.Up * 0.5f, Vector3.Down, out _, GroundReach),
                        $"No ground under the slot at {slot}."
                    )
            );
        }

        var waypoints = laid.GetAllInChildren<AIWaypoint>();
        // A waypoint with more than one next is where the route forks.
        Assert.Contains(waypoints, waypoint => waypoint.next.Length > 1);
        var confetti = Assert.Single(laid.GetAllInChildren<ParkourRace_Confetti>());
        Assert.NotEmpty(confetti._fireworks);
    }

    [IsolatedFact]
    public void A_field_of_twenty_one_fills_the_lobby_and_the_first_grid_one_racer_to_a_slot()
    {
        SettingsAssets.Register();
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
        var level = RaceLevels.All[0];
        // Ten and ten bots with the player make the 21 that the factory below is told to expect.
        level.ListAI =
        [
            new AI_RaceConfig { Type = 1, Count = 10 },
            new AI_RaceConfig { Type = 3, Count = 10 },
        ];
        // Registered under the type's full name and before the launch, so that the race starts
        // with this one level and this field.
        Resources.Register(
            $"ScriptableObjectSingletons/{typeof(FactoryParkourRace).FullName}",
            () => new FactoryParkourRace { _configs = [level], _totalPlayer = 21 }
        );
        Launch(RaceScene.Race, EmptyScene(GameConstant.SceneHome));

        // The start button may appear some time after the launch, so the test waits for both
        // signs, for at most 30 seconds.
        Assert.True(
            Host.RunUntil(
                () =>
                    ParkourRace_Static.GuiInitialized.value
                    && Scenes.Find<ParkourRace_GUI_ButtonStart>() is not null,
                30f
            )
        );
        var racers = ParkourRace_Static.Players;
        Assert.Equal(21, racers.Count);
        Assert.Equal(21, Scenes.Find<ParkourRace_GUI_Lobby>()!.Boxes.Count);
        Assert.Empty(ParkourRace_Static.FallenRacers);
        Assert.All(racers, racer => Assert.True(racer.SceneObject.IsShown));
        // Positions are compared exactly, so two racers given the same slot bring the count below
        // 21.
        Assert.Equal(21, racers.Select(racer => racer.Transform.Position).Distinct().Count());
    }
}
