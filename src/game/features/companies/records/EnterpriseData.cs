using ProtoBuf;

namespace Wexo.Game;

/// <summary>One tenant company. Which room it rents is saved with the room.</summary>
[ProtoContract]
public sealed class EnterpriseData
{
    [ProtoMember(1)] public uint Id;
    [ProtoMember(2)] public int Lvl;

    /// <summary>Its wishes have all been met at some time.</summary>
    [ProtoMember(3)] public bool IsSatisfy;

    /// <summary>A running total over the levels of the current crown.</summary>
    [ProtoMember(4)] public int Exp;

    /// <summary>An entry for each level that is reached but not claimed.</summary>
    [ProtoMember(5)] public List<int> ListAwardLvl = [];

    /// <summary>The end of a contract that has run out, whatever it was: a second long past.</summary>
    public const long EndedContract = 1;

    /// <summary>The epoch second at which the contract runs out; 0 without one, <see cref="EndedContract"/> once it has run out.</summary>
    [ProtoMember(6)] public long ContractTime;

    [ProtoMember(7)] public List<EmployeeData> ListComployee = [];
    [ProtoMember(8)] public uint CrownLvl;
    [ProtoMember(9)] public uint Score;

    /// <summary>The epoch second at which it first settled or was won; 0 while it is not collected.</summary>
    [ProtoMember(10)] public long FirstSettleTime;

    /// <summary>The award for collecting it was taken.</summary>
    [ProtoMember(11)] public bool SettleAwardState;

    /// <summary>Its page in the book was opened before it had settled.</summary>
    [ProtoMember(12)] public bool IsCollectUnSettleClick;

    private readonly List<uint> _listEmployeeSkinUse = [];
    private tCompany? _config;
    private string _settleRoomName = "";

    public tCompany Config() => _config ??= Table<tCompany>.Get(Id);

    public bool IsMaxLvl() => Lvl == Config().expMax.Length;

    public bool IsMaxCrown() => CrownLvl >= Config().crown;

    /// <summary>Empty after a restart; <see cref="CompanyModel.IsSettle"/> always knows the room.</summary>
    public string GetSettleRoomName() => _settleRoomName;

    public void SetSettle(string roomName) => _settleRoomName = roomName;

    /// <summary>The unlocked employees that its seats can show.</summary>
    public List<uint> GetEmployeeSkinUse() => _listEmployeeSkinUse;

    public void AddEmployeeSkinUse(uint id)
    {
        if (!_listEmployeeSkinUse.Contains(id)) _listEmployeeSkinUse.Add(id);
    }

    /// <summary>Moves out. Level, crowns and score stay, for the next contract.</summary>
    public void Dismiss()
    {
        ContractTime = 0;
        ListComployee.Clear();
        _settleRoomName = "";
    }
}
