namespace Game;

/// <summary>A platform moved by its animation sequence that carries the riders on it.</summary>
public sealed class PlatformMove : Platform
{
    public Vector3 Velocity { get; private set; }
}
