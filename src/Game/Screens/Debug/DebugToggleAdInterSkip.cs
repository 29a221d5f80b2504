namespace Game;

/// <summary>Skips interstitial ads. Saved with the developer switches.</summary>
public sealed class DebugToggleAdInterSkip : DebugToggle
{
    public override bool isOn
    {
        get => DataMaster.adsInterSkip.value;
        set { DataMaster.adsInterSkip.value = value; }
    }
}
