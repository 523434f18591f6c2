namespace Wexo.Game;

/// <summary>Focus the main camera on target <c>targetId</c> at <c>targetPos</c> (guide steps).</summary>
public sealed class MainCameraFocusEvent : Event
{
    public uint targetId;
    public Vector3 targetPos;
}
