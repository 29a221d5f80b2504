namespace Engine;

/// <summary>A ray set in content, in its object's space, cast when asked. It keeps the result of the last cast.</summary>
public sealed class RaySensor : Component
{
    [Content]
    internal Vector3 _origin;

    [Content]
    internal Vector3 _direction = Vector3.Down;

    [Content]
    internal float _length = 1f; // metres

    [Content]
    internal LayerMask _mask = LayerMask.All;

    [Content]
    internal bool _hitsTriggers;

    public bool HasHit { get; private set; }

    /// <summary>The last cast's hit; without a collider when it missed.</summary>
    public RaycastHit Hit { get; private set; }

    /// <summary>Where the ray starts, in its object's space.</summary>
    public Vector3 Origin
    {
        get => _origin;
        set => _origin = value;
    }

    /// <summary>Which way the ray points, in its object's space.</summary>
    public Vector3 Direction
    {
        get => _direction;
        set => _direction = value;
    }

    public float Length
    {
        get => _length;
        set => _length = value;
    }

    public LayerMask Mask
    {
        get => _mask;
        set => _mask = value;
    }

    /// <summary>The ray in world space.</summary>
    public Ray Ray => new(Transform.ToWorld(_origin), (Transform.Rotation * _direction).Unit);

    /// <summary>Casts now, and answers whether it hit.</summary>
    public bool Cast()
    {
        var ray = Ray;
        HasHit = Physics.Raycast(ray.Origin, ray.Direction, out var hit, _length, _mask, _hitsTriggers);
        Hit = hit;
        return HasHit;
    }
}
