namespace Engine;

/// <summary>Overrides the sizes that a layout reads from an object. A negative size leaves that one to the object's content.</summary>
public sealed class LayoutElement : Component
{
    [Content]
    public bool IgnoresLayout { get; set; }

    [Content]
    public float MinWidth { get; set; } = -1f;

    [Content]
    public float MinHeight { get; set; } = -1f;

    [Content]
    public float PreferredWidth { get; set; } = -1f;

    [Content]
    public float PreferredHeight { get; set; } = -1f;

    [Content]
    public float FlexibleWidth { get; set; } = -1f;

    [Content]
    public float FlexibleHeight { get; set; } = -1f;

    internal float MinOf(int axis) => axis == 0 ? MinWidth : MinHeight;

    internal float PreferredOf(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal float FlexibleOf(int axis) => axis == 0 ? FlexibleWidth : FlexibleHeight;
}
