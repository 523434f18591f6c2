namespace Wexo.Game;

/// <summary>Show or hide (<c>isActive</c>) the main-screen order button of store <c>storeId</c>.</summary>
public sealed class HostBtnOrderEvent : Event
{
    public uint storeId;
    public bool isActive;
}
