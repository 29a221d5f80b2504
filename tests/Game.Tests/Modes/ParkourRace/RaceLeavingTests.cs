/*
 * Checks what remains of a race once its scene is left, and what happens when its stage cannot
 * load. The tests register stages through RaceFixture, launch the race with the home scene to go
 * to, and post bus events to bring on a countdown or a defeat. Bus subscriptions and control locks
 * are static and can outlive a scene, so they are checked after home is loaded.
 */
namespace Game.Tests;

/// <summary>Leaving the race, or a race that cannot go on, leaves the next scene playable and free of the race.</summary>
public sealed class RaceLeavingTests : EngineTest
{
    private int _stageStarts;

    private void StageStarted(EventParkourRace_TournamentStageStart e) => _stageStarts++;

    [IsolatedFact]
    public void Leaving_in_the_countdown_locks_nothing_and_starts_nothing_in_the_next_scene()
    {
        RaceFixture.Register(RaceFixture.Stage);
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        RaceFixture.Field(bots: 1, stage: 0);
        StaticBus<EventParkourRace_LobbyConstructComplete>.Post(null!);
        StaticBus<EventLockControl>.Post(null!);
        // Half a second falls within the countdown, and the asserts below prove that there are
        // locks to release.
        Host.Run(0.5f);
        Assert.False(GameStatic.EnableJoystick.value);
        Assert.False(InputController.IsEnabled);
        StaticBus<EventParkourRace_TournamentStageStart>.Subscribe(StageStarted);
        try
        {
            Scenes.Load(RaceFixture.HomeName);
            // Five seconds outlast the countdown, for which RaceStageEndTests allows three, so one
            // that survived the change of scene would have posted its stage start by now.
            Host.Run(5f);
            Assert.Equal(RaceFixture.HomeName, Scenes.Active.Name);
            Assert.True(GameStatic.EnableJoystick.value);
            Assert.True(InputController.IsEnabled);
            Assert.Equal(0, _stageStarts);
        }
        finally
        {
            StaticBus<EventParkourRace_TournamentStageStart>.Unsubscribe(StageStarted);
        }
    }

    [IsolatedFact]
    public void A_result_still_on_its_way_when_the_race_is_left_does_not_show_in_the_next_scene()
    {
        RaceFixture.Register(RaceFixture.Stage);
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        RaceFixture.Field(bots: 1, stage: 0);
        StaticBus<EventParkourRace_PlayerLose>.Post(null!);
        // After 0.1 seconds the result is still pending; A_lost_race_shows_its_result finds it
        // within one second.
        Host.Run(0.1f);
        Scenes.Load(RaceFixture.HomeName);
        Host.Run(2f);
        Assert.Empty(Scenes.FindAll<ResultLose>(includeHidden: true));
        Assert.Null(ViewContainer.instance?.GetTopView());
    }

    [IsolatedFact]
    public void A_lost_race_shows_its_result()
    {
        RaceFixture.Register(RaceFixture.Stage);
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        RaceFixture.Field(bots: 1, stage: 0);
        StaticBus<EventParkourRace_PlayerLose>.Post(null!);
        Host.Run(1f);
        Assert.Single(Scenes.FindAll<ResultLose>());
    }

    [IsolatedFact]
    public void A_stage_level_that_cannot_be_loaded_is_logged_and_the_player_goes_home()
    {
        // No stages are passed, so the tournament list is empty and there is no level to load.
        RaceFixture.Register();
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Run(2f);
        ExpectError("could not be loaded");
        Assert.Equal(RaceFixture.HomeName, Scenes.Active.Name);
    }
}
