using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvik;

/// <summary>The SDK's settings: tokens, keys, pass phrases, ad unit ids and the log service's address.</summary>
public sealed class TolvikConfig : Asset
{
    public const string RootFolderName = "TolvikSdk";

    private static readonly JsonSerializerOptions s_json = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The resources path under which content registers the asset.</summary>
    public static string ResourcePath => $"{RootFolderName}/{typeof(TolvikConfig).FullName}";

    /// <summary>The registered asset. A missing or broken one fails with the reason on every access.</summary>
    public static TolvikConfig CONFIG =>
        Resources.Load<TolvikConfig>(ResourcePath)
        ?? throw new InvalidOperationException($"No SDK settings are registered at \"{ResourcePath}\".");

    /// <summary>The log service's token for this game.</summary>
    [JsonPropertyName("appToken")]
    public string AppToken { get; init; } = "";

    /// <summary>The log client writes its diagnostics while its token equals this one.</summary>
    [JsonPropertyName("logDiagnosticsToken")]
    public string LogDiagnosticsToken { get; init; } = "";

    /// <summary>An absolute address whose path ends in "/log/v1"; empty for the one answered in this process.</summary>
    [JsonPropertyName("logServiceUrl")]
    public string LogServiceUrl { get; init; } = "";

    /// <summary>Seconds that a log request may take.</summary>
    [JsonPropertyName("logTimeout")]
    public float LogTimeout { get; init; } = Http.DefaultTimeout;

    [JsonPropertyName("freeAds")]
    public bool FreeAds { get; init; }

    [JsonPropertyName("mediationSdkKey")]
    public string MediationSdkKey { get; init; } = "";

    [JsonPropertyName("mediationBanner")]
    public string MediationBanner { get; init; } = "";

    [JsonPropertyName("mediationInterstitial")]
    public string MediationInterstitial { get; init; } = "";

    [JsonPropertyName("mediationRewarded")]
    public string MediationRewarded { get; init; } = "";

    [JsonPropertyName("mediationMREC")]
    public string MediationMREC { get; init; } = "";

    [JsonPropertyName("mediationAppOpen")]
    public string MediationAppOpen { get; init; } = "";

    [JsonPropertyName("attributionAppToken")]
    public string AttributionAppToken { get; init; } = "";

    /// <summary>The pass phrase of the enciphered preferences. Records stored under it need it unchanged.</summary>
    [JsonPropertyName("prefPassPhrase")]
    public string PrefPassPhrase { get; init; } = "";

    /// <summary>The pass phrase of the utility library's enciphered preferences, 12 lowercase letters. Stored values need it unchanged.</summary>
    [JsonPropertyName("commonPassPhrase")]
    public string CommonPassPhrase { get; init; } = "";

    /// <summary>Reads the asset from its file; a missing or malformed file fails with one error that names it.</summary>
    public static TolvikConfig Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var config =
                JsonSerializer.Deserialize<TolvikConfig>(file, s_json)
                ?? throw new InvalidDataException($"The SDK settings file \"{path}\" holds no settings.");
            if (config.LogServiceUrl.Length > 0 && !IsHttpAddress(config.LogServiceUrl))
                throw new InvalidDataException(
                    $"The SDK settings file \"{path}\" names a log service that is not an HTTP(S) address."
                );
            return config;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException($"The SDK settings file \"{path}\" is missing.", error);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(
                $"The SDK settings file \"{path}\" is not valid: {error.Message}",
                error
            );
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new InvalidDataException(
                $"The SDK settings file \"{path}\" cannot be read: {error.Message}",
                error
            );
        }
    }

    private static bool IsHttpAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
