using Xunit.Sdk;

namespace TestKit;

/// <summary>A theory whose rows each run in a sandbox of their own. The rows must be numbers, texts, enums or arrays of those.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("TestKit." + nameof(IsolatedTheoryDiscoverer), nameof(TestKit))]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;
