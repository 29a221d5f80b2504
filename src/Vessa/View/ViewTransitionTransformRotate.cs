/*
 * Builds a tween of the entity's local angles between the ends that the base class picks; unlike
 * the move it needs no rect transform, so has no null case.
 */
namespace Vessa;

/// <summary>Turns the entity's local Euler angles, in degrees.</summary>
public sealed class ViewTransitionTransformRotate : ViewTransitionTransform
{
    [Content]
    internal RotateMode _rotateMode = RotateMode.Full;

    public override string displayName => "Transform Rotate";

    public override Tween? GetTween(ViewTransitionEntity entity, float duration)
    {
        var transform = entity.transformCached;
        var (start, end) = Ends(transform.LocalAngles);
        return transform.RotateLocal(end, duration, _rotateMode).ChangeStartValue(start).SetEase(_ease);
    }
}
