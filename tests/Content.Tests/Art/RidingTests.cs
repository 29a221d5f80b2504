/*
 * Poses riders through their animator and rig, then measures where the bones end up. The riding
 * test puts each rider on each bike and, for each moment and crank angle, sets the animator's
 * parameters, turns the crank, moves the rig's targets to the bike's grips and pedals with
 * HandOver, steps the host and checks the limbs with AssertReaches. The pose test switches the rig
 * off and compares animation states by the positions of hands, head and foot.
 */
namespace Content.Tests;

public sealed class RidingTests : EngineTest
{
    /// <summary>Share of a limb's full length that a target may ask for, so that no limb rides locked straight.</summary>
    private const float LongestComfortableReach = 0.97f;

    /// <summary>
    /// Pairs each rig target on the rider with the named point on the bike that it is moved to;
    /// both are looked up by name, so renaming either side breaks the hand-over.
    /// </summary>
    private static readonly (string Target, string Point)[] s_handOver =
    [
        (RiderRig.LeftHandTarget, "ControlHandLeft"),
        (RiderRig.RightHandTarget, "ControlHandRight"),
        (RiderRig.LeftLegTarget, "PedalLeft"),
        (RiderRig.RightLegTarget, "PedalRight"),
    ];

    /// <summary>Riding straight, leaning both ways, resting after a stop and in the air.</summary>
    private static readonly (bool IsGrounded, float Blend, float Lean, string State)[] s_moments =
    [
        (true, 0f, 0f, RiderAnimations.Driving),
        (true, 0f, -1f, RiderAnimations.Driving),
        (true, 0f, 1f, RiderAnimations.Driving),
        (true, 0.5f, 0f, RiderAnimations.Idle),
        (false, 0f, 0f, RiderAnimations.Airborne),
    ];

    [IsolatedFact]
    public void Every_rider_sits_on_every_bike_and_reaches_its_grips_and_pedals_all_round_the_crank()
    {
        _ = Host;
        var riders = RiderLooks.All.Select(RiderBuilder.Template).ToList();
        foreach (var bikeLook in BikeLooks.All)
        {
            var bike = BikeBuilder.Template(bikeLook).Instantiate();
            // Away from the origin and turned by 30 degrees, so that mixing up local and world
            // space shows as a miss.
            bike.Transform.SetPose(new Vector3(3, 0.5f, -2), Quaternion.FromEuler(0, 30, 0));
            foreach (var riderTemplate in riders)
            {
                // The rider becomes a child of the bike and so takes on its position and turn.
                var rider = riderTemplate.Instantiate(bike.Transform);
                var animator = rider.Get<Animator>()!;
                animator.SetBool(RiderAnimations.IsDriving, true);
                foreach (var (isGrounded, blend, lean, state) in s_moments)
                {
                    animator.SetBool(RiderAnimations.IsGrounded, isGrounded);
                    animator.SetFloat(RiderAnimations.Blend, blend);
                    animator.SetFloat(RiderAnimations.DeltaAngle, lean);
                    foreach (var crankTurn in new[] { 0f, 90f, 180f, 270f })
                    {
                        // A bike without a Crank skips the assignment, and its pedals are then
                        // checked in the same place four times.
                        bike.Find("Crank")?.Transform.LocalRotation = Quaternion.FromEuler(crankTurn, 0, 0);
                        // After the crank has turned and before the step, so that the rig solves
                        // for where the pedals are now.
                        HandOver(bike, rider);
                        // The first crank angle follows a change of parameters, and 40 frames give
                        // the animator time to settle in the new state. The other three angles
                        // change only the targets, for which one frame is enough.
                        Host.Step(crankTurn == 0f ? 40 : 1);
                        Assert.Equal(state, animator.StateName);
                        var where =
                            $"{riderTemplate.Name} on {bikeLook.Name} in {state}, lean {lean}, crank {crankTurn}";
                        // The hips are not one of the rig's targets, so the seat is checked apart
                        // from the limbs, with 10 cm to spare.
                        Check.Near(
                            ArtMeasure.Named(bike, "Seat").Position,
                            ArtMeasure.Named(rider, RiderRig.Hips).Position,
                            0.1f
                        );
                        AssertReaches(rider, where);
                    }
                }
                // Gone at once, so that the next rider has the bike to itself.
                rider.DestroyNow();
            }
            bike.DestroyNow();
        }
    }

    [IsolatedFact]
    public void Idle_victory_and_falling_are_clearly_different_poses()
    {
        var rider = RiderBuilder.Template(RiderLooks.Sunny).Instantiate();
        // With the rig on, hands and feet would be drawn to their targets and the poses could not
        // be told apart.
        rider.Get<RigBuilder>()!.Enabled = false;
        var animator = rider.Get<Animator>()!;
        (Vector3 Left, Vector3 Right, Vector3 Head, Vector3 Foot) Pose(string state, float seconds)
        {
            animator.Play(state, 0f);
            Host.Run(seconds);
            return (
                ArtMeasure.Named(rider, RiderRig.LeftHand).Position,
                ArtMeasure.Named(rider, RiderRig.RightHand).Position,
                ArtMeasure.Named(rider, RiderRig.Head).Position,
                ArtMeasure.Named(rider, RiderRig.LeftFoot).Position
            );
        }

        var idle = Pose(RiderAnimations.Idle, 0.3f);
        Assert.True(idle.Left.Y < idle.Head.Y && idle.Right.Y < idle.Head.Y, "Seated idle hands stay low.");
        var victory = Pose(RiderAnimations.Victory, 0.3f);
        Assert.True(
            victory.Left.Y > victory.Head.Y && victory.Right.Y > victory.Head.Y,
            "Both hands go up in victory."
        );
        Assert.True(victory.Foot.Y < idle.Foot.Y - 0.1f, "Victory stands, idle sits.");
        var seatedVictory = Pose(RiderAnimations.BikeVictory, 0.1f);
        Assert.True(MathF.Max(seatedVictory.Left.Y, seatedVictory.Right.Y) > seatedVictory.Head.Y);
        var falling = Pose(RiderAnimations.Falling, 0.05f);
        var fallingLater = Pose(RiderAnimations.Falling, 0.3f);
        // Two samples of one state must differ by more than 15 cm at the left hand, which a held
        // pose could not do.
        Assert.True(Vector3.Distance(falling.Left, fallingLater.Left) > 0.15f, "Falling flails.");
        Assert.True(
            Vector3.Distance(falling.Left, idle.Left) > 0.15f
                && Vector3.Distance(falling.Left, victory.Left) > 0.15f
        );

        var still = Pose(RiderAnimations.DoNothing, 0.1f);
        // Compared without any tolerance: this state must leave all four points exactly where they
        // were.
        Assert.Equal(still, Pose(RiderAnimations.DoNothing, 0.5f));
    }

    private static void HandOver(SceneObject bike, SceneObject rider)
    {
        // Copies world positions, since target and point sit under different parents; rotation is
        // left alone.
        foreach (var (target, point) in s_handOver)
            ArtMeasure.Named(rider, target).Position = ArtMeasure.Named(bike, point).Position;
    }

    private static void AssertReaches(SceneObject rider, string where)
    {
        foreach (var (target, root, middle, tip) in RiderRig.Limbs)
        {
            var (rootBone, middleBone, tipBone) = (
                ArtMeasure.Named(rider, root),
                ArtMeasure.Named(rider, middle),
                ArtMeasure.Named(rider, tip)
            );
            var goal = ArtMeasure.Named(rider, target).Position;
            // Upper plus lower part as they are now, so the measure follows each rider's own
            // proportions.
            var length =
                Vector3.Distance(rootBone.Position, middleBone.Position)
                + Vector3.Distance(middleBone.Position, tipBone.Position);
            // For parts of 0.3 m each, a goal 0.57 m from the root asks for 0.95 and passes, while
            // one at 0.59 m asks for 0.98 and fails.
            var asked = Vector3.Distance(rootBone.Position, goal) / length;
            Assert.True(
                asked < LongestComfortableReach,
                $"{where}: {target} asks for {asked:P0} of the limb."
            );
            // Checked second, so that a target out of reach is reported as such and a failure here
            // means that the limb missed a goal it could reach.
            Assert.True(
                Vector3.Distance(tipBone.Position, goal) < 0.01f,
                $"{where}: {tip} misses {target} by {Vector3.Distance(tipBone.Position, goal):F3} m."
            );
        }
    }
}
