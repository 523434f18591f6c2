namespace Wexo.Game;

/// <summary>Once started, crown good companies. Parameters: their least quality, how many crowns.</summary>
public sealed class Task_17 : EventTask<CompanyAddCrownEvent>
{
    protected override long Target => Require[1];

    protected override void Hear(CompanyAddCrownEvent heard)
    {
        if (Table<tCompany>.Get(heard.companyId).company_quality >= Require[0]) Add(1);
    }
}
