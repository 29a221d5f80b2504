namespace Game;

/// <summary>
/// The bot's sensors, in the rider's space: a ray down just ahead that finds a fall, and a box cast forward that
/// finds a steep face on the obstacle layers.
/// </summary>
public sealed class AIAvoidance : MonoCached
{
    private const float SteepFromUp = 45f; // degrees between a face's normal and up from which it is jumped

    /// <summary>What the box cast looks for: the "Obstacle" layer unless content says otherwise.</summary>
    [Content]
    internal LayerMask _layerMaskObstacle = LayerMask.Of(Layer.Named(GameConstant.LayerObstacle));

    /// <summary>The ground that the fall ray looks for. The rider's own layer never counts.</summary>
    [Content]
    internal LayerMask _layerMaskBlock = LayerMask.All;

    [Content]
    internal Vector3 _checkBlockStart = new(0, 0.1f, 0);

    [Content]
    internal Vector3 _checkBlockEnd = new(0, 0.1f, 1f);

    [Content]
    internal Vector2 _checkBlockSize = new(1f, 3f); // metres wide (x) and high (y)

    [Content]
    internal Vector3 _checkFallStart = new(0, 0.5f, 0.4f);

    [Content]
    internal Vector3 _checkFallEnd = new(0, -0.5f, 0.4f);

    /// <summary>No ground under the point just ahead, or a kill zone there.</summary>
    public bool IsFallAhead()
    {
        var mask = _layerMaskBlock.Without(gameObjectCached.Layer);
        var hit = GetRaycastHit(_checkFallStart, _checkFallEnd, transformCached, mask);
        return hit.Collider is not { } ground || ground.Get<PlatformKill>() is not null;
    }

    /// <summary>A face ahead at least 45 degrees from the rider's up; a walkable slope is no obstacle.</summary>
    public bool IsObstacleAhead()
    {
        var mask = _layerMaskObstacle.Without(gameObjectCached.Layer);
        var size = new Vector3(_checkBlockSize.X, _checkBlockSize.Y, 0);
        var hit = GetBoxcastHit(_checkBlockStart, _checkBlockEnd, size, transformCached, mask);
        return hit.Collider is not null && hit.Normal.AngleTo(transformCached.Up) >= SteepFromUp;
    }

    /// <summary>A ray between two points of another transform's space; a miss has no collider.</summary>
    public RaycastHit GetRaycastHit(
        Vector3 start,
        Vector3 end,
        Transform relativeTransform,
        LayerMask layerMask
    )
    {
        var (a, b) = (relativeTransform.ToWorld(start), relativeTransform.ToWorld(end));
        Physics.Raycast(a, (b - a).Unit, out var hit, Vector3.Distance(a, b), layerMask);
        return hit;
    }

    /// <summary>
    /// A box as wide and high as the size, as deep as the two points are apart and turned like the transform, cast
    /// from their midpoint along them for their distance; a miss has no collider.
    /// </summary>
    public RaycastHit GetBoxcastHit(
        Vector3 start,
        Vector3 end,
        Vector3 boxSize,
        Transform relativeTransform,
        LayerMask layerMask
    )
    {
        var (a, b) = (relativeTransform.ToWorld(start), relativeTransform.ToWorld(end));
        var length = Vector3.Distance(a, b);
        var halfExtents = new Vector3(boxSize.X * 0.5f, boxSize.Y * 0.5f, length * 0.5f);
        Physics.BoxCast(
            (a + b) * 0.5f,
            halfExtents,
            (b - a).Unit,
            out var hit,
            relativeTransform.Rotation,
            length,
            layerMask
        );
        return hit;
    }
}
