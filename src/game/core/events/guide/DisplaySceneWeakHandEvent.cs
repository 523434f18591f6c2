namespace Wexo.Game;

/// <summary>Show a guiding hand at world position <c>worldPos</c>.</summary>
public sealed class DisplaySceneWeakHandEvent : Event
{
    public Vector3 worldPos;
}
