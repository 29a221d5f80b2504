/*
 * Gives ParkourManager this mode's card and saved world; the base builds that world and handles
 * the messages.
 */
namespace Game;

/// <summary>The scene manager of the floor-is-lava mode.</summary>
public sealed class FloorIsLava_Manager : ParkourManager
{
    public override MinigameConfig? GetMinigame() => FactoryConfig.GetMinigame(MinigameType.FloorIsLava);

    public override WorldConfig? GetWorld() =>
        FactoryFloorIsLava.Get(DataPlayer.GetWorldIndex(MinigameType.FloorIsLava).value);
}
