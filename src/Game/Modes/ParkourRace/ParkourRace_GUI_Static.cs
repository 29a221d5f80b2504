/*
 * Shows its own object when the countdown starts and hides it as soon as a stage begins to end,
 * whatever the reason given in the event.
 */
namespace Game;

/// <summary>A panel that shows only while a stage is raced.</summary>
public sealed class ParkourRace_GUI_Static : MonoCached
{
    /// <summary>
    /// Subscribed for the object's whole life and not while it is shown: a hidden panel must still
    /// hear the countdown to come back.
    /// </summary>
    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Subscribe(StaticBus_ParkourRace_TournamentStageEnd);
        StaticBus<EventParkourRace_CountdownStart>.Subscribe(StaticBus_CountdownStart);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Unsubscribe(
            StaticBus_ParkourRace_TournamentStageEnd
        );
        StaticBus<EventParkourRace_CountdownStart>.Unsubscribe(StaticBus_CountdownStart);
    }

    private void StaticBus_ParkourRace_TournamentStageEnd(EventParkourRace_TournamentPreStageEnd e) =>
        SceneObject.Hide();

    private void StaticBus_CountdownStart(EventParkourRace_CountdownStart e) => SceneObject.Show();
}
