/*
 * Follows a trampoline pad through sinking, rising and resting, and checks when riders on it are
 * held and launched. Trampoline builds the pad with its collider and joins the two components.
 * Riders either fall onto the pad or are handed straight to OnCharacterEnter, which lets a test
 * choose the exact frame of landing. The riders' own event records then give the frames and counts
 * to compare.
 */
namespace Game.Tests;

public sealed class PlatformTrampolineTests : EngineTest
{
    private static readonly Vector3 s_rest = new(0, 0.5f, 0);
    private static readonly Vector3 s_pressed = new(0, 0.2f, 0);

    [IsolatedFact]
    public void A_fresh_pad_sinks_and_rises_once_by_itself_then_rests()
    {
        var (_, pad) = Trampoline();
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            lowest = MathF.Min(lowest, pad.LocalPosition.Y);
        }

        Assert.Equal(s_pressed.Y, lowest, 0.02f);
        Assert.Equal(s_rest.Y, pad.LocalPosition.Y, 0.01f);
        Host.Run(1f);
        Assert.Equal(s_rest.Y, pad.LocalPosition.Y, 0.01f);
    }

    [IsolatedFact]
    public void Two_riders_landing_in_one_frame_are_held_and_launched_together_as_the_pad_comes_up()
    {
        var (_, pad) = Trampoline();
        Host.Run(1f);
        var left = PlatformRider.Spawn(new Vector3(-0.8f, 2, 0), "Left");
        var right = PlatformRider.Spawn(new Vector3(0.8f, 2, 0), "Right");
        var lowest = float.MaxValue;
        // FrameOf is negative until the event has happened. The 5 s limit ends the loop if no
        // launch comes, leaving the asserts below to fail.
        while (right.FrameOf("launched") < 0 && Host.Clock < 5)
        {
            Host.Step();
            if (right.FrameOf("held") >= 0)
                lowest = MathF.Min(lowest, pad.LocalPosition.Y);
        }

        Assert.Equal(left.FrameOf("held"), right.FrameOf("held"));
        Assert.Equal(left.FrameOf("launched"), right.FrameOf("launched"));
        Assert.True(right.FrameOf("launched") > right.FrameOf("held") + 3);
        Assert.Equal(s_pressed.Y, lowest, 0.02f);
        Assert.Equal((1, 1), (left.Count("launched"), right.Count("launched")));
    }

    [IsolatedFact]
    public void A_rider_landing_on_the_rising_pad_is_launched_in_the_next_frame()
    {
        var (trampoline, pad) = Trampoline();
        // At x = 5 without gravity the rider stays clear of the pad, which reaches only to x = 2,
        // so the direct call below is its one landing.
        var rider = PlatformRider.Spawn(new Vector3(5, 0, 0), usesGravity: false);
        // Until the pad has begun to rise.
        for (var lowest = float.MaxValue; pad.LocalPosition.Y <= lowest; Host.Step())
            lowest = pad.LocalPosition.Y;

        trampoline.OnCharacterEnter(rider);
        Host.Step();

        Assert.Equal(1, rider.Count("held"));
        Assert.Equal(1, rider.Count("launched"));
    }

    [IsolatedFact]
    public void A_rider_landing_just_as_the_pad_comes_to_rest_is_pressed_and_launched_too()
    {
        var (trampoline, pad) = Trampoline();
        var rider = PlatformRider.Spawn(new Vector3(5, 0, 0), usesGravity: false);
        // The pad starts at its rest point, so without these steps the loop below would end at
        // once, before the pad had moved.
        Host.Step(5);
        // The frame in which the pad reaches its rest point; the next one would settle it there.
        while (Vector3.Distance(pad.LocalPosition, s_rest) > 0.01f)
            Host.Step();

        trampoline.OnCharacterEnter(rider);
        Host.Run(1f);

        Assert.Equal(1, rider.Count("launched"));
        Assert.Equal(s_rest.Y, pad.LocalPosition.Y, 0.01f);
    }

    private (PlatformTrampoline Trampoline, Transform Pad) Trampoline()
    {
        var root = NewObject("Trampoline");
        var pad = root.AddChild("Pad", s_rest);
        // Half the height of 0.2 above a centre at -0.1 puts the collider's top level with the
        // pad's origin.
        pad.Add(new BoxCollider { Size = new Vector3(4, 0.2f, 4), Center = new Vector3(0, -0.1f, 0) });
        var trampoline = root.Add(
            new PlatformTrampoline
            {
                _model = pad.Transform,
                _config = { ReleasePoint = s_rest, MaxPressurePoint = s_pressed },
            }
        );
        pad.Add(new PlatformTrampolineCollision { _jumpBooster = trampoline });
        return (trampoline, pad.Transform);
    }
}
