/*
 * Measures a fan's push through the impulses a test rider adds up, and its blade through the angle
 * turned. A rider is teleported into or out of the trigger box, a few steps let the contacts
 * settle, and the sum is then set to zero so that it holds just the steps being measured.
 */
namespace Game.Tests;

public sealed class PlatformFanTests : EngineTest
{
    private const float Length = 4f; // metres of the blowing box along x

    /// <summary>Where a rider stands, and the push that it gets a second.</summary>
    public static TheoryData<float, float, float> Pushes =>
        new()
        {
            { 0f, 0f, 0f },
            { Length / 2f, 0f, 1.5f },
            { Length / 4f, 0f, 2.25f },
            // Its ground sensor is already out of the box, its body not yet.
            { Length / 2f, -1.2f, 3f * (1f - 2.3324f / Length) },
        };

    /// <summary>
    /// The push is 3 * (1 - distance / 4), with the distance taken from the fan's own position. At
    /// 2 m that is 1.5, at 1 m 2.25. At the very centre there is no direction to push in, so the
    /// result is 0 although the formula would be at its highest.
    /// </summary>
    [IsolatedTheory]
    [MemberData(nameof(Pushes))]
    public void A_rider_is_pushed_from_the_centre_hardest_there_and_not_at_all_at_the_box_length(
        float x,
        float y,
        float push
    )
    {
        Fan();
        var rider = PlatformRider.Spawn(new Vector3(-10, 0, 0), usesGravity: false);
        Host.Step();
        var at = new Vector3(x, y, 0);
        // The rider first enters at the middle of the box and is moved from there, so the last row
        // tests a rider whose sensor leaves, not one that comes in without it.
        rider.Teleport(Length / 2f * Vector3.Right);
        Host.Step(2);
        rider.Teleport(at);
        Host.Step(2);
        rider.FanImpulse = Vector3.Zero;

        Host.Step();

        // The impulse of one step is divided by its length, giving a push per second that does not
        // depend on the frame rate.
        var perSecond = rider.FanImpulse / Time.Delta;
        Assert.Equal(push, perSecond.Length(), 2);
        if (push > 0f)
            Check.Near(at.Unit, perSecond.Unit, 0.02f);
    }

    [IsolatedFact]
    public void Its_blades_turn_a_full_circle_about_their_own_forward_axis_in_four_seconds()
    {
        var blade = Fan().Blade;
        var start = blade.Rotation;
        Host.Run(1f);
        Assert.Equal(90f, blade.Rotation.AngleTo(start), 2f);
        // The forward axis must hold still while the blade turns; a turn about another axis would
        // swing it away.
        Check.Near(start * Vector3.Forward, blade.Forward);
        Host.Run(3f);
        Assert.Equal(0f, blade.Rotation.AngleTo(start), 2f);
    }

    [IsolatedFact]
    public void A_rider_that_leaves_is_pushed_no_more()
    {
        Fan();
        var rider = PlatformRider.Spawn(new Vector3(2, 0, 0), usesGravity: false);
        Host.Step(2);
        Assert.NotEqual(Vector3.Zero, rider.FanImpulse);

        // The box reaches up to y = 1, so at 5 both of the rider's colliders are out.
        rider.Teleport(new Vector3(2, 5, 0));
        Host.Step(2);
        rider.FanImpulse = Vector3.Zero;
        Host.Run(0.5f);

        Assert.Equal(Vector3.Zero, rider.FanImpulse);
    }

    private (PlatformFan Fan, Transform Blade) Fan()
    {
        var root = NewObject("Fan");
        var blade = root.AddChild("Blade");
        // The blade's forward is turned to the world's right, so turning about the world's forward
        // axis by mistake would be noticed.
        blade.Transform.LocalRotation = Quaternion.Between(Vector3.Forward, Vector3.Right);
        var box = root.Add(
            new BoxCollider
            {
                Size = new Vector3(Length, 2, 2),
                Center = new Vector3(Length / 2f, 0, 0),
                IsTrigger = true,
            }
        );
        root.Add<PlatformFanCollision>();
        var fan = root.Add(new PlatformFan { _collider = box, _rotateObjects = [blade.Transform] });
        return (fan, blade.Transform);
    }
}
