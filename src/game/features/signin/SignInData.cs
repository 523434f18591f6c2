using ProtoBuf;

namespace Wexo.Game;

/// <summary>The days on which the game was played, and the sign-in rewards claimed for them.</summary>
[ProtoContract]
public sealed class SignInData : DataTableBase
{
    [ProtoMember(1)] public int SignInCount;

    /// <summary>A second of the last counted day; 0 for none.</summary>
    [ProtoMember(2)] public long LastSignTime;

    /// <summary>The claimed days, counted from 1.</summary>
    [ProtoMember(3)] public List<int> SignInDays = new(8);
}
