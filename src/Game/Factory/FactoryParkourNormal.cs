namespace Game;

/// <summary>The worlds of the normal world mode, by world ID.</summary>
public sealed class FactoryParkourNormal : SerializedScriptableObjectSingleton<FactoryParkourNormal>
{
    private static readonly FactoryParkourNormal s_codeDefaults = new();

    [Content]
    internal Dictionary<int, WorldConfig> _configs = [];

    [Content]
    internal Vector3 _deathPlaneOffset = new(0, -5, 0); // metres

    [Content]
    internal Vector3 _deathPlaneExpand = new(1, 0, 0); // metres

    public static Vector3 deathPlaneOffset => Current._deathPlaneOffset;
    public static Vector3 deathPlaneExpand => Current._deathPlaneExpand;

    /// <summary>The world with that ID; for an ID without a world, the last world.</summary>
    public static WorldConfig Get(int index) =>
        Current._configs.TryGetValue(index, out var world) ? world : AllNormal()[^1];

    /// <summary>A new list of the worlds, in the order of their IDs in the dictionary.</summary>
    public static List<WorldConfig> AllNormal() => [.. Current._configs.Values];

    /// <summary>The same worlds as <see cref="AllNormal"/>.</summary>
    public static List<WorldConfig> All() => AllNormal();

    /// <summary>How many worlds the mode has.</summary>
    public static int Count => Current._configs.Count;

    // Until content registers the asset, the code defaults apply.
    private static FactoryParkourNormal Current => instance ?? s_codeDefaults;
}
