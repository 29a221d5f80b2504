namespace Game;

/// <summary>Makes its mesh collider follow the mesh's every triangle rather than its hull.</summary>
public sealed class OptimizeNoneConvex : Component
{
    [Content]
    internal MeshCollider? _meshCollider;

    protected override void OnFirstFrame() => NoneConvex();

    /// <summary>Looks the mesh collider up on its object when content gave none.</summary>
    public void Validate() => _meshCollider ??= Get<MeshCollider>();

    public void NoneConvex() => _meshCollider?.IsConvex = false;
}
