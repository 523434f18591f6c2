namespace Wexo.Game;

/// <summary>A tutorial cut-scene announces ball <c>sourceId</c> at <c>startPos</c>.</summary>
public sealed class ComposeFinishEvent : Event
{
    public uint sourceId;
    public Vector3 startPos;
}
