namespace Wexo.Game;

/// <summary>Open virtual scene <c>sceneId</c>.</summary>
public sealed class OpenVirtualSceneEvent : Event
{
    public uint sceneId;
}
