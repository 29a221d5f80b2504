/*
 * Reacts to race events from the static bus and does no per-frame work of its own. OnCreate
 * subscribes the handlers and OnDestroy removes the same set. A stage start adds an
 * AIFollowWaypoint component, and the end events go through StopNow, which destroys it, so the
 * next stage start can add a new one.
 */
namespace Game;

/// <summary>
/// A bot of the race tournament: it takes a new route at every stage start, stops when the stage or the race ends
/// and stays hidden once eliminated.
/// </summary>
public sealed class AI_Race : AI
{
    /// <summary>
    /// Subscriptions last from creation to destruction, so hiding the bot does not end them. An
    /// event added here needs its counterpart in OnDestroy, because the static bus would otherwise
    /// keep calling a destroyed bot.
    /// </summary>
    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_TournamentStageStart>.Subscribe(StaticBus_TournamentStageStart);
        StaticBus<EventParkourRace_TournamentStageEnd>.Subscribe(StaticBus_TournamentStageEnd);
        StaticBus<EventParkourRace_PlayerReachEnd>.Subscribe(StaticBus_PlayerReachEnd);
        StaticBus<EventParkourRace_PlayerLose>.Subscribe(StaticBus_PlayerLose);
        StaticBus<EventParkourRace_PlayerWin>.Subscribe(StaticBus_PlayerWin);
        StaticBus<EventParkourRace_PlayerFallStart>.Subscribe(StaticBus_PlayerFallStart);
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Subscribe(StaticBus_TournamentPreStageEnd);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StaticBus<EventParkourRace_TournamentStageStart>.Unsubscribe(StaticBus_TournamentStageStart);
        StaticBus<EventParkourRace_TournamentStageEnd>.Unsubscribe(StaticBus_TournamentStageEnd);
        StaticBus<EventParkourRace_PlayerReachEnd>.Unsubscribe(StaticBus_PlayerReachEnd);
        StaticBus<EventParkourRace_PlayerLose>.Unsubscribe(StaticBus_PlayerLose);
        StaticBus<EventParkourRace_PlayerWin>.Unsubscribe(StaticBus_PlayerWin);
        StaticBus<EventParkourRace_PlayerFallStart>.Unsubscribe(StaticBus_PlayerFallStart);
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Unsubscribe(StaticBus_TournamentPreStageEnd);
    }

    /// <summary>Stops facing world forward and gives up its route.</summary>
    public void StopNow()
    {
        Stop(Vector3.Forward);
        TargetWaypoint(null);
        // Several end events can follow one another, and a fallen bot gets no route at stage
        // start, so the component may already be absent.
        Get<AIFollowWaypoint>()?.DestroyComponent();
    }

    private void StaticBus_TournamentStageStart(EventParkourRace_TournamentStageStart e)
    {
        if (ParkourRace_Static.IsPlayerFallen(Character))
            SceneObject.Hide();
        else
            SceneObject.Add<AIFollowWaypoint>();
    }

    private void StaticBus_TournamentStageEnd(EventParkourRace_TournamentStageEnd e) => StopNow();

    private void StaticBus_TournamentPreStageEnd(EventParkourRace_TournamentPreStageEnd e) => StopNow();

    private void StaticBus_PlayerLose(EventParkourRace_PlayerLose e) => StopNow();

    private void StaticBus_PlayerWin(EventParkourRace_PlayerWin e) => StopNow();

    /// <summary>
    /// The event names the rider that arrived; the other bots ride on.
    /// </summary>
    private void StaticBus_PlayerReachEnd(EventParkourRace_PlayerReachEnd e)
    {
        if (e.Character == Character)
            StopNow();
    }

    /// <summary>
    /// The event's own data is not read: each bot asks about its own rider, so another rider's fall
    /// leaves it visible.
    /// </summary>
    private void StaticBus_PlayerFallStart(EventParkourRace_PlayerFallStart e)
    {
        if (ParkourRace_Static.IsPlayerFallen(Character))
            SceneObject.Hide();
    }
}
