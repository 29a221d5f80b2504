namespace Game;

/// <summary>The trigger of a skin pedestal: it tells the pedestal when the player rides in and out. Bots never count.</summary>
public sealed class RewardUnlockSkinCollide : Component
{
    [Content]
    internal RewardUnlockSkin? _rewardUnlock;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Player(other) is { } character && GameStatic.IsAvailableRewardConfirm() && _rewardUnlock.Exists())
            _rewardUnlock.OnPlayerEnter(character);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Player(other) is { } character && _rewardUnlock.Exists())
            _rewardUnlock.OnPlayerExit(character);
    }

    private static CharacterBase? Player(Collider other) =>
        other.SceneObject.GetInParents<CharacterBase>() is { IsPlayer: true } character ? character : null;
}
