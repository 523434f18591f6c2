/*
 * Holds the points of one tree, both as a list and by id. AddPoint links a new point to relatives
 * already held here, and RefreshAssignPoint passes a value to a point, which carries any change up
 * through its parents.
 */
namespace Wexo.Framework;

/// <summary>One tree of red points.</summary>
public sealed class RedPointBranch
{
    public List<RedPoint> Points { get; } = [];

    public Dictionary<string, RedPoint> PointWithID { get; } = [];

    public static RedPointBranch Create() => new();

    /// <summary>A parent or child that this branch does not hold is ignored.</summary>
    public RedPoint AddPoint(string pointID, string? parentId, IEnumerable<string>? childIds)
    {
        if (string.IsNullOrEmpty(pointID)) throw new ArgumentException("添加红点至路径，红点ID为空");
        RedPoint? parent = parentId is null ? null : PointWithID.GetValueOrDefault(parentId);
        List<RedPoint>? children = childIds?.Select(id => PointWithID.GetValueOrDefault(id)).OfType<RedPoint>().ToList();
        var point = RedPoint.Alloc(this, pointID, parent is null ? 0 : parent.Index + 1, parent, children);
        // The index never exceeds the list's size: a parent inserted at index i leaves at least i
        // + 1 entries, so i + 1 is still a valid position.
        Points.Insert(point.Index, point);
        // Add throws on an id already held; RedPointMgr.Create checks for that beforehand.
        PointWithID.Add(pointID, point);
        return point;
    }

    public RedPoint GetPoint(string pointID) =>
        PointWithID.GetValueOrDefault(pointID) ?? throw new ArgumentException($"通过红点ID获取红点信息异常，未找到匹配的红点:{pointID}");

    public void RefreshAssignPoint(string pointID, (int Matcher, int Pair) matcherIndexs, long currentMatchValue) =>
        GetPoint(pointID).OnStateChange(currentMatchValue, matcherIndexs);
}
