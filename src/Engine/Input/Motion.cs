namespace Engine;

/// <summary>How the device is being moved. A desktop has no sensor and is always at rest.</summary>
public static class Motion
{
    public static IMotionSensor? Sensor { get; set; }

    public static Vector3 Acceleration => Sensor?.Acceleration ?? Vector3.Zero;
}
