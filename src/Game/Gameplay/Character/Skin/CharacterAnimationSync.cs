using Game.Bike;

namespace Game;

/// <summary>Keeps a skin's animator parameters in step with its bike and its rider: grounded, driving, and a rest blend on braking.</summary>
public sealed class CharacterAnimationSync : MonoCached
{
    public const string s_IsGrounded = "IsGrounded";
    public const string s_IsDriving = "IsDriving";
    public const string s_Blend = "Blend";

    /// <summary>The blend that braking rises to before it falls back.</summary>
    private const float StopBlend = 0.5f;

    [Content]
    internal Animator? _animator;

    [Content]
    internal RigBuilder? _rigBuilder;

    [Content]
    internal CharacterSkin? _skin;

    [Content]
    internal float _blendForwardSpeed = 0.5f; // blend a second, rising while braking

    [Content]
    internal float _blendBackSpeed = 1f; // blend a second, falling

    private float _blendFactor;
    private Tweener<float>? _tweenBlend;
    private CharacterBase? _rider;
    private BikeController? _bike;

    protected override void OnFirstFrame()
    {
        if (SceneHelper.IsScene(GameConstant.SceneHome))
        {
            SetRigRunning(false);
            return;
        }
        StartRoutine(SubscribeWhenSettled());
    }

    protected override void OnDestroy()
    {
        KillBlend();
        if (_rider.Exists())
        {
            _rider.EventRevive -= Clean;
            _rider.EventStop -= OnStop;
            _rider.EventMove -= OnMove;
        }
        if (_bike.Exists())
            _bike.IsGrounded.eventValueChanged -= OnGroundedChanged;
    }

    /// <summary>The rig holds hands and feet on the bike, and the animator rides.</summary>
    public void PlayDriving()
    {
        SetRigRunning(true);
        SetBool(s_IsDriving, true);
    }

    /// <summary>The rig lets go, so that the animator alone poses the body.</summary>
    public void PlaySingle()
    {
        SetRigRunning(false);
        SetBool(s_IsDriving, false);
    }

    /// <summary>Back to riding after a revive: no rest blend, the bike's ground state.</summary>
    public void Clean()
    {
        KillBlend();
        SetBlend(0f);
        SetBool(s_IsGrounded, IsBikeGrounded());
        PlayDriving();
    }

    // The skin and its rider settle under their bike for two frames before the sync looks for them.
    private IEnumerator<Wait> SubscribeWhenSettled()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        _rider = _skin.Exists() ? _skin.Character : null;
        _bike = _rider?.Bike?.Controller();
        if (_bike.Exists())
        {
            _bike.IsGrounded.eventValueChanged += OnGroundedChanged;
            PlayDriving();
        }
        else
        {
            SetRigRunning(false);
        }
        if (_rider.Exists())
        {
            _rider.EventRevive += Clean;
            _rider.EventStop += OnStop;
            _rider.EventMove += OnMove;
        }
        SetBool(s_IsGrounded, true);
    }

    // Braking and moving are reported every frame: a blend already heading the same way goes on.
    private void OnStop(bool isStunning)
    {
        if (IsBlendingTo(StopBlend))
            return;
        BlendTo(StopBlend, _blendForwardSpeed).OnComplete = () => BlendTo(0f, _blendBackSpeed);
    }

    private void OnMove()
    {
        if (IsBlendingTo(0f) || (_blendFactor == 0f && _tweenBlend is not { IsActive: true }))
            return;
        BlendTo(0f, _blendBackSpeed);
    }

    private void OnGroundedChanged(bool _) => SetBool(s_IsGrounded, IsBikeGrounded());

    private Tweener<float> BlendTo(float target, float speed)
    {
        KillBlend();
        _tweenBlend = Tween
            .To(() => _blendFactor, SetBlend, target, speed)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .SetOwner(this);
        return _tweenBlend;
    }

    private bool IsBlendingTo(float target) =>
        _tweenBlend is { IsActive: true, IsComplete: false } tween && tween.EndValue == target;

    private void KillBlend()
    {
        _tweenBlend?.Kill();
        _tweenBlend = null;
    }

    private void SetBlend(float value)
    {
        _blendFactor = value;
        if (_animator.Exists())
            _animator.SetFloat(s_Blend, value);
    }

    private bool IsBikeGrounded() => _bike.Exists() && _bike.IsGrounded.value;

    private void SetBool(string parameter, bool value)
    {
        if (_animator.Exists())
            _animator.SetBool(parameter, value);
    }

    private void SetRigRunning(bool isRunning)
    {
        if (_rigBuilder.Exists())
            _rigBuilder.Enabled = isRunning;
    }
}
