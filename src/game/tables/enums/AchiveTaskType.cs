/*
 * Gives each achievement counter a fixed number; an unset value is 0 and reads as Login.
 */
namespace Wexo.Game.Tables;

/// <summary>What an achievement counts.</summary>
public enum AchiveTaskType
{
    Login = 0,
    PropertyLv = 1,
    FurnUpgrade = 2,
    BookConsume = 3,
    TipsEarn = 4,
    UnlockCompany = 5,
    GetCrown = 6,
    UnlockEmployee = 7,
    UnlockEmployeeSprite = 8,
}
