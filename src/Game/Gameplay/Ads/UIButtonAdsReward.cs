namespace Game;

/// <summary>Shows a rewarded ad when its button is clicked, and tells its listeners whether it was earned.</summary>
public class UIButtonAdsReward : UIButtonBase
{
    [Content]
    internal AdsRewardPlacement _placement;

    /// <summary>Raised with whether the reward was earned.</summary>
    public event Action<bool>? eventReward;

    /// <summary>A skipping button grants its reward without an ad.</summary>
    protected virtual bool _isSkip => false;

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        if (_isSkip)
            HandleRewarded(true);
        else
            AdsHelper.ShowRewarded(HandleRewarded, _placement);
    }

    protected virtual void HandleRewarded(bool isRewarded) => eventReward?.Invoke(isRewarded);
}
