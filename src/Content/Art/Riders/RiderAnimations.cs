/*
 * Builds the one animation graph that riders share: key-framed clips written in code, the states
 * that hold them, and the rules for moving between states. Build runs once, for Graph, and calls
 * one method per clip; the seated clips are layered from Seated, ArmsForward and LegsSeated, which
 * key different bones and hand the same clip on. Only Driving, Idle and Airborne are entered by
 * transitions, and each of these needs IsDriving. The other states are reached by name, and
 * IsDriving has to be off for such a pose to last, because the transitions start from any state.
 */
namespace Content;

/// <summary>
/// The rider's animator states and parameters. Seated states put the hips on <see cref="RiderRig.SeatPoint"/>; while
/// "IsDriving" is on, the rider follows the bike by itself: leaning with "DeltaAngle", resting upright once "Blend"
/// rises as the bike stops, and crouching while not "IsGrounded". The named poses are played by the game.
/// </summary>
public static class RiderAnimations
{
    /// <summary>
    /// These names key the states in Build, and all but Driving also name the state's clip; the
    /// clips blended under Driving carry names of their own.
    /// </summary>
    public const string Idle = "BikeVorra_Idle";
    public const string Victory = "BikeVorra_Victory";
    public const string BikeVictory = "BikeVorra_BikeVictory";
    public const string Falling = "BikeVorra_Falling";
    public const string DoNothing = "DoNothing";
    public const string Driving = "Driving";
    public const string Airborne = "Airborne";

    /// <summary>
    /// Each name is used to declare the parameter and again in the transition conditions or the
    /// blend, so both must keep using the same constant.
    /// </summary>
    public const string IsGrounded = "IsGrounded";
    public const string IsDriving = "IsDriving";
    public const string Blend = "Blend";
    /// <summary>
    /// A turn from -1, full left, to 1, full right, not an angle in degrees.
    /// </summary>
    public const string DeltaAngle = "DeltaAngle";

    /// <summary>The "Blend" above which a driving rider sits up to rest.</summary>
    private const float RestingBlend = 0.25f;

    /// <summary>Degrees that the body leans into a full turn.</summary>
    private const float Lean = 18f;

    /// <summary>Degrees that the spine bends forward while riding.</summary>
    private const float RidingCrouch = 22f;

    private const float Fade = 0.2f; // seconds

    /// <summary>One graph that every rider shares, since all riders have the same skeleton.</summary>
    public static AnimationGraph Graph { get; } = Build();

    /// <summary>
    /// Runs from Graph's static initializer. The numbers it reads in this class are constants, so
    /// their place in the class doesn't matter; a static readonly field declared below Graph would
    /// still hold its default value here.
    /// </summary>
    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph("Rider");
        graph.AddState(Idle, SittingIdle());
        graph.AddState(Victory, StandingCheer());
        graph.AddState(BikeVictory, SeatedCheer());
        graph.AddState(Falling, Flailing());
        // A clip without a single key, so it poses no bone.
        graph.AddState(DoNothing, new AnimationClip(DoNothing, 1f, isLooping: true));
        // The three clips have the same length and key times, so the blend mixes matching moments
        // of the bob and only the lean differs.
        graph.AddBlend(
            Driving,
            DeltaAngle,
            (-1f, Riding("DriveLeft", -1f)),
            (0f, Riding("Drive", 0f)),
            (1f, Riding("DriveRight", 1f))
        );
        graph.AddState(Airborne, Crouching());
        // IsGrounded starts true so that a rider whose IsDriving is switched on first goes to a
        // seated state, not to Airborne.
        graph.AddBool(IsGrounded, true).AddBool(IsDriving).AddFloat(Blend).AddFloat(DeltaAngle);
        graph.DefaultState = Idle;

        // The three driving states exclude one another, so a transition from any state never flickers.
        graph
            .AddTransition(null, Driving, Fade)
            .WhenTrue(IsDriving)
            .WhenTrue(IsGrounded)
            .WhenBelow(Blend, RestingBlend);
        // Sitting up to rest fades over 0.4 seconds, twice as long as the change to riding or to
        // the airborne crouch.
        graph
            .AddTransition(null, Idle, 0.4f)
            .WhenTrue(IsDriving)
            .WhenTrue(IsGrounded)
            .WhenAbove(Blend, RestingBlend);
        // Blend is not asked here: off the ground the rider crouches however slow the bike is.
        graph.AddTransition(null, Airborne, Fade).WhenTrue(IsDriving).WhenFalse(IsGrounded);
        return graph;
    }

    /// <summary>The hips on the seat, legs forward to the pedals; <paramref name="roll"/> leans the body, in degrees.</summary>
    private static AnimationClip Seated(
        AnimationClip clip,
        float crouch,
        float bob = 0.01f,
        float roll = 0f,
        Vector3 lift = default
    )
    {
        // The keys below are placed by the clip's own length, so a 2.4 second clip has its middle
        // key at 1.2.
        var (seat, length) = (RiderRig.SeatPoint + lift, clip.Length);
        // First and last keys are equal, here and in the other looping tracks, so that the loop
        // closes without a jump. Only the position of the hips is keyed, which leaves their
        // rotation free for Riding.
        clip.Move(RiderRig.Hips, (0f, seat), (length / 2f, seat + new Vector3(0, bob, 0)), (length, seat));
        clip.Rotate(
            RiderRig.Spine,
            (0f, new Vector3(crouch, 0, roll)),
            (length / 2f, new Vector3(crouch + 2f, 0, roll)),
            (length, new Vector3(crouch, 0, roll))
        );
        // The head turns back by 0.7 of the crouch and half of the roll, so that the rider looks
        // ahead instead of down. A crouch of 22 gives -15.4 degrees, leaving about 6.6 of forward
        // tilt.
        clip.Rotate(
            RiderRig.Head,
            (0f, new Vector3(-crouch * 0.7f, 0, -roll * 0.5f)),
            (length / 2f, new Vector3(-crouch * 0.7f - 3f, 4f, -roll * 0.5f)),
            (length, new Vector3(-crouch * 0.7f, 0, -roll * 0.5f))
        );
        // One key holds the angle for the whole clip. The 5 degrees level the sole after
        // LegsSeated: -80 + 75 + 5 = 0.
        foreach (var foot in new[] { RiderRig.LeftFoot, RiderRig.RightFoot })
            clip.Rotate(foot, (0f, new Vector3(5, 0, 0)));
        return clip;
    }

    /// <summary>Thighs forward and shins down, as on pedals; IK then puts the feet on them.</summary>
    private static AnimationClip LegsSeated(AnimationClip clip)
    {
        foreach (
            var (upLeg, leg) in new[]
            {
                (RiderRig.LeftUpLeg, RiderRig.LeftLeg),
                (RiderRig.RightUpLeg, RiderRig.RightLeg),
            }
        )
        {
            // The thigh swings forward by 80 degrees and the knee folds back by 75, so the shin
            // ends 5 degrees from hanging straight down.
            clip.Rotate(upLeg, (0f, new Vector3(-80, 0, 0)));
            clip.Rotate(leg, (0f, new Vector3(75, 0, 0)));
        }
        return clip;
    }

    private static AnimationClip ArmsForward(AnimationClip clip)
    {
        // The side flips the sign of the sideways angle, so that each arm opens outward on its own
        // side; the forward angles are the same for both.
        foreach (
            var (arm, fore, side) in new[]
            {
                (RiderRig.LeftArm, RiderRig.LeftForeArm, -1f),
                (RiderRig.RightArm, RiderRig.RightForeArm, 1f),
            }
        )
        {
            clip.Rotate(arm, (0f, new Vector3(-60, 0, side * 12f)));
            clip.Rotate(fore, (0f, new Vector3(-25, 0, 0)));
        }
        return clip;
    }

    /// <summary>
    /// Serves both as the graph's default and as the rest of a driving rider whose bike has slowed,
    /// so it must stay a seated pose.
    /// </summary>
    private static AnimationClip SittingIdle() =>
        LegsSeated(
            ArmsForward(Seated(new AnimationClip(Idle, 2.4f, isLooping: true), crouch: 20f, bob: 0.02f))
        );

    private static AnimationClip Riding(string name, float lean)
    {
        // Leaning right is a negative roll; the hips turn a little into the turn too.
        var clip = new AnimationClip(name, 0.8f, isLooping: true);
        // The lean is shared out: the hips take 0.4 of it and the spine 0.5. For a lean of 1 the
        // hips yaw 6 degrees and roll -7.2, and the spine rolls -9; the head then gets 4.5 back
        // from Seated.
        clip.Rotate(RiderRig.Hips, (0f, new Vector3(0, lean * 6f, -lean * Lean * 0.4f)));
        return LegsSeated(ArmsForward(Seated(clip, RidingCrouch, bob: 0.012f, roll: -lean * Lean * 0.5f)));
    }

    /// <summary>
    /// Bends 32 degrees against 22 while riding, with the hips raised by 0.01 and shifted forward
    /// by 0.06 from the seat.
    /// </summary>
    private static AnimationClip Crouching() =>
        LegsSeated(
            ArmsForward(
                Seated(
                    new AnimationClip(Airborne, 0.6f, isLooping: true),
                    32f,
                    bob: 0.03f,
                    lift: new Vector3(0, 0.01f, 0.06f)
                )
            )
        );

    /// <summary>Standing, jumping for joy with both arms up.</summary>
    private static AnimationClip StandingCheer()
    {
        var clip = new AnimationClip(Victory, 0.9f, isLooping: true);
        var stand = new Vector3(0, RiderRig.HipHeight, 0);
        // One jump per loop: lowest at 0, highest at 0.3, back at standing height at 0.55, then
        // sinking for the next jump. The leg keys below share these times and must move with them.
        clip.Move(
            RiderRig.Hips,
            (0f, stand - new Vector3(0, 0.06f, 0)),
            (0.3f, stand + new Vector3(0, 0.16f, 0)),
            (0.55f, stand),
            (0.9f, stand - new Vector3(0, 0.06f, 0))
        );
        clip.Rotate(
            RiderRig.Spine,
            (0f, new Vector3(-6, 0, 0)),
            (0.45f, new Vector3(-12, 0, 3)),
            (0.9f, new Vector3(-6, 0, 0))
        );
        clip.Rotate(
            RiderRig.Head,
            (0f, new Vector3(-12, 0, 6)),
            (0.45f, new Vector3(-18, 0, -6)),
            (0.9f, new Vector3(-12, 0, 6))
        );
        foreach (
            var (arm, fore, side) in new[]
            {
                (RiderRig.LeftArm, RiderRig.LeftForeArm, -1f),
                (RiderRig.RightArm, RiderRig.RightForeArm, 1f),
            }
        )
        {
            // The arms swing on their own beat, with the turning point at half the clip, as spine
            // and head do, not at the top of the jump.
            clip.Rotate(
                arm,
                (0f, new Vector3(0, 0, side * 150f)),
                (0.45f, new Vector3(-10, 0, side * 170f)),
                (0.9f, new Vector3(0, 0, side * 150f))
            );
            clip.Rotate(
                fore,
                (0f, new Vector3(0, 0, side * 10f)),
                (0.45f, new Vector3(0, 0, side * -25f)),
                (0.9f, new Vector3(0, 0, side * 10f))
            );
        }
        foreach (
            var (upLeg, leg, side) in new[]
            {
                (RiderRig.LeftUpLeg, RiderRig.LeftLeg, -1f),
                (RiderRig.RightUpLeg, RiderRig.RightLeg, 1f),
            }
        )
        {
            // The legs bend most at 0 and 0.9, where the hips are 0.06 below standing height, and
            // are nearly straight at 0.55.
            clip.Rotate(
                upLeg,
                (0f, new Vector3(-20, 0, side * 4f)),
                (0.3f, new Vector3(-6, 0, side * 10f)),
                (0.55f, new Vector3(-4, 0, side * 4f)),
                (0.9f, new Vector3(-20, 0, side * 4f))
            );
            clip.Rotate(
                leg,
                (0f, new Vector3(35, 0, 0)),
                (0.3f, new Vector3(20, 0, 0)),
                (0.55f, new Vector3(6, 0, 0)),
                (0.9f, new Vector3(35, 0, 0))
            );
        }
        return clip;
    }

    /// <summary>On the seat, fists pumping in turn.</summary>
    private static AnimationClip SeatedCheer()
    {
        // ArmsForward is left out because the loop below keys the arms itself. The negative crouch
        // leans the spine back by 4 degrees.
        var clip = LegsSeated(
            Seated(new AnimationClip(BikeVictory, 0.8f, isLooping: true), crouch: -4f, bob: 0.04f)
        );
        // The shift only chooses which pose an arm starts in; its value is not added to any key
        // time.
        foreach (
            var (arm, fore, side, shift) in new[]
            {
                (RiderRig.LeftArm, RiderRig.LeftForeArm, -1f, 0f),
                (RiderRig.RightArm, RiderRig.RightForeArm, 1f, 0.4f),
            }
        )
        {
            var (up, high) = (new Vector3(-20, 0, side * 140f), new Vector3(-5, 0, side * 172f));
            var (bent, straight) = (new Vector3(0, 0, side * -60f), new Vector3(0, 0, side * -5f));
            // The arms swap poses at half the clip: at 0 the left is at 140 degrees and the right
            // at 172, at 0.4 the other way round. The forearms follow, bent while the arm is low
            // and almost straight at the top.
            clip.Rotate(
                arm,
                (0f, shift > 0 ? high : up),
                (0.4f, shift > 0 ? up : high),
                (0.8f, shift > 0 ? high : up)
            );
            clip.Rotate(
                fore,
                (0f, shift > 0 ? straight : bent),
                (0.4f, shift > 0 ? bent : straight),
                (0.8f, shift > 0 ? straight : bent)
            );
        }
        return clip;
    }

    /// <summary>Tumbling with arms and legs windmilling.</summary>
    private static AnimationClip Flailing()
    {
        var clip = new AnimationClip(Falling, 0.6f, isLooping: true);
        var at = RiderRig.SeatPoint;
        // The tumble turns about the seat point, not about standing height, so the fall starts
        // from where a seated rider's hips are.
        clip.Move(RiderRig.Hips, (0f, at), (0.3f, at + new Vector3(0, 0.05f, 0)), (0.6f, at));
        clip.Rotate(
            RiderRig.Hips,
            (0f, new Vector3(-25, -10, 8)),
            (0.3f, new Vector3(-35, 10, -8)),
            (0.6f, new Vector3(-25, -10, 8))
        );
        clip.Rotate(
            RiderRig.Spine,
            (0f, new Vector3(-15, 0, 0)),
            (0.3f, new Vector3(-5, 0, 0)),
            (0.6f, new Vector3(-15, 0, 0))
        );
        clip.Rotate(
            RiderRig.Head,
            (0f, new Vector3(-20, 15, 0)),
            (0.3f, new Vector3(-10, -15, 0)),
            (0.6f, new Vector3(-20, 15, 0))
        );
        foreach (
            var (arm, fore, side, phase) in new[]
            {
                (RiderRig.LeftArm, RiderRig.LeftForeArm, -1f, 0f),
                (RiderRig.RightArm, RiderRig.RightForeArm, 1f, 0.3f),
            }
        )
        {
            // The phase scales an angle and is not a time: 0.3 * 200 = 60 degrees. The left arm's
            // forward angle goes from -60 at 0 to 0 at 0.3, the right arm's from 0 to -60, so they
            // circle in opposition. The keys at 0.15 and 0.45 are alike for both, mirrored only
            // sideways.
            clip.Rotate(
                arm,
                (0f, new Vector3(-60 + phase * 200f, 0, side * 120f)),
                (0.15f, new Vector3(-20, 0, side * 80f)),
                (0.3f, new Vector3(-phase * 200f, 0, side * 160f)),
                (0.45f, new Vector3(-80, 0, side * 100f)),
                (0.6f, new Vector3(-60 + phase * 200f, 0, side * 120f))
            );
            clip.Rotate(
                fore,
                (0f, new Vector3(-40, 0, 0)),
                (0.3f, new Vector3(-10, 0, side * 20f)),
                (0.6f, new Vector3(-40, 0, 0))
            );
        }
        foreach (
            var (upLeg, leg, side) in new[]
            {
                (RiderRig.LeftUpLeg, RiderRig.LeftLeg, -1f),
                (RiderRig.RightUpLeg, RiderRig.RightLeg, 1f),
            }
        )
        {
            // The sign puts the thighs in opposition: the left goes from -75 to -5 degrees and
            // back, the right from -5 to -75 and back.
            var kick = side * 35f;
            clip.Rotate(
                upLeg,
                (0f, new Vector3(-40 + kick, 0, side * 15f)),
                (0.3f, new Vector3(-40 - kick, 0, side * 25f)),
                (0.6f, new Vector3(-40 + kick, 0, side * 15f))
            );
            // Both knees share these keys and bend twice in each loop, at 0 and at 0.3, the
            // moments when the thighs are at the ends of their swing.
            clip.Rotate(
                leg,
                (0f, new Vector3(50, 0, 0)),
                (0.15f, new Vector3(15, 0, 0)),
                (0.3f, new Vector3(60, 0, 0)),
                (0.45f, new Vector3(20, 0, 0)),
                (0.6f, new Vector3(50, 0, 0))
            );
        }
        return clip;
    }
}
