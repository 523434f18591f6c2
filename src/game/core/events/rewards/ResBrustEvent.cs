namespace Wexo.Game;

/// <summary>Burst resource <c>itemId</c> on screen (<c>content</c>, <c>BrustType</c>, <c>uiPos</c>).</summary>
public sealed class ResBrustEvent : Event
{
    public int itemId;
    public string content = "";
    public EResBrustType BrustType;
    public Vector3 uiPos;
}
