namespace Game;

/// <summary>Every rider stops.</summary>
public sealed class EventCharacterStop : IEvent;
