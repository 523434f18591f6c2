namespace Wexo.Game;

/// <summary>Focus the camera on a point.</summary>
public sealed class FocusToTargetPoint : Event
{
    public int type;
    public object[] objs = [];
}
