namespace Vessa;

/// <summary>Makes its own object the world canvas root whenever it is enabled.</summary>
public sealed class WorldCanvasRootSetter : Component
{
    protected override void OnEnable() => WorldCanvasManager.Root = Transform;
}
