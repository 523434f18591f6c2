namespace Wexo.Game;

/// <summary>Production progress of menu <c>menuId</c> in order <c>orderId</c>: <c>curNum</c> of <c>totalNum</c>.</summary>
public sealed class RefreshProductProgressEvent : Event
{
    public uint orderId;
    public uint menuId;
    public int curNum;
    public int totalNum;
}
