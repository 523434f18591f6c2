namespace Wexo.Game;

/// <summary>Show or hide (<c>isActive</c>) the main-screen button of a friendly mall visitor.</summary>
public sealed class HostMallPositiveBtnEvent : Event
{
    public bool isActive;
}
