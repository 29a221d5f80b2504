namespace Game;

/// <summary>Cuts to the finish camera when the player finishes a stage, until the lobby opens.</summary>
public sealed class ParkourRace_Camera_CutScene : MonoCached
{
    [Content]
    internal SceneObject? _vCam;

    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Subscribe(StaticBus_TournamentPreStageEnd);
        StaticBus<EventParkourRace_LobbyOpen>.Subscribe(StaticBus_LobbyOpen);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Unsubscribe(StaticBus_TournamentPreStageEnd);
        StaticBus<EventParkourRace_LobbyOpen>.Unsubscribe(StaticBus_LobbyOpen);
    }

    private void StaticBus_TournamentPreStageEnd(EventParkourRace_TournamentPreStageEnd e)
    {
        if (e.State == ParkourRaceTournamentState.MyPlayerReachEnd)
            _vCam?.Show();
    }

    private void StaticBus_LobbyOpen(EventParkourRace_LobbyOpen e) => _vCam?.Hide();
}
