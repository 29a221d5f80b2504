/*
 * Follows the RemotePref record from its defaults through saving to a reload, using the encrypted
 * text held in Preferences under an encrypted name. The tests look at the stored entry directly as
 * well as through RemotePref.Instance, so they fix the stored format along with the behaviour.
 * Changing the cipher, the pass phrase or the order of the JSON fields breaks them.
 */
using Tolvik.Messages;

namespace Tolvik.Tests.Prefs;

public sealed class RemotePrefTests : SdkTest
{
    private const string StoredName = "9W4wGBJqxd3gkeP8lFQbJQ=="; // the cipher of "remote_pref", from openssl

    [IsolatedFact]
    public void A_fresh_record_has_its_defaults_and_is_stored_only_when_saved()
    {
        LaunchGame();
        var record = RemotePref.Instance;

        Assert.Equal(
            (null, 0, null, 0),
            (record.AccessToken, record.LaunchCount, record.UserInfo, record.RemoteConfigId)
        );
        // Reading Instance must not write anything; the entry appears only after Save.
        Assert.False(Preferences.Has(StoredName));
        record.Save();
        Assert.Equal(
            "{\"AccessToken\":null,\"LaunchCount\":0,\"UserInfo\":null,\"RemoteConfigId\":0}",
            EncryptUtils.Decrypt(Preferences.GetText(StoredName))
        );
    }

    [IsolatedFact]
    public void A_saved_record_comes_back_whole_in_a_new_launch()
    {
        LaunchGame();
        var record = RemotePref.Instance;
        record.AccessToken = "token";
        record.LaunchCount = 4;
        record.UserInfo = new UserInfo
        {
            Id = "u1",
            Rank = 12,
            Country = "NO",
            Properties = { ["name"] = "Player 123", ["skin"] = "7" },
        };
        // Save is called on another object, yet the values set on Instance must be the ones
        // stored.
        new RemotePref().Save();

        // The new launch shares the folders but runs in its own sandbox, so the values can only
        // come from storage.
        var loaded = InNewLaunch(
            0,
            () =>
            {
                var again = RemotePref.Instance;
                return (
                    again.AccessToken,
                    again.LaunchCount,
                    again.UserInfo!.Id,
                    again.UserInfo.Rank,
                    again.UserInfo.Country,
                    string.Join(",", again.UserInfo.Properties.Select(pair => $"{pair.Key}={pair.Value}"))
                );
            }
        );
        Assert.Equal(("token", 4, "u1", 12, "NO", "name=Player 123,skin=7"), loaded);
    }

    [IsolatedFact]
    public void A_damaged_record_raises_on_every_access_and_stays_stored()
    {
        LaunchGame();
        Preferences.Set(StoredName, "damaged");

        Assert.Throws<FormatException>(() => RemotePref.Instance);
        // The second access shows that a failed read is not remembered as an empty record, which a
        // later Save could write over the stored text.
        Assert.Throws<FormatException>(() => RemotePref.Instance);
        Assert.Equal("damaged", Preferences.GetText(StoredName));
    }
}
