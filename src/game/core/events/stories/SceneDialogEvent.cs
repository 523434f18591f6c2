namespace Wexo.Game;

/// <summary>Play scene dialog group <c>dialogGroupId</c>, then call <c>callBack</c>.</summary>
public sealed class SceneDialogEvent : Event
{
    public uint dialogGroupId;
    public Action? callBack;
}
