using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved state of one dish.</summary>
[ProtoContract]
public sealed class MenuData
{
    public const int Locked = 0;
    public const int Unlocked = 2;

    [ProtoMember(1)] public uint Id;
    [ProtoMember(2)] public int State;

    /// <summary>Unlocked, and not yet looked at.</summary>
    [ProtoMember(3)] public bool IsNew;
    [ProtoMember(4)] public long GetTime;

    /// <summary>Put on a store's menu.</summary>
    [ProtoMember(5)] public bool IsHad;

    private tMenu? _config;

    public void InitConfig(tMenu config) => _config = config;

    public tMenu MenuConfig() => _config ??= Table<tMenu>.Get(Id);
}
