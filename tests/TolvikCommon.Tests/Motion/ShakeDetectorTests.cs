/*
 * Feeds a detector made-up acceleration readings and counts the shakes it reports. NewDetector
 * installs the test sensor, adds a detector that wants four changes, and hooks its callback to
 * _shakes. Swing then writes a direction into the shared sensor and steps the host, so time passes
 * in whole frames. The tests vary the pace, the angle and the running state.
 */
namespace TolvikCommon.Tests;

public sealed class ShakeDetectorTests : CommonTest
{
    /// <summary>
    /// The two pulls stand 90 degrees apart, well over the 30 degree minimum set in NewDetector.
    /// </summary>
    private static readonly Vector3 s_left = new(-1f, -1f, 0f);
    private static readonly Vector3 s_right = new(1f, -1f, 0f);

    private readonly Sensor _sensor = new();
    private int _shakes;

    private ShakeDetector NewDetector()
    {
        Motion.Sensor = _sensor;
        var detector = NewObject()
            .Add(
                new ShakeDetector
                {
                    NumChangeAccelerationToShake = 4,
                    MaxTimeToChangeAcceleration = 0.5f,
                    MinAngleChangeAcceleration = 30f,
                }
            );
        detector.WaitingShake(() => _shakes++);
        return detector;
    }

    [IsolatedFact]
    public void Quick_swings_back_and_forth_make_a_shake_at_the_chosen_count()
    {
        NewDetector();

        Swing(framesEach: 1, swings: 3);
        Assert.Equal(0, _shakes);
        // Starts on the left because the previous three swings ended on the right; starting right
        // again would repeat that direction and add no fourth change.
        Swing(framesEach: 1, swings: 1, startLeft: true);

        Assert.Equal(1, _shakes);
    }

    [IsolatedFact]
    public void Slow_swings_a_still_device_or_a_stopped_detector_make_none()
    {
        var detector = NewDetector();
        // Forty frames must outlast the 0.5 second limit, so this holds at frame rates below 80.
        Swing(framesEach: 40, swings: 8);
        _sensor.Acceleration = Vector3.Zero;
        Host.Step(60);
        Assert.Equal(0, _shakes);

        detector.Stop();
        Swing(framesEach: 1, swings: 8);
        Assert.Equal(0, _shakes);
    }

    [IsolatedFact]
    public void A_steady_turn_one_way_counts_once()
    {
        NewDetector();
        var half = MathF.Sqrt(0.5f);
        // The pulls turn 45 degrees per frame, each step above the 30 degree minimum. If every
        // step counted, the four readings would reach the count of four and report a shake.
        foreach (
            var pull in new Vector3[]
            {
                new(half, -half, 0f),
                new(1f, 0f, 0f),
                new(half, half, 0f),
                new(0f, 1f, 0f),
            }
        )
        {
            _sensor.Acceleration = pull;
            Host.Step();
        }

        Assert.Equal(0, _shakes);
    }

    /// <summary>Holds each side in turn for some frames, starting on the right unless told to start on the left.</summary>
    private void Swing(int framesEach, int swings, bool startLeft = false)
    {
        for (var i = 0; i < swings; i++)
        {
            _sensor.Acceleration = (i % 2 == 0) != startLeft ? s_right : s_left;
            Host.Step(framesEach);
        }
    }

    private sealed class Sensor : IMotionSensor
    {
        public Vector3 Acceleration { get; set; }
    }
}
