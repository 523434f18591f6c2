namespace Wexo.Game;

/// <summary>All the walking routes of one scene: the asset "Path/{scene}/Path.asset".</summary>
public sealed class FloorPathLib
{
    public string sceneName = "";
    public List<FloorPathNode> listPathNode = [];

    /// <summary>The route that <see cref="CheckItem"/> looks for.</summary>
    public EFloorPathType _testCheckItem;

    public static int SortNode(FloorPathNode a, FloorPathNode b) => a.floorPathType.CompareTo(b.floorPathType);

    public static int SortCircle(FloorPathNode a, FloorPathNode b) => a.floorPathType < b.floorPathType ? -1 : 1;

    /// <summary>Tells an author whether the library has a route.</summary>
    public void CheckItem()
    {
        if (_testCheckItem == EFloorPathType.None) return;
        int found = listPathNode.Count(node => node.floorPathType == _testCheckItem);
        for (int i = 0; i < found; i++) ULogger.Log(0, "存在数据");
        if (found == 0) ULogger.Log(0, "不存在数据");
    }

    /// <summary>A library is whole once it is made, so there is nothing to load.</summary>
    public void LoadData()
    {
    }
}
