namespace Wexo.Game;

/// <summary>Open the offer of friendly mall visitor <c>entityUID</c> (<c>count</c>).</summary>
public sealed class OpenMallPositiveNpcEvent : Event
{
    public uint entityUID;
    public uint count;
}
