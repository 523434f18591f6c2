namespace Wexo.Game;

/// <summary>Earn stars. Parameters: how many.</summary>
public sealed class Task_5 : CountedTask
{
    protected override long Count => BagController.GetStarNum();

    /// <summary>The bar fills only in whole steps: empty until the stars are reached.</summary>
    public override float GetProcessValue() => Target == 0 ? 0 : Count / Target;
}
