namespace Game;

/// <summary>Plays a skin's named poses, and puts its bones back where they were when it came to life.</summary>
public sealed class CharacterAnimation : MonoCached
{
    public const string s_Victory = "BikeVorra_Victory";
    public const string s_BikeVictory = "BikeVorra_BikeVictory";
    public const string s_None = "DoNothing";
    public const string s_Idle = "BikeVorra_Idle";
    public const string s_Falling = "BikeVorra_Falling";

    [Content]
    internal CharacterAnimationSync? _animationSync;

    [Content]
    internal Animator? _animator;

    /// <summary>The root bone of the body.</summary>
    [Content]
    internal Transform? _hip;

    private readonly List<BodyBone> _bones = [];

    protected override void OnFirstFrame() => CachedBones();

    /// <summary>Records the hip and every bone below it, depth first, with its local pose.</summary>
    public void CachedBones()
    {
        _bones.Clear();
        if (_hip.Exists())
            Record(_hip);
    }

    public void ReloadBones()
    {
        foreach (var bone in _bones)
        {
            if (bone.Transform.Exists())
                (bone.Transform.LocalPosition, bone.Transform.LocalRotation) = (
                    bone.LocalPosition,
                    bone.LocalRotation
                );
        }
    }

    public void ResetAnimation()
    {
        ReloadBones();
        _animationSync?.PlayDriving();
    }

    /// <summary>Leaves the bike pose: the rig lets go, and the animator runs.</summary>
    public void Validate()
    {
        _animationSync?.PlaySingle();
        if (_animator.Exists() && !_animator.Enabled)
            _animator.Enabled = true;
    }

    public void PlayNone() => Play(s_None, fromStart: true);

    public void PlayIdle() => Play(s_Idle, fromStart: true);

    public void PlayVictory() => Play(s_Victory, fromStart: true);

    public void PlayBikeVictory() => Play(s_BikeVictory, fromStart: false);

    public void PlayFalling() => Play(s_Falling, fromStart: false);

    /// <summary>A skin without an animator, or without the state, plays nothing.</summary>
    private void Play(string state, bool fromStart)
    {
        Validate();
        if (!_animator.Exists())
            return;
        if (fromStart)
            _animator.Play(state, 0f);
        else
            _animator.Play(state);
    }

    private void Record(Transform bone)
    {
        _bones.Add(new BodyBone(bone, bone.LocalPosition, bone.LocalRotation));
        foreach (var child in bone.Children)
            Record(child);
    }

    /// <summary>A bone with the local pose it had when recorded.</summary>
    public sealed record BodyBone(Transform Transform, Vector3 LocalPosition, Quaternion LocalRotation);
}
