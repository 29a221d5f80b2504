namespace Game;

/// <summary>The camera turns to the player.</summary>
public sealed class EventCameraLookPlayer : IEvent;
