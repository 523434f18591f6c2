namespace Wexo.Game;

/// <summary>The queue and the seats of a room that employees visit. Its node's children are the queue points, head first.</summary>
public sealed partial class PlaceEntry : Component
{
    /// <summary>Where visitors arrive; they face its first child.</summary>
    public Node? location;

    public EPlaceType placeType;
    public List<PlaceFur> listPlaceFurs = [];
}
