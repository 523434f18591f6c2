namespace Wexo.Game;

/// <summary>Crown the tenant of a room. Parameters: the room's index.</summary>
public sealed class Task_28 : TenantTask
{
    protected override long Target => 1;

    protected override long Rate(EnterpriseData tenant) => tenant.CrownLvl > 0 ? 1 : 0;

    /// <summary>When the task is made, it shows the tenant's crowns themselves; each change after that shows only whether it has any.</summary>
    protected override long RateAtStart(EnterpriseData tenant) => tenant.CrownLvl;
}
