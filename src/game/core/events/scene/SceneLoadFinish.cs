namespace Wexo.Game;

/// <summary>A scene finished loading.</summary>
public sealed class SceneLoadFinish : SceneLoadStart;
