namespace Game;

/// <summary>A jump mark: a trigger volume, placed before a gap, that makes every bot entering it jump.</summary>
public sealed class AIForceJump : MonoCached
{
    /// <summary>The volume; the collider on the same object when unset.</summary>
    [Content]
    internal Collider? _collider;

    protected override void OnEnable()
    {
        SceneObject.Layer = Layer.Named(Platform.s_layer);
        _collider ??= Require<Collider>();
        if (!_collider.IsTrigger)
            _collider.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other) => other.Get<AI>()?.ForceJump();
}
