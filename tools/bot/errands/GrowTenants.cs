/*
 * Walks the offices in order and returns the first growth that can be claimed, trying a level
 * before a crown in each, so one chore serves one tenant.
 */
namespace Wexo.Tools;

/// <summary>Claims the levels that tenants have earned, and crowns those at their last.</summary>
internal sealed class GrowTenants : Errand
{
    /// <summary>
    /// Needs the top level, a crown still to gain and its tickets in hand; LetOffices relies on it
    /// too when it judges who can grow.
    /// </summary>
    public static bool CanCrown(EnterpriseData company) =>
        company.IsMaxLvl() && !company.IsMaxCrown()
        && company.Config().GetCrown_Resources(company.CrownLvl) is [uint ticket, uint count] && Save.Holds(ticket, count);

    public override Chore? Find()
    {
        foreach (RoomEntity office in Save.Offices)
        {
            if (Save.TenantOf(office) is not { } tenant) continue;
            if (office.companyupTrans.Active) return new Chore($"level {tenant.Id}", hands => hands.TapIn(office, office.companyupTrans));
            if (office.crownUpClick.Node.Active && CanCrown(tenant) && !AreTicketsForAnother(office))
            {
                return new Chore($"crown {tenant.Id}", hands => hands.TapIn(office, office.crownUpClick.Node).Tap("UICompanyCrownView/Content/BtnUp"));
            }
        }

        return null;
    }

    /// <summary>
    /// While the task wants a crown in one room, no other room may spend the tickets.
    /// </summary>
    private static bool AreTicketsForAnother(RoomEntity office) =>
        Save.Asked(TaskType.roomCompanyCrown) is [uint room] && room != office.RoomData.RoomConfig().room_index;
}
