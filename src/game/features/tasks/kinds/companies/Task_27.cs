namespace Wexo.Game;

/// <summary>Raise the tenant of a room. Parameters: the room's index, the level.</summary>
public sealed class Task_27 : TenantTask
{
    protected override long Target => Require[1];

    protected override long Rate(EnterpriseData tenant) => TotalLevel(tenant);
}
