using ProtoBuf;

namespace Wexo.Game;

/// <summary>A partner's preview line, kept as the line it is so that it reads in the language of the day.</summary>
[ProtoContract]
public sealed class ChatPreview
{
    /// <summary>The chat's condition, whose subject fills the line.</summary>
    [ProtoMember(1)] public uint chatId;
    [ProtoMember(2)] public uint textId;
}
