namespace Engine;

/// <summary>Something drawn in a canvas, filling its object's rectangle.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public abstract class Graphic : Component
{
    [Content]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit it. A graphic that is not a target lets the pointer through.</summary>
    [Content]
    public bool IsPointerTarget { get; set; } = true;

    public RectTransform Rect => SceneObject.Rect;

    /// <summary>The colour that a control's press or disabled look multiplies in.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Adds its triangles or text in its own rectangle's space.</summary>
    internal abstract void Paint(UIPainter painter);

    /// <summary>Whether a point of its own space hits it.</summary>
    internal virtual bool Hits(Vector2 point) => Rect.Rect.Contains(point);
}
