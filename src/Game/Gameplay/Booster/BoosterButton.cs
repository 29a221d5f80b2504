/*
 * A click opens the reward popup for the booster type set in content; without a popup prefab, only
 * the base handling runs.
 */
namespace Game;

/// <summary>Offers a booster for a rewarded ad.</summary>
public sealed class BoosterButton : UIButtonBase
{
    [Content]
    internal BoosterType _type;

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        if (FactoryPrefab.RewardConfirmPopup is { } popup)
            PopupManager.Create(popup).Get<RewardConfirm>()?.Init(_type);
    }
}
