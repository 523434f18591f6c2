/*
 * The saved rooms are counted afresh on Init, on each CompanySettleEvent and at each read of
 * Count, so a room that no longer fits lowers the number.
 */
namespace Wexo.Game;

/// <summary>Let offices to companies of one quality. Parameters: how many, the quality.</summary>
public sealed class Task_29 : EventTask<CompanySettleEvent>
{
    protected override bool CountsAtOnce => true;

    protected override long Count => Recount();

    public override void Init(tTask task, string? saveDataStr)
    {
        base.Init(task, saveDataStr);
        Recount();
    }

    protected override void Hear(CompanySettleEvent heard) => Recount();

    private int Recount()
    {
        int offices = Saved.FloorData.DicRoomData.Values.Count(IsLetAsAsked);
        // Compares with the inherited count, since this class's own Count would call Recount again
        // without end.
        if (offices != base.Count) Store(offices);
        return offices;
    }

    private bool IsLetAsAsked(RoomData room) =>
        room is { HasConfig: true, IsBuilt: true }
        && RoomController.IsOffice(room)
        && Table<tCompany>.FindItemByID(room.CompanyId)?.company_quality == Require[1];
}
