namespace Game;

/// <summary>Hands the riders that enter and leave a fan's trigger to the fan.</summary>
public sealed class PlatformFanCollision : Component
{
    [Content]
    internal PlatformFan? _fan;

    /// <summary>The fan on its object, else among its parents.</summary>
    public PlatformFan? Fan => _fan.Exists() ? _fan : _fan = GetInParents<PlatformFan>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<ICharacterCollidable>() is { } rider)
            Fan?.OnCharacterEnter(rider);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<ICharacterCollidable>() is { } rider)
            Fan?.OnCharacterExit(rider);
    }
}
