namespace Wexo.Game;

/// <summary>The texts that persons say or cause to be shown.</summary>
public static class PeopleTexts
{
    public const uint AlreadyBeingRepaired = 1710;
    public const uint GotIt = 1711;
    public const uint NoQuizYet = 7168;
    public const uint NoFreeSeat = 20201;
    public const uint LineTooLong = 20207;
    public const uint AllStaffBusy = 30335;
    public const uint NoSuchStaff = 30336;
    public const uint ShopStaffFree = 30337;
    public const uint RoomStaffFree = 30338;
}
