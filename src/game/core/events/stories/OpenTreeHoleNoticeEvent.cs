namespace Wexo.Game;

/// <summary>Open the tree-hole notice of employee <c>uid</c>.</summary>
public sealed class OpenTreeHoleNoticeEvent : Event
{
    public int uid;
}
