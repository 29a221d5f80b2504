namespace Game;

/// <summary>Shows an interstitial when its button is clicked.</summary>
public sealed class UIButtonAdsInterstitial : UIButtonBase
{
    [Content]
    internal AdsInterPlacement _placement;

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        AdsHelper.ShowInterstitial(_placement);
    }
}
