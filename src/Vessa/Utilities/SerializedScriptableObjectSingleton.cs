namespace Vessa;

/// <summary>A settings asset like <see cref="ScriptableObjectSingleton{T}"/> for content with dictionaries and other rich fields.</summary>
public abstract class SerializedScriptableObjectSingleton<T> : Asset
    where T : SerializedScriptableObjectSingleton<T>
{
    public static readonly string s_rootFolderName = SettingsAsset.RootFolderName;

    private static T? s_instance;

    public static T? instance => s_instance ??= SettingsAsset.Load<T>(asset => asset.OnInitialize());

    protected virtual void OnInitialize() { }
}
