/*
 * Plays the winning sound and offers two ways on: continuing runs the callback from Construct,
 * while replaying is announced on the static bus, so this view needs no reference to the level.
 */
namespace Game;

/// <summary>The result of a won level: continue on, or play it again.</summary>
public sealed class ResultWinOrReplay : MonoCached
{
    [Content]
    internal Button? _btnContinue;

    [Content]
    internal Button? _btnReplay;

    [Content]
    internal Image? _imgCharacter;

    [Content]
    internal AudioConfig? _sfxWin;

    private AdsPlacement _adsPlacementContinue;
    private AdsPlacement _adsPlacementReplay;
    private Action? _onContinue;
    private AudioScript? _as;

    public void Construct(
        AdsPlacement adsPlacementContinue,
        AdsPlacement adsPlacementReplay,
        Action onContinue
    ) =>
        (_adsPlacementContinue, _adsPlacementReplay, _onContinue) = (
            adsPlacementContinue,
            adsPlacementReplay,
            onContinue
        );

    protected override void OnFirstFrame()
    {
        _as = AudioManager.Play(_sfxWin, false);
        _btnContinue?.Clicked.Add(OnContinue);
        _btnReplay?.Clicked.Add(OnReplay);
        ResultThumbnail.Show(_imgCharacter);
    }

    protected override void OnDestroy() => _as.StopIfClip(_sfxWin);

    /// <summary>
    /// Only the callback decides what follows, including when this view goes away; OnReplay, in
    /// contrast, closes the view itself.
    /// </summary>
    private void OnContinue()
    {
        AdsHelper.ShowInterstitial(_adsPlacementContinue);
        _onContinue?.Invoke();
    }

    private void OnReplay()
    {
        AdsHelper.ShowInterstitial(_adsPlacementReplay);
        // The event carries no data and its argument is null, so subscribers must not read it. It
        // is posted before the view is told to close.
        StaticBus<EventLevelReplay>.Post(null!);
        Get<Vessa.View>()?.Close();
    }
}
