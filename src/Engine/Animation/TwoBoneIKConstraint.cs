namespace Engine;

/// <summary>
/// Bends a limb of three bones so that its tip reaches a target, after the animators have posed it. Without a target
/// of its own it reaches for its own object, so that the object can serve as the handle.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class TwoBoneIKConstraint : Component
{
    /// <summary>How far short of a full stretch the limb stops, as a share of its length, so the bend keeps a side.</summary>
    private const float LongestReach = 0.9999f;

    /// <summary>Metres: a bone shorter than this cannot be aimed, and a folded limb keeps this much of a gap.</summary>
    private const float Slack = 1e-4f;

    [Content]
    public Transform? Root { get; set; }

    [Content]
    public Transform? Middle { get; set; }

    [Content]
    public Transform? Tip { get; set; }

    [Content]
    public Transform? Target { get; set; }

    /// <summary>A point on the side to which the middle bone bends; without one the limb keeps its present bend.</summary>
    [Content]
    public Transform? Hint { get; set; }

    /// <summary>From 0, the animated pose, to 1, the solved one.</summary>
    [Content]
    public float Weight { get; set; } = 1f;

    /// <summary>Whether the tip also takes the target's rotation.</summary>
    [Content]
    public bool TipTakesTargetRotation { get; set; }

    public Transform Goal => Target ?? Transform;

    /// <summary>Poses the bones, unless it is disabled, incomplete or weightless.</summary>
    internal void Solve()
    {
        if (!IsRunning || Weight <= 0f || !Root.Exists() || !Middle.Exists() || !Tip.Exists())
            return;
        var weight = Maths.Clamp01(Weight);
        var (root, middle, tip) = (Root, Middle, Tip);
        var (rootPose, middlePose, tipPose) = (root.LocalRotation, middle.LocalRotation, tip.LocalRotation);

        var a = root.Position;
        var b = middle.Position;
        var c = tip.Position;
        var upper = Vector3.Distance(a, b);
        var lower = Vector3.Distance(b, c);
        var toGoal = Goal.Position - a;
        var direction = toGoal.Unit;
        if (upper < Slack || lower < Slack || direction.IsNearZero)
            return;
        var reach = Math.Clamp(
            toGoal.Length(),
            MathF.Abs(upper - lower) + Slack,
            (upper + lower) * LongestReach
        );

        var bend = BendDirection(direction, (Hint.Exists() ? Hint.Position : b) - a, b - a);
        var cosine = Math.Clamp(
            (upper * upper + reach * reach - lower * lower) / (2f * upper * reach),
            -1f,
            1f
        );
        var sine = MathF.Sqrt(1f - cosine * cosine);
        var newMiddle = a + (direction * cosine + bend * sine) * upper;

        root.Rotation = Quaternion.Between(b - a, newMiddle - a) * root.Rotation;
        var tipNow = tip.Position - middle.Position;
        middle.Rotation = Quaternion.Between(tipNow, a + direction * reach - newMiddle) * middle.Rotation;
        if (TipTakesTargetRotation)
            tip.Rotation = Goal.Rotation;

        if (weight < 1f)
        {
            root.LocalRotation = Quaternion.Slerp(rootPose, root.LocalRotation, weight);
            middle.LocalRotation = Quaternion.Slerp(middlePose, middle.LocalRotation, weight);
            tip.LocalRotation = Quaternion.Slerp(tipPose, tip.LocalRotation, weight);
        }
    }

    /// <summary>The unit direction across the reach toward which the middle bone goes.</summary>
    private static Vector3 BendDirection(Vector3 direction, Vector3 toPole, Vector3 toMiddle)
    {
        var bend = toPole.ProjectOnPlane(direction);
        if (bend.IsNearZero)
            bend = toMiddle.ProjectOnPlane(direction);
        if (bend.IsNearZero)
            bend = Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.99f ? Vector3.Up : Vector3.Right);
        return bend.Unit;
    }
}
