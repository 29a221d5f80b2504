namespace Game;

/// <summary>The win view: continue (the mode's own next step) or go home, each after an interstitial.</summary>
public sealed class ResultWin : Component
{
    [Content]
    internal Button? _btnContinue;

    [Content]
    internal Button? _btnHome;

    [Content]
    internal Image? _imgCharacter;

    [Content]
    internal AudioConfig? _sfxWin;

    private AdsPlacement _adsPlacementContinue;
    private AdsPlacement _adsPlacementHome;
    private Action? _onContinue;
    private AudioScript? _as;

    /// <summary>Called by the mode right after the push, before the view's first frame.</summary>
    public void Construct(
        AdsPlacement adsPlacementContinue,
        AdsPlacement adsPlacementHome,
        Action onContinue
    ) =>
        (_adsPlacementContinue, _adsPlacementHome, _onContinue) = (
            adsPlacementContinue,
            adsPlacementHome,
            onContinue
        );

    protected override void OnFirstFrame()
    {
        _as = AudioManager.Play(_sfxWin, loop: false);
        _btnContinue?.Clicked.Add(ButtonContinue);
        _btnHome?.Clicked.Add(ButtonHome);
        if (_imgCharacter.Exists())
            _imgCharacter.Sprite = FactoryConfig.GetCurrentSkin().Thumbnail;
    }

    /// <summary>A pooled player that has moved on to another sound is left alone.</summary>
    protected override void OnDestroy() => _as.StopIfClip(_sfxWin);

    private void ButtonContinue()
    {
        AdsHelper.ShowInterstitial(_adsPlacementContinue);
        // It cannot be pressed twice.
        _btnContinue?.SceneObject.Hide();
        _onContinue?.Invoke();
    }

    private void ButtonHome()
    {
        AdsHelper.ShowInterstitial(_adsPlacementHome);
        SceneLoaderHelper.Load(GameConstant.SceneHome);
    }
}
