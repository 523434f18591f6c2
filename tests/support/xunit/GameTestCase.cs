/*
 * Routes a single test into a copy of the game: RunAsync starts the nested Runner, whose
 * CreateTestRunner supplies a GameTestRunner in place of xunit's own runner, and that one makes
 * the call.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>A fact, or one row of a theory, that runs in a copy of the game.</summary>
public sealed class GameTestCase : XunitTestCase
{
    /// <summary>
    /// The deserialiser creates an empty case here and fills in its state afterwards.
    /// </summary>
    [Obsolete("For the test runner's deserialiser only.")]
    public GameTestCase()
    {
    }

    /// <summary>
    /// The row is null for a fact; for a theory it holds the arguments of this one case.
    /// </summary>
    public GameTestCase(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row)
        : base(sink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] classArguments, ExceptionAggregator errors, CancellationTokenSource cancel) =>
        new Runner(this, classArguments, bus, errors, cancel).RunAsync();

    private sealed class Runner(
        GameTestCase test, object[] classArguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancel)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, classArguments, test.TestMethodArguments, bus, errors, cancel)
    {
        /// <summary>
        /// The new aggregator starts with the errors so far, but what this test adds does not flow
        /// back into the case's own.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] classArguments, MethodInfo method, object[] row, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancel) =>
            new GameTestRunner(test, bus, type, classArguments, method, row, skipReason, hooks, new(errors), cancel);
    }
}
