using ProtoBuf;

namespace Wexo.Game;

/// <summary>How far one chat has been played.</summary>
[ProtoContract]
public sealed class ChatData
{
    /// <summary>The condition that starts it.</summary>
    [ProtoMember(1)] public uint id;

    /// <summary>How often it happened.</summary>
    [ProtoMember(2)] public int time;

    /// <summary>Statements shown so far.</summary>
    [ProtoMember(3)] public int step;
    [ProtoMember(4)] public float cd;
    [ProtoMember(5)] public bool finish;

    public tPhoneCondition config => field ??= Table<tPhoneCondition>.Get(id);
}
