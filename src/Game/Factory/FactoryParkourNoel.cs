namespace Game;

/// <summary>The worlds of the winter world mode, in order.</summary>
public sealed class FactoryParkourNoel : ScriptableObjectSingleton<FactoryParkourNoel>
{
    private static readonly FactoryParkourNoel s_codeDefaults = new();

    [Content]
    internal List<WorldConfig> _configs = [];

    /// <summary>The world at that position, wrapped around the list.</summary>
    public static WorldConfig Get(int index) => Current._configs.GetLoop(index);

    /// <summary>How many worlds the mode has.</summary>
    public static int Count => Current._configs.Count;

    // Until content registers the asset, the code defaults apply.
    private static FactoryParkourNoel Current => instance ?? s_codeDefaults;
}
