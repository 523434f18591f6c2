namespace Wexo.Game;

/// <summary>The queue and the seats of a beside building. Its node's children are the queue points, head first.</summary>
public sealed partial class BesideEntry : Component
{
    public List<PlaceFur> listPlaceFurs = [];
}
