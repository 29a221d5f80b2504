namespace Game;

/// <summary>The racers leave the lobby for the next stage.</summary>
public sealed class EventParkourRace_PushPlayerToRace : IEvent;
