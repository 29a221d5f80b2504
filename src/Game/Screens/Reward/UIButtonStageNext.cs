using Tolvik;

namespace Game;

/// <summary>
/// The skip-stage button: it offers the next stage for a rewarded ad, and shows only while there is a stage left to
/// skip to and rewarded ads are switched on remotely.
/// </summary>
public sealed class UIButtonStageNext : UIButtonBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventCheckpointPlayerUnlocked>.Subscribe(StaticBus_CheckpointPlayerUnlocked);
    }

    protected override void OnDestroy() =>
        StaticBus<EventCheckpointPlayerUnlocked>.Unsubscribe(StaticBus_CheckpointPlayerUnlocked);

    protected override void OnFirstFrame() => UpdateVisibleAsync().Forget();

    /// <summary>Whether the player has a checkpoint left to skip to.</summary>
    public bool IsActived() =>
        GameStatic.PlayerMinigameCheckpoint().value < GlobalWorldCheckpoint.CheckpointCount - 1;

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        if (FactoryPrefab.RewardConfirmPopup is { } template)
            PopupManager.Create(template).Require<RewardConfirm>().InitNextStage();
    }

    private void StaticBus_CheckpointPlayerUnlocked(EventCheckpointPlayerUnlocked e) =>
        UpdateVisibleAsync().Forget();

    /// <summary>Waits for the player's rider, then shows or hides the button; the wait ends with the button.</summary>
    private async Task UpdateVisibleAsync()
    {
        while (!GameStatic.MyChaz.Exists())
            await Wait.NextFrame.OwnedBy(this);
        gameObjectCached.IsShown = RemoteConfig.CONFIG.IsRewardButtonEnabled && IsActived();
    }
}
