namespace Wexo.Game;

/// <summary>A furniture slot whose furniture offers seats.</summary>
public sealed class PlaceFur : IHoldsNodes
{
    /// <summary>The slot's node.</summary>
    public Node? targetTrans;

    /// <summary>What a person plays while seated.</summary>
    public string aniName = "";

    public bool needSitAni;

    /// <summary>The seated person's sorting order.</summary>
    public int orderLayer = 1;

    object IHoldsNodes.CopyWith(Func<Node?, Node?> twinOf) =>
        new PlaceFur { targetTrans = twinOf(targetTrans), aniName = aniName, needSitAni = needSitAni, orderLayer = orderLayer };
}
