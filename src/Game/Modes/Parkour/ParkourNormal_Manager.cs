namespace Game;

/// <summary>The scene manager of the normal world mode.</summary>
public sealed class ParkourNormal_Manager : ParkourManager
{
    public override MinigameConfig? GetMinigame() => FactoryConfig.GetMinigame(MinigameType.ParkourNormal);

    public override WorldConfig? GetWorld() =>
        FactoryParkourNormal.Get(DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value);
}
