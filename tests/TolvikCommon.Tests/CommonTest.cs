using Tolvik;

namespace TolvikCommon.Tests;

/// <summary>The base of tests that run the library on a live engine with the SDK's settings registered.</summary>
public abstract class CommonTest : EngineTest
{
    public const string PassPhrase = "qzmtrwkcvnxe";

    protected CommonTest()
    {
        _ = Host;
        RegisterSettings();
    }

    protected static void RegisterSettings() =>
        Resources.Register(
            TolvikConfig.ResourcePath,
            () => new TolvikConfig { CommonPassPhrase = PassPhrase }
        );
}
