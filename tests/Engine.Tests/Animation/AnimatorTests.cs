/*
 * Runs an Animator on a small tree of objects and compares the arm bone's local pose with values
 * worked out by hand from the clip keys. Rig builds the tree, and Swing and Hold build clips whose
 * pose at a given time is simple arithmetic. A test puts the clips into an AnimationGraph, assigns
 * it to the animator, then plays states or sets parameters. The pose changes only when a frame
 * runs, so Host.Step, Host.Run or AnimationSystem.Update comes between a change and the check on
 * it.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The rest pose is at zero, so a blend weight reads straight off x: a weight of 0.25 toward
    /// this pose puts the arm at 2.5.
    /// </summary>
    private static readonly Vector3 Far = new(10, 0, 0);

    [IsolatedFact]
    public void A_clip_moves_and_turns_its_bones_between_keys_and_loops_or_holds()
    {
        // A frame lasts 0.05 seconds, so the times below are whole numbers of frames: 4, 12, 30
        // and 25.
        Host.FrameRate = 20;
        var (animator, arm) = Rig();
        var graph = new AnimationGraph("arm");
        graph.AddState("Swing", Swing("Swing", isLooping: false));
        graph.AddState("Loop", Swing("Loop", isLooping: true));
        animator.Graph = graph;

        // At a fifth of a second a clip of one second is a fifth of the way through.
        (string State, float Seconds, float Share)[] cases =
        [
            ("Swing", 0.2f, 0.2f),
            ("Swing", 0.6f, 0.6f),
            ("Swing", 1.5f, 1f),
            ("Loop", 1.25f, 0.25f),
        ];
        foreach (var (state, seconds, share) in cases)
        {
            // Swing is played again while it is already the current state. The second case expects
            // a share of 0.6 and not 0.8, so playing must restart the clip.
            animator.Play(state, 0f);
            Host.Run(seconds);
            // A share of 0.6 gives x = 1.2 and a turn of 54 degrees. At 1.5 seconds the clip that
            // doesn't loop holds its last key, while the looping one at 1.25 seconds has wrapped
            // to a quarter.
            Check.Near(new Vector3(2 * share, 0, 0), arm.LocalPosition);
            Assert.Equal(90f * share, arm.LocalRotation.AngleTo(Quaternion.Identity), 0.1f);
        }
        Assert.Equal("Loop", animator.StateName);
        // Normalized time keeps the finished loops, so it is 1.25 here although the pose is that
        // of 0.25.
        Assert.Equal(1.25f, animator.NormalizedTime, 0.01f);
        Assert.Equal(1f, animator.ClipLength("Swing"));
        Assert.Equal(0f, animator.ClipLength("Missing"));
    }

    [IsolatedFact]
    public void A_cross_fade_goes_over_in_its_time_and_an_unknown_state_changes_nothing()
    {
        Host.FrameRate = 10;
        var (animator, arm) = Rig();
        var graph = new AnimationGraph("arm");
        graph.AddState("Rest", Hold("Rest", Vector3.Zero));
        graph.AddState("Reach", Hold("Reach", Far));
        animator.Graph = graph;
        // This frame puts the arm in Rest, so that the fade has a pose to start from.
        Host.Step();

        animator.CrossFade("Reach", 1f);
        Host.Run(0.5f);
        // Both clips hold still, so only the fade moves the arm: five of its ten frames give x =
        // 5.
        Check.Near(Far / 2, arm.LocalPosition);
        Assert.True(animator.IsInTransition);
        Host.Run(0.5f);
        Check.Near(Far, arm.LocalPosition);
        Assert.False(animator.IsInTransition);

        animator.Play("Missing");
        Host.Step();
        Assert.Equal("Reach", animator.StateName);
        Check.Near(Far, arm.LocalPosition);
    }

    [IsolatedFact]
    public void A_blend_follows_its_float_parameter_between_thresholds()
    {
        var (animator, arm) = Rig();
        var graph = new AnimationGraph("lean");
        graph.AddBlend(
            "Lean",
            "DeltaAngle",
            (-1f, Hold("Left", -Far)),
            (0f, Hold("Upright", Vector3.Zero)),
            (1f, Hold("Right", Far))
        );
        animator.Graph = graph;

        (float Parameter, float X)[] cases = [(-1f, -10f), (-0.5f, -5f), (0.25f, 2.5f), (1f, 10f), (3f, 10f)];
        // Between thresholds the two neighbours mix in proportion: -0.5 lies halfway from Left to
        // Upright and gives -5. Past the last threshold the value is clamped, so 3 gives the same
        // pose as 1.
        foreach (var (parameter, x) in cases)
        {
            animator.SetFloat("DeltaAngle", parameter);
            Host.Step();
            Check.Near(new Vector3(x, 0, 0), arm.LocalPosition);
        }
    }

    [IsolatedFact]
    public void Transitions_follow_the_parameters_and_a_disabled_animator_holds_its_pose()
    {
        Host.FrameRate = 10;
        var (animator, arm) = Rig();
        var graph = new AnimationGraph("rider").AddBool("IsGrounded", true);
        graph.AddState("Drive", Hold("Drive", Vector3.Zero));
        graph.AddState("Falling", Hold("Falling", Far));
        // Drive has no transition of its own to Falling, yet it must go there: a null source
        // stands for whichever state is current. With no fade the arm is at Far at once.
        graph.AddTransition(null, "Falling", fade: 0f).WhenFalse("IsGrounded");
        graph.AddTransition("Falling", "Drive", fade: 0.2f).WhenTrue("IsGrounded");
        animator.Graph = graph;

        Host.Step();
        Assert.Equal("Drive", animator.StateName);
        animator.SetBool("IsGrounded", false);
        Host.Step(2);
        Assert.Equal("Falling", animator.StateName);
        Check.Near(Far, arm.LocalPosition);

        // The parameter changes while the animator is still enabled, but no frame runs before it
        // is disabled. The new value must wait through three frames and take effect only after
        // enabling.
        animator.SetBool("IsGrounded", true);
        animator.Enabled = false;
        Host.Step(3);
        Assert.Equal("Falling", animator.StateName);
        animator.Enabled = true;
        Host.Run(0.5f);
        Assert.Equal("Drive", animator.StateName);
        Check.Near(Vector3.Zero, arm.LocalPosition);
    }

    [IsolatedFact]
    public void A_warm_animator_allocates_nothing_in_a_blend_or_a_fade()
    {
        var (animator, _) = Rig();
        var graph = new AnimationGraph("arm");
        graph.AddBlend("Lean", "Blend", (0f, Swing("A", isLooping: true)), (1f, Hold("B", Far)));
        graph.AddState("Reach", Hold("Reach", Far));
        animator.Graph = graph;
        // At 0.3 the blend lies between its thresholds, so both of its clips add to the pose.
        animator.SetFloat("Blend", 0.3f);
        Host.Step();

        // AnimationSystem.Update is called directly, which keeps the rest of a host frame out of
        // the measurement. The second fade begins while the first is still under way.
        Check.AllocatesNothing(() =>
        {
            animator.CrossFade("Reach", 0.5f);
            AnimationSystem.Update();
            animator.CrossFade("Lean", 0.5f);
            animator.SetFloat("Blend", 0.6f);
            AnimationSystem.Update();
        });
    }

    /// <summary>
    /// The arm sits two levels below the animator, so a clip can name it by path or by its bare
    /// name.
    /// </summary>
    private (Animator Animator, Transform Arm) Rig()
    {
        var body = NewObject("Body");
        var arm = body.AddChild("Shoulder").AddChild("Arm").Transform;
        return (body.Add<Animator>(), arm);
    }

    /// <summary>
    /// The move finds the bone by path and the turn by name alone; both must end at the same arm.
    /// </summary>
    private static AnimationClip Swing(string name, bool isLooping) =>
        new AnimationClip(name, length: 1f, isLooping)
            .Move("Shoulder/Arm", (0f, Vector3.Zero), (1f, new Vector3(2, 0, 0)))
            .Rotate("Arm", (0f, Vector3.Zero), (1f, new Vector3(0, 90, 0)));

    /// <summary>
    /// A single key gives the same pose at any time, so the clock has no part in the result.
    /// </summary>
    private static AnimationClip Hold(string name, Vector3 position) =>
        new AnimationClip(name, length: 1f, isLooping: true).Move("Arm", (0f, position));
}
