namespace Game.Tests;

/// <summary>The start grid's slots, who falls at a stage's end, and a field that the grid or the quota cannot hold.</summary>
public sealed class RaceFieldTests : EngineTest
{
    [IsolatedTheory]
    // The three stages' grids, on the default five by five.
    [InlineData(0, 21, 21)]
    [InlineData(0, 14, 14)]
    [InlineData(1, 7, 7)]
    // Two full rows and no partial one.
    [InlineData(0, 10, 10)]
    // Two rows wanted from the last row: none.
    [InlineData(4, 6, -1)]
    public void The_grid_gives_a_stage_its_slots_or_none_when_its_rows_do_not_fit(
        int row,
        int count,
        int slots
    )
    {
        var grid = NewObject("Grid").Add(new ParkourRace_StartRaceLocation());
        var locations = grid.GetLocations(row, count);
        Assert.Equal(slots, locations?.Count ?? -1);
        Assert.Equal(locations?.Count ?? 0, locations?.Distinct().Count() ?? 0);
    }

    [IsolatedFact]
    public void The_default_grid_lays_its_columns_round_the_middle_and_its_rows_from_the_front()
    {
        var grid = NewObject("Grid").Add(new ParkourRace_StartRaceLocation());
        float[] xs = [-21f, -10.5f, 0f, 10.5f, 21f];
        float[] zs = [17.5f, 9f, 0.5f, -8f, -16.5f];
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(xs[i], grid.GetWorldPosition(0, i).X, 0.001f);
            Assert.Equal(zs[i], grid.GetWorldPosition(i, 0).Z, 0.001f);
        }
        // The first stage's odd slot sits in the middle of the fifth row.
        Assert.Equal(new Vector3(0f, 0f, -16.5f), grid.GetLocations(0, 21)![^1]);
    }

    [IsolatedFact]
    public void Every_qualifier_survives_and_the_quota_is_filled_from_the_rest_as_far_as_they_go()
    {
        _ = Host;
        var (player, bots) = RaceFixture.Field(bots: 11, stage: 0);
        foreach (var bot in bots.Take(9))
            ParkourRace_Static.Qualified.Add(bot);
        ParkourRace_Static.FallenRacers.Add(bots[^1]);
        var falling = ParkourRace_Static.GetFallingRacers();
        // Nine qualified, over the quota of eight: the other two still in go.
        Assert.Equal([player, bots[9]], falling.ToHashSet());

        ParkourRace_Static.Qualified.Clear();
        ParkourRace_Static.Qualified.Add(bots[0]);
        // Eleven still in, one qualified: seven are spared to make eight.
        Assert.Equal(3, ParkourRace_Static.GetFallingRacers().Count);

        // A field smaller than the quota spares everyone, and the pick ends.
        ParkourRace_Static.TournamentIndex = 1;
        ParkourRace_Static.FallenRacers.UnionWith(bots.Skip(2));
        Assert.Empty(ParkourRace_Static.GetFallingRacers());
    }

    [IsolatedFact]
    public void Survivors_beyond_the_grid_are_out_and_the_others_each_stand_on_a_slot_of_their_own()
    {
        RaceFixture.Register(RaceFixture.Stage);
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        var (player, bots) = RaceFixture.Field(bots: 22, stage: 0);
        // The player comes last in the field's order, and still gets a slot.
        ParkourRace_Static.Players = [.. bots, player];
        var placing = Scenes.Find<ParkourRace_CharacterManager>()!.PushPlayerToRace();
        Assert.True(Host.RunUntil(() => placing.IsCompleted, 5f));
        Assert.True(placing.IsCompletedSuccessfully);
        Assert.Equal(2, ParkourRace_Static.FallenRacers.Count);
        Assert.False(ParkourRace_Static.IsPlayerFallen(player));
        var placed = ParkourRace_Static
            .Players.Where(racer => !ParkourRace_Static.IsPlayerFallen(racer))
            .ToList();
        Assert.Equal(21, placed.Count);
        Assert.All(placed, racer => Assert.True(racer.SceneObject.IsShown));
        Assert.Equal(21, placed.Select(racer => racer.Transform.Position).Distinct().Count());
    }

    [IsolatedTheory]
    // The stage's own count of racers.
    [InlineData(4, "Pos: 5/5")]
    // More survivors than the stage counts: the position is out of all of them.
    [InlineData(9, "Pos: 10/10")]
    public void The_position_counts_every_racer_level_with_the_player_as_ahead(int bots, string shown)
    {
        RaceFixture.Register(RaceFixture.Stage);
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        var bar = NewObject("Bar", new RectTransform());
        var text = bar.AddChild("Position", new RectTransform()).Add(new Label());
        var item = Template.ForUI("Avatar", root => root.Add(new ParkourRace_GUI_Progress_Item()));
        var progress = bar.Add(
            new ParkourRace_GUI_Progress
            {
                _root = bar.Rect,
                _textOrdinal = text,
                _itemPrefab = item,
            }
        );
        RaceFixture.Field(bots, stage: 2);
        foreach (var racer in ParkourRace_Static.Players)
            progress.Add(racer);
        progress.PushComplete();
        StaticBus<EventParkourRace_TournamentStageStart>.Post(null!);
        Host.Step(2);
        Assert.Equal(shown, text.Text);
    }

    [IsolatedFact]
    public void An_avatar_follows_its_racer_in_every_frame_of_the_stage()
    {
        RaceFixture.Register(RaceFixture.Stage);
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        var bar = NewObject("Bar", new RectTransform());
        bar.Rect.SizeDelta = new Vector2(500f, 20f);
        var item = Template.ForUI("Avatar", root => root.Add(new ParkourRace_GUI_Progress_Item()));
        var progress = bar.Add(new ParkourRace_GUI_Progress { _root = bar.Rect, _itemPrefab = item });
        var (player, _) = RaceFixture.Field(bots: 0, stage: 0);
        Host.Step(1);
        progress.Add(player);
        progress.PushComplete();
        var avatar = progress.Items[player].RectTransform;
        StaticBus<EventParkourRace_TournamentStageStart>.Post(null!);
        Host.Step(1);
        // The stage level's two checkpoints are 10 m apart along z.
        for (var metres = 2; metres <= 8; metres += 2)
        {
            player.Transform.Position = new Vector3(0f, 0f, metres);
            Host.Step(1);
            Assert.Equal(500f * metres / 10f, avatar.AnchoredPosition.X, 1f);
        }
    }
}
