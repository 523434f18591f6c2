/*
 * Turns the frame's keystrokes into edits of a LineEditor and mirrors the result in a label, a
 * placeholder and a caret node. A single static reference holds the focused field, and only that
 * field reads input in OnUpdate. Each edit goes through Report, which redraws by Show before it
 * tells listeners. Text that an input method is still composing is drawn at the caret but stays
 * out of Text until it arrives as a keystroke.
 */
namespace Wexo.Engine;

/// <summary>A one-line input. A press starts editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField : Component, IPressHandler
{
    private const float BlinkSeconds = 1;
    private const float CaretRoom = 4;

    private static TextField? _focused;

    private readonly LineEditor _editor = new();
    private string _composition = "";
    private double _editedAt;

    public event Action<string>? ValueChanged;

    /// <summary>Editing began.</summary>
    public event Action<string>? Selected;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text; it fills a clipped parent, and slides in it to keep the caret in view.</summary>
    public Label? Label
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public UIRect? Caret { get; set; }

    /// <summary>0 is no limit.</summary>
    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    public string Text
    {
        get => _editor.Text;
        set
        {
            // Compared again in Report, since the editor may strip or cut the value: null set on
            // an empty field raises no event.
            string before = Text;
            if (value == before) return;
            _editor.Replace(value ?? "");
            Report(before);
        }
    }

    public bool IsFocused => _focused == this;

    public void Focus()
    {
        if (IsFocused) return;
        // The former field ends its editing first, so its EditEnded comes before this one's
        // Selected.
        _focused?.Blur();
        _focused = this;
        _editor.Press(Key.End);
        Show();
        Selected?.Invoke(Text);
    }

    public void Blur()
    {
        if (!IsFocused) return;
        (_focused, _composition, Input.TextCaret) = (null, "", null);
        Show();
        EditEnded?.Invoke(Text);
    }

    public void ClearListeners() => (ValueChanged, Selected, EditEnded) = (null, null, null);

    public void OnPointerDown(PointerEvent pointer) => Focus();

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    protected internal override void OnEnable() => Show();

    protected internal override void OnDisable() => Blur();

    protected internal override void OnUpdate()
    {
        // Focus is checked before each keystroke, so those queued behind an Enter are not typed
        // into a field that has just ended.
        for (int i = 0; IsFocused && i < Input.Keystrokes.Count; i++) Type(Input.Keystrokes[i]);
        if (IsFocused && Input.WasPressed && Pointers.HandlerOf<TextField>(Pointers.TopHit(Input.Position)) != Node) Blur();
        if (!IsFocused) return;
        if (_composition != Input.Composition)
        {
            _composition = Input.Composition;
            Show();
        }

        // Lit for the first half of each second since the last Show: on at 0.3, off at 0.7, on
        // again at 1.2.
        Caret?.Node.Active = (Clock.RealTime - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
        Input.TextCaret = UICanvas.ScreenPointOf(Caret?.Node ?? Node);
    }

    private void Type(Keystroke stroke)
    {
        // While an input method is at work, the keys are its own.
        if (stroke.Text is null && _composition.Length > 0) return;
        string before = Text;
        if (stroke.Key is Key.Enter or Key.Escape) Blur();
        else if (stroke.Text is null) _editor.Press(stroke.Key);
        else _editor.Insert(stroke.Text);
        Report(before);
    }

    private void Report(string before)
    {
        Show();
        // Caret keys leave the text equal, so they redraw without raising the event.
        if (Text != before) ValueChanged?.Invoke(Text);
    }

    private void Show()
    {
        _editedAt = Clock.RealTime;
        string shown = Text.Insert(_editor.Caret, _composition);
        Placeholder?.Active = shown.Length == 0;
        Caret?.Node.Active = IsFocused;
        if (Label is null) return;
        (Label.ReadsTags, Label.Wraps, Label.Text) = (false, false, shown);
        // Counts runes, not code units, up to the end of the composition. Without focus it is 0,
        // which slides the text back to its start.
        float reach = IsFocused ? Label.Layout.WidthOf(shown[..(_editor.Caret + _composition.Length)].EnumerateRunes().Count()) : 0;
        Caret?.At = Caret.At with { X = reach };
        // In a label 100 wide, a reach of 130 shifts it by -34; a reach of 50 leaves it at 0.
        Label.Rect.At = Label.Rect.At with { X = MathF.Min(0, Label.Rect.Width - CaretRoom - reach) };
    }
}
