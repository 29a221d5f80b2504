namespace Game;

/// <summary>Boosts any rider that crosses it, once a crossing however many of its colliders come in.</summary>
public sealed class PlatformSpeedBoost : Component
{
    [Content]
    internal float _speedUpRatio = 1.5f;

    [Content]
    internal float _duration = 1f; // seconds

    private readonly RiderTouches<ICharacterCollidable> _touches = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<ICharacterCollidable>() is { } rider && _touches.Add(rider))
            rider.OnEnterSpeedBoost(_speedUpRatio, _duration);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<ICharacterCollidable>() is { } rider)
            _touches.Remove(rider);
    }
}
