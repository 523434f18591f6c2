using ProtoBuf;

namespace Wexo.Game;

/// <summary>One prize in the lottery's pool.</summary>
[ProtoContract]
public sealed class LotteryItemData
{
    /// <summary>Unique within one pool.</summary>
    [ProtoMember(1)] public int uId;
    [ProtoMember(2)] public uint poolItemId;

    /// <summary>The first item paid, or the company unlocked; 0 until the prize is drawn.</summary>
    [ProtoMember(3)] public uint finalItemId;

    /// <summary>The amount as the card shows it.</summary>
    [ProtoMember(4)] public string count = "";

    public tLottery Config() => Table<tLottery>.Get(poolItemId);
}
