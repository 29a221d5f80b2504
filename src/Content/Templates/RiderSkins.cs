using Game;

namespace Content;

/// <summary>
/// A rider look made into a skin that the game can wear: the built figure with its skin, IK, rig, animation, sync
/// and a ragdoll of five pieces (the body with the head, and each arm and leg) that fall apart when it is thrown.
/// </summary>
public static class RiderSkins
{
    /// <summary>Kilograms: a throw topples the body and sends the lighter limbs tumbling away from it.</summary>
    private const float BodyMass = 5f;

    private const float LimbMass = 2f;

    /// <summary>Metres: the thickness of the limbs' colliders at a bulk of 1.</summary>
    private const float LimbRadius = 0.06f;

    /// <summary>In front of the belly, so that a crash throws the rider back off the bike and over.</summary>
    private static readonly Vector3 ForcePoint = new(0f, 0.75f, 0.3f);

    public static Template Template(RiderLook look) => new($"Skin {look.Name}", root => Build(root, look));

    public static void Build(SceneObject root, RiderLook look)
    {
        RiderBuilder.Build(root, look);
        var ik = Equip(root, root.Require<Animator>(), root.Require<RigBuilder>(), Bone(root, RiderRig.Hips));

        AddPieces(root, look);
        var ragdoll = root.Add(
            new CharacterRagdoll { _IK = ik, _forcePoint = root.AddChild("ForcePoint", ForcePoint).Transform }
        );
        ragdoll.GetParts();
    }

    /// <summary>
    /// Makes a rigged body a skin: the skin and its IK, the animation sync and the animation, wired to one another and
    /// to the hand and foot targets. Answers the IK, which the ragdoll lets go of.
    /// </summary>
    public static CharacterIK Equip(SceneObject root, Animator animator, RigBuilder rig, Transform hip)
    {
        var skin = root.Add<CharacterSkin>();
        var rigIK = root.Add(
            new CharacterRigBuilderIK
            {
                _skin = skin,
                _animator = animator,
                _rigBuilder = rig,
            }
        );
        rigIK.LoadRigging();
        var ik = root.Add(new CharacterIK { _rigBuilderIK = rigIK });
        var sync = root.Add(
            new CharacterAnimationSync
            {
                _animator = animator,
                _rigBuilder = rig,
                _skin = skin,
            }
        );
        var animation = root.Add(
            new CharacterAnimation
            {
                _animationSync = sync,
                _animator = animator,
                _hip = hip,
            }
        );
        (skin._IK, skin._animation) = (ik, animation);
        (skin._controlHandLeft, skin._controlHandRight) = (
            rigIK._IKHandLeft?.Transform,
            rigIK._IKHandRight?.Transform
        );
        (skin._controlLegLeft, skin._controlLegRight) = (
            rigIK._IKLegLeft?.Transform,
            rigIK._IKLegRight?.Transform
        );
        return ik;
    }

    /// <summary>A body and a collider on the hips, which carry the spine and head, and on each arm and upper leg.</summary>
    private static void AddPieces(SceneObject root, RiderLook look)
    {
        var bulk = look.Bulk;
        var headTop = RiderRig.SpineOffset.Y + RiderRig.NeckBase + look.Neck + 0.42f * look.HeadSize;
        // The body's capsule runs from under the hips up over the head. A body turns about its bone, so the capsule
        // reaches far enough below it that the body lies down once thrown instead of bobbing upright.
        Piece(root, RiderRig.Hips, BodyMass, 0.16f * bulk, from: -0.22f, to: headTop);
        foreach (var arm in new[] { RiderRig.LeftArm, RiderRig.RightArm })
            Piece(root, arm, LimbMass, LimbRadius * bulk, from: -0.05f, to: -RiderRig.UpperArm - 0.08f);
        foreach (var leg in new[] { RiderRig.LeftUpLeg, RiderRig.RightUpLeg })
            Piece(
                root,
                leg,
                LimbMass,
                LimbRadius * 1.3f * bulk,
                from: -0.05f,
                to: -RiderRig.UpperLeg - 0.08f
            );
    }

    /// <summary>A piece along the bone's y axis, between two heights in the bone's space.</summary>
    private static void Piece(SceneObject root, string bone, float mass, float radius, float from, float to)
    {
        var on = Bone(root, bone).SceneObject;
        on.Add(new Rigidbody { Mass = mass, AngularDrag = 3f });
        var length = MathF.Abs(to - from);
        on.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = MathF.Max(length, radius * 2f),
                Center = new Vector3(0f, (from + to) / 2f, 0f),
            }
        );
    }

    private static Transform Bone(SceneObject root, string name) =>
        root.Find(name)?.Transform ?? throw new InvalidOperationException($"{root} has no bone \"{name}\".");
}
