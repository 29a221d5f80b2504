namespace Game;

/// <summary>The lobby cheers the player.</summary>
public sealed class EventParkourRace_Lobby_PlayerCheer : IEvent;
