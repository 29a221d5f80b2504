namespace Game;

/// <summary>Every rider's bike comes to rest over a time, facing a way.</summary>
public sealed class EventCharacterStopIn : IEvent
{
    public readonly Vector3 Direction;
    public readonly float Duration; // seconds

    /// <summary>Facing forward.</summary>
    public EventCharacterStopIn(float duration)
        : this(Vector3.UnitZ, duration) { }

    public EventCharacterStopIn(Vector3 direction, float duration) =>
        (Direction, Duration) = (direction, duration);
}
