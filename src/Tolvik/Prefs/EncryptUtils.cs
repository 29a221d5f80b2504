using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tolvik;

/// <summary>
/// The cipher of stored records: Triple-DES in ECB mode with PKCS #7 padding, keyed by the MD5 digest of a pass
/// phrase (the two-key form), written as Base64. Records already on players' devices depend on every one of these
/// choices, so none of them may change.
/// </summary>
public static class EncryptUtils
{
    /// <summary>The SDK's own pass phrase, from its settings.</summary>
    private static string Key => TolvikConfig.CONFIG.PrefPassPhrase;

    public static string Encrypt(string text) => Encrypt(text, Key);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It does not decipher to validly padded data.</exception>
    public static string Decrypt(string cipher) => Decrypt(cipher, Key);

    public static string Encrypt(string text, string passPhrase)
    {
        using var algorithm = Algorithm(passPhrase);
        return Convert.ToBase64String(algorithm.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <inheritdoc cref="Decrypt(string)"/>
    public static string Decrypt(string cipher, string passPhrase)
    {
        using var algorithm = Algorithm(passPhrase);
        return Encoding.UTF8.GetString(
            algorithm.DecryptEcb(Convert.FromBase64String(cipher), PaddingMode.PKCS7)
        );
    }

    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text);

    [SuppressMessage(
        "Security",
        "CA5350:Do Not Use Weak Cryptographic Algorithms",
        Justification = "Stored records are enciphered with Triple-DES and must stay readable."
    )]
    [SuppressMessage(
        "Security",
        "CA5351:Do Not Use Broken Cryptographic Algorithms",
        Justification = "The key of stored records is the MD5 digest of the pass phrase."
    )]
    private static TripleDES Algorithm(string passPhrase)
    {
        var algorithm = TripleDES.Create();
        // The two-key form: the third key is the first. Spelled out in 24 bytes, since not every platform's
        // Triple-DES takes the 16-byte key.
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        algorithm.Key = [.. digest, .. digest.AsSpan(0, 8)];
        return algorithm;
    }
}
