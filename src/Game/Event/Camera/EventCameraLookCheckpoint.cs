namespace Game;

/// <summary>The camera turns to the way of the next checkpoint.</summary>
public sealed class EventCameraLookCheckpoint : IEvent;
