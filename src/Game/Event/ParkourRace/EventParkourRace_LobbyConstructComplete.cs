namespace Game;

/// <summary>The race lobby is ready to start.</summary>
public sealed class EventParkourRace_LobbyConstructComplete : IEvent;
