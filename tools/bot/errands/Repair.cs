namespace Wexo.Tools;

/// <summary>Taps the marker of each breakdown once, which mends it or sends for whoever can.</summary>
internal sealed class Repair : Errand
{
    private readonly HashSet<(string Room, long Since)> _reported = [];

    public override Chore? Find()
    {
        if (Save.BuiltRooms.FirstOrDefault(room => room.FixWaiting.ActiveInScene && !_reported.Contains(Breakdown(room))) is not { } broken) return null;

        return new Chore($"see to {broken.RoomData.RoomName} ({(EnumDefine.EBrokenType)broken.RoomData.BrokenId})", hands =>
        {
            _reported.Add(Breakdown(broken));
            hands.TapIn(broken, broken.fixTrans);
        });
    }

    private static (string, long) Breakdown(RoomEntity room) => (room.RoomData.RoomName, room.RoomData.BrokenStartTime);
}
