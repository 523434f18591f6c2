namespace Wexo.Framework;

/// <summary>Marks the node that holds a scene's lighting.</summary>
public sealed class LightRenderRoot : Component;
