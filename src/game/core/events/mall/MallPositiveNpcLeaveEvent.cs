namespace Wexo.Game;

/// <summary>Friendly mall visitor <c>entityUID</c> leaves.</summary>
public sealed class MallPositiveNpcLeaveEvent : Event
{
    public uint entityUID;
}
