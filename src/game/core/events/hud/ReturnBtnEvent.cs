namespace Wexo.Game;

/// <summary>The return button now leads from <c>currSystem</c> back to <c>lastSystem</c>.</summary>
public sealed class ReturnBtnEvent : Event
{
    public SystemEntry currSystem;
    public SystemEntry lastSystem;
}
