namespace Wexo.Game;

/// <summary>Raise good companies to a level. Parameters: how many, their least quality, the level.</summary>
public sealed class Task_4 : CountedTask
{
    protected override long Count =>
        CountCompanies(company => company.Config().company_quality >= Require[1] && TotalLevel(company) >= Require[2]);
}
