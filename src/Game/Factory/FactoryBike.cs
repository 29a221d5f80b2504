namespace Game;

/// <summary>The catalogue of bike skins, by skin ID.</summary>
public sealed class FactoryBike : SerializedScriptableObjectSingleton<FactoryBike>
{
    private static readonly FactoryBike s_codeDefaults = new();

    [Content]
    internal Dictionary<int, BikeConfig> _configs = [];

    /// <summary>Null when no skin has that ID.</summary>
    public static BikeConfig? Get(int ID) => Current._configs.GetValueOrDefault(ID);

    /// <summary>A new list of every skin, by rising ID.</summary>
    public static List<BikeConfig> All()
    {
        var all = new List<BikeConfig>(Current._configs.Values);
        all.Sort(static (a, b) => a.ID.CompareTo(b.ID));
        return all;
    }

    /// <summary>Any one of the skins, each as likely.</summary>
    public static BikeConfig GetRandom() => All().GetRandom();

    // Until content registers the asset, the code defaults apply.
    private static FactoryBike Current => instance ?? s_codeDefaults;
}
