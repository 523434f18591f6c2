using ProtoBuf;
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>One property manager of the roster.</summary>
[ProtoContract]
public sealed class PEInfo
{
    [ProtoMember(1)] public uint Id;
    [ProtoMember(2)] public long FirstSettleTime;
    [ProtoMember(3)] public EPEState State;
    [ProtoMember(4)] public int WorkPos;
    [ProtoMember(5)] public uint Lvl;
    [ProtoMember(6)] public int ADGetCount;

    private tManager? _config;
    private (string Name, int Index) _settleInfo = ("", 0);

    public bool IsRecruited => State > EPEState.Cruit;

    /// <summary>False for a saved manager whose row has since been withdrawn.</summary>
    public bool HasConfig => Table<tManager>.ContainsID(Id);

    /// <summary>Where the manager can work: a category of room, or one beside building.</summary>
    public (ELocationType Kind, int Id) Location => ((ELocationType)Config().location[0], Config().location[1]);

    public tManager Config() => _config ??= Table<tManager>.Get(Id);

    public int GetMaxLvl() => Config().grade.Length - 1;

    public bool IsMaxLvl() => Lvl >= GetMaxLvl();

    public uint GetGradeScore() => Config().grade[Lvl];

    public void SetSettleInfo(string settleName, int index) => _settleInfo = (settleName, index);

    /// <summary>The name of the room or beside building and the staff slot in it; an empty name when not settled.</summary>
    public (string Name, int Index) GetSettleInfo() => _settleInfo;
}
