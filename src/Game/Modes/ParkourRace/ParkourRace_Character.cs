namespace Game;

/// <summary>Cheers on the bike when its racer finishes a stage, and takes up the riding pose again when the lobby closes.</summary>
public sealed class ParkourRace_Character : MonoCached
{
    [Content]
    internal Character? _character;

    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_PlayerReachEnd>.Subscribe(StaticBus_PlayerReachEnd);
        StaticBus<EventParkourRace_LobbyClose>.Subscribe(StaticBus_LobbyClose);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_PlayerReachEnd>.Unsubscribe(StaticBus_PlayerReachEnd);
        StaticBus<EventParkourRace_LobbyClose>.Unsubscribe(StaticBus_LobbyClose);
    }

    private CharacterAnimation? Animation => _character?.SkinManager?.Skin?.Animation;

    private void StaticBus_PlayerReachEnd(EventParkourRace_PlayerReachEnd e)
    {
        if (e.Character is not null && e.Character == _character)
            Animation?.PlayBikeVictory();
    }

    private void StaticBus_LobbyClose(EventParkourRace_LobbyClose e) => Animation?.ResetAnimation();
}
