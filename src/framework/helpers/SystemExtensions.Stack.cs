/*
 * Turns call stacks into text, one line per frame with method, parameters, file and line.
 * CalCaller captures the current stack and CustomToString takes a given one; both leave the
 * formatting to Describe.
 */
using System.Diagnostics;

namespace Wexo.Framework;

public static partial class SystemExtensions
{
    /// <summary>The current call stack from frame cullLevel on (0 is this method); empty while profiling.</summary>
    public static string CalCaller(int cullLevel = 1, int cap = 512) =>
        DebugSetting.Instance.Prof ? "" : Describe(new StackTrace(fNeedFileInfo: true).GetFrames().Skip(cullLevel), cap);

    public static string CustomToString(this StackTrace stackTrace) => Describe(stackTrace.GetFrames(), 512);

    private static string Describe(IEnumerable<StackFrame> frames, int capacity)
    {
        using var text = StringBuilderHolder.Alloc(capacity);
        foreach (var frame in frames)
        {
            var method = frame.GetMethod();
            // A frame may have no method, hence the null checks; it is then listed with empty
            // names and no parameters.
            var parameters = string.Join(", ", (method?.GetParameters() ?? []).Select(p => $"{p.ParameterType} {p.Name}"));
            var file = frame.GetFileName()?.Replace('\\', '/');
            // Without file information the path is empty and the line number 0.
            text.AppendLine($"{method?.DeclaringType?.FullName}:{method?.Name}({parameters}) (at {file}:{frame.GetFileLineNumber()})");
        }

        return text.ToString();
    }
}
