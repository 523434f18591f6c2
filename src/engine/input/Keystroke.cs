namespace Wexo.Engine;

/// <summary>One step of typing: either a key press (repeats included) or finished text.</summary>
public readonly record struct Keystroke(Key Key, string? Text);
