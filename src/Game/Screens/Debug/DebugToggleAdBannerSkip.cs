namespace Game;

/// <summary>Skips banner ads; turning it on hides the banner. Saved with the developer switches.</summary>
public sealed class DebugToggleAdBannerSkip : DebugToggle
{
    public override bool isOn
    {
        get => DataMaster.adsBannerSkip.value;
        set
        {
            DataMaster.adsBannerSkip.value = value;
            if (value)
                AdsHelper.HideBanner();
        }
    }
}
