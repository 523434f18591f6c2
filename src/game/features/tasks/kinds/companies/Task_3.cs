namespace Wexo.Game;

/// <summary>Raise companies to a level. Parameters: how many, the level.</summary>
public sealed class Task_3 : CountedTask
{
    private const int LevelsPerCrown = 3;

    protected override long Count => CountCompanies(company => company.Lvl + LevelsPerCrown * company.CrownLvl >= Require[1]);
}
