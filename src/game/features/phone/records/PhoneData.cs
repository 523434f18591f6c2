using ProtoBuf;

namespace Wexo.Game;

/// <summary>The phone's chats and wealth ranking. A chat is known by its condition's id, a partner (NPC) by its name's text id.</summary>
[ProtoContract]
public sealed class PhoneData : DataTableBase
{
    [ProtoMember(2)] public OrderedDictionary<uint, ChatData> activeChat = [];

    /// <summary>The preview line of each partner, in the words of the language it was set in.</summary>
    [ProtoMember(3)] public OrderedDictionary<uint, string> npcLastText = [];

    /// <summary>The chat list: each partner with its chats, in the order in which they came.</summary>
    [ProtoMember(4)] public OrderedDictionary<uint, List<uint>> npcChat = [];

    /// <summary>The bubbles of each partner, oldest first.</summary>
    [ProtoMember(5)] public OrderedDictionary<uint, List<ChatRecord>> chatRecords = [];
    [ProtoMember(6)] public OrderedDictionary<uint, List<ChatProbability>> chatProbability = [];
    [ProtoMember(7)] public OrderedDictionary<uint, List<ChatSelect>> chatSelects = [];
    [ProtoMember(8)] public OrderedDictionary<uint, List<ChatItemSize>> _frameItemSize = new(64);
    [ProtoMember(9)] public List<uint> rankRewards = [];

    /// <summary>The player's position in <see cref="rankItems"/>; -1 for none.</summary>
    [ProtoMember(10)] public int rank = -1;

    /// <summary>Richest first.</summary>
    [ProtoMember(11)] public List<RankItem> rankItems = [];

    /// <summary>The line behind each partner's preview; a partner missing here was saved before lines were kept.</summary>
    [ProtoMember(12)] public OrderedDictionary<uint, ChatPreview> npcLastLine = [];

    public int GetTime(uint conditionId) => activeChat[conditionId].time;
}
