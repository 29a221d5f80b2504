/*
 * Rides bots over small test grounds and checks what makes them jump or report danger ahead. The
 * gap test runs end to end: a chasing bot must land beyond the hole or fall into it. The other
 * tests let a bot settle for a moment, then question its avoidance component directly. Obstacle
 * slabs are placed relative to the bot's position at that time, so settling has to come first.
 */
namespace Game.Tests;

/// <summary>When a bot jumps by itself: jump marks, a fall just ahead and steep obstacles.</summary>
public sealed class BotJumpTests : BotTest
{
    private const float GapFrom = 10f; // m along z
    private const float GapTo = 15f; // m along z

    [IsolatedTheory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_bot_clears_a_gap_on_a_jump_mark_or_on_its_fall_sensor_and_drops_into_it_with_neither(
        bool jumpMark,
        bool sensors,
        bool clears
    )
    {
        // The strips leave a 5 m hole from z 10 to z 15 and are as wide as the 4 m mark, so a bot
        // on the strip cannot ride round it.
        Ground(-20f, GapFrom, width: 4f);
        Ground(GapTo, 40f, width: 4f);
        if (jumpMark)
        {
            var mark = NewObject("Jump mark");
            mark.Transform.Position = new Vector3(0, 0.5f, GapFrom - 1f);
            var volume = mark.Add(new BoxCollider { Size = new Vector3(4f, 1f, 1f) });
            mark.Add<AIForceJump>();
            // A solid box 1 m high would block the bot just short of the edge instead of marking
            // the jump.
            Assert.True(volume.IsTrigger);
        }
        var bot = Bot<AI>(new Vector3(0, 0, -8f), withSensors: sensors);
        bot.Chase(new Vector3(0, 0, 35f));

        // At no more than 10 m/s the bot gets from z -8 to z 22 at most, so it is still under way
        // to z 35 when judged.
        Host.Run(3f);
        var position = bot.Transform.Position;
        if (clears)
            Assert.True(position.Z > GapTo + 1f && position.Y > -0.2f, $"Ended at {position}.");
        else
            Assert.True(position.Y < -1f, $"Ended at {position}.");
    }

    [IsolatedTheory]
    [InlineData(30f, false)]
    [InlineData(40f, false)]
    [InlineData(50f, true)]
    [InlineData(90f, true)]
    public void Only_a_face_at_least_45_degrees_from_up_on_the_obstacle_layer_is_an_obstacle(
        float degreesFromUp,
        bool isObstacle
    )
    {
        Ground(-10f, 10f);
        var bot = Bot<AI>(Vector3.Zero);
        Host.Run(0.3f);
        // The component is what makes the slab count: the next test puts up a bare vertical slab
        // and expects no obstacle.
        Slab(bot.Transform.Position, degreesFromUp).Add<AIPlatformForceJump>();
        Assert.Equal(isObstacle, bot.Avoidance!.IsObstacleAhead());
    }

    [IsolatedFact]
    public void Nothing_ahead_or_a_wall_off_the_obstacle_layer_is_no_obstacle()
    {
        Ground(-10f, 10f);
        var bot = Bot<AI>(Vector3.Zero);
        Host.Run(0.3f);
        Assert.False(bot.Avoidance!.IsObstacleAhead());
        Slab(bot.Transform.Position, 90f);
        Assert.False(bot.Avoidance.IsObstacleAhead());
    }

    public static TheoryData<string, bool, bool> Edges =>
        new()
        {
            { "ground goes on", false, false },
            { "the ground ends just ahead", true, false },
            { "a kill zone lies just ahead", true, true },
        };

    [IsolatedTheory]
    [MemberData(nameof(Edges))]
    public void No_ground_or_a_kill_zone_just_ahead_is_a_fall_but_a_standing_bot_does_not_jump_it(
        string ahead,
        bool groundEnds,
        bool killZone
    )
    {
        Ground(-10f, groundEnds ? 0.2f : 10f);
        if (killZone)
        {
            // There is ground under the sensor here, only 0.3 m lower, so the fall has to be
            // reported because the zone kills.
            var zone = Ground(0.2f, 3f, top: -0.3f);
            zone.Add<PlatformKill>();
        }
        var bot = Bot<AI>(Vector3.Zero);
        var jumps = 0;
        bot.Character.EventJumping += () => jumps++;
        // Idling keeps the bot at the edge, so the fall can be sensed without a jump following.
        bot.Idle();
        Host.Run(0.5f);
        Assert.True(bot.Character.IsStableOnGround());
        Assert.True(groundEnds == bot.Avoidance!.IsFallAhead(), ahead);
        Assert.Equal(0, jumps);
    }

    /// <summary>A wide slab whose face toward the bot leans back by the angle from up, met by the sensor's sweep.</summary>
    private SceneObject Slab(Vector3 bot, float degreesFromUp)
    {
        // A face 90 degrees from up gives lean 0 and a normal of (0, 0, -1), an upright wall; 50
        // degrees gives lean 40 and moves the meeting point from 1.5 m to about 2.67 m ahead.
        var lean = Maths.Radians(90f - degreesFromUp);
        var normal = new Vector3(0, MathF.Sin(lean), -MathF.Cos(lean));
        // The sweep's lowest front edge, 1.4 m under the rider, meets the face half a metre into the sweep.
        var onFace = bot + new Vector3(0, 0, 1.5f + 1.4f * MathF.Tan(lean));
        var slab = NewObject("Slab");
        slab.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean);
        // The box is 0.2 m thick, so its centre lies 0.1 m behind the face.
        slab.Transform.Position = onFace - normal * 0.1f;
        slab.Add(new BoxCollider { Size = new Vector3(10f, 10f, 0.2f) });
        return slab;
    }
}
