namespace Wexo.Game;

/// <summary>An employee's friendship level went from <c>lastLvl</c> to <c>currentLvl</c> after a gift.</summary>
public sealed class FriendExpAniEvent : Event
{
    public uint employeeId;
    public uint lastLvl;
    public uint currentLvl;
}
