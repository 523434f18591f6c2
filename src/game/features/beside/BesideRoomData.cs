using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved state of one building beside the tower.</summary>
[ProtoContract]
public sealed class BesideRoomData
{
    public const int FirstOrderDue = 1;
    public const int FirstOrderSent = 2;

    [ProtoMember(1)] public uint Id;

    /// <summary>A <see cref="BuildState"/>.</summary>
    [ProtoMember(2)] public int State;

    /// <summary>The second at which construction ends; 0 when none is under way.</summary>
    [ProtoMember(3)] public long BuildTime;
    [ProtoMember(4)] public int RoomExp;
    [ProtoMember(5)] public int Lvl;

    /// <summary>The manager in each staff slot; 0 for a free one.</summary>
    [ProtoMember(6)] public List<uint> ListPEId = new(3);
    [ProtoMember(7)] public List<Furniture> ListFurData = new(16);
    [ProtoMember(8)] public int TipCount;
    [ProtoMember(9)] public uint TipCash;
    [ProtoMember(10)] public int FirstOrderState;
    [ProtoMember(11)] public bool HadCost;

    private readonly Dictionary<uint, int> dicStaffTouch = [];
    private uint _score;

    public bool IsOpen => State == BuildState.Built;

    /// <summary>The name by which walking routes and managers know the building.</summary>
    public string RoomName() => $"Beside{Id}";

    public void AddScore(uint val) => _score += val;

    public uint GetScore() => _score;

    public void ClearScore() => _score = 0;

    /// <summary>Counts one more use of that type of furniture since its last staff event.</summary>
    public void SetStaffTouch(uint furnitureType) => dicStaffTouch[furnitureType] = GetStaffTouch(furnitureType) + 1;

    public void ClearStaffTouch(uint furnitureType) => dicStaffTouch.Remove(furnitureType);

    public int GetStaffTouch(uint furnitureType) => dicStaffTouch.GetValueOrDefault(furnitureType);
}
