/*
 * Captures the logger's output through its static Sink and checks the level filter, the filling of
 * placeholders and the layout of nested exceptions.
 */
namespace Wexo.Tests;

public class ULoggerTests
{
    private readonly List<string> _lines = [];

    public ULoggerTests() => ULogger.Sink = (_, line) => _lines.Add(line);

    [GameFact]
    public void Nothing_is_written_until_the_level_is_raised_and_then_only_up_to_it()
    {
        // Logged before a level is set, so even an error is dropped.
        ULogger.Error(0, "silent");
        ULogger.LogLv = ULogger.LogLevel.WARN;
        ULogger.Log(0, "too fine {0}", 1);
        ULogger.Warn(0, "{0:X2} and {1}", 10, "b");
        // Without arguments the text is written as it stands, braces included.
        ULogger.ErrorWithColor(0, Color.Black, "unfilled {0}");
        Assert.Equal(["0A and b", "unfilled {0}"], _lines);
    }

    [GameFact]
    public void An_exception_is_written_with_its_inner_ones()
    {
        ULogger.LogLv = ULogger.LogLevel.ERROR;
        ULogger.Error(0, "{0}: {1}", "save", new IOException("outer", new FormatException("inner")));
        Assert.Equal(
            ["save: System.IO.IOException output:\nouter\nSystem.IO.IOException internal System.FormatException output:\ninner\n"],
            _lines);
    }
}
