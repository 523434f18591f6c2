/*
 * Checks the labels in screen space that are running, not empty and not fully transparent, and
 * describes each faulty one by its path, its problem and its text. The search runs as the result
 * is enumerated, so it reports the stage of that moment.
 */
using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>Finds the texts on the screen that a player would see as mistakes.</summary>
internal static partial class TextAudit
{
    private const float SmallestSize = 20;

    public static IEnumerable<string> Problems() =>
        from label in Stage.FindAll<Label>()
        where label is { IsRunning: true, Text.Length: > 0, Alpha: > 0 } && UICanvas.SpaceOf(label.Node) == CanvasSpace.Screen
        let problem = ProblemOf(label)
        where problem is not null
        select $"{label.Node.Path} {problem}: \"{label.Text}\"";

    public static string? ProblemOf(Label label)
    {
        // The checks below read the outcome of this layout, made for the box inside the padding.
        // The first one that fails is the one reported.
        label.Layout.Arrange(label.Padding.Inside(label.Rect.Area).Size);
        if (label.Layout.HasMissingGlyphs) return "has a character that no font has";
        if (label.Layout.Overflows) return "does not fit its box";
        if (label.Layout.FittedSize < SmallestSize) return $"is smaller than {SmallestSize} px";
        return Unfinished().IsMatch(label.Text) ? "is not a finished text" : null;
    }

    /// <summary>
    /// Catches placeholders left unfilled, such as {0} or {1:N0}, and type names or failed numbers
    /// that ended up in a text.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:\w+)?\}|No Id|System\.|\bNaN\b|Infinity")]
    private static partial Regex Unfinished();
}
