namespace Game;

/// <summary>
/// A bot's route: from the nearest waypoint it chases a random point of each node, picks one of its next nodes at
/// random, idles (or waits at a wait node) and moves on; a revive starts again from the nearest node.
/// </summary>
public class AIFollowWaypoint : MonoCached
{
    private AI? _AI;
    private Character? _rider;
    private AIWaypoint? _waypointPrevious;
    private AIWaypoint? _waypoint;
    private AIWaypoint? _waypointNext;

    public AIWaypoint? WaypointPrevious => _waypointPrevious;

    /// <summary>The node being approached.</summary>
    public AIWaypoint? Waypoint => _waypoint;

    protected AI AI => _AI!;

    protected override void OnCreate() => _AI = Require<AI>();

    protected override void OnFirstFrame()
    {
        Subscribe();
        FollowNearestWaypoint();
    }

    protected override void OnDestroy()
    {
        if (_rider is null)
            return;
        AI.OnIdleComplete -= OnIdleComplete;
        AI.OnChaseComplete -= OnChaseComplete;
        _rider.EventRevive -= Character_EventRevive;
    }

    protected virtual void OnIdleComplete()
    {
        if (!_waypoint.Exists())
        {
            if (_waypointPrevious.Exists() && _waypointPrevious.next.Length > 0)
            {
                _waypoint = _waypointPrevious.next.GetRandom();
                FollowWaypoint();
            }
            return;
        }
        if (_waypoint.next.Length == 0)
            FollowWaypoint();
        else
            FollowNextWaypoint();
    }

    protected virtual void OnChaseComplete()
    {
        if (!_waypoint.Exists() || _waypoint.next.Length == 0)
        {
            AI.Idle();
            return;
        }
        _waypointNext = _waypoint.next.GetRandom();
        if (_waypoint.type == AIWaypointType.WaitForDistance)
            AI.IdleWaitForDistance(_waypointNext.Transform, _waypoint.radius);
        else
            AI.Idle();
    }

    protected virtual void Character_EventRevive()
    {
        if (AIWaypointManager.hasInstance)
            FollowNearestWaypoint();
    }

    /// <summary>Takes a node to approach without chasing it yet.</summary>
    public virtual void SetFolow(AIWaypoint wp, AIWaypoint? prevWp)
    {
        (_waypointPrevious, _waypoint, _waypointNext) = (prevWp, wp, null);
        AI.TargetWaypoint(wp);
    }

    /// <summary>Takes a node to approach and chases a random point of it.</summary>
    public virtual void FollowWaypoint(AIWaypoint wp, AIWaypoint? prevWp)
    {
        SetFolow(wp, prevWp);
        AI.Chase(wp.GetRandomPosition());
    }

    /// <summary>Starts the route again from the node nearest to the rider; nothing without waypoints.</summary>
    public virtual void FollowNearestWaypoint()
    {
        if (!AIWaypointManager.hasInstance)
            return;
        if (
            AIWaypointManager.instance?.GetNearestWaypoint(AI.Character.Transform.Position) is not { } nearest
        )
            return;
        (_waypointPrevious, _waypoint, _waypointNext) = (null, nearest, null);
        AI.TargetWaypoint(nearest);
        AI.Chase(nearest.GetRandomPosition());
    }

    public virtual void FollowNextWaypoint()
    {
        (_waypointPrevious, _waypoint, _waypointNext) = (_waypoint, _waypointNext, null);
        FollowWaypoint();
    }

    /// <summary>
    /// Chases the current node: its centre as it moves when the bot comes from a wait node, else a random point.
    /// </summary>
    public virtual void FollowWaypoint()
    {
        if (!_waypoint.Exists())
            return;
        AI.TargetWaypoint(_waypoint);
        if (_waypointPrevious.Exists() && _waypointPrevious.type == AIWaypointType.WaitForDistance)
            AI.Chase(_waypoint.Transform);
        else
            AI.Chase(_waypoint.GetRandomPosition());
    }

    protected void Subscribe()
    {
        if (_rider is not null)
            return;
        _rider = AI.Character;
        AI.OnIdleComplete += OnIdleComplete;
        AI.OnChaseComplete += OnChaseComplete;
        _rider.EventRevive += Character_EventRevive;
    }
}
