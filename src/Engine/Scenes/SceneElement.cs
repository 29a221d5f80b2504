namespace Engine;

/// <summary>A scene object or a component: something that can be destroyed, and that can own waits and tweens.</summary>
public abstract class SceneElement
{
    private CancellationTokenSource? _lifetime;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this is destroyed.</summary>
    public CancellationToken Lifetime =>
        IsDestroyed
            ? new CancellationToken(canceled: true)
            : (_lifetime ??= new CancellationTokenSource()).Token;

    private protected void MarkDestroyed()
    {
        IsDestroyed = true;
        _lifetime?.Cancel();
    }
}
