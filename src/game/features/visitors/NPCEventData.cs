using ProtoBuf;

namespace Wexo.Game;

/// <summary>How often each advert visitor, and the advert meeting, may still come today.</summary>
[ProtoContract]
public sealed class NPCEventData : DataTableBase
{
    /// <summary>Local time at which the counts were last brought up to date.</summary>
    [ProtoMember(1)] public DateTime adTime;
    [ProtoMember(2)] public OrderedDictionary<uint, int> eventTimes = new(8);

    /// <summary>Not 0: the cash visitor may come before its room is built.</summary>
    [ProtoMember(3)] public int cashFirst;

    /// <summary>Cash adverts started from visitors.</summary>
    [ProtoMember(4)] public int cashADTimes;
}
