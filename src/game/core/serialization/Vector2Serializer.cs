using ProtoBuf;

namespace Wexo.Game;

/// <summary>The form in which every saved <see cref="Vector2"/> is encoded.</summary>
[ProtoContract]
public struct Vector2Serializer(float x, float y)
{
    [ProtoMember(1)] public float x = x;
    [ProtoMember(2)] public float y = y;

    public static implicit operator Vector2Serializer(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Vector2Serializer saved) => new(saved.x, saved.y);
}
