/*
 * Reads one stored text through the typed getters of UserInfo and checks that text which does not
 * parse as the asked type gives the caller's default.
 */
using Tolvik.Messages;

namespace Tolvik.Tests.Socket;

public sealed class UserInfoTests
{
    /// <summary>
    /// "2.5" is no integer, so the int getter gives -1 while float and double give 2.5; "True"
    /// parses only as a boolean.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12f, false)]
    [InlineData("12a", -1, -1f, false)]
    [InlineData("2.5", -1, 2.5f, false)]
    [InlineData("True", -1, -1f, true)]
    public void A_players_properties_read_as_their_type_or_the_default(
        string text,
        int number,
        float real,
        bool flag
    )
    {
        var user = new UserInfo { Properties = { ["p"] = text, ["list"] = "[1,2]" } };

        Assert.Equal(number, user.GetIntProperty("p", -1));
        Assert.Equal(real, user.GetFloatProperty("p", -1f));
        Assert.Equal(real, (float)user.GetDoubleProperty("p", -1));
        Assert.Equal(flag, user.GetBooleanProperty("p", false));
        Assert.Equal(text, user.GetProperty("p", "none"));
        Assert.Equal("none", user.GetProperty("missing", "none"));
        Assert.Equal([1, 2], user.GetObjectProperty<int[]>("list", []));
        Assert.Equal([9], user.GetObjectProperty<int[]>("p", [9]));
    }
}
