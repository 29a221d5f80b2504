namespace Game;

/// <summary>Cuts to the finish camera when the player finishes a stage, until the lobby opens.</summary>
public sealed class ParkourRace_Camera_CutScene : MonoCached
{
    [Content]
    internal SceneObject? _vCam;

    /// <summary>Where the camera stands when it takes over, from the player in the player's own frame, in metres.</summary>
    [Content]
    internal Vector3 _offset = new(3.5f, 2.2f, 6.5f);

    /// <summary>Metres above the player's feet that the camera looks at.</summary>
    [Content]
    internal float _lookHeight = 1f;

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
        if (e.State != ParkourRaceTournamentState.MyPlayerReachEnd || !_vCam.Exists())
            return;
        if (GameStatic.MyChaz is { } player && player.Exists())
        {
            var at = player.Position + player.Transform.Rotation * _offset;
            var look = player.Position + new Vector3(0f, _lookHeight, 0f) - at;
            _vCam.Transform.SetPose(at, Quaternion.Facing(look, Vector3.Up));
        }
        _vCam.Show();
    }

    private void StaticBus_LobbyOpen(EventParkourRace_LobbyOpen e) => _vCam?.Hide();
}
