namespace Game;

/// <summary>The camera stops following the rider.</summary>
public sealed class EventCameraFreeControl : IEvent;
