namespace Engine;

/// <summary>Room kept free inside a layout's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    internal float Along(int axis) => axis == 0 ? Left + Right : Top + Bottom;

    /// <summary>The padding at the start of an axis: the left for x, the top for y, where layouts begin.</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;
}
