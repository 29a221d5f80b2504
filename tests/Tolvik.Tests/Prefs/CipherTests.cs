using System.Security.Cryptography;

namespace Tolvik.Tests.Prefs;

public sealed class CipherTests
{
    private const string PassPhrase = SdkLaunch.PassPhrase;

    /// <summary>
    /// Computed apart from our code, with K the MD5 of the pass phrase and the two-key form K || K[0..8]:
    /// <c>K=$(printf '%s' yU8N9xVzphWF1GU8kiZ3 | openssl dgst -md5 -binary | xxd -p)</c>, then
    /// <c>printf 'TEXT' | openssl enc -des-ede3 -K "$K${K:0:16}" -nosalt | base64 -w0</c>.
    /// </summary>
    [Theory]
    [InlineData("remote_pref", "9W4wGBJqxd3gkeP8lFQbJQ==")]
    [InlineData("", "3LLqnWlbVRw=")]
    [InlineData(
        "{\"AccessToken\":null,\"LaunchCount\":0,\"UserInfo\":null,\"RemoteConfigId\":0}",
        "X2dO69jdkJCZnHi1Nh9UntpYuAdUJ8PbJ6tO1TuHTvGVbAuCFT/0QOmVvsDWodlY00ZW03KbqIlkXitc8pLZ+0ZZcBbvP9JK"
    )]
    [InlineData("Bike Vorra – ünïcode", "nU9GsRKQ11ioreZtOIgJpsVbRYht7iNV3LLqnWlbVRw=")]
    public void The_cipher_matches_openssl_both_ways(string text, string cipher)
    {
        Assert.Equal(cipher, EncryptUtils.Encrypt(text, PassPhrase));
        Assert.Equal(text, EncryptUtils.Decrypt(cipher, PassPhrase));
    }

    [Fact]
    public void Text_that_is_no_cipher_raises()
    {
        Assert.Throws<FormatException>(() => EncryptUtils.Decrypt("not base64!", PassPhrase));
        // Valid Base64 of one block, enciphered under another pass phrase, has no valid padding here.
        Assert.Throws<CryptographicException>(() =>
            EncryptUtils.Decrypt(EncryptUtils.Encrypt("x", "another pass phrase"), PassPhrase)
        );
    }
}
