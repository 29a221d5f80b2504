namespace Game;

/// <summary>Skips rewarded ads. Saved with the developer switches.</summary>
public sealed class DebugToggleAdRewardSkip : DebugToggle
{
    public override bool isOn
    {
        get => DataMaster.adsRewardSkip.value;
        set { DataMaster.adsRewardSkip.value = value; }
    }
}
