namespace Wexo.Game;

/// <summary>Collects what the movers of a recording scene have walked.</summary>
public static class SimulateController
{
    public static List<DataNode> listPathNode { get; } = new(256);
}
