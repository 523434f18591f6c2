namespace Wexo.Game;

/// <summary>What a skill improves.</summary>
public enum EBuffType
{
    ExcuteSpeed = 0,
    Income = 1,
    OrderIncome = 2,
    MoveSpeed = 999,
}
