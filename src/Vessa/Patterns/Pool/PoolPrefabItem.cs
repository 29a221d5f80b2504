namespace Vessa;

/// <summary>Marks a pooled copy. A copy kept across scenes goes back to its pool when the scene changes while it is in use.</summary>
public class PoolPrefabItem : MonoCached
{
    [Content]
    internal PoolPrefabConfig? _config;

    private bool _isListening;

    protected override void OnFirstFrame()
    {
        if (_config is not { dontDestroyOnLoad: true } || MonoCallback.instance is not { } hub)
            return;
        hub.eventActiveSceneChanged += OnActiveSceneChanged;
        _isListening = true;
    }

    protected override void OnDestroy()
    {
        if (_isListening && MonoCallback.hasInstance)
            MonoCallback.instance!.eventActiveSceneChanged -= OnActiveSceneChanged;
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (_config is not null && gameObjectCached.IsActive)
            PoolPrefabGlobal.Release(_config, gameObjectCached);
    }
}
