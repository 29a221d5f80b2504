using Xunit.Abstractions;
using Xunit.Sdk;

namespace TestKit;

/// <summary>Turns each row of an <see cref="IsolatedTheoryAttribute"/> into a test case that runs in a sandbox of its own.</summary>
public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow
    ) => [new IsolatedTestCase(DiagnosticMessageSink, testMethod, dataRow)];
}
