namespace Game;

/// <summary>
/// The skin's two-bone IK rig: its four constraints sit on the skin's hand and leg targets, and it is built and
/// switched on a physics step after it is set up, once the skin has settled under its rider.
/// </summary>
public class CharacterRigBuilderIK : MonoCached, IActiveable
{
    public const string HandLeftTarget = "LeftHand_Target";
    public const string HandRightTarget = "RightHand_Target";
    public const string LegLeftTarget = "LeftLeg_Target";
    public const string LegRightTarget = "RightLeg_Target";

    /// <summary>Each target with the root, middle and tip bones of the limb that reaches for it.</summary>
    public static readonly IReadOnlyList<(string Target, string Root, string Middle, string Tip)> Limbs =
    [
        (HandLeftTarget, "LeftArm", "LeftForeArm", "LeftHand"),
        (HandRightTarget, "RightArm", "RightForeArm", "RightHand"),
        (LegLeftTarget, "LeftUpLeg", "LeftLeg", "LeftFoot"),
        (LegRightTarget, "RightUpLeg", "RightLeg", "RightFoot"),
    ];

    [Content]
    internal CharacterSkin? _skin;

    [Content]
    internal Animator? _animator;

    [Content]
    internal RigBuilder? _rigBuilder;

    [Content]
    internal TwoBoneIKConstraint? _IKHandLeft;

    [Content]
    internal TwoBoneIKConstraint? _IKHandRight;

    [Content]
    internal TwoBoneIKConstraint? _IKLegLeft;

    [Content]
    internal TwoBoneIKConstraint? _IKLegRight;

    public RigBuilder? RigBuilder => _rigBuilder;

    public virtual void Active() => Setup();

    public virtual void Deactive() => DeactiveIK();

    public virtual void Remove()
    {
        if (_rigBuilder.Exists())
            _rigBuilder.DestroyComponent();
        DestroyComponent();
    }

    /// <summary>Hands the constraints' objects to the skin as its targets, then builds and starts the rig a step later.</summary>
    public void Setup() => SetupAsync().Forget();

    public void DeactiveIK() => SetRunning(false);

    public void ActiveIK() => SetRunning(true);

    /// <summary>Binds the four constraints by their targets' names, and each one's bones by the bones' names.</summary>
    public void LoadRigging()
    {
        var constraints = SceneObject.GetAllInChildren<TwoBoneIKConstraint>(includeHidden: true);
        TwoBoneIKConstraint? Named(string name) => constraints.Find(c => c.SceneObject.Name == name);
        (_IKHandLeft, _IKHandRight, _IKLegLeft, _IKLegRight) = (
            Named(HandLeftTarget),
            Named(HandRightTarget),
            Named(LegLeftTarget),
            Named(LegRightTarget)
        );
        var bones = new Dictionary<string, Transform>();
        foreach (var bone in SceneObject.GetAllInChildren<Transform>(includeHidden: true))
            bones.TryAdd(bone.SceneObject.Name, bone);
        foreach (var (target, root, middle, tip) in Limbs)
        {
            if (Named(target) is not { } constraint)
                continue;
            constraint.Root = bones.GetValueOrDefault(root);
            constraint.Middle = bones.GetValueOrDefault(middle);
            constraint.Tip = bones.GetValueOrDefault(tip);
        }
    }

    private async Task SetupAsync()
    {
        try
        {
            if (_skin.Exists())
            {
                _skin.ControlHandLeft = _IKHandLeft?.Transform;
                _skin.ControlHandRight = _IKHandRight?.Transform;
                _skin.ControlLegLeft = _IKLegLeft?.Transform;
                _skin.ControlLegRight = _IKLegRight?.Transform;
            }
            await Wait.PhysicsStep.OwnedBy(this);
            if (_rigBuilder.Exists())
                _rigBuilder.Build();
            SetRunning(true);
        }
        catch (Exception)
        {
            // A skin destroyed or stripped of its rig meanwhile simply keeps its animated pose.
        }
    }

    private void SetRunning(bool isRunning)
    {
        if (_animator.Exists())
            _animator.Enabled = isRunning;
        if (_rigBuilder.Exists())
            _rigBuilder.Enabled = isRunning;
    }
}
