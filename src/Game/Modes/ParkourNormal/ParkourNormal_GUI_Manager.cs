namespace Game;

/// <summary>The world HUD's buttons: jump or jetpack, the jetpack's countdown, and the world button of the normal mode.</summary>
public sealed class ParkourNormal_GUI_Manager : Component
{
    [Content]
    internal SceneObject? _goJump;

    /// <summary>The launch button and its countdown, shown while the jetpack runs.</summary>
    [Content]
    internal SceneObject? _goJetpack;

    [Content]
    internal SceneObject? _goBtnWorld;

    [Content]
    internal Image? _jetpackCountdown;

    [Content]
    internal Button? _buttonJetpack;

    /// <summary>The rewarded-ad marker on the jetpack button.</summary>
    [Content]
    internal SceneObject? _goJetpackAds;

    [Content]
    internal UIGraphicScale? _jetpackUIScale;

    private Tween? _tweenFill;

    protected override void OnCreate()
    {
        StaticBus<EventBoosterStart>.Subscribe(StaticBus_BoosterStart);
        StaticBus<EventBoosterComplete>.Subscribe(StaticBus_BoosterComplete);
        _goBtnWorld?.IsShown = GameStatic.Minigame?.Type == MinigameType.ParkourNormal;
    }

    protected override void OnDestroy()
    {
        _tweenFill?.Kill();
        StaticBus<EventBoosterStart>.Unsubscribe(StaticBus_BoosterStart);
        StaticBus<EventBoosterComplete>.Unsubscribe(StaticBus_BoosterComplete);
    }

    /// <summary>While launching the countdown runs and the button offers nothing; otherwise it offers the jetpack for an ad.</summary>
    public void UpdateJetpackState(bool isLaunching)
    {
        _tweenFill?.Kill();
        _tweenFill = null;
        _jetpackCountdown?.SceneObject.IsShown = isLaunching;
        _jetpackUIScale?.Enabled = !isLaunching;
        _goJetpackAds?.IsShown = !isLaunching;
        _buttonJetpack?.Interactable = !isLaunching;
        if (!isLaunching || _jetpackCountdown is not { } fill)
            return;
        fill.FillAmount = 1f;
        _tweenFill = Tween
            .To(
                () => fill.FillAmount,
                value => fill.FillAmount = value,
                0f,
                FactoryBooster.Jetpack.TimeInSeconds
            )
            .SetEase(Ease.Linear)
            .SetOwner(this);
        _tweenFill.OnComplete = () => UpdateJetpackState(false);
    }

    private void StaticBus_BoosterStart(EventBoosterStart e)
    {
        _goJump?.Hide();
        if (e.Type != BoosterType.Jetpack)
            return;
        _goJetpack?.Show();
        UpdateJetpackState(true);
    }

    private void StaticBus_BoosterComplete(EventBoosterComplete e)
    {
        _goJetpack?.Hide();
        _goJump?.Show();
        UpdateJetpackState(false);
    }
}
