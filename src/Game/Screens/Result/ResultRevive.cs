/*
 * Turns the player's choice into one callback value: true after a rewarded ad succeeds, false on
 * cancel. Construct has to supply that callback before a click, or the view closes without telling
 * its owner.
 */
namespace Game;

/// <summary>Offers a revive for an ad, or lets the run end.</summary>
public sealed class ResultRevive : MonoCached
{
    [Content]
    internal Button? _btnRevive;

    [Content]
    internal Button? _btnCancel;

    private Vessa.View? _view;
    private AdsPlacement _adsPlacementRevive;
    private AdsPlacement _adsPlacementCancel;
    private Action<bool>? _onRevive;

    public void Construct(
        AdsPlacement adsPlacementRevive,
        AdsPlacement adsPlacementCancel,
        Action<bool> onRevive
    ) =>
        (_adsPlacementRevive, _adsPlacementCancel, _onRevive) = (
            adsPlacementRevive,
            adsPlacementCancel,
            onRevive
        );

    protected override void OnFirstFrame()
    {
        _view = Get<Vessa.View>();
        _btnRevive?.Clicked.Add(OnRevive);
        _btnCancel?.Clicked.Add(OnCancel);
    }

    /// <summary>
    /// A failed or unfinished ad returns early and leaves the view open, so the player can still
    /// try again or cancel.
    /// </summary>
    private void OnRevive() =>
        AdsHelper.ShowRewarded(
            isSuccess =>
            {
                if (!isSuccess)
                    return;
                _onRevive?.Invoke(true);
                _view?.Close();
            },
            _adsPlacementRevive,
            []
        );

    /// <summary>
    /// The owner hears of the refusal before the interstitial is requested and the view closes.
    /// </summary>
    private void OnCancel()
    {
        _onRevive?.Invoke(false);
        AdsHelper.ShowInterstitial(_adsPlacementCancel);
        _view?.Close();
    }
}
