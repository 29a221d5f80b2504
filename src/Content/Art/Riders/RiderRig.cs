namespace Content;

/// <summary>
/// The rider's skeleton, shared by every look so that any rider fits any bike. The model's origin is on the ground
/// below the rider; facing +z. Lengths in metres.
/// </summary>
public static class RiderRig
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string LeftForeArm = "LeftForeArm";
    public const string LeftHand = "LeftHand";
    public const string RightArm = "RightArm";
    public const string RightForeArm = "RightForeArm";
    public const string RightHand = "RightHand";
    public const string LeftUpLeg = "LeftUpLeg";
    public const string LeftLeg = "LeftLeg";
    public const string LeftFoot = "LeftFoot";
    public const string RightUpLeg = "RightUpLeg";
    public const string RightLeg = "RightLeg";
    public const string RightFoot = "RightFoot";

    public const string LeftHandTarget = "LeftHand_Target";
    public const string RightHandTarget = "RightHand_Target";
    public const string LeftLegTarget = "LeftLeg_Target";
    public const string RightLegTarget = "RightLeg_Target";

    /// <summary>Every bone, root of each chain before its middle and tip.</summary>
    public static IReadOnlyList<string> Bones { get; } =
    [
        Hips,
        Spine,
        Head,
        LeftArm,
        LeftForeArm,
        LeftHand,
        RightArm,
        RightForeArm,
        RightHand,
        LeftUpLeg,
        LeftLeg,
        LeftFoot,
        RightUpLeg,
        RightLeg,
        RightFoot,
    ];

    /// <summary>Each IK target with the root, middle and tip bones of its limb.</summary>
    public static IReadOnlyList<(string Target, string Root, string Middle, string Tip)> Limbs { get; } =
    [
        (LeftHandTarget, LeftArm, LeftForeArm, LeftHand),
        (RightHandTarget, RightArm, RightForeArm, RightHand),
        (LeftLegTarget, LeftUpLeg, LeftLeg, LeftFoot),
        (RightLegTarget, RightUpLeg, RightLeg, RightFoot),
    ];

    /// <summary>Height of the hips when standing.</summary>
    public const float HipHeight = 0.85f;

    /// <summary>Where the hips rest when seated: a bike's "Seat" point, with the bike and rider sharing an origin.</summary>
    public static Vector3 SeatPoint { get; } = new(0f, 0.86f, -0.22f);

    public static Vector3 SpineOffset { get; } = new(0f, 0.1f, 0f);

    /// <summary>From the spine bone to the base of the neck, before a look's own neck length.</summary>
    public const float NeckBase = 0.32f;

    /// <summary>From the spine bone to the right shoulder; the left one is mirrored.</summary>
    public static Vector3 Shoulder { get; } = new(0.2f, 0.28f, 0f);

    /// <summary>From the hips bone to the right hip joint; the left one is mirrored.</summary>
    public static Vector3 HipJoint { get; } = new(0.1f, -0.06f, 0f);

    public const float UpperArm = 0.28f;
    public const float ForeArm = 0.26f;
    public const float UpperLeg = 0.37f;
    public const float LowerLeg = 0.35f;

    /// <summary>From the ankle, where the foot bone sits, down to the sole.</summary>
    public const float AnkleHeight = 0.07f;
}
