namespace Game;

/// <summary>A rider was stunned by a wall.</summary>
public sealed class EventCharacterStun : IEvent;
