/*
 * Edits a string around a caret that is counted in code units but moves by whole text elements.
 * Insertions, deletions and arrow keys find their boundaries through Next and Previous, so they
 * step over a character of several units at once.
 */
using System.Globalization;

namespace Wexo.Engine;

/// <summary>The text and caret of a one-line field. The caret never splits a character made of several code units.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>In code units; 0 is no limit.</summary>
    public int MaxLength { get; set; }

    public void Replace(string text)
    {
        Text = "";
        Caret = 0;
        Insert(text);
    }

    public void Insert(string typed)
    {
        var clean = string.Concat(typed.Where(c => !char.IsControl(c)));
        // If MaxLength was lowered below the present length, room is negative and nothing goes in.
        // With one unit left, a two-unit emoji is dropped whole, not halved.
        var room = MaxLength > 0 ? MaxLength - Text.Length : int.MaxValue;
        var length = 0;
        while (length < clean.Length && Next(clean, length) <= room) length = Next(clean, length);
        Text = Text.Insert(Caret, clean[..length]);
        Caret += length;
    }

    public void Press(Key key)
    {
        switch (key)
        {
            case Key.Left: Caret = Previous(); break;
            case Key.Right: Caret = Next(Text, Caret); break;
            case Key.Home: Caret = 0; break;
            case Key.End: Caret = Text.Length; break;
            case Key.Backspace: Remove(Previous(), Caret); break;
            case Key.Delete: Remove(Caret, Next(Text, Caret)); break;
        }
    }

    private static int Next(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>
    /// Elements can only be measured forwards, so this walks from the start to the last boundary
    /// before the caret; at 0 it stays 0.
    /// </summary>
    private int Previous()
    {
        var index = 0;
        while (Next(Text, index) < Caret) index = Next(Text, index);
        return index;
    }

    private void Remove(int from, int to)
    {
        Text = Text.Remove(from, to - from);
        Caret = from;
    }
}
