using Game;
using Game.Bike;

namespace Content.Tests;

/// <summary>How the shipped bike answers the keys on open ground, at several frame rates.</summary>
public sealed class BikeHandlingTests : EngineTest
{
    private Character _rider = null!;

    private Character Ride(float frameRate = 60f)
    {
        Host.FrameRate = frameRate;
        Physics.Gravity = RiderTuning.Gravity;
        SettingsAssets.Register();
        var floor = NewObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider { Size = new Vector3(2000, 1, 2000) });
        var camera = NewObject("Camera").Add(new Camera { IsMain = true });
        camera.Transform.Position = new Vector3(0, 3, -6);
        NewObject("Input").Add<InputController>();
        _rider = RiderTemplate.Rider.Instantiate().Require<Character>();
        GameStatic.MyChaz = _rider;
        _rider.Init(isPlayer: true, isManuallyLoadPosition: true);
        Host.Run(0.5f); // settle on the floor
        return _rider;
    }

    private float FlatSpeed => _rider.Bike!.GetRigidbody().Velocity.XZ().Length();

    [IsolatedTheory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void Holding_forward_reaches_full_speed_within_a_second_and_a_release_stops_quickly(
        float frameRate
    )
    {
        Ride(frameRate);
        Assert.True(_rider.Bike!.Controller().IsGrounded.value, "The bike stands on the floor.");
        InputFeed.SetKey(Key.W, true);
        Host.Run(1f);
        Assert.InRange(FlatSpeed, RiderTuning.TopSpeed * 0.95f, RiderTuning.TopSpeed * 1.05f);
        InputFeed.SetKey(Key.W, false);
        Host.Run(0.8f);
        Assert.True(FlatSpeed < 0.5f, $"Still rolling at {FlatSpeed} m/s.");
    }

    [IsolatedFact]
    public void Holding_forward_and_a_side_turns_in_a_circle_and_keeps_most_of_the_speed()
    {
        Ride();
        InputFeed.SetKey(Key.W, true);
        Host.Run(1f);
        InputFeed.SetKey(Key.D, true);
        var start = _rider.Transform.Angles.Y;
        var slowest = float.MaxValue;
        for (var frame = 0; frame < 180; frame++)
        {
            Host.Step();
            slowest = MathF.Min(slowest, FlatSpeed);
        }
        Assert.True(slowest >= RiderTuning.TopSpeed * 0.8f, $"Fell to {slowest} m/s while turning.");
        Assert.True(
            MathF.Abs(Maths.AngleDifference(start, _rider.Transform.Angles.Y)) > 20f,
            "The bike turned."
        );
    }

    [IsolatedTheory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void A_standing_jump_peaks_at_the_jump_height_and_lands_within_a_second(float frameRate)
    {
        Ride(frameRate);
        var ground = _rider.Transform.Position.Y;
        Host.Tap(Key.Space);
        var (peak, airborne) = (ground, 0f);
        var landed = false;
        for (var frame = 0; frame < frameRate * 2 && !landed; frame++)
        {
            Host.Step();
            peak = MathF.Max(peak, _rider.Transform.Position.Y);
            airborne += 1f / frameRate;
            landed = airborne > 0.2f && _rider.Bike!.Controller().IsGrounded.value;
        }
        var height = RiderTuning.JumpHeight * _rider.Transform.LocalScale.Y;
        Assert.InRange(peak - ground, height * 0.95f, height * 1.05f);
        Assert.True(landed && airborne < 1f, $"Landed {landed} after {airborne} s.");
    }

    /// <summary>Down a slide the bike keeps its pace, the same at every frame rate.</summary>
    [IsolatedTheory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void Riding_down_a_slide_keeps_its_pace_at_every_frame_rate(float frameRate)
    {
        Ride(frameRate);
        // The ground rays steer the bike along the slide in a mode only.
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        // A long chute high over the floor, falling away at 20 degrees from its top edge at the origin.
        const float slope = 20f; // degrees
        var down = Quaternion.FromEuler(slope, 0, 0);
        var slide = NewObject("Slide");
        slide.Tag = GameConstant.TagSlide;
        slide.Transform.SetPose(new Vector3(0, 40f, 0) + down * new Vector3(0, 0, 50f), down);
        slide.Add(new BoxCollider { Size = new Vector3(20, 1, 100), Center = new Vector3(0, -0.5f, 0) });
        _rider.Transform.Position = new Vector3(0, 40.2f, 2f);
        InputFeed.SetKey(Key.W, true);
        Host.Run(1.5f);
        var start = _rider.Transform.Position.Z;
        Host.Run(1f);
        // Aimed along the slope, the bike's flat speed shrinks by the slope's cosine squared, and no further.
        var expected = RiderTuning.TopSpeed * MathF.Pow(MathF.Cos(slope * MathF.PI / 180f), 2f);
        Assert.InRange(_rider.Transform.Position.Z - start, expected * 0.97f, expected * 1.03f);
    }

    /// <summary>
    /// The steps of riding, turning, flying and landing allocate nothing. A jump's first moments are left out: the
    /// press starts a buffer and a sound, whose player goes back to the sound pool when it ends.
    /// </summary>
    [IsolatedFact]
    public void Riding_turning_flying_and_landing_allocate_nothing_from_step_to_step()
    {
        Ride();
        InputFeed.SetKey(Key.W, true);
        InputFeed.SetKey(Key.D, true);
        Host.Run(1f);
        long allocated = 0;
        for (var jump = 0; jump < 2; jump++)
        {
            Host.Tap(Key.Space);
            Host.Step(20);
            Assert.False(_rider.Bike!.Controller().IsGrounded.value, "The bike is in the air.");
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step(40);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.True(_rider.Bike!.Controller().IsGrounded.value, "The bike has landed.");
        Assert.Equal(0, allocated);
        Check.AllocatesNothing(() => Host.Step(30));
    }
}
