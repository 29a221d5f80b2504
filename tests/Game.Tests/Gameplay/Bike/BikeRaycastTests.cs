using Game.Bike;

namespace Game.Tests;

/// <summary>The three ground rays over a tilted slab: the slope speed factor and the velocity turned along the ground.</summary>
public sealed class BikeRaycastTests : RiderTest
{
    private static readonly Vector3 s_rolling = new(0, -1, 3);

    /// <summary>
    /// A wide slab whose top face passes through the origin and rises ahead (along z) by <paramref name="rise"/> degrees,
    /// with a rider hovering over its middle, its rays long enough to reach it, rolling ahead at 3 m/s.
    /// </summary>
    private Character OverSlope(
        float rise,
        string tag = GameConstant.TagSlide,
        MinigameType mode = MinigameType.ParkourNormal
    )
    {
        GameStatic.Minigame = new MinigameConfig { Type = mode };
        var slab = NewObject("Slab");
        slab.Tag = tag;
        slab.Transform.LocalAngles = new Vector3(-rise, 0, 0);
        slab.Add(new BoxCollider { Size = new Vector3(10, 1, 40), Center = new Vector3(0, -0.5f, 0) });
        var rider = FloatingRider(new Vector3(0, 5, 0));
        foreach (var ray in rider.SceneObject.Transform.Children)
            ray.SceneObject.Get<RaySensor>()!.Length = 20f;
        rider.Body().Velocity = s_rolling;
        return rider;
    }

    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, 75f, 0.5f, true)] // steepest uphill: half speed
    [InlineData(MinigameType.FloorIsLava, 75f, 1f, true)] // only the normal world mode slows down
    [InlineData(MinigameType.ParkourNormal, -0.5f, 1.25f, true)] // the rays 2 m apart still see this as downhill
    [InlineData(MinigameType.ParkourNormal, -20f, 1f, true)] // a degree or more downhill gains nothing
    [InlineData(MinigameType.ParkourNormal, 0f, 1f, false)]
    public void Tagged_slopes_set_the_speed_factor_and_turn_the_velocity_along_the_ground(
        MinigameType mode,
        float rise,
        float factor,
        bool isSlope
    )
    {
        var rider = OverSlope(rise, mode: mode);

        rider.Rays().ForceUpdateVelocity();

        var report = rider.GroundingReport;
        Assert.Equal(MathF.Abs(rise), report.SlopeAngle, 2);
        Assert.Equal(isSlope, report.IsSlope);
        Assert.Equal(factor, rider.Controller().VelocityFactor.value, 3);
        // The horizontal speed follows the ground and shrinks with its tilt; the vertical speed is left alone.
        var cosine = MathF.Cos(Maths.Radians(rise));
        Check.Near(new Vector3(0, s_rolling.Y, 3f * cosine * cosine), rider.Body().Velocity);
    }

    [IsolatedTheory]
    [InlineData("jetpack")]
    [InlineData("vertical override")]
    [InlineData("untagged")]
    [InlineData("pipe")]
    [InlineData("back ray misses")]
    public void Ground_that_is_left_alone_still_fills_the_report_but_keeps_the_velocity_and_a_factor_of_one(
        string why
    )
    {
        var tag = why switch
        {
            "untagged" => "",
            "pipe" => GameConstant.TagPipe,
            _ => GameConstant.TagCheckSnap,
        };
        var rider = OverSlope(20f, tag);
        var bike = rider.Controller();
        bike.VelocityFactor.value = 0.7f;
        if (why == "jetpack")
            BoosterStatic.JetpackActived.value = true;
        if (why == "vertical override")
            bike.OverrideVelocityY(s_rolling.Y);
        if (why == "back ray misses")
            rider.Rays()._rayBackward!.Length = 0.1f;

        rider.Rays().ForceUpdateVelocity();

        var report = rider.GroundingReport;
        Assert.NotNull(report.HitForward?.Collider);
        Assert.NotNull(report.HitCenter?.Collider);
        Assert.Equal(why != "back ray misses", report.HitBack?.Collider is not null);
        Assert.Equal(1f, bike.VelocityFactor.value);
        Assert.Equal(s_rolling, rider.Body().Velocity);
    }

    [IsolatedTheory]
    [InlineData(false, MinigameType.ParkourNormal, true, false)] // no mode: nothing is cast
    [InlineData(true, MinigameType.ParkourNormal, false, true)]
    [InlineData(true, MinigameType.ParkourRace, true, true)]
    [InlineData(true, MinigameType.ParkourRace, false, false)] // the race's bots skip the rays
    public void The_rays_run_each_frame_in_a_mode_and_in_the_race_only_for_the_player(
        bool hasMode,
        MinigameType mode,
        bool isPlayer,
        bool casts
    )
    {
        GameStatic.Minigame = hasMode ? new MinigameConfig { Type = mode } : null;
        var rider = FloatingRider(new Vector3(0, 5, 0), isPlayer);

        Host.Step();

        Assert.Equal(casts, rider.GroundingReport.HitCenter.HasValue);
    }
}
