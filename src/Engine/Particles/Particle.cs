namespace Engine;

/// <summary>One live particle, in the system's own space or in the world's.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Orientation;
    public Vector3 SpinAxis;
    public float Spin; // degrees a second
    public float Age; // seconds
    public float Lifetime; // seconds
    public float Size; // metres
    public Color Color;
}
