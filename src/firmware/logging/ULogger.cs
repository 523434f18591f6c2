using System.Text;

namespace Wexo.FirmWare;

/// <summary>The game's log. Every call names its author channel first. Silent until code raises <see cref="LogLv"/>.</summary>
public static partial class ULogger
{
    /// <summary>The kernel's author channel; 1 to 4 belong to the feature authors.</summary>
    public const int Kernel = 0;

    private const int BufferCapacity = 1024;

    [ThreadStatic]
    private static StringBuilder? buffer;

    /// <summary>How much is written; each level includes those before it.</summary>
    public enum LogLevel
    {
        NONE,
        ERROR,
        WARN,
        LOG,
        DEBUG,
    }

    /// <summary>Hears every exception that is logged as an error, whatever the level, so that a driven run cannot miss one.</summary>
    public static event Action<Exception>? ExceptionLogged;

    public static LogLevel LogLv { get; set; } = LogLevel.NONE;

    /// <summary>Receives each finished line, on the thread that logged it.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToConsole;

    public static void Dbg(int author, string? content) => Write(LogLevel.DEBUG, content);

    public static void Dbg<T1>(int author, string format, T1 p1)
    {
        if (LogLv >= LogLevel.DEBUG) Write(LogLevel.DEBUG, format, [p1]);
    }

    public static void Dbg<T1, T2>(int author, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.DEBUG) Write(LogLevel.DEBUG, format, [p1, p2]);
    }

    public static void Dbg<T1, T2, T3>(int author, string format, T1 p1, T2 p2, T3 p3)
    {
        if (LogLv >= LogLevel.DEBUG) Write(LogLevel.DEBUG, format, [p1, p2, p3]);
    }

    public static void Dbg(int author, string format, params object?[]? args) => Write(LogLevel.DEBUG, format, args);

    public static void Log(int author, string? content) => Write(LogLevel.LOG, content);

    public static void Log<T1>(int author, string format, T1 p1)
    {
        if (LogLv >= LogLevel.LOG) Write(LogLevel.LOG, format, [p1]);
    }

    public static void Log<T1, T2>(int author, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.LOG) Write(LogLevel.LOG, format, [p1, p2]);
    }

    public static void Log(int author, string format, params object?[]? args) => Write(LogLevel.LOG, format, args);

    public static void Warn(int author, string? content) => Write(LogLevel.WARN, content);

    public static void Warn<T1>(int author, string format, T1 p1)
    {
        if (LogLv >= LogLevel.WARN) Write(LogLevel.WARN, format, [p1]);
    }

    public static void Warn<T1, T2>(int author, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.WARN) Write(LogLevel.WARN, format, [p1, p2]);
    }

    public static void Warn(int author, string format, params object?[]? args) => Write(LogLevel.WARN, format, args);

    public static void Error(int author, string? content) => Write(LogLevel.ERROR, content);

    public static void Error<T1>(int author, string format, T1 p1)
    {
        if (LogLv >= LogLevel.ERROR || p1 is Exception) Write(LogLevel.ERROR, format, [p1]);
    }

    public static void Error<T1, T2>(int author, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.ERROR || p2 is Exception) Write(LogLevel.ERROR, format, [p1, p2]);
    }

    public static void Error(int author, string format, params object?[]? args) => Write(LogLevel.ERROR, format, args);

    public static void Error(int author, Exception error)
    {
        ExceptionLogged?.Invoke(error);
        if (LogLv >= LogLevel.ERROR) Write(LogLevel.ERROR, Describe(error));
    }

    private static string Describe(Exception error)
    {
        var text = EmptyBuffer().Append($"{error.GetType().FullName} output:\n{error.Message}\n{error.StackTrace}");
        for (var outer = error; outer.InnerException is { } inner; outer = inner)
        {
            text.Append($"{outer.GetType().FullName} internal {inner.GetType().FullName} output:\n{inner.Message}\n{inner.StackTrace}");
        }

        return text.ToString();
    }

    private static void Write(LogLevel level, string? format, object?[]? args = null)
    {
        if (level == LogLevel.ERROR && args is [.., Exception logged]) ExceptionLogged?.Invoke(logged);
        if (LogLv < level) return;
        if (args is null or [] || format is null)
        {
            Sink(level, format ?? "");
            return;
        }

        // A trailing exception is written in full, inner exceptions included.
        if (args[^1] is Exception error) args = [.. args[..^1], Describe(error)];
        Sink(level, EmptyBuffer().AppendFormat(format, args).ToString());
    }

    private static StringBuilder EmptyBuffer() => (buffer ??= new StringBuilder(BufferCapacity)).Clear();

    private static void WriteToConsole(LogLevel level, string line) =>
        (level <= LogLevel.WARN ? Console.Error : Console.Out).WriteLine(line);
}
