namespace Wexo.Game;

/// <summary>Sign companies. Parameters: how many.</summary>
public sealed class Task_1 : CountedTask
{
    protected override long Count => Saved.CompanyData.CompanyCount;
}
