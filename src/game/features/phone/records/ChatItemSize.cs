using ProtoBuf;

namespace Wexo.Game;

/// <summary>The size of a bubble and of its text area.</summary>
[ProtoContract]
public sealed class ChatItemSize
{
    [ProtoMember(1)] public float x;
    [ProtoMember(2)] public float y;
    [ProtoMember(3)] public float font_x;
    [ProtoMember(4)] public float font_y;
    [ProtoMember(5)] public bool isWating;

    public void SetWating(bool isWating) => this.isWating = isWating;
}
