/*
 * Checks a two-bone inverse kinematics constraint on an arm whose bones are each 1 long, so that
 * its reach is 2 and results can be worked out by hand. Arm builds the bones, puts the constraint
 * on the target object and has a RigBuilder on the body take it up. The tests then move the
 * target, run a frame and read where elbow and hand ended up. Within a frame the animator poses
 * the bones first and the constraint solves on top of that pose. The last test builds its own arm
 * in a Template to check that copies don't share bones.
 */
namespace Engine.Tests;

public sealed class TwoBoneIKTests : EngineTest
{
    /// <summary>An arm along x: shoulder at the origin, elbow at 1, hand at 2.</summary>
    private (TwoBoneIKConstraint IK, Transform Root, Transform Middle, Transform Tip, Transform Target) Arm()
    {
        var body = NewObject("Body");
        var root = body.AddChild("LeftArm");
        var middle = root.AddChild("LeftForeArm", new Vector3(1, 0, 0));
        var tip = middle.AddChild("LeftHand", new Vector3(1, 0, 0));
        var target = body.AddChild("LeftHand_Target");
        // The constraint lives on the target's object, and RigBuilder.Find looks it up by that
        // object's name.
        var ik = target.Add(
            new TwoBoneIKConstraint
            {
                Root = root.Transform,
                Middle = middle.Transform,
                Tip = tip.Transform,
            }
        );
        // Build comes last, once the bones and the constraint are in place under the body.
        body.Add<RigBuilder>().Build();
        return (ik, root.Transform, middle.Transform, tip.Transform, target.Transform);
    }

    [IsolatedFact]
    public void The_tip_reaches_a_reachable_target_and_stretches_toward_an_unreachable_one()
    {
        var (ik, root, middle, tip, target) = Arm();
        Assert.Same(ik, Scenes.Find<RigBuilder>()!.Find("LeftHand_Target"));

        // These goals lie about 1.41, 1.3, 1.22 and 1.9 from the shoulder, all within the reach of
        // 2.
        Vector3[] reachable = [new(1, 1, 0), new(0.5f, 0, 1.2f), new(-1, 0.5f, 0.5f), new(1.9f, 0, 0)];
        foreach (var goal in reachable)
        {
            target.Position = goal;
            Host.Step();
            Check.Near(goal, tip.Position);
            // The solver may only turn the bones. If it moved a joint to reach the goal, one of
            // these lengths would change.
            Assert.Equal(1f, Vector3.Distance(root.Position, middle.Position), 1e-3f);
            Assert.Equal(1f, Vector3.Distance(middle.Position, tip.Position), 1e-3f);
        }

        // The first two goals are 5 away, so the arm must point at them fully stretched: (3, 0, 4)
        // puts the hand at (1.2, 0, 1.6). The last lies on the shoulder itself, where there is no
        // direction to point in.
        Vector3[] unreachable = [new(0, 5, 0), new(3, 0, 4), new(0, 0, 0)];
        foreach (var goal in unreachable)
        {
            target.Position = goal;
            Host.Step();
            // NaN spreads through a sum, so one check covers all three values.
            Assert.False(float.IsNaN(tip.Position.X + middle.Position.X + root.LocalRotation.W));
            // A zero goal can't be made a unit vector, so for it only the NaN check applies.
            if (goal != Vector3.Zero)
                Check.Near(goal.Unit * 2f, tip.Position, 1e-2f);
        }
    }

    [IsolatedTheory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_elbow_bends_toward_the_hint(float side)
    {
        var (ik, _, middle, tip, target) = Arm();
        var hint = NewObject("Hint").Transform;
        // The hint lies to one side of the line from shoulder to target, at z = 2 or z = -2.
        hint.Position = new Vector3(1, 0, side * 2);
        ik.Hint = hint;
        target.Position = new Vector3(1.2f, 0, 0);
        Host.Step();

        Check.Near(target.Position, tip.Position);
        // With the target 1.2 away, the elbow stands 0.8 off the line, since 0.6 squared plus 0.8
        // squared is 1. Multiplying by the side makes a bend toward the hint positive in both
        // cases.
        Assert.True(middle.Position.Z * side > 0.5f, $"The elbow is at {middle.Position}.");
    }

    [IsolatedFact]
    public void The_weight_blends_between_the_pose_and_the_solution_and_the_tip_can_take_the_target_turn()
    {
        var (ik, root, middle, tip, target) = Arm();
        target.SetPose(new Vector3(0, 2, 0), Quaternion.FromEuler(0, 0, 45));
        ik.TipTakesTargetRotation = true;
        Host.Step();
        Assert.Equal(0f, tip.Rotation.AngleTo(target.Rotation), 0.1f);

        // At weight 0 the constraint leaves the pose alone. This arm has no animator to undo the
        // last solution, so the rotations are reset by hand to get the straight arm back.
        ik.Weight = 0f;
        (root.LocalRotation, middle.LocalRotation) = (Quaternion.Identity, Quaternion.Identity);
        Host.Step();
        var rest = tip.Position;
        Check.Near(new Vector3(2, 0, 0), rest);
        ik.Weight = 0.5f;
        Host.Step();
        var halfway = tip.Position;
        // Half the weight must leave the hand clearly away from both the target and the rest pose;
        // the exact point between them is not fixed here.
        Assert.True(Vector3.Distance(halfway, target.Position) > 0.2f);
        Assert.True(Vector3.Distance(halfway, rest) > 0.2f);
    }

    [IsolatedFact]
    public void IK_runs_on_the_pose_that_the_animator_made_this_frame()
    {
        var (_, root, _, tip, target) = Arm();
        var graph = new AnimationGraph("arm");
        // The clip writes a zero turn to the upper arm in each frame. If it ran after the
        // constraint, it would undo the solution and the hand would miss the target.
        graph.AddState(
            "Wave",
            new AnimationClip("Wave", 1f, isLooping: true).Rotate("LeftArm", (0f, Vector3.Zero))
        );
        // The parent of the root bone is the body, from which the clip finds LeftArm by name.
        root.Parent!.SceneObject.Add<Animator>().Graph = graph;
        target.Position = new Vector3(0, 1.5f, 0);
        // In the second frame the animator overwrites the first solution, so the constraint has to
        // solve anew.
        Host.Step(2);

        Check.Near(target.Position, tip.Position);
    }

    [IsolatedFact]
    public void A_warm_rig_allocates_nothing()
    {
        var (_, _, _, _, target) = Arm();
        target.Position = new Vector3(1, 1, 0);
        Host.Step();

        Check.AllocatesNothing(() =>
        {
            // The target moves on each call, so the solver gets a new goal instead of a pose
            // already solved.
            target.Position += new Vector3(0, 0, 0.01f);
            AnimationSystem.Update();
        });
    }

    [IsolatedFact]
    public void A_copied_skin_poses_its_own_bones()
    {
        // Only the act of reading Host counts, as its value is dropped; it comes before the
        // template and its copies are made.
        _ = Host;
        var skin = new Template(
            "Skin",
            root =>
            {
                var arm = root.AddChild("LeftArm");
                // AddChild returns the new child, so this ends as the hand, and the middle bone
                // below is its parent.
                var hand = arm.AddChild("LeftForeArm", new Vector3(1, 0, 0))
                    .AddChild("LeftHand", new Vector3(1, 0, 0));
                root.AddChild("LeftHand_Target", new Vector3(0, 2, 0))
                    .Add(
                        new TwoBoneIKConstraint
                        {
                            Root = arm.Transform,
                            Middle = hand.Transform.Parent,
                            Tip = hand.Transform,
                        }
                    );
                root.Add<RigBuilder>().Build();
                var graph = new AnimationGraph("skin");
                graph.AddState(
                    "Idle",
                    new AnimationClip("Idle", 1f, isLooping: true).Rotate("LeftArm", (0f, Vector3.Zero))
                );
                root.Add<Animator>().Graph = graph;
            }
        );
        var first = skin.Instantiate();
        var second = skin.Instantiate(new Vector3(10, 0, 0), Quaternion.Identity);
        // Only the second copy's target moves. If the copies shared a target or bones, the first
        // hand would leave its place too.
        second.Find("LeftHand_Target")!.Transform.LocalPosition = new Vector3(1, 1, 0);
        Host.Step();

        // This target is exactly at full reach, hence the wider tolerance.
        Check.Near(new Vector3(0, 2, 0), first.Find("LeftHand")!.Transform.Position, 1e-2f);
        // The second copy stands 10 along x, so its local target (1, 1, 0) is (11, 1, 0) in the
        // world.
        Check.Near(new Vector3(11, 1, 0), second.Find("LeftHand")!.Transform.Position);
        // The copied constraint must refer to the hand in its own copy, not to that of the
        // template or the first copy.
        Assert.Same(
            second.Find("LeftHand")!.Transform,
            second.Require<RigBuilder>().Find("LeftHand_Target")!.Tip
        );
    }
}
