namespace Wexo.Game;

/// <summary>The environment requirement of room <c>roomId</c> changed.</summary>
public sealed class RefreshEnvironmentRequireEvent : Event
{
    public uint roomId;
}
