/*
 * Builds tweens that read and write a transform's position, scale or local angles, with the
 * transform as owner. Most go through Tween.To; RotateLocal calls the Tweener constructor itself,
 * because To has no parameter for a function that blends two values.
 */
namespace Engine;

/// <summary>Tweens of a transform, owned by it.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> Move(this Transform transform, Vector3 end, float duration) =>
        Tween
            .To(() => transform.Position, value => transform.Position = value, end, duration)
            .SetOwner(transform);

    public static Tweener<Vector3> MoveLocal(this Transform transform, Vector3 end, float duration) =>
        Tween
            .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
            .SetOwner(transform);

    public static Tweener<Vector3> Scale(this Transform transform, Vector3 end, float duration) =>
        Tween
            .To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration)
            .SetOwner(transform);

    /// <summary>
    /// Ends at the same scale on all three axes, whatever the proportions at the start.
    /// </summary>
    public static Tweener<Vector3> Scale(this Transform transform, float end, float duration) =>
        transform.Scale(new Vector3(end), duration);

    /// <summary>Turns to local Euler angles in degrees. The tween's values are Euler angles in either mode.</summary>
    public static Tweener<Vector3> RotateLocal(
        this Transform transform,
        Vector3 angles,
        float duration,
        RotateMode mode = RotateMode.Fast
    ) =>
        new Tweener<Vector3>(
            () => transform.LocalAngles,
            value => transform.LocalAngles = value,
            angles,
            duration,
            WayOf(mode)
        ).SetOwner(transform);

    /// <summary>
    /// With null the Euler angles themselves are blended, so 0 to 360 is a whole turn; Fast sees
    /// the same rotation at both ends and shows none.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3>? WayOf(RotateMode mode) =>
        mode == RotateMode.Fast ? ShortestTurn : null;

    /// <summary>
    /// Blends as quaternions and converts back, since the setter takes Euler angles. From 350 to 10
    /// degrees about one axis it turns 20 degrees through 0, not 340 back.
    /// </summary>
    private static Vector3 ShortestTurn(Vector3 from, Vector3 to, float t) =>
        Quaternion.Slerp(Quaternion.FromEuler(from), Quaternion.FromEuler(to), t).Angles;
}
