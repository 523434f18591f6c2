namespace Wexo.Game;

/// <summary>The shape of one route, in world positions.</summary>
public sealed class CommonPathInfo
{
    /// <summary>Where it starts.</summary>
    public Vector3 posA;

    /// <summary>Its points in walking order, the start included.</summary>
    public Vector3[] path = [];
}
