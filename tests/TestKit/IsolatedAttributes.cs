using Xunit.Abstractions;
using Xunit.Sdk;

namespace TestKit;

/// <summary>A fact that runs, with its test class, in a sandbox of its own, so that it can launch the engine.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("TestKit." + nameof(IsolatedFactDiscoverer), nameof(TestKit))]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>A theory whose rows each run in a sandbox of their own. The rows must be numbers, texts, enums or arrays of those.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("TestKit." + nameof(IsolatedTheoryDiscoverer), nameof(TestKit))]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo factAttribute
    ) => new IsolatedTestCase(DiagnosticMessageSink, testMethod, null);
}

public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow
    ) => [new IsolatedTestCase(DiagnosticMessageSink, testMethod, dataRow)];
}
