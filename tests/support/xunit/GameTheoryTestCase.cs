/*
 * Runs a theory as one test case: xunit's theory runner reads the data rows during the run and
 * calls CreateTestRunner for each, which hands the row to a GameTestRunner.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>A theory whose rows cannot be listed ahead of the run; each row still gets its own copy of the game.</summary>
public sealed class GameTheoryTestCase : XunitTheoryTestCase
{
    /// <summary>
    /// Needed because the deserialiser creates the object first and restores its state afterwards.
    /// </summary>
    [Obsolete("For the test runner's deserialiser only.")]
    public GameTheoryTestCase()
    {
    }

    /// <summary>
    /// No row is passed to the base, since the arguments are not known until the run.
    /// </summary>
    public GameTheoryTestCase(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod method)
        : base(sink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] classArguments, ExceptionAggregator errors, CancellationTokenSource cancel) =>
        new Runner(this, classArguments, sink, bus, errors, cancel).RunAsync();

    /// <summary>
    /// Unlike the runner for a single row, this one takes the message sink, which the base uses for
    /// diagnostics while it reads the data.
    /// </summary>
    private sealed class Runner(
        GameTheoryTestCase test, object[] classArguments, IMessageSink sink, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource cancel)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, test.SkipReason, classArguments, sink, bus, errors, cancel)
    {
        /// <summary>
        /// Called once per row, with that row's arguments. The aggregator is a new one each time,
        /// so one row's failure is not carried into the next.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] classArguments, MethodInfo method, object[] row, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancel) =>
            new GameTestRunner(test, bus, type, classArguments, method, row, skipReason, hooks, new(errors), cancel);
    }
}
