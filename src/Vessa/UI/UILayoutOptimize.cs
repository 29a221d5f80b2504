namespace Vessa;

/// <summary>Lets a layout group arrange its children for a few frames after enabling, then switches it off to save the work.</summary>
public class UILayoutOptimize : Component
{
    [Content]
    internal int _waitForFrameCount = 1;

    [Content]
    internal LayoutGroup? _layoutGroup;

    private LayoutGroup layoutGroup =>
        _layoutGroup.Exists()
            ? _layoutGroup
            : _layoutGroup =
                Get<LayoutGroup>()
                ?? throw new InvalidOperationException($"{SceneObject} has no layout group to optimise.");

    protected override void OnEnable() => HandleOptimize();

    protected override void OnDisable() => layoutGroup.Enabled = false;

    /// <summary>Lets the layout group work again for the frames that are set.</summary>
    public void HandleOptimize()
    {
        StopRoutines();
        StartRoutine(Optimize());
    }

    private IEnumerator<Wait> Optimize()
    {
        var group = layoutGroup;
        group.Enabled = true;
        for (var i = 0; i < _waitForFrameCount; i++)
            yield return Wait.EndOfFrame;
        group.Enabled = false;
    }
}
