namespace Wexo.Game;

/// <summary>Shop employee <c>id</c> was hired.</summary>
public sealed class NewShopEmployeeEvent : Event
{
    public uint id;
}
