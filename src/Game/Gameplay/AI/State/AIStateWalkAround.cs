namespace Game;

/// <summary>Rides from one random point of a zone to the next, waiting while something pushes the bike.</summary>
public sealed class AIStateWalkAround : IStateMachine
{
    private const float ReachedRadius = 0.2f; // metres

    private readonly AIBase _AI;
    private Bounds _zone;
    private Vector3 _destination;

    public AIStateWalkAround(AIBase AI) => _AI = AI;

    /// <summary>The point being ridden to.</summary>
    public Vector3 Destination => _destination;

    public void SetZone(Bounds bounds) => _zone = bounds;

    public void Init() { }

    public void OnStart() => _destination = RandomPoint();

    public void OnUpdate()
    {
        if (_AI.IsFreeOfPush() && _AI.MoveTo(_destination, ReachedRadius))
            _destination = RandomPoint();
    }

    public void OnStop() { }

    public void OnDestroy() { }

    private Vector3 RandomPoint()
    {
        var (min, max) = (_zone.Min, _zone.Max);
        return new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
    }
}
