namespace Game;

/// <summary>Where a rewarded ad is shown; it travels to the SDK as the value's name.</summary>
public enum AdsRewardPlacement
{
    Unset = 0,
    Normal_Skip_Stage = 101,
    FloorIsLava_Skip_Stage = 102,
    ParkourNoel_Skip_Stage = 103,
    ParkourHalloween_Skip_Stage = 104,
    Dropper_Skip_Level = 301,
}
