namespace Engine;

/// <summary>Places its object's active children; a disabled group leaves them where they are.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public abstract class LayoutGroup : Component, ILayoutSource
{
    [Content]
    public Padding Padding { get; set; }

    [Content]
    public Alignment ChildAlignment { get; set; }

    private Vector2 _min;
    private Vector2 _preferred;
    private Vector2 _flexible;

    float ILayoutSource.Min(int axis) => _min[axis];

    float ILayoutSource.Preferred(int axis) => _preferred[axis];

    float ILayoutSource.Flexible(int axis) => _flexible[axis];

    void ILayoutSource.Measure(int axis)
    {
        var (min, preferred, flexible) = Measure(axis);
        (_min, _preferred, _flexible) = (
            With(_min, axis, min),
            With(_preferred, axis, preferred),
            With(_flexible, axis, flexible)
        );
    }

    /// <summary>Its own sizes along an axis, padding included.</summary>
    private protected abstract (float Min, float Preferred, float Flexible) Measure(int axis);

    internal abstract void Arrange(int axis);

    private static Vector2 With(Vector2 vector, int axis, float value) =>
        axis == 0 ? vector with { X = value } : vector with { Y = value };

    /// <summary>The room inside the padding.</summary>
    private protected float Inner(int axis) => SceneObject.Rect.Size[axis] - Padding.Along(axis);

    /// <summary>Puts a child at a distance from the start of an axis (the left, or the top) with a size along it.</summary>
    private protected static void Place(RectTransform child, int axis, float start, float size)
    {
        var edge = axis == 0 ? 0f : 1f;
        var (anchorMin, anchorMax, sizeDelta, position) = (
            child.AnchorMin,
            child.AnchorMax,
            child.SizeDelta,
            child.AnchoredPosition
        );
        (anchorMin[axis], anchorMax[axis], sizeDelta[axis]) = (edge, edge, size);
        position[axis] = axis == 0 ? start + child.Pivot.X * size : -(start + (1f - child.Pivot.Y) * size);
        (child.AnchorMin, child.AnchorMax, child.SizeDelta, child.AnchoredPosition) = (
            anchorMin,
            anchorMax,
            sizeDelta,
            position
        );
    }
}
