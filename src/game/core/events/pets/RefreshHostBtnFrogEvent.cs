namespace Wexo.Game;

/// <summary>Show or hide (<c>isShow</c>) the frog visitor's main-screen button.</summary>
public sealed class RefreshHostBtnFrogEvent : Event
{
    public bool isShow;
}
