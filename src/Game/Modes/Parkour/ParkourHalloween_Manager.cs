namespace Game;

/// <summary>The scene manager of the Halloween world mode.</summary>
public sealed class ParkourHalloween_Manager : ParkourManager
{
    public override MinigameConfig? GetMinigame() => FactoryConfig.GetMinigame(MinigameType.ParkourHalloween);

    public override WorldConfig? GetWorld() =>
        FactoryParkourHalloween.Get(DataPlayer.GetWorldIndex(MinigameType.ParkourHalloween).value);
}
