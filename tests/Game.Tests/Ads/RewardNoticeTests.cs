/*
 * Checks what the player sees and what the caller is told when a rewarded ad is asked for while
 * none is ready. The SDK is not started here, so the refusals come without any ad service.
 */
namespace Game.Tests;

public sealed class RewardNoticeTests : EngineTest
{
    /// <summary>
    /// Single also demands that exactly one toast exists, so a later message has to replace the
    /// earlier one and not stack on it.
    /// </summary>
    private static string Shown => Assert.Single(Screen.Toasts)._txtMain!.Text;

    [IsolatedFact]
    public void With_no_rewarded_ad_ready_the_player_is_told_so_and_the_answer_is_no()
    {
        Launch(Screen.Game("Main"));
        Host.Step();

        Assert.False(AdsHelper.IsRewardedReadyToShow());
        Assert.Equal("Reward ads are not available at the moment. Please try again later.", Shown);

        List<bool> answers = [];
        AdsHelper.ShowRewarded(answers.Add, AdsRewardPlacement.Dropper_Skip_Level);
        AdsHelper.ShowRewarded(answers.Add, AdsPlacement.World_RewardUnlockSkin_Bike, []);
        AdsHelper.ShowRewarded(null, "Shop_Bike_ButtonUnlockBike", []);
        // Three requests give two answers, because the third has no callback and must still pass
        // without an exception.
        Assert.Equal([false, false], answers);
        Assert.Equal("No ads available at the moment, try again later!", Shown);
    }

    [IsolatedTheory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_reward_button_grants_through_an_ad_or_at_once_when_it_skips(bool skips, bool granted)
    {
        Launch(Screen.Game("Main"));
        var holder = NewObject("Reward button", new RectTransform());
        var button = holder.Add(new Button());
        UIButtonAdsReward reward = skips ? new SkippingReward() : new UIButtonAdsReward();
        holder.Add(reward);
        List<bool> answers = [];
        reward.eventReward += answers.Add;

        Screen.Click(button);

        // The plain button finds no ad, so it answers false and shows one toast. The skipping one
        // answers true within the click and shows none.
        Assert.Equal([granted], answers);
        Assert.Equal(skips ? 0 : 1, Screen.Toasts.Count);
    }

    private sealed class SkippingReward : UIButtonAdsReward
    {
        protected override bool _isSkip => true;
    }
}
