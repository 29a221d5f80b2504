namespace Vessa;

/// <summary>Turns the local Euler angles.</summary>
public sealed class AnimationSequenceStepTransformRotate : AnimationSequenceStepTransform
{
    /// <summary>Below this product of the two lengths the angle between them counts as 0.</summary>
    private const float Tiny = 1e-15f;

    [Content]
    internal RotateMode _rotateMode = RotateMode.Fast;

    private protected override string Kind => "Local Rotate";

    public override Tweener? GetTween(AnimationSequence animation)
    {
        var transform = Target(animation);
        var current = transform.LocalAngles;
        var (start, end) = Ends(current);
        var tween = transform
            .RotateLocal(end, DurationOver(AngleBetween(_value, current)), _rotateMode)
            .ChangeStartValue(start);
        transform.LocalAngles = end;
        return tween;
    }

    /// <summary>Degrees between two triples taken as vectors.</summary>
    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < Tiny)
            return 0f;
        return Maths.Degrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)));
    }
}
