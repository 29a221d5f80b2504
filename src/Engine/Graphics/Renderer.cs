namespace Engine;

/// <summary>A component that cameras can see.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public abstract class Renderer : Component
{
    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    internal static Roster<Renderer> Running { get; } = new();

    protected abstract Bounds LocalBounds { get; }

    /// <summary>What to draw this frame, in the world; false for nothing.</summary>
    internal virtual bool TryGetItem(out MeshItem item, out bool castsShadow)
    {
        (item, castsShadow) = (default, false);
        return false;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
