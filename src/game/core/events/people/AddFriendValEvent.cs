namespace Wexo.Game;

/// <summary>An employee's friendship grows by <c>values</c> for the reason <c>condtion</c>.</summary>
public sealed class AddFriendValEvent : Event
{
    public EnumDefine.FriendPlusCondtion condtion;
    public uint employeeId;
    public int[] values = [];
}
