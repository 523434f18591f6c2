/*
 * Replaces xunit's invocation step: the class, method and arguments are packed into a Call, which
 * GameCopy runs and which opens a sandbox before it constructs the test class. Failures end up in
 * the aggregator, and the elapsed time is returned.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>Builds the test class and calls the test method inside a new <see cref="GameCopy"/>.</summary>
internal sealed class GameTestRunner(
    ITest test, IMessageBus bus, Type type, object[] classArguments, MethodInfo method, object[] row, string skipReason,
    IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancel)
    : XunitTestRunner(test, bus, type, classArguments, method, row, skipReason, hooks, errors, cancel)
{
    protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
    {
        var call = new Call(TestClass, ConstructorArguments, TestMethod, TestMethodArguments ?? []);
        var timer = new ExecutionTimer();
        AssertCaches.Empty();
        try
        {
            // The aggregator records an exception instead of letting it out, so a failed test
            // still returns its time.
            aggregator.Run(() => timer.Aggregate(() => GameCopy.Run(call.Run)));
        }
        finally
        {
            AssertCaches.Empty();
        }

        return Task.FromResult(timer.Total);
    }

    private sealed record Call(Type Class, object[] ClassArguments, MethodInfo Method, object[] Row)
    {
        public void Run() => Sandbox.Run(new SandboxOptions(), Invoke);

        private void Invoke()
        {
            const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;
            // The class must have exactly one public constructor. Unwrapped lets an assertion
            // failure arrive as itself, not inside a TargetInvocationException.
            object? instance = Method.IsStatic ? null : Class.GetConstructors().Single().Invoke(Unwrapped, null, ClassArguments, null);
            using var cleanup = instance as IDisposable;
            // Blocks until an async test is done, so that the instance is disposed, and the
            // sandbox left, only afterwards.
            if (Method.Invoke(instance, Unwrapped, null, Row, null) is Task pending) pending.GetAwaiter().GetResult();
        }
    }
}
