namespace Wexo.Game;

/// <summary>What can set off a tree-hole story.</summary>
public enum ETreeHoldType
{
    None = 0,
    CompanyUp = 1,
    BuyCar = 2,
    NewBuilding = 3,
    BuyHouse = 4,
    UnLockRoom = 5,
}
