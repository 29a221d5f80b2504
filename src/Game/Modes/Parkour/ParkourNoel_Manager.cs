namespace Game;

/// <summary>The scene manager of the winter world mode.</summary>
public sealed class ParkourNoel_Manager : ParkourManager
{
    public override MinigameConfig? GetMinigame() => FactoryConfig.GetMinigame(MinigameType.ParkourNoel);

    public override WorldConfig? GetWorld() =>
        FactoryParkourNoel.Get(DataPlayer.GetWorldIndex(MinigameType.ParkourNoel).value);
}
