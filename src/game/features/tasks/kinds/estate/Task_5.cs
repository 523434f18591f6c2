namespace Wexo.Game;

/// <summary>Earn stars. Parameters: how many.</summary>
public sealed class Task_5 : CountedTask
{
    protected override long Count => BagController.GetStarNum();
}
