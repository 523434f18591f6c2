namespace Wexo.Game;

/// <summary>Move employee <c>entityUID</c> to its queue position <c>pos</c> facing <c>face</c>.</summary>
public sealed class RefresPlaceQueueEvent : Event
{
    public uint entityUID;
    public Vector3 pos;
    public Vector3 face;
}
