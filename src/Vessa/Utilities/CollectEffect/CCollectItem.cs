namespace Vessa;

/// <summary>One flying item of a burst: runs the asset's steps, then reports its arrival and goes.</summary>
public class CCollectItem : MonoCached
{
    private Sequence? _sequence;
    private CCollectDestination? _destination;
    private RectTransform? _rectTransform;
    private Action? _arrive;

    /// <summary>The steps' timeline, while the item flies.</summary>
    public Sequence? sequence => _sequence;

    public CCollectDestination? destination => _destination;

    public RectTransform rectTransform =>
        _rectTransform ??=
            Transform as RectTransform
            ?? throw new InvalidOperationException(
                $"The collect item {SceneObject.Name} is not a UI object."
            );

    /// <summary>Builds and plays the flight; an item whose destination is gone removes itself.</summary>
    public void Construct(CCollectConfig config, CCollectDestination destination)
    {
        if (!destination.Exists())
        {
            Destruct();
            return;
        }
        _destination = destination;
        _sequence?.Kill();
        _sequence = new Sequence().SetOwner(this);
        foreach (var step in config.steps ?? [])
            step.Apply(this);
        _sequence.OnComplete = _arrive ??= Arrive;
    }

    public void Destruct() => gameObjectCached.Destroy();

    protected override void OnDestroy() => _sequence?.Kill();

    private void Arrive()
    {
        if (_destination.Exists())
            _destination.Return();
        Destruct();
    }
}
