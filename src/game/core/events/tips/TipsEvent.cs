namespace Wexo.Game;

/// <summary>Show a floating tip: <c>Param</c> holds the text and its opacity.</summary>
public sealed class TipsEvent : Event
{
    public TipParam Param { get; set; } = new();
}
