/*
 * Drives race bots with the tournament's bus events and checks who rides, who stops and who is
 * hidden. Each test lays out the field first, then starts a stage, because the stage start is when
 * a racer takes its route and when the list of fallen racers decides who is hidden. Riding is
 * judged by distance covered, not only by the bot's state.
 */
namespace Game.Tests;

/// <summary>The race bot's answers to the tournament's stage events.</summary>
public sealed class BotRaceTests : BotTest
{
    private AI_Race _racer = null!;
    private AI_Race _eliminated = null!;

    private void Field()
    {
        Ground(-20f, 60f);
        Route(new(0, 0, 0), new(0, 0, 10), new(0, 0, 20), new(0, 0, 30));
        _racer = Bot<AI_Race>(new Vector3(-1f, 0, -3));
        _eliminated = Bot<AI_Race>(new Vector3(1f, 0, -3));
        // Being in this list is all that sets the second bot apart from the first.
        ParkourRace_Static.FallenRacers.Add(_eliminated.Character);
    }

    private void StartStage()
    {
        StaticBus<EventParkourRace_TournamentStageStart>.Post(null!);
        // One frame lets the bots act on the event before the caller looks at them.
        Host.Step();
    }

    private bool Rides(AI bot)
    {
        // Measured from wherever the bot is now, so it can be asked again later in the same test.
        var from = bot.Transform.Position.Z;
        return Host.RunUntil(() => bot.Transform.Position.Z > from + 2f, maxSeconds: 4f);
    }

    [IsolatedFact]
    public void At_a_stage_start_a_racer_takes_a_route_and_an_eliminated_one_is_hidden()
    {
        Field();
        Assert.Equal(AI.State.Stop, _racer.CurrentState);
        StartStage();
        Assert.NotNull(_racer.FollowWaypoint);
        Assert.True(Rides(_racer));
        Assert.False(_eliminated.SceneObject.IsShown);
        Assert.Null(_eliminated.FollowWaypoint);
    }

    public static TheoryData<string> StopEvents =>
        ["stage end", "pre-stage end", "player lost", "player won", "reached the end"];

    [IsolatedTheory]
    [MemberData(nameof(StopEvents))]
    public void The_stage_s_or_race_s_end_stops_a_racer_facing_forward_without_a_route_until_the_next_stage(
        string why
    )
    {
        Field();
        StartStage();
        Assert.True(Rides(_racer));
        // Turned away on purpose: a racer that has ridden along z would face forward even if the
        // stop did not turn it.
        _racer.Transform.Rotation = Quaternion.FromEuler(0, 40f, 0);
        Post(why, _racer.Character);
        Host.Step();
        Assert.Equal((AI.State.Stop, null), (_racer.CurrentState, _racer.Waypoint));
        Assert.Null(_racer.FollowWaypoint);
        Assert.True(Vector3.Distance(Vector3.Forward, _racer.CharacterForward) < 1e-3f);
        // A route still at work would send the bot off again within this second.
        Host.Run(1f);
        Assert.Equal(AI.State.Stop, _racer.CurrentState);

        // The next stage's route gives the orders alone: the old one answers nothing.
        StartStage();
        Assert.Single(_racer.SceneObject.GetAll<AIFollowWaypoint>());
        Assert.True(Rides(_racer));
    }

    [IsolatedFact]
    public void Another_racer_reaching_the_end_does_not_stop_this_one_and_the_fall_start_hides_only_the_eliminated()
    {
        Field();
        StartStage();
        // The event names a rider, and only the bot with that rider may stop.
        Post("reached the end", _eliminated.Character);
        Assert.True(Rides(_racer));

        // The stage start has already hidden this bot; unless it is shown again, the check below
        // would pass without the fall start doing anything.
        _eliminated.SceneObject.Show();
        StaticBus<EventParkourRace_PlayerFallStart>.Post(null!);
        Assert.False(_eliminated.SceneObject.IsShown);
        Assert.True(_racer.SceneObject.IsShown);
    }

    /// <summary>
    /// Turns a label from StopEvents into its event. An unknown label posts nothing, so a new entry
    /// in that list needs a case here. The rider matters only for "reached the end".
    /// </summary>
    private static void Post(string why, Character rider)
    {
        switch (why)
        {
            case "stage end":
                StaticBus<EventParkourRace_TournamentStageEnd>.Post(null!);
                break;
            case "pre-stage end":
                StaticBus<EventParkourRace_TournamentPreStageEnd>.Post(
                    new EventParkourRace_TournamentPreStageEnd(ParkourRaceTournamentState.EndStage)
                );
                break;
            case "player lost":
                StaticBus<EventParkourRace_PlayerLose>.Post(null!);
                break;
            case "player won":
                StaticBus<EventParkourRace_PlayerWin>.Post(null!);
                break;
            case "reached the end":
                StaticBus<EventParkourRace_PlayerReachEnd>.Post(new EventParkourRace_PlayerReachEnd(rider));
                break;
        }
    }
}
