/*
 * Runs the two-axis layout pass and answers the size queries that groups and fitters make during
 * it. Measure lets each running source work out its sizes, and Arrange lets fitters and groups
 * write rectangles. Read settles what an object asks for, from its LayoutElement or its other
 * components. No sizes are stored here; the components hold them between the two steps.
 */
namespace Engine;

/// <summary>
/// The layout pass over a canvas tree. Each axis is measured from the leaves up and then arranged from the root
/// down, x before y, so that text can wrap to the width it was given before its height is asked for.
/// </summary>
internal static class Layout
{
    public static void Run(Transform root)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            Arrange(root, axis);
        }
    }

    /// <summary>Whether a layout group places this child.</summary>
    public static bool Takes(Transform child) =>
        child is RectTransform
        && child.SceneObject.IsActive
        && child.SceneObject.Get<LayoutElement>() is not { IsRunning: true, IgnoresLayout: true };

    public static float MinOf(SceneObject item, int axis) => Read(item, axis, Size.Min);

    /// <summary>
    /// Never below the minimum: a preferred 50 with a minimum of 80 reads as 80.
    /// </summary>
    public static float PreferredOf(SceneObject item, int axis) =>
        MathF.Max(Read(item, axis, Size.Preferred), MinOf(item, axis));

    public static float FlexibleOf(SceneObject item, int axis) => Read(item, axis, Size.Flexible);

    private static void Measure(Transform node, int axis)
    {
        if (!node.SceneObject.IsActive)
            return;
        // Children go first because a group's own sizes are built from theirs.
        foreach (var child in node.Children)
            Measure(child, axis);
        foreach (var component in node.SceneObject.Components)
        {
            if (component is ILayoutSource source && component.IsRunning)
                source.Measure(axis);
        }
    }

    /// <summary>
    /// The fitter runs before the group, since the group shares out the size that the fitter sets,
    /// and children follow once their own rectangles are placed. A node without a RectTransform
    /// ends the descent here, though Measure passes through it.
    /// </summary>
    private static void Arrange(Transform node, int axis)
    {
        if (!node.SceneObject.IsActive || node is not RectTransform)
            return;
        if (node.SceneObject.Get<ContentSizeFitter>() is { IsRunning: true } fitter)
            fitter.Fit(axis);
        if (node.SceneObject.Get<LayoutGroup>() is { IsRunning: true } group)
            group.Arrange(axis);
        foreach (var child in node.Children)
            Arrange(child, axis);
    }

    private enum Size
    {
        Min,
        Preferred,
        Flexible,
    }

    private static float Read(SceneObject item, int axis, Size size)
    {
        if (item.Get<LayoutElement>() is { IsRunning: true } element)
        {
            var given = size switch
            {
                Size.Min => element.MinOf(axis),
                Size.Preferred => element.PreferredOf(axis),
                _ => element.FlexibleOf(axis),
            };
            // Zero counts as a given size; only a negative one falls through to the content.
            if (given >= 0f)
                return given;
        }
        // The neediest component decides: an image preferring 64 beside a label preferring 120
        // gives 120. An object with no running source gives 0.
        var largest = 0f;
        foreach (var component in item.Components)
        {
            if (component is not ILayoutSource source || !component.IsRunning)
                continue;
            var value = size switch
            {
                Size.Min => source.Min(axis),
                Size.Preferred => source.Preferred(axis),
                _ => source.Flexible(axis),
            };
            largest = MathF.Max(largest, value);
        }
        return largest;
    }
}
