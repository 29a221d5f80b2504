namespace Vessa;

/// <summary>One reward burst: lets its items appear one after another, and ends once they have all flown.</summary>
public class CCollect : MonoCached
{
    /// <summary>Seconds between two looks for items left, as the period of the watch timer.</summary>
    private const float CheckPeriod = 1f;

    private CCollectConfig? _config;
    private CCollectDestination? _destination;
    private Tween? _tween;
    private Action? _onComplete;

    public void Construct(
        CCollectConfig config,
        CCollectDestination destination,
        int count,
        Action? onComplete
    )
    {
        (_config, _destination, _onComplete) = (config, destination, onComplete);
        var spawnCount = config.GetSpawnCount(count);
        var interval = spawnCount < 2 ? 0f : config.spawnDuration / (spawnCount - 1);
        var sequence = new Sequence().SetOwner(this);
        for (var k = 0; k < spawnCount; k++)
        {
            var position = config.spawnPositions.GetLoop(k);
            sequence.AppendCallback(() => Spawn(position));
            sequence.AppendInterval(interval);
        }
        sequence.OnComplete = StartCheckEmptyLoop;
        _tween?.Kill();
        _tween = sequence;
        destination.ReturnBegin(count, spawnCount);
    }

    /// <summary>One item at a local position of the burst.</summary>
    public void Spawn(Vector3 spawnPosition)
    {
        var item = _config!.spawnPrefab!.Instantiate(transformCached);
        item.Transform.LocalPosition = spawnPosition;
        item.Get<CCollectItem>()!.Construct(_config, _destination!);
    }

    /// <summary>Looks at every update whether any item is left.</summary>
    public void StartCheckEmptyLoop()
    {
        _tween?.Kill();
        var timer = Tween.DelayedCall(CheckPeriod, CheckEmpty).SetLoops(-1).SetOwner(this);
        timer.OnUpdate = CheckEmpty;
        _tween = timer;
    }

    public void CheckEmpty()
    {
        if (transformCached.Children.Length == 0 && !IsDestroyed)
            Destruct();
    }

    /// <summary>Tells the destination and the caller that the burst is over, and removes it.</summary>
    public void Destruct()
    {
        _tween?.Kill();
        _destination?.ReturnEnd();
        _onComplete?.Invoke();
        gameObjectCached.Destroy();
    }

    protected override void OnDestroy() => _tween?.Kill();
}
