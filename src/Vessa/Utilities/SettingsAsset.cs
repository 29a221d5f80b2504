/*
 * Loads a settings asset by its type and initializes it only when found.
 */
namespace Vessa;

/// <summary>Where the settings-asset singletons are found.</summary>
internal static class SettingsAsset
{
    public const string RootFolderName = "ScriptableObjectSingletons";

    /// <summary>
    /// The namespace counts: Vessa.Foo is looked up at "ScriptableObjectSingletons/Vessa.Foo".
    /// </summary>
    public static string PathOf(Type type) => $"{RootFolderName}/{type.FullName}";

    public static T? Load<T>(Action<T> initialize)
        where T : Asset
    {
        var asset = Resources.Load<T>(PathOf(typeof(T)));
        if (asset is not null)
            initialize(asset);
        return asset;
    }
}
