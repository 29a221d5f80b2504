namespace Game;

/// <summary>Passes the riders that touch a collider of a moving platform on to the platform.</summary>
public sealed class PlatformMoveCollisionHandler : Component
{
    [Content]
    internal PlatformMove? _platformMove;

    /// <summary>The platform on its object, else among its parents.</summary>
    public PlatformMove? PlatformMove =>
        _platformMove.Exists() ? _platformMove : _platformMove = GetInParents<PlatformMove>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<ICharacterCollidable>() is { } rider)
            PlatformMove?.OnCollideCharacter(rider, isSolid: false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<ICharacterCollidable>() is { } rider)
            PlatformMove?.OnSensorExit(rider);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.Get<ICharacterCollidable>() is { } rider)
            PlatformMove?.OnCollideCharacter(rider, isSolid: true);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.SceneObject.Get<ICharacterCollidable>() is { } rider)
            PlatformMove?.OnExitCharacter(rider);
    }
}
