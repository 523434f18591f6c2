namespace Wexo.Game;

/// <summary>Focus or unfocus (<c>isActive</c>) the main-screen button of employee <c>uid</c>.</summary>
public sealed class HostBtnFocusEvent : Event
{
    public int uid;
    public bool isActive;
}
