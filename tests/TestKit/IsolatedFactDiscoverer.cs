using Xunit.Abstractions;
using Xunit.Sdk;

namespace TestKit;

/// <summary>Turns each <see cref="IsolatedFactAttribute"/> into a test case that runs in a sandbox of its own.</summary>
public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo factAttribute
    ) => new IsolatedTestCase(DiagnosticMessageSink, testMethod, null);
}
