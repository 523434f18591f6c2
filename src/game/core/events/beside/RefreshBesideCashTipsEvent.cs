namespace Wexo.Game;

/// <summary>Refresh the cash tip of beside building <c>besideId</c>.</summary>
public sealed class RefreshBesideCashTipsEvent : Event
{
    public uint besideId;
}
