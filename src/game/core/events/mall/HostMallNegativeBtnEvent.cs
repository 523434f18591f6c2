namespace Wexo.Game;

/// <summary>Show or hide (<c>isActive</c>) the main-screen button of a troublemaker in the mall.</summary>
public sealed class HostMallNegativeBtnEvent : Event
{
    public bool isActive;
}
