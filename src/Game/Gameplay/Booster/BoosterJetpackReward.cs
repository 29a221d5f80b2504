namespace Game;

/// <summary>
/// A jetpack that spins on a stand in a world. A free one is taken for good by riding into it and starts the jetpack;
/// a rewarded one asks for an ad each time and stays where it is.
/// </summary>
public sealed class BoosterJetpackReward : MonoCached
{
    [Content]
    internal Transform? _model;

    [Content]
    internal float _bikeRotateSpeed = 150f; // degrees per second

    /// <summary>The ad badge, turned to the camera.</summary>
    [Content]
    internal SceneObject? _goAds;

    [Content]
    internal bool _isReward = true;

    /// <summary>The key of the saved taken flag.</summary>
    [Content]
    internal string _ID = "";

    private Character? _character;
    private Tween? _tweenRotate;
    private Action<bool>? _onTakenChanged;

    public bool IsReward => _isReward;
    public string ID => _ID;

    private CValue<bool> Taken => DataBooster.GetJetpackOnWorld(_ID);

    protected override void OnCreate() => Taken.eventValueChanged += _onTakenChanged = _ => UpdateState();

    protected override void OnFirstFrame()
    {
        SceneObject.IsShown = Tolvik.RemoteConfig.CONFIG.IsRewardButtonEnabled && !Taken.value;
        _goAds?.IsShown = _isReward;
        if (_model is null || _bikeRotateSpeed <= 0f)
            return;
        var start = _model.LocalAngles;
        _tweenRotate = _model
            .RotateLocal(start + new Vector3(0, 360, 0), 360f / _bikeRotateSpeed, RotateMode.Full)
            .ChangeStartValue(start)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopKind.Restart);
    }

    protected override void OnLateUpdate()
    {
        if (_goAds is null || Camera.Main is not { } camera)
            return;
        var toCamera = camera.Transform.Position - _goAds.Transform.Position;
        if (!toCamera.IsNearZero)
            _goAds.Transform.Rotation = Quaternion.Facing(toCamera, Vector3.Up);
    }

    protected override void OnDestroy()
    {
        _tweenRotate?.Kill();
        if (_onTakenChanged is not null)
            Taken.eventValueChanged -= _onTakenChanged;
    }

    /// <summary>Shown while not taken; the badge shows on a rewarded one.</summary>
    public void UpdateState()
    {
        SceneObject.IsShown = !Taken.value;
        _goAds?.IsShown = _isReward;
    }

    /// <summary>A fresh key for the saved taken flag.</summary>
    public void GenerateID() => _ID = Guid.NewGuid().ToString();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<Character>() is not { } character)
            return;
        _character = character;
        if (character != GameStatic.MyChaz || !GameStatic.IsAvailableRewardConfirm())
            return;
        if (_isReward)
        {
            if (FactoryPrefab.RewardConfirmPopup is { } popup)
                PopupManager.Create(popup).Get<RewardConfirm>()?.Init(BoosterType.Jetpack);
            return;
        }
        Taken.value = true;
        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
    }
}
