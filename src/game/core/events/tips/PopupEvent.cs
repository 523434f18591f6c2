namespace Wexo.Game;

/// <summary>
/// Show (<c>show</c> true) or hide the confirm popup with <c>title</c>, <c>desc</c>, <c>icon</c> and the cancel and confirm actions.
/// </summary>
public sealed class PopupEvent : Event
{
    public bool show;
    public string title = "";
    public string desc = "";
    public Sprite? icon;
    public Action? cancelAction;
    public Action? confirmAction;
}
