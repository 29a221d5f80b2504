namespace Content;

/// <summary>
/// Turns a rider recipe into a template: rigid low-poly parts on a shared skeleton, an animator, and a rig of one
/// two-bone IK constraint per limb. Each constraint sits on its target object, named as in <see cref="RiderRig"/>,
/// so moving that object moves the hand or foot; hint objects keep elbows out and knees forward.
/// </summary>
public static class RiderBuilder
{
    /// <summary>In the spine's space: behind and outside each shoulder, so that elbows bend out and back.</summary>
    private static readonly Vector3 ElbowHint = new(0.55f, 0.1f, -0.35f);

    /// <summary>In the hips' space: ahead of each hip, so that knees bend forward.</summary>
    private static readonly Vector3 KneeHint = new(0.16f, 0.15f, 0.9f);

    public static Template Template(RiderLook look) => new($"Rider {look.Name}", root => Build(root, look));

    public static void Build(SceneObject root, RiderLook look)
    {
        var bones = new Dictionary<string, SceneObject>();
        SceneObject Bone(SceneObject parent, string name, Vector3 at) =>
            bones[name] = parent.AddChild(name, at);

        var hips = Bone(root, RiderRig.Hips, new Vector3(0, RiderRig.HipHeight, 0));
        var spine = Bone(hips, RiderRig.Spine, RiderRig.SpineOffset);
        Bone(spine, RiderRig.Head, new Vector3(0, RiderRig.NeckBase + look.Neck, 0));
        foreach (
            var (side, arm, fore, hand) in new[]
            {
                (-1f, RiderRig.LeftArm, RiderRig.LeftForeArm, RiderRig.LeftHand),
                (1f, RiderRig.RightArm, RiderRig.RightForeArm, RiderRig.RightHand),
            }
        )
        {
            var shoulder = Bone(spine, arm, RiderRig.Shoulder with { X = side * RiderRig.Shoulder.X });
            var elbow = Bone(shoulder, fore, new Vector3(0, -RiderRig.UpperArm, 0));
            Bone(elbow, hand, new Vector3(0, -RiderRig.ForeArm, 0));
            spine.AddChild(arm + "_Hint", ElbowHint with { X = side * ElbowHint.X });
        }
        foreach (
            var (side, upLeg, leg, foot) in new[]
            {
                (-1f, RiderRig.LeftUpLeg, RiderRig.LeftLeg, RiderRig.LeftFoot),
                (1f, RiderRig.RightUpLeg, RiderRig.RightLeg, RiderRig.RightFoot),
            }
        )
        {
            var hip = Bone(hips, upLeg, RiderRig.HipJoint with { X = side * RiderRig.HipJoint.X });
            var knee = Bone(hip, leg, new Vector3(0, -RiderRig.UpperLeg, 0));
            Bone(knee, foot, new Vector3(0, -RiderRig.LowerLeg, 0));
            hips.AddChild(upLeg + "_Hint", KneeHint with { X = side * KneeHint.X });
        }

        var meshes = new RiderMeshes();
        RiderParts.Body(look, meshes);
        RiderParts.Limbs(look, meshes);
        RiderParts.Head(look, meshes);
        RiderParts.Extras(look, meshes);
        meshes.DrawOn(name => bones[name]);

        root.Add<Animator>().Graph = RiderAnimations.Graph;
        foreach (var (target, rootBone, middle, tip) in RiderRig.Limbs)
        {
            var goal = root.AddChild(target, RestingPlace(target));
            goal.Add(
                new TwoBoneIKConstraint
                {
                    Root = bones[rootBone].Transform,
                    Middle = bones[middle].Transform,
                    Tip = bones[tip].Transform,
                    Hint = root.Find(rootBone + "_Hint")!.Transform,
                }
            );
        }
        root.Add<RigBuilder>().Build();
    }

    /// <summary>Where a target waits before a bike hands over its grips and pedals: about where those are.</summary>
    private static Vector3 RestingPlace(string target) =>
        target switch
        {
            RiderRig.LeftHandTarget => new Vector3(-0.27f, 1.06f, 0.3f),
            RiderRig.RightHandTarget => new Vector3(0.27f, 1.06f, 0.3f),
            RiderRig.LeftLegTarget => new Vector3(-0.12f, 0.36f, -0.14f),
            _ => new Vector3(0.12f, 0.36f, 0.14f),
        };
}
