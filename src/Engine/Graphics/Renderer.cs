namespace Engine;

/// <summary>A component that cameras can see.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public abstract class Renderer : Component
{
    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    internal static Roster<Renderer> Running { get; } = new();

    protected abstract Bounds LocalBounds { get; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
