namespace Wexo.Game;

/// <summary>A burst that is queued or in flight; a copy of the event that asked for it.</summary>
public sealed class FlyResBrustInfo(ResBrustEvent asked)
{
    public readonly int itemId = asked.itemId;
    public readonly string content = asked.content;
    public readonly EResBrustType BrustType = asked.BrustType;
    public readonly Vector3 uiPos = asked.uiPos;
}
