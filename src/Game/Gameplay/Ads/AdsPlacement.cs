namespace Game;

/// <summary>Placements of the result screens and the world rewards, for either kind of ad; sent as the value's name.</summary>
public enum AdsPlacement
{
    None = 0,
    World_RewardUnlockSkin_Bike = 1,
    World_RewardUnlockSkin_Character = 2,
    ParkourRace_Win_Continue = 701,
    ParkourRace_Win_Home = 702,
    ParkourRace_Lose_Retry = 703,
    ParkourRace_Lose_Home = 704,
    ParkourRace_Die = 705,
    Dropper_Win_ButtonContinue = 801,
    Dropper_Win_ButtonReplay = 802,
    Dropper_LevelWin = 803,
    Dropper_Win_Home = 804,
    RaceMaster_ResultWin_ButtonContinue = 901,
    RaceMaster_ResultWin_ButtonHome = 902,
}
