/*
 * Poses a swinging platform at chosen times and checks its angle. Swing puts the component on a
 * root with a child as its pivot, the tests step the host, and AssertTurned compares the pivot's
 * local rotation.
 */
namespace Game.Tests;

public sealed class PlatformSwingTests : EngineTest
{
    [IsolatedTheory]
    [InlineData(Direction3D.Right, 0, 0, -1)]
    [InlineData(Direction3D.Left, 0, 0, 1)]
    [InlineData(Direction3D.Forward, 1, 0, 0)]
    [InlineData(Direction3D.Back, -1, 0, 0)]
    public void It_swings_from_one_side_to_the_other_and_back_about_the_axis_of_its_direction(
        Direction3D direction,
        float x,
        float y,
        float z
    )
    {
        // With the default angle and timing, Right starts at -60 degrees about z, is at +60 after
        // 2.5 s and back at -60 after 5 s.
        var start = new Vector3(x, y, z) * 60f;
        var model = Swing(new PlatformSwing.Config { Direction = direction });

        Host.Step();
        AssertTurned(start, model);
        Host.Run(2.5f);
        AssertTurned(-start, model);
        Host.Run(2.5f);
        AssertTurned(start, model);
    }

    [IsolatedFact]
    public void Its_start_time_is_a_phase_of_the_swing()
    {
        var model = Swing(new PlatformSwing.Config { SwingAngle = 100f, StartTime = 0.5f });

        Host.Step();
        AssertTurned(Vector3.Zero, model);
        // Wider than a right angle, the swing still goes through the bottom.
        Host.Run(1.25f);
        AssertTurned(new Vector3(0, 0, 100), model);
    }

    private Transform Swing(PlatformSwing.Config config)
    {
        var root = NewObject("Swing");
        var model = root.AddChild("Pivot");
        root.Add(new PlatformSwing { _model = model.Transform, _config = config });
        return model.Transform;
    }

    /// <summary>
    /// Measures the angle between two rotations, so different Euler triples for one pose still
    /// match, within 2 degrees.
    /// </summary>
    private static void AssertTurned(Vector3 angles, Transform model) =>
        Assert.InRange(model.LocalRotation.AngleTo(Quaternion.FromEuler(angles)), 0f, 2f);
}
