/*
 * Chooses the case type for a theory: one GameTestCase per row when xunit lists the rows at
 * discovery, otherwise one GameTheoryTestCase for the whole theory.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Wexo.Tests;

/// <summary>Makes the test cases of a <see cref="GameTheoryAttribute"/>.</summary>
public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute, object[] row) =>
        [new GameTestCase(DiagnosticMessageSink, options, method, row)];

    /// <summary>
    /// This single case stands for all rows, which are read when it runs.
    /// </summary>
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        [new GameTheoryTestCase(DiagnosticMessageSink, options, method)];
}
