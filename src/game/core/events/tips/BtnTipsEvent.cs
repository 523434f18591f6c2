namespace Wexo.Game;

/// <summary>Show a tip with a button: <c>Param</c> holds the text, the button text and the button's action.</summary>
public sealed class BtnTipsEvent : Event
{
    public BtnTipsParam Param { get; set; } = new();
}
