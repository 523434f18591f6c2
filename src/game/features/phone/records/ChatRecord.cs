using ProtoBuf;

namespace Wexo.Game;

/// <summary>One bubble of a conversation.</summary>
[ProtoContract]
public sealed class ChatRecord
{
    // The values of type.
    public const int Spoken = 0;
    public const int Waiting = 1;
    public const int Award = 2;

    /// <summary>The chat's condition.</summary>
    [ProtoMember(1)] public uint chatId;

    /// <summary>0 when the player speaks.</summary>
    [ProtoMember(2)] public uint nameId;
    [ProtoMember(3)] public uint textId;
    [ProtoMember(4)] public string head = "";
    [ProtoMember(5)] public int type;

    /// <summary>An award's kind comes first: 1 cash, 2 company, 3 shop link.</summary>
    [ProtoMember(6)] public List<int> happens = [];

    /// <summary>An award's amount or company comes first.</summary>
    [ProtoMember(7)] public List<int> parameters = [];

    /// <summary>The cash was taken.</summary>
    [ProtoMember(8)] public bool clicked;

    /// <summary>The line with its subject filled in; null until it is first shown.</summary>
    [ProtoMember(9)] public string? text;

    public void ResetChatRecord(IChatStatement sta)
    {
        nameId = sta.nameID;
        textId = sta.textID;
        head = sta.head;
        type = sta.specialType;
        happens = [.. sta.happens];
    }
}
