namespace Wexo.Game;

/// <summary>Have crowned companies of one quality. Parameters: how many, the quality.</summary>
public sealed class Task_18 : CountedTask
{
    protected override long Count => CountCompanies(company => company.CrownLvl != 0 && company.Config().company_quality == Require[1]);
}
