namespace Game;

/// <summary>The race lobby opens.</summary>
public sealed class EventParkourRace_LobbyOpen : IEvent;
