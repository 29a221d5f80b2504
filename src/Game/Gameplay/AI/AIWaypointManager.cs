namespace Game;

/// <summary>Every waypoint of the scene's course, listed once; a bot starts its route from the nearest.</summary>
public sealed class AIWaypointManager : MonoSingleton<AIWaypointManager>
{
    [Content]
    internal AIWaypoint[] _waypoints = [];

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>The nearest node in a straight line, the earlier on a tie; null when there is none.</summary>
    public AIWaypoint? GetNearestWaypoint(Vector3 position)
    {
        AIWaypoint? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var waypoint in _waypoints)
        {
            if (!waypoint.Exists())
                continue;
            var distance = Vector3.DistanceSquared(position, waypoint.Transform.Position);
            if (distance < best)
                (nearest, best) = (waypoint, distance);
        }
        return nearest;
    }
}
