namespace Game;

/// <summary>The addresses that the connectivity check asks: a probe that answers 204, and that provider's home page.</summary>
public sealed class ConnectivitySettings : ScriptableObjectSingleton<ConnectivitySettings>
{
    private static readonly ConnectivitySettings s_codeDefaults = new();

    /// <summary>An address whose path is "/generate_204", asked every few seconds.</summary>
    [Content]
    internal string _probeUrl = "";

    /// <summary>The probe's provider's home page, asked when the player tries again.</summary>
    [Content]
    internal string _homePageUrl = "";

    public static string ProbeUrl => Current._probeUrl;
    public static string HomePageUrl => Current._homePageUrl;

    // Until content registers the asset, the code defaults apply, and they name no address.
    private static ConnectivitySettings Current => instance ?? s_codeDefaults;
}
