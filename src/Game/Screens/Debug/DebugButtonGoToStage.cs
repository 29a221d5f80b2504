namespace Game;

/// <summary>Moves the player to a checkpoint of the current world: the saved checkpoint changes and the player revives there.</summary>
public sealed class DebugButtonGoToStage : DebugButton
{
    /// <summary>Holds a checkpoint number, counted from 1.</summary>
    [Content]
    internal InputField? _ipfWorld;

    /// <summary>Its row is hidden in every mode.</summary>
    protected override void OnFirstFrame() => Transform.Parent?.SceneObject.Hide();

    public override void Button_OnClick()
    {
        if (GameStatic.Minigame is not { Type: var type })
            return;
        var world = DataPlayer.GetWorldIndex(type).value;
        var checkpoint = IndexOf(_ipfWorld);
        if (FactoryParkourNormal.Count > 0)
            checkpoint = Math.Min(checkpoint, FactoryParkourNormal.Get(world).NumCheckpoint - 1);
        DataPlayer.GetWorldCheckpoint(type, world).value = checkpoint;
        if (GameStatic.MyChaz.Exists())
            StaticBus<EventCharacterDeath>.Post(
                new EventCharacterDeath(
                    GameStatic.MyChaz,
                    isForceRagdoll: false,
                    isRevive: true,
                    isAutoRemoveRagdoll: true
                )
            );
        ClosePopup();
    }
}
