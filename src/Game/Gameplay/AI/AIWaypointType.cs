namespace Game;

/// <summary>How a bot leaves a waypoint.</summary>
public enum AIWaypointType
{
    /// <summary>Rides on: a short idle, then the next node.</summary>
    Normal = 0,

    /// <summary>Brakes and waits until the next node is within the node's radius: before and on a moving platform.</summary>
    WaitForDistance = 1,
}
