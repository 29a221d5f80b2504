/*
 * Checks that preferences written through AntiCheatPref are enciphered in storage and come back
 * unchanged. Stored reads the raw text behind a key, bypassing deciphering, so a test can compare
 * both views of one value. The cases cover number formats, empty and missing values, and text that
 * cannot be deciphered or parsed.
 */
using System.Globalization;
using System.Security.Cryptography;
using Tolvik;

namespace TolvikCommon.Tests;

public sealed class AntiCheatPrefTests : CommonTest
{
    private const string SdkPassPhrase = "yU1B9zRftcGG7TU1feH4";

    private static string Stored(string key) => Preferences.GetText(AntiCheatPref.KeyPrefix + key);

    [IsolatedFact]
    public void Values_are_stored_enciphered_under_the_prefix_and_read_back()
    {
        AntiCheatPref.SetString("name", "Vorra");
        AntiCheatPref.SetInt("coins", -42);

        // Comparing cipher texts works because Encrypt gives the same result for the same text and
        // pass phrase; output that varied by call would break this check.
        Assert.Equal(EncryptUtils.Encrypt("Vorra", PassPhrase), Stored("name"));
        Assert.NotEqual(EncryptUtils.Encrypt("Vorra", SdkPassPhrase), Stored("name"));
        Assert.Equal("Vorra", AntiCheatPref.GetString("name"));
        Assert.Equal(-42, AntiCheatPref.GetInt("coins"));
    }

    [IsolatedFact]
    public void Numbers_are_stored_in_the_invariant_culture_whatever_the_players_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.5 with a comma and reads a point as a group separator, so culture-bound
        // formatting or parsing would show up here.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            AntiCheatPref.SetFloat("speed", 1.5f);
            Assert.Equal("1.5", EncryptUtils.Decrypt(Stored("speed"), PassPhrase));
            Assert.Equal(1.5f, AntiCheatPref.GetFloat("speed"));
            Assert.Equal(2.25f, AntiCheatPref.GetFloat("missing", 2.25f));
        }
        finally
        {
            // Restored even when an assertion fails, so the German culture does not leak into
            // later code.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [IsolatedFact]
    public void An_empty_or_missing_value_reads_as_the_default()
    {
        AntiCheatPref.SetString("empty", "");

        // The empty string is stored as it is, not enciphered, and GetString then treats it like a
        // missing key.
        Assert.Equal("", Stored("empty"));
        Assert.Equal("fallback", AntiCheatPref.GetString("empty", "fallback"));
        Assert.Null(AntiCheatPref.GetString("missing"));
        Assert.Equal(7, AntiCheatPref.GetInt("missing", 7));
    }

    [IsolatedFact]
    public void A_stored_value_that_does_not_decipher_or_parse_raises()
    {
        // The three keys fail at successive stages: this text is not base64, "foreign" decodes but
        // was enciphered with another phrase, and "word" deciphers but is no integer.
        Preferences.Set(AntiCheatPref.KeyPrefix + "broken", "not base64!");
        Preferences.Set(
            AntiCheatPref.KeyPrefix + "foreign",
            EncryptUtils.Encrypt("1", "another pass phrase")
        );
        AntiCheatPref.SetString("word", "seven");

        Assert.Throws<FormatException>(() => AntiCheatPref.GetString("broken"));
        Assert.Throws<CryptographicException>(() => AntiCheatPref.GetInt("foreign"));
        Assert.Throws<FormatException>(() => AntiCheatPref.GetInt("word"));
    }
}
