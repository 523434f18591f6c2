namespace Minigame002;

/// <summary>What one side of a gate does to the size of the runner's crowd.</summary>
public enum ModifyType
{
    None,
    Add,
    Sub,
    Mul,
    Div,
}
