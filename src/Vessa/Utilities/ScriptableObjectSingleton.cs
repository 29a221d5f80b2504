namespace Vessa;

/// <summary>A settings asset loaded once from the resources under "ScriptableObjectSingletons/" and its full type name.</summary>
public abstract class ScriptableObjectSingleton<T> : Asset
    where T : ScriptableObjectSingleton<T>
{
    public static readonly string s_rootFolderName = SettingsAsset.RootFolderName;

    private static T? s_instance;

    /// <summary>Null while no such asset exists; the next read tries again.</summary>
    public static T? instance => s_instance ??= SettingsAsset.Load<T>(asset => asset.OnInitialize());

    /// <summary>Forgets the asset and unloads whatever nothing holds.</summary>
    public static void Release()
    {
        s_instance = null;
        Resources.UnloadUnused();
    }

    /// <summary>Runs once for each load of the asset.</summary>
    protected virtual void OnInitialize() { }
}
