namespace Engine;

/// <summary>Assets found by path. Content registers how each is made; the first load makes it.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<Asset>> s_assets = [];

    public static void Register(string path, Func<Asset> make) =>
        s_assets[path] = new Lazy<Asset>(make, LazyThreadSafetyMode.None);

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : Asset => s_assets.TryGetValue(path, out var asset) ? asset.Value as T : null;

    /// <summary>Unloads every asset reference that nobody holds.</summary>
    public static void UnloadUnused() => AssetReference.UnloadUnheld();
}
