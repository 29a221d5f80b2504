using Xunit.Sdk;

namespace TestKit;

/// <summary>A fact that runs, with its test class, in a sandbox of its own, so that it can launch the engine.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("TestKit." + nameof(IsolatedFactDiscoverer), nameof(TestKit))]
public sealed class IsolatedFactAttribute : FactAttribute;
