namespace Game;

/// <summary>The race lobby closes.</summary>
public sealed class EventParkourRace_LobbyClose : IEvent;
