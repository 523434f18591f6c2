namespace Wexo.Game;

/// <summary>The tower scene is being released.</summary>
public sealed class SceneReleaseEvent : Event;
