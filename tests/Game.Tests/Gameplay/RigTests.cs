/*
 * Checks how a rider's limbs are tied to the bike, how that tie is switched off and on, and how
 * crank and pedal sound follow riding. Each test launches an empty world, registers the plain
 * skins and spawns riders from the fixture. Rig setup waits for physics steps, so tests count
 * those steps or run briefly before looking. Two small components help: one counts physics steps,
 * the other runs an action inside one.
 */
using Game.Bike;

namespace Game.Tests;

public sealed class RigTests : EngineTest
{
    /// <summary>
    /// Pairs each limb's target on the skin with the point on the bike where it must lie.
    /// </summary>
    private static readonly (string Target, string Point)[] s_handOver =
    [
        (CharacterRigBuilderIK.HandLeftTarget, "ControlHandLeft"),
        (CharacterRigBuilderIK.HandRightTarget, "ControlHandRight"),
        (CharacterRigBuilderIK.LegLeftTarget, "PedalLeft"),
        (CharacterRigBuilderIK.LegRightTarget, "PedalRight"),
    ];

    [IsolatedFact]
    public void The_rig_is_built_two_physics_steps_after_the_skin_and_its_targets_follow_the_grips_and_pedals()
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        // Added before the rider, so that its count covers the physics steps since the skin
        // appeared.
        var steps = NewObject("Steps").Add<StepCounter>();
        var rider = SkinFixture.Rider(true, new Vector3(2, 0, 5));
        var skin = rider.SkinManager!.Skin!;
        var rig = skin.Require<RigBuilder>();

        // One step is too early for the rig: it has no constraints yet and gets all four in the
        // second.
        Assert.True(Host.RunUntil(() => steps.Count == 1));
        Assert.Empty(rig.Constraints);
        Assert.True(Host.RunUntil(() => steps.Count == 2));
        Assert.Equal(4, rig.Constraints.Count);
        Assert.True(rig.Enabled && skin.Require<Animator>().Enabled);
        Assert.Equal(skin.ControlHandLeft, rig.Find(CharacterRigBuilderIK.HandLeftTarget)!.Transform);

        var bike = rider.BikeSkinManager!.Skin!;
        // Turning the handle and crank and moving the rider shifts all four points, so targets
        // that stayed behind would be found out.
        Named(bike, "Handle").LocalAngles = new Vector3(0, 25, 0);
        bike._crank!.LocalAngles = new Vector3(70, 0, 0);
        rider.Transform.Position += new Vector3(1, 0.5f, 0);
        Host.Step();
        foreach (var (target, point) in s_handOver)
            Check.Near(Named(bike, point).Position, Named(skin, target).Position);
    }

    [IsolatedFact]
    public void Turning_the_riders_IK_off_stops_animator_and_rig_on_sets_it_up_again_and_a_removed_rig_stays_off()
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        var rider = SkinFixture.Rider(false);
        var skin = rider.SkinManager!.Skin!;
        var (animator, rig) = (skin.Require<Animator>(), skin.Require<RigBuilder>());
        Host.Run(0.1f);

        rider.DeactiveIK();
        Assert.False(animator.Enabled || rig.Enabled);

        rider.ActiveIK();
        // The rig is set up again with a delay, so both parts get up to 0.1 s to come back on.
        Assert.True(Host.RunUntil(() => animator.Enabled && rig.Enabled, maxSeconds: 0.1f));

        // None removes the rig and its builder for good. After that, turning IK off leaves the
        // animator running, and turning it on brings no rig back.
        skin.IK!.Init(CharacterIK.IKType.None);
        Host.Step();
        Assert.False(rig.Exists() || skin.IK._rigBuilderIK.Exists());
        rider.DeactiveIK();
        Assert.True(animator.Enabled);
        rider.ActiveIK();
        Host.Run(0.1f);
        Assert.Null(skin.Get<RigBuilder>());
    }

    /// <summary>
    /// At 0.5 m/s the crank turns 3.6 degrees a step; 3 m/s would scale to 21.6, which the limit
    /// cuts to 9. The sign comes from isForward.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3f, true, 9f)]
    [InlineData(0.5f, true, 3.6f)]
    [InlineData(0.5f, false, -3.6f)]
    [InlineData(-3f, false, -9f)]
    public void The_crank_turns_with_the_horizontal_speed_at_most_nine_degrees_a_step(
        float speed,
        bool isForward,
        float degrees
    )
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        var rider = SkinFixture.Rider(false);
        var crank = rider.BikeSkinManager!.Skin!._crank!;
        var before = crank.LocalRotation;
        // The shares 0.6 and 0.8 give a horizontal length equal to the size of speed, since 0.36 +
        // 0.64 = 1. The 5 upwards must not count.
        var velocity = new Vector3(speed * 0.6f, 5f, speed * 0.8f);

        rider.SceneObject.Add(
            new AfterOneStep(() => rider.Bike!.Controller().ManuallyRotateWheel(velocity, isForward))
        );
        Host.Step(3);

        // Takes the turn relative to the starting pose. An angle above 180 is a backward turn:
        // 356.4 reads as -3.6.
        var turn = (Quaternion.Inverse(before) * crank.LocalRotation).Angles.X;
        Assert.Equal(degrees, turn > 180f ? turn - 360f : turn, 1e-3f);
    }

    [IsolatedFact]
    public void Only_the_players_bike_ticks_and_only_while_the_player_steers()
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        var player = SkinFixture.Rider(true);
        var bot = SkinFixture.Rider(false, new Vector3(3, 0, 0));
        var (playerTick, botTick) = (
            player.BikeSkinManager!.Skin!._asTick!,
            bot.BikeSkinManager!.Skin!._asTick!
        );

        // Both riders steer, so the bot's silence comes from not being the player.
        player.Input.MoveVector = bot.Input.MoveVector = Vector3.Forward;
        Host.Step();
        Assert.Equal((true, false), (playerTick.IsLooping, botTick.IsLooping));

        // So small an input counts as not steering.
        player.Input.MoveVector = new Vector3(0, 0, 1e-6f);
        Host.Step();
        Assert.False(playerTick.IsLooping);
    }

    private static Transform Named(Component on, string name) => on.SceneObject.Find(name)!.Transform;

    private sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnPhysicsStep() => Count++;
    }

    /// <summary>Runs an action in the first physics step, as the riding model's own step would.</summary>
    private sealed class AfterOneStep(Action action) : Component
    {
        private bool _isDone;

        /// <summary>
        /// The action runs in one physics step only, so the turn measured after several frames is
        /// that of a single step.
        /// </summary>
        protected override void OnPhysicsStep()
        {
            if (!_isDone)
                action();
            _isDone = true;
        }
    }
}
