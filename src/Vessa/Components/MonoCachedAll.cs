namespace Vessa;

/// <summary>A component that keeps its scene object, transform and, on a UI object, its rectangle at hand.</summary>
public abstract class MonoCachedAll : Component
{
    private SceneObject? _gameObject;
    private Transform? _transform;
    private Transform? _rectTransform;

    public SceneObject gameObjectCached => _gameObject.Exists() ? _gameObject : _gameObject = SceneObject;

    public Transform transformCached => _transform.Exists() ? _transform : _transform = Transform;

    /// <summary>Null on an object that is not a UI object, which is asked again at every read.</summary>
    public Transform? rectTransformCached =>
        _rectTransform.Exists() ? _rectTransform : _rectTransform = Transform as RectTransform;
}
