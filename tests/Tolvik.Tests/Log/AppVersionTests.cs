/*
 * Checks how the launched game's version text and the test id become the number that TolvikLog
 * reports, and which texts fall back to 1 with a logged error.
 */
namespace Tolvik.Tests.Log;

public sealed class AppVersionTests : SdkTest
{
    /// <summary>
    /// An id of -1 adds nothing; otherwise the result is minor × 1000 + id, so 1.7 with 5 gives
    /// 7005.
    /// </summary>
    [IsolatedTheory]
    [InlineData("1.7", -1, 7)]
    [InlineData("2.7", -1, 7)]
    [InlineData("1.2.3", -1, 2)]
    [InlineData("1.7", 5, 7005)]
    public void The_reported_version_is_the_minor_part_with_the_test_id(
        string version,
        int abTestId,
        int reported
    )
    {
        LaunchGame(version: version);
        TolvikSdk.SetAbTestId(abTestId);
        Assert.Equal(reported, TolvikLog.GetAppVersion());
    }

    [IsolatedTheory]
    [InlineData("2.3.4", "Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...")]
    [InlineData("1.x", "1.x")]
    [InlineData("1", "\"1\"")]
    [InlineData("1.99999999999", "1.99999999999")]
    public void Any_other_version_is_reported_as_1_with_an_error(string version, string mentioned)
    {
        LaunchGame(version: version);
        Assert.Equal(1, TolvikLog.GetAppVersion());
        // Also removes the error, which would otherwise fail the test on disposal.
        ExpectError(mentioned);
    }
}
