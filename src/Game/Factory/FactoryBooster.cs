namespace Game;

/// <summary>The boosters' settings.</summary>
public sealed class FactoryBooster : ScriptableObjectSingleton<FactoryBooster>
{
    private static readonly FactoryBooster s_codeDefaults = new();

    [Content]
    internal BoosterJetpackConfig _jetpack = new();

    public static BoosterJetpackConfig Jetpack => Current._jetpack;

    // Until content registers the asset, the code defaults apply.
    private static FactoryBooster Current => instance ?? s_codeDefaults;
}
