using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>
/// The GPU copies of assets, held without keeping the assets alive. A copy is released once its asset has been
/// collected, or once it has gone unused for long, so that scene after scene leaves nothing behind on the GPU.
/// </summary>
internal sealed class GpuCopies<TAsset, TCopy>(Action<TCopy> release)
    where TAsset : class
    where TCopy : class
{
    /// <summary>Frames between looks for copies to release.</summary>
    private const int SweepFrames = 30;

    /// <summary>Frames, 10 s at 60 a second, that a living asset may go unused before its copy is released.</summary>
    private const int IdleFrames = 600;

    private readonly ConditionalWeakTable<TAsset, Held> _byAsset = [];
    private readonly List<Held> _held = [];
    private int _frame;

    public int Count => _held.Count;

    /// <summary>The copy of an asset, which counts as a use of it.</summary>
    public bool TryGet(TAsset asset, out TCopy copy)
    {
        if (!_byAsset.TryGetValue(asset, out var held))
        {
            copy = null!;
            return false;
        }
        held.LastFrame = _frame;
        copy = held.Copy;
        return true;
    }

    public void Add(TAsset asset, TCopy copy)
    {
        var held = new Held(new WeakReference<TAsset>(asset), copy) { LastFrame = _frame };
        _byAsset.Add(asset, held);
        _held.Add(held);
    }

    public void Remove(TAsset asset)
    {
        if (!_byAsset.TryGetValue(asset, out var held))
            return;
        _byAsset.Remove(asset);
        _held.Remove(held);
        release(held.Copy);
    }

    /// <summary>Once a frame, on the thread that owns the GPU.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepFrames != 0)
            return;
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var held = _held[i];
            var isAlive = held.Asset.TryGetTarget(out var asset);
            if (isAlive && _frame - held.LastFrame <= IdleFrames)
                continue;
            if (isAlive)
                _byAsset.Remove(asset!);
            _held.RemoveAt(i);
            release(held.Copy);
        }
    }

    public void Clear()
    {
        foreach (var held in _held)
            release(held.Copy);
        _held.Clear();
        _byAsset.Clear();
    }

    private sealed record Held(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public int LastFrame { get; set; }
    }
}
