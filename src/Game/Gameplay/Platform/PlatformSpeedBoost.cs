namespace Game;

/// <summary>Boosts any rider that crosses it.</summary>
public sealed class PlatformSpeedBoost : Component
{
    [Content]
    internal float _speedUpRatio = 1.5f;

    [Content]
    internal float _duration = 1f; // seconds

    protected override void OnTriggerEnter(Collider other) =>
        other.SceneObject.Get<ICharacterCollidable>()?.OnEnterSpeedBoost(_speedUpRatio, _duration);
}
