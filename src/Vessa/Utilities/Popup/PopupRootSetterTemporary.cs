namespace Vessa;

/// <summary>Makes its own transform the popup root while it is enabled, then gives back the root it found.</summary>
// Late among the components that come to life together, so that it remembers, and then covers, what the others set.
[ExecutionOrder(1000)]
public sealed class PopupRootSetterTemporary : Component
{
    private Transform? _cachedRoot;

    protected override void OnCreate() => _cachedRoot = PopupManager.root;

    protected override void OnEnable()
    {
        SetUp();
        PopupManager.eventRootUndefine += SetUp;
    }

    protected override void OnDisable()
    {
        PopupManager.eventRootUndefine -= SetUp;
        PopupManager.SetRoot(_cachedRoot);
    }

    private void SetUp() => PopupManager.SetRoot(Transform);
}
