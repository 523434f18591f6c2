namespace Wexo.Game;

/// <summary>The meeting offer is shown (<c>isShowed</c> true) or withdrawn.</summary>
public sealed class MeetingEvent : Event
{
    public bool isShowed;
}
