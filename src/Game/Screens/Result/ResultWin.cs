/*
 * Plays the winning sound, wires the buttons and hands the next step to the callback given to
 * Construct, which must therefore run before a click. Going home needs no callback, as this class
 * loads that scene itself.
 */
namespace Game;

/// <summary>The result of a won run: continue on, or go home.</summary>
public sealed class ResultWin : MonoCached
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
        _as = AudioManager.Play(_sfxWin, false);
        _btnContinue?.Clicked.Add(OnContinue);
        _btnHome?.Clicked.Add(OnHome);
        ResultThumbnail.Show(_imgCharacter);
    }

    protected override void OnDestroy() => _as.StopIfClip(_sfxWin);

    /// <summary>
    /// Hiding the button before the callback keeps a second click from continuing twice while the
    /// view is still up. The view is not closed here; that is left to the callback.
    /// </summary>
    private void OnContinue()
    {
        AdsHelper.ShowInterstitial(_adsPlacementContinue);
        _btnContinue?.SceneObject.Hide();
        _onContinue?.Invoke();
    }

    private void OnHome()
    {
        AdsHelper.ShowInterstitial(_adsPlacementHome);
        SceneLoaderHelper.Load(GameConstant.SceneHome);
    }
}
