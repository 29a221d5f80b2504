/*
 * Supplies ParkourByLevel_Manager, which runs the whole flow, with this mode's card, ad placements
 * and level index.
 */
namespace Game;

/// <summary>The RaceMaster level mode: its levels in order, the index saved.</summary>
public sealed class RaceMaster_Manager : ParkourByLevel_Manager
{
    public override int LevelIndex
    {
        get => DataRaceMaster.Index.value;
        // Win in the base adds 1 through here, so the reloaded scene plays the next level.
        set => DataRaceMaster.Index.value = value;
    }

    public override MinigameConfig? GetMinigame() => FactoryConfig.GetMinigame(MinigameType.RaceMaster);

    public override AdsPlacement GetIntersContinue() => AdsPlacement.RaceMaster_ResultWin_ButtonContinue;

    public override AdsPlacement GetIntersHome() => AdsPlacement.RaceMaster_ResultWin_ButtonHome;
}
