namespace Game;

/// <summary>The game's one way to the SDK's ads, with the game's own gates and notices.</summary>
public static class AdsHelper
{
    public static void ShowBanner() { }

    public static void ShowInterstitial(AdsInterPlacement placement) { }
}
