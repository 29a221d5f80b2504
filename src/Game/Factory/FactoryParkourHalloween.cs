namespace Game;

/// <summary>The worlds of the Halloween world mode, in order.</summary>
public sealed class FactoryParkourHalloween : ScriptableObjectSingleton<FactoryParkourHalloween>
{
    private static readonly FactoryParkourHalloween s_codeDefaults = new();

    [Content]
    internal List<WorldConfig> _configs = [];

    /// <summary>The world at that position, wrapped around the list.</summary>
    public static WorldConfig Get(int index) => Current._configs.GetLoop(index);

    /// <summary>How many worlds the mode has.</summary>
    public static int Count => Current._configs.Count;

    // Until content registers the asset, the code defaults apply.
    private static FactoryParkourHalloween Current => instance ?? s_codeDefaults;
}
