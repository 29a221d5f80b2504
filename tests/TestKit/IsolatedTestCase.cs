/*
 * Gives a test method a new Sandbox for the length of its run. RunAsync builds a Runner from
 * xunit's own arguments, has MoveInto swap the class, method and row arguments for their
 * counterparts in the sandbox, and only then lets xunit's runner proceed.
 */
using Isolation;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace TestKit;

/// <summary>Runs the sandbox's twin of a test method in place of the method itself.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("Only for xunit's deserializer.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? arguments)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink,
        IMessageBus messageBus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource
    )
    {
        using var sandbox = new Sandbox();
        var runner = new Runner(this, constructorArguments, messageBus, aggregator, cancellationTokenSource);
        // This must come before RunAsync, which creates the class and invokes the method from the
        // properties replaced here.
        runner.MoveInto(sandbox);
        // Awaited rather than returned as a task, so that the sandbox is disposed after the test
        // has ended.
        return await runner.RunAsync();
    }

    private sealed class Runner(
        IsolatedTestCase test,
        object[] constructorArguments,
        IMessageBus bus,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    )
        : XunitTestCaseRunner(
            test,
            test.DisplayName,
            test.SkipReason,
            constructorArguments,
            test.TestMethodArguments,
            bus,
            aggregator,
            cancellation
        )
    {
        public void MoveInto(Sandbox sandbox)
        {
            TestClass = sandbox.Twin(TestClass);
            TestMethod = sandbox.Twin(TestMethod);
            // A fact has no arguments, so null stays null.
            TestMethodArguments = TestMethodArguments?.Select(sandbox.Import).ToArray();
        }
    }
}
