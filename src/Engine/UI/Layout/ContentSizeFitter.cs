namespace Engine;

/// <summary>Sizes its object to what its layout or text asks for, keeping the anchors and pivot.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class ContentSizeFitter : Component
{
    [Content]
    public SizeFit Horizontal { get; set; }

    [Content]
    public SizeFit Vertical { get; set; }

    internal void Fit(int axis)
    {
        var fit = axis == 0 ? Horizontal : Vertical;
        if (fit == SizeFit.None)
            return;
        var rect = SceneObject.Rect;
        var wanted =
            fit == SizeFit.Min ? Layout.MinOf(SceneObject, axis) : Layout.PreferredOf(SceneObject, axis);
        var size = rect.Size;
        size[axis] = wanted;
        rect.Size = size;
    }
}
