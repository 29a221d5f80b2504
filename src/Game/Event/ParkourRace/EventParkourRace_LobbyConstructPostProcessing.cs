namespace Game;

/// <summary>The racers of the lobby are in place.</summary>
public sealed class EventParkourRace_LobbyConstructPostProcessing : IEvent;
