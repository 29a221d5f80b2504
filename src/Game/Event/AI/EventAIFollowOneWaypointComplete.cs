namespace Game;

/// <summary>A bot reached one waypoint of its route.</summary>
public sealed class EventAIFollowOneWaypointComplete : IEvent;
