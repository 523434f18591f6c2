using ProtoBuf;

namespace Wexo.Game;

/// <summary>One room of the tower: its saved state, and what the scene's set-up derives from it.</summary>
[ProtoContract]
public sealed class RoomData
{
    [ProtoMember(1)] public string RoomName = "";

    /// <summary>A <see cref="BuildState"/>.</summary>
    [ProtoMember(2)] public int RoomState;

    /// <summary>The epoch second at which construction ends; 0 at any other time.</summary>
    [ProtoMember(3)] public long BuildTime;

    /// <summary>An <see cref="EnumDefine.EBrokenType"/>; 0 while the room is in order.</summary>
    [ProtoMember(4)] public uint BrokenId;

    /// <summary>By breakdown, the epoch second before which it cannot strike here again.</summary>
    [ProtoMember(5)] public OrderedDictionary<uint, long> BrokenCDTimer = [];

    [ProtoMember(6)] public uint CompanyId;
    [ProtoMember(7)] public List<Furniture> ListFurData = new(16);
    [ProtoMember(8)] public List<PropertyPersonData> ListPropertyPersonData = new(8);

    /// <summary>Seconds of work until the next chance of praise.</summary>
    [ProtoMember(9)] public int NormalCD;

    /// <summary>Seconds of work until the next chance of a complaint.</summary>
    [ProtoMember(10)] public int UnSatisfyCD;

    /// <summary>Wear since the last repair, which drives breakdowns.</summary>
    [ProtoMember(11)] public ulong UseCount;

    [ProtoMember(12)] public List<uint> ListOrderAward = new(3);
    [ProtoMember(13)] public long BrokenStartTime;

    /// <summary>The manager at each of the room's places; 0 for an empty one.</summary>
    [ProtoMember(14)] public List<uint> ListPEId = new(12);

    [ProtoMember(15)] public uint FirstSettleCompanyId;

    /// <summary>The highest rent for a tick that the room has yielded.</summary>
    [ProtoMember(16)] public float MaxRent;

    /// <summary>The progress of an interrupted repair by hand, 0 to 1.</summary>
    [ProtoMember(17)] public float ManualFixTimer;

    [ProtoMember(18)] public bool HadCost;

    private readonly Dictionary<int, int> dicStaffTouch = [];
    private readonly Dictionary<uint, int> _brokenCounter = [];
    private tRoomType? _tRoomConfig;
    private uint _score;
    private uint _expAddSpeed;
    private bool _isStaffEvent;

    public bool IsBuilt => RoomState == BuildState.Built;

    /// <summary>Its breakdown is one for a cleaner, not for a fixer.</summary>
    public bool IsDirty => (EnumDefine.EBrokenType)BrokenId is EnumDefine.EBrokenType.PlaceClean or EnumDefine.EBrokenType.OfficeClean;

    /// <summary>False until a tower that holds the room has been set up.</summary>
    public bool HasConfig => _tRoomConfig is not null;

    /// <summary>The room's type; ask <see cref="HasConfig"/> first where the tower may not be set up yet.</summary>
    public tRoomType RoomConfig() => _tRoomConfig ?? throw new InvalidOperationException($"Room {RoomName} has not been set up");

    public void InitRoomConfig(tRoomType row) => _tRoomConfig = row;

    public void AddScore(uint val) => _score += val;

    public uint GetScore() => _score;

    public void ClearScore() => _score = 0;

    public void ExpAddSpeed(uint val) => _expAddSpeed += val;

    public uint GetExpAddSpeed() => _expAddSpeed;

    public void ClearExpAddSpeed() => _expAddSpeed = 0;

    /// <summary>Adds to the staff-event touches of a furniture type.</summary>
    public void SetStaffTouch(int type, int value) => dicStaffTouch[type] = GetStaffTouch(type) + value;

    public void ClearStaffTouch(int type) => dicStaffTouch.Remove(type);

    public int GetStaffTouch(int type) => dicStaffTouch.GetValueOrDefault(type);

    public void SetStaffEventState(bool isStaffEvent) => _isStaffEvent = isStaffEvent;

    public bool GetStaffEventState() => _isStaffEvent;

    public void AddNewBrokenCounter(uint type) => _brokenCounter.TryAdd(type, 0);

    /// <summary>Sets how many steps of wear have been rolled for a breakdown that has a counter.</summary>
    public void AddBrokenCounter(uint type, int count)
    {
        if (_brokenCounter.ContainsKey(type)) _brokenCounter[type] = count;
    }

    public int GetBrokenCounter(uint type) => _brokenCounter.GetValueOrDefault(type);

    public void ClearBrokenCounter() => _brokenCounter.Clear();
}
