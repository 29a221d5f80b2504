namespace Vessa;

/// <summary>A component that keeps its own scene object and transform at hand.</summary>
public abstract class MonoCached : Component
{
    private SceneObject? _gameObject;
    private Transform? _transform;

    public SceneObject gameObjectCached => _gameObject.Exists() ? _gameObject : _gameObject = SceneObject;

    public Transform transformCached => _transform.Exists() ? _transform : _transform = Transform;
}
