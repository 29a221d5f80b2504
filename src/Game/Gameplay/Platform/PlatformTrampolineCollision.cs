namespace Game;

/// <summary>Hands the riders that land on a trampoline's surface to the trampoline.</summary>
public sealed class PlatformTrampolineCollision : Component
{
    [Content]
    internal PlatformTrampoline? _jumpBooster;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.Get<Character>() is { } rider && _jumpBooster.Exists())
            _jumpBooster.OnCharacterEnter(rider);
    }
}
