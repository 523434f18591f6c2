namespace Wexo.Framework;

/// <summary>Marks the root of a game scene, the node "@Scene_Root".</summary>
public sealed class SceneRoot : Component;
