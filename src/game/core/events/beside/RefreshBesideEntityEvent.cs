namespace Wexo.Game;

/// <summary>Beside building <c>id</c> changed its state to <c>state</c>.</summary>
public sealed class RefreshBesideEntityEvent : Event
{
    public uint id;
    public int state;
}
