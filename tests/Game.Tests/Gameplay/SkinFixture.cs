/*
 * Builds riders, skins and bikes from bare objects so that tests run without real content.
 * RegisterCatalogues must come before Rider, because spawning a rider looks its skin and bike up
 * in the registered catalogues. The rider template holds only the body and the managers; the
 * managers then add instances of the RiderSkin and BikeSkin templates. SkinName and BikeName read
 * back which template was used. The rider skins share one animation graph.
 */
using Game.Bike;

namespace Game.Tests;

/// <summary>
/// Small riders for the skin tests: a bike body with the rider, its skin manager and its bike skin manager, and
/// catalogues of plain skins whose templates are told apart by name.
/// </summary>
internal static class SkinFixture
{
    /// <summary>
    /// The IDs run from 0 to 3. Tests ask for skin 3 by number and expect an ID beyond it to end
    /// there, so changing this count changes their results.
    /// </summary>
    public const int Skins = 4;

    /// <summary>The state the sync's tests watch; every skin has it.</summary>
    public const string Drive = "Drive";

    /// <summary>
    /// Made once, when the class is initialised. MakeGraph reads Drive, which is a constant and so
    /// is ready whatever the order of the fields.
    /// </summary>
    public static readonly AnimationGraph Graph = MakeGraph();

    /// <summary>Registers <see cref="Skins"/> character skins and as many bike skins, the first of each free.</summary>
    public static void RegisterCatalogues(Template? trail = null)
    {
        // The position in the list equals the ID, and the same number ends the template's name, so
        // a test can tell a skin's ID from its name.
        GameContent.Register(
            new FactoryConfig
            {
                _characters =
                [
                    .. Enumerable
                        .Range(0, Skins)
                        .Select(id => new CharacterConfig
                        {
                            Name = $"Rider {id}",
                            ID = id,
                            Prefab = RiderSkin($"Rider Skin {id}"),
                            UnlockType = id == 0 ? UnlockType.Free : UnlockType.Reward,
                        }),
                ],
            }
        );
        // Keyed by the same number as the config's ID. Only bike 1 receives the trail, which
        // leaves the others to show the case without one. The colour differs from the white of the
        // paint, so that tinting can be seen.
        GameContent.Register(
            new FactoryBike
            {
                _configs = Enumerable
                    .Range(0, Skins)
                    .ToDictionary(
                        id => id,
                        id => new BikeConfig
                        {
                            Name = $"Bike {id}",
                            ID = id,
                            Prefab = BikeSkin($"Bike Skin {id}"),
                            Color = new Color(1f, 0.5f, 0.25f),
                            UnlockType = id == 0 ? UnlockType.Free : UnlockType.Reward,
                            Trail = id == 1 ? trail : null,
                        }
                    ),
            }
        );
    }

    /// <summary>A rider on a bike body that floats where it is put, spawned and set up as its maker would.</summary>
    public static Character Rider(bool isPlayer, Vector3 position = default)
    {
        var rider = RiderTemplate.Instantiate(position, Quaternion.Identity).Require<Character>();
        rider.Init(isPlayer, isManuallyLoadPosition: true);
        // Only a player becomes the game's current rider, and a later player takes the place of an
        // earlier one.
        if (isPlayer)
            GameStatic.MyChaz = rider;
        return rider;
    }

    public static Template RiderTemplate { get; } =
        new(
            "Rider",
            root =>
            {
                // Without gravity the rider needs no floor and stays where a test puts it.
                root.Add(new Rigidbody { UsesGravity = false });
                // The capsule lies along the bike. A radius of 0.3 around a centre at height 0.3
                // puts its underside at the rider's origin.
                root.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.3f,
                        Height = 1.6f,
                        Axis = Axis.Z,
                        Center = new(0, 0.3f, 0),
                    }
                );
                var controller = root.Add<BikeController>();
                // The skin manager sits on the object it fills, so the children of Model are the
                // spawned character skins and tests can count them.
                var model = root.AddChild("Model");
                var skins = model.Add(new CharacterSkinManager { _model = model.Transform });
                var bike = root.AddChild("Bike").Add<BikeSkinManager>();
                // Comes after the managers, because the character is given references to both.
                root.Add(new Character { _skinManager = skins, _bikeSkinManager = bike });
                root.Add<CharacterCheckpoint>();
                // The wall detector gets this child as its root, at height 0.9 and apart from the
                // body's own capsule.
                var sensor = root.AddChild("WallSensor", new Vector3(0, 0.9f, 0));
                sensor.Add(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 1.6f) });
                root.Add(new BikeWallDetector { _controller = controller, _root = sensor.Transform });
            }
        );

    /// <summary>
    /// A figure of four two-bone limbs whose targets carry the constraints, with the skin's components wired as
    /// content wires them, and a ragdoll of one piece.
    /// </summary>
    public static Template RiderSkin(string name) =>
        new(
            name,
            root =>
            {
                // The upper limbs hang from the hips, while the targets below are children of the
                // root, so a target can move without taking the hips along.
                var hips = root.AddChild("Hips", new Vector3(0, 0.9f, 0));
                foreach (var (target, top, middle, tip) in CharacterRigBuilderIK.Limbs)
                {
                    // A target whose name starts with "Left" goes to negative x and any other to
                    // positive x; a name containing "Hand" makes an arm. Both tests depend on the
                    // names listed in Limbs.
                    var side = target.StartsWith("Left", StringComparison.Ordinal) ? -1f : 1f;
                    var isArm = target.Contains("Hand", StringComparison.Ordinal);
                    var limb = hips.AddChild(top, new Vector3(side * 0.2f, isArm ? 0.4f : 0f, 0));
                    // The middle joint sits 0.02 forward, so the limb is not quite straight and
                    // has a side to bend towards.
                    limb.AddChild(middle, new Vector3(0, -0.3f, 0.02f))
                        .AddChild(tip, new Vector3(0, -0.3f, 0));
                    // Targets lie within the reach of about 0.6. An arm starts at height 1.3 with
                    // its target at 0.9 and 0.3 forward, a distance of 0.5; a leg goes from 0.9 to
                    // 0.4, a distance of about 0.58.
                    root.AddChild(target, new Vector3(side * 0.2f, isArm ? 0.9f : 0.4f, 0.3f))
                        .Add<TwoBoneIKConstraint>();
                }
                var animator = root.Add(new Animator { Graph = Graph });
                var rig = root.Add<RigBuilder>();
                // Runs once limbs, targets, animator and rig are in place, and returns the IK
                // component that the ragdoll needs.
                var ik = Content.RiderSkins.Equip(root, animator, rig, hips.Transform);
                hips.Add(new Rigidbody { UsesGravity = false });
                hips.Add(new SphereCollider { Radius = 0.2f });
                // GetParts comes after the hips have their body and collider, which make up the
                // ragdoll's one piece.
                root.Add(new CharacterRagdoll { _IK = ik }).GetParts();
            }
        );

    /// <summary>A bike with the named parts, a paint renderer and a pedal tick of 0.1 s every 0.3 s.</summary>
    public static Template BikeSkin(string name) =>
        new(
            name,
            root =>
            {
                // The hand points are children of the handle and the pedals children of the crank,
                // so steering and pedalling carry them along, as the rig tests rely on.
                var handle = root.AddChild("Handle", new Vector3(0, 0.4f, 0.6f));
                var crank = root.AddChild("Crank", new Vector3(0, 0.35f, 0));
                // Starts out white, so a colour found on it later comes from the bike's config.
                var paint = root.AddChild("Paint")
                    .Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One, Color.White) });
                var tick = root.AddChild("Tick");
                // The clip of 0.1 s and the delay of 0.2 s set below add up to the 0.3 s between
                // ticks.
                var source = tick.Add(new AudioSource { Clip = AudioClip.Generate("Tick", 0.1f, _ => 0.1f) });
                root.Add(
                    new BikeSkin
                    {
                        _handle = handle.Transform,
                        _frontWheel = root.AddChild("FrontWheel", new Vector3(0, 0.3f, 0.6f)).Transform,
                        _backWheel = root.AddChild("BackWheel", new Vector3(0, 0.3f, -0.6f)).Transform,
                        _crank = crank.Transform,
                        _pedalLeft = crank.AddChild("PedalLeft", new Vector3(-0.1f, 0, 0.15f)).Transform,
                        _pedalRight = crank.AddChild("PedalRight", new Vector3(0.1f, 0, -0.15f)).Transform,
                        _controlHandLeft = handle
                            .AddChild("ControlHandLeft", new Vector3(-0.25f, 0.6f, -0.3f))
                            .Transform,
                        _controlHandRight = handle
                            .AddChild("ControlHandRight", new Vector3(0.25f, 0.6f, -0.3f))
                            .Transform,
                        _trailContainer = root.AddChild(
                            "TrailContainer",
                            new Vector3(0, 0.3f, -0.9f)
                        ).Transform,
                        _applyMaterialRenderers = [paint],
                        _applyColorMaterial = new Material(),
                        _asTick = tick.Add(
                            new AudioLoopWithDelay { loopAudioSource = source, delayBetweenLoops = 0.2f }
                        ),
                    }
                );
            }
        );

    /// <summary>The name of the template that a rider's skin was made from.</summary>
    public static string? SkinName(CharacterBase rider) => rider.SkinManager?.Skin?.SceneObject.Name;

    /// <summary>
    /// Null when the rider has no bike skin manager or the manager has no skin yet, so a comparison
    /// fails with a readable difference instead of an exception.
    /// </summary>
    public static string? BikeName(CharacterBase rider) => rider.BikeSkinManager?.Skin?.SceneObject.Name;

    private static AnimationGraph MakeGraph()
    {
        var graph = new AnimationGraph("Rider");
        // The one looping state, so a skin left in it keeps playing for as long as a test runs.
        graph.AddState(Drive, new AnimationClip(Drive, 1f, isLooping: true));
        // These names come from the game's own constants, so the graph has the states that its
        // animation code refers to.
        foreach (
            var state in new[]
            {
                CharacterAnimation.s_Idle,
                CharacterAnimation.s_Falling,
                CharacterAnimation.s_Victory,
            }
        )
            graph.AddState(state, new AnimationClip(state, 1f));
        // The parameters too are named by the constants of the synchronising code, with two flags
        // and one number for the blend.
        graph
            .AddBool(CharacterAnimationSync.s_IsGrounded)
            .AddBool(CharacterAnimationSync.s_IsDriving)
            .AddFloat(CharacterAnimationSync.s_Blend);
        // Set after the state has been added, so the default refers to one that exists.
        graph.DefaultState = Drive;
        return graph;
    }
}
