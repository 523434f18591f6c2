namespace Wexo.Game;

/// <summary>Reach a property level. Parameters: its stars.</summary>
public sealed class Task_23 : CountedTask
{
    protected override long Count => BagController.GetStarNum();
}
