namespace Engine;

/// <summary>A device's accelerometer.</summary>
public interface IMotionSensor
{
    /// <summary>In multiples of gravity.</summary>
    Vector3 Acceleration { get; }
}
