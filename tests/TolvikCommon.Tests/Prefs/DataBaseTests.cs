/*
 * Checks records that are kept as JSON in enciphered preferences under the key given by their
 * attribute. Init loads or creates the record and puts it in the static INSTANCE, and Save writes
 * that instance back, so Init has to come first. PlayerRecord counts its InitData calls to reveal
 * when that hook runs.
 */
namespace TolvikCommon.Tests;

[Data("player_record")]
public sealed class PlayerRecord : DataBase<PlayerRecord>
{
    public int Coins { get; set; }
    public List<int> Levels { get; set; } = [];

    public int Loads { get; set; }

    protected override void InitData() => Loads++;
}

public sealed class UnnamedRecord : DataBase<UnnamedRecord>;

public sealed class DataBaseTests : CommonTest
{
    [IsolatedFact]
    public void A_record_starts_fresh_and_reads_back_what_was_saved()
    {
        PlayerRecord.Init();
        var fresh = PlayerRecord.INSTANCE!;
        Assert.Equal((0, 1), (fresh.Coins, fresh.Loads));

        fresh.Coins = 5;
        fresh.Levels.Add(3);
        PlayerRecord.Save();
        PlayerRecord.Init();

        var loaded = PlayerRecord.INSTANCE!;
        Assert.NotSame(fresh, loaded);
        // Loads is saved as 1 and becomes 2 because InitData runs after the stored values are
        // filled in; run before them, it would be overwritten and read 1.
        Assert.Equal((5, 2), (loaded.Coins, loaded.Loads));
        Assert.Equal([3], loaded.Levels);
        // The deciphered text is JSON, while the raw preference checked next must not reveal a
        // property name.
        Assert.StartsWith("{", AntiCheatPref.GetString("player_record"));
        Assert.DoesNotContain("Coins", Preferences.GetText(AntiCheatPref.KeyPrefix + "player_record"));
    }

    [IsolatedFact]
    public void A_saved_record_reaches_the_next_launch()
    {
        PlayerRecord.Init();
        PlayerRecord.INSTANCE!.Coins = 9;
        PlayerRecord.Save();

        // The callback loads the record again from storage and hands back just the number, so the
        // 9 cannot come from the instance in memory here.
        var coins = InNewLaunch(() =>
        {
            RegisterSettings();
            PlayerRecord.Init();
            return PlayerRecord.INSTANCE!.Coins;
        });

        Assert.Equal(9, coins);
    }

    [IsolatedFact]
    public void A_record_type_without_its_attribute_has_no_key_and_says_so()
    {
        Assert.Equal("", UnnamedRecord.Pref());
        ExpectError("Cannot find atrtribute: " + typeof(UnnamedRecord).FullName);
    }

    [IsolatedFact]
    public void Saving_before_loading_raises()
    {
        // INSTANCE must still be unset, so this test cannot share static state with one that has
        // called Init.
        Assert.Throws<InvalidOperationException>(PlayerRecord.Save);
    }
}
