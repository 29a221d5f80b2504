namespace Game;

/// <summary>The camera follows the rider again.</summary>
public sealed class EventCameraFollowControl : IEvent;
