namespace Wexo.Game;

/// <summary>A task that rates the tenant of the room whose index is its first parameter, whenever that room changes.</summary>
public abstract class TenantTask : CountedTask
{
    private long _count;

    protected override long Count => _count;

    public override void Init(tTask task, string? saveDataStr)
    {
        base.Init(task, saveDataStr);
        Measure(Rooms.GetRoomDataByRoomIndex((int)Require[0]), RateAtStart);
        EventEmitter.Register<RoomStateRefresh>(OnRoomStateRefresh);
        EventEmitter.Register<CompanySettleEvent>(OnCompanySettle);
    }

    public override void OnTaskEnd()
    {
        EventEmitter.Unregister<RoomStateRefresh>(OnRoomStateRefresh);
        EventEmitter.Unregister<CompanySettleEvent>(OnCompanySettle);
    }

    public override string GetDataStr() => $"{_count}";

    protected abstract long Rate(EnterpriseData tenant);

    /// <summary>How the tenant is rated when the task is made; as on each change, unless a kind says otherwise.</summary>
    protected virtual long RateAtStart(EnterpriseData tenant) => Rate(tenant);

    private void OnRoomStateRefresh(RoomStateRefresh change) => OnRoomChanged(change.roomName);

    private void OnCompanySettle(CompanySettleEvent change) => OnRoomChanged(change.roomName);

    private void OnRoomChanged(string roomName)
    {
        if (Rooms.GetRoomData(roomName) is { HasConfig: true } room && room.RoomConfig().room_index == Require[0]) Measure(room, Rate);
    }

    private void Measure(RoomData? room, Func<EnterpriseData, long> rate) =>
        _count = room is not null && Saved.CompanyData.DicCompanyData.TryGetValue(room.CompanyId, out var tenant) ? rate(tenant) : 0;
}
