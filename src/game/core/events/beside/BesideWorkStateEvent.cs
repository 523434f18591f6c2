namespace Wexo.Game;

/// <summary>The beside buildings change their work state to <c>workState</c>.</summary>
public sealed class BesideWorkStateEvent : Event
{
    public int workState;
}
