namespace Game;

/// <summary>Where an interstitial is shown; it travels to the SDK as the value's name.</summary>
public enum AdsInterPlacement
{
    Unset = 0,
    PopupSettings_ButtonHome = 1,
    Normal_Die = 101,
    Normal_Checkpoint = 102,
    FloorIsLava_Checkpoint = 103,
    ParkourNoel_Checkpoint = 104,
    FloorIsLava_Die = 105,
    ParkourNoel_Die = 106,
    ParkourHalloween_Checkpoint = 107,
    ParkourHalloween_Die = 108,
    ParkourRace_ButtonStart = 201,
    Dropper_Die = 301,
    Dropper_LevelWin = 302,
}
