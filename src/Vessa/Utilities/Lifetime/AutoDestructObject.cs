namespace Vessa;

/// <summary>Ends its object a real-time delay after each enabling: destroyed, or only hidden.</summary>
public class AutoDestructObject : MonoCached
{
    /// <summary>Seconds of real time.</summary>
    [Content]
    internal float _delay;

    [Content]
    internal bool _deactiveOnly;

    private Tween? _tween;
    private Action? _destruct;

    public event Action? eventDestruct;

    protected override void OnEnable()
    {
        _tween?.Kill();
        _tween = Tween.DelayedCall(_delay, _destruct ??= Destruct, ignoreTimeScale: true).SetOwner(this);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
    }

    /// <summary>Ends the object at once, then tells the listeners.</summary>
    public void Destruct()
    {
        if (_deactiveOnly)
            gameObjectCached.Hide();
        else
            gameObjectCached.Destroy();
        eventDestruct?.Invoke();
    }
}
