using ProtoBuf;

namespace Wexo.Game;

/// <summary>One employee of the collection, and the player's friendship with them.</summary>
[ProtoContract]
public sealed class EmployeeCollectData
{
    [ProtoMember(1)] public uint Id;

    /// <summary>The epoch second of the unlock; 0 while locked.</summary>
    [ProtoMember(2)] public long GetTime;

    [ProtoMember(3)] public uint FriendLvl;

    /// <summary>A running total over all levels.</summary>
    [ProtoMember(4)] public uint FriendExp;

    /// <summary>The friendship levels whose award was taken.</summary>
    [ProtoMember(5)] public List<uint> ListFriendAward = [];

    private tEmployee? _employeeConfig;
    private tEmployeeType? _tEmployeeType;

    public tEmployee Config() => _employeeConfig ??= Table<tEmployee>.Get(Id);

    public tEmployeeType TypeConfig() => _tEmployeeType ??= Table<tEmployeeType>.Get((uint)Config().type);

    public int GetTopLvl() => Config().Sensitivity_lv.Length;

    public int GetTopLvlMaxExp() => Config().Sensitivity_lv[^1];

    /// <summary>The total that completes the current level.</summary>
    public int GetLvlMaxExp() => Config().Sensitivity_lv[Math.Min(FriendLvl, GetTopLvl() - 1)];

    public bool IsMaxFriendLvl() => FriendLvl >= GetTopLvl() && FriendExp >= GetTopLvlMaxExp();
}
