namespace Wexo.Game;

/// <summary>A pet was dressed.</summary>
public sealed class DressedEvent : Event
{
    public uint petid;
}
