namespace Vessa;

/// <summary>A UI component that keeps its scene object and rectangle at hand.</summary>
public abstract class MonoUICached : Component
{
    private SceneObject? _gameObject;
    private RectTransform? _rectTransform;

    public SceneObject gameObjectCached => _gameObject.Exists() ? _gameObject : _gameObject = SceneObject;

    /// <summary>Null on an object that is not a UI object, which is asked again at every read.</summary>
    public RectTransform? rectTransformCached =>
        _rectTransform.Exists() ? _rectTransform : _rectTransform = Transform as RectTransform;
}
