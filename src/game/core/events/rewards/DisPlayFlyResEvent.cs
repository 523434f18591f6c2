namespace Wexo.Game;

/// <summary>Fly the resources of drop group <c>GroupId</c> on screen.</summary>
public sealed class DisPlayFlyResEvent : Event
{
    public int GroupId;
}
