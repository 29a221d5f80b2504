namespace Vessa;

/// <summary>Makes its own transform the popup root when it comes to life, and whenever asked.</summary>
public sealed class PopupRootSetter : Component
{
    [Content]
    internal bool _setupOnEnable = true;

    protected override void OnCreate()
    {
        PopupManager.SetRoot(Transform);
        PopupManager.eventRootUndefine += SetUp;
    }

    protected override void OnEnable()
    {
        if (_setupOnEnable)
            SetUp();
    }

    protected override void OnDestroy() => PopupManager.eventRootUndefine -= SetUp;

    private void SetUp() => PopupManager.SetRoot(Transform);
}
