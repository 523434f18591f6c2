namespace Wexo.FirmWare;

// The forms that take a colour, for a coloured console. They write the same line as the plain ones.
public static partial class ULogger
{
    public static void DbgWithColor(int author, Color color, string format, params object?[]? args) => Dbg(author, format, args);

    public static void DbgWithColor(int author, string color, string format, params object?[]? args) => Dbg(author, format, args);

    public static void LogWithColor(int author, Color color, string format, params object?[]? args) => Log(author, format, args);

    public static void LogWithColor(int author, string color, string format, params object?[]? args) => Log(author, format, args);

    public static void WarnWithColor(int author, Color color, string format, params object?[]? args) => Warn(author, format, args);

    public static void WarnWithColor(int author, string color, string format, params object?[]? args) => Warn(author, format, args);

    public static void ErrorWithColor(int author, Color color, string format, params object?[]? args) => Error(author, format, args);

    public static void ErrorWithColor(int author, string color, string format, params object?[]? args) => Error(author, format, args);

    public static void DbgWithColor<T1>(int author, Color color, string format, T1 p1) => Dbg(author, format, p1);

    public static void DbgWithColor<T1, T2>(int author, Color color, string format, T1 p1, T2 p2) => Dbg(author, format, p1, p2);

    public static void DbgWithColor<T1>(int author, string color, string format, T1 p1) => Dbg(author, format, p1);

    public static void DbgWithColor<T1, T2>(int author, string color, string format, T1 p1, T2 p2) => Dbg(author, format, p1, p2);
}
