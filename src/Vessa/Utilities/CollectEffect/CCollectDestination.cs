namespace Vessa;

/// <summary>A counter on screen that a settings asset's bursts fly to while it is enabled, told as the items arrive.</summary>
public class CCollectDestination : MonoCached
{
    /// <summary>The point the items fly to; the component's own transform when empty.</summary>
    [Content]
    internal Transform? _target;

    [Content]
    internal CCollectConfig? _config;

    internal int _returnExpect;
    internal int _returnCount;

    /// <summary>Raised with the amount when a burst sets off.</summary>
    public event Action<int>? eventReturnBegin;

    /// <summary>Raised with the share of the expected items that have arrived, 0 to 1.</summary>
    public event Action<float>? eventReturn;

    /// <summary>Raised when a burst is over.</summary>
    public event Action? eventReturnEnd;

    public CCollectConfig? config => _config;

    public Vector3 position => (_target.Exists() ? _target : transformCached).Position;

    protected override void OnEnable() => CCollectDestinationHelper.Push(this);

    protected override void OnDisable() => CCollectDestinationHelper.Pop(this);

    public void ReturnBegin(int valueCount, int spawnCount)
    {
        _returnExpect += spawnCount;
        eventReturnBegin?.Invoke(valueCount);
    }

    /// <summary>One item arrived.</summary>
    public void Return()
    {
        _returnCount++;
        if (_returnCount >= _returnExpect)
        {
            _returnCount = _returnExpect = 0;
            eventReturn?.Invoke(1f);
        }
        else
            eventReturn?.Invoke(_returnCount / (float)_returnExpect);
    }

    public void ReturnEnd() => eventReturnEnd?.Invoke();
}
