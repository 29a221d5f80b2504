/*
 * Focus stores the target and starts an endless pulse on _rootScale, while each late update moves
 * and turns the object itself. If the target is gone, the ring stays where it last was.
 */
namespace Game;

/// <summary>A ring that follows a target, faces the camera and pulses, to draw the eye to it.</summary>
public sealed class VfxLockFocus : MonoCached
{
    [Content]
    internal Transform? _rootScale;

    [Content]
    internal float _duration = 1f; // seconds a pulse takes

    [Content]
    internal float _scale = 0.8f;

    private Transform? _target;
    private Sequence? _sequence;

    protected override void OnLateUpdate()
    {
        if (!_target.Exists())
            return;
        transformCached.Position = _target.Position;
        if (Camera.Main is not { } camera)
            return;
        var toCamera = camera.Transform.Position - _target.Position;
        // With the camera on the target there is no direction to face, so the last rotation stays.
        if (!toCamera.IsNearZero)
            transformCached.Rotation = Quaternion.Facing(toCamera, Vector3.Up);
    }

    protected override void OnDestroy() => _sequence?.Kill();

    public void Focus(Transform target)
    {
        _target = target;
        _sequence?.Kill();
        if (!_rootScale.Exists())
            return;
        // With the defaults, a scale of 1 shrinks to 0.8 in 1 s and is back after 2 s.
        _sequence = new Sequence()
            .Append(_rootScale.Scale(_scale, _duration).SetEase(Ease.Linear).SetLoops(2, LoopKind.Yoyo))
            .SetLoops(-1, LoopKind.Yoyo)
            .SetOwner(this);
    }
}
