namespace Wexo.Game;

/// <summary>Something that may set off a tree-hole story happened to <c>objectId</c>.</summary>
public sealed class ActiveTreeHoleEvent : Event
{
    public ETreeHoldType eTreeHoldType;
    public uint objectId;
}
