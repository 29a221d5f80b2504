/*
 * Launches a game under a chosen version string and checks what ServerLogger makes of it: a
 * major.minor version reaches the live instance through the static Init, and any other form
 * throws.
 */
namespace Tolvik.Tests.Socket;

/// <summary>The version and app id that the socket logger reports once it is told to.</summary>
public sealed class AppVersionTests : SdkTest
{
    [IsolatedFact]
    public void Init_gives_the_live_logger_the_builds_version_and_no_app_id()
    {
        LaunchGame(version: "1.7");
        // No logger exists yet, so this call must pass without one; the instance added next still
        // reports 1 and 1.
        ServerLogger.Init();
        var logger = NewObject("Socket service").Add(new ServerLogger { _autoConnect = false });
        Assert.Equal((1, 1), (logger.AppId, logger.AppVersion));

        ServerLogger.Init();

        Assert.Equal((-1, TolvikLog.GetAppVersion()), (logger.AppId, logger.AppVersion));
    }

    [IsolatedFact]
    public void A_version_that_is_not_major_dot_minor_raises_the_socket_loggers_own_message()
    {
        LaunchGame(version: "2.3.4");

        var error = Assert.Throws<FormatException>(() => ServerLogger.GetAppVersion());

        Assert.Equal("Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...", error.Message);
    }
}
