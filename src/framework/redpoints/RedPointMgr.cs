/*
 * Registers red points by id and keeps the images and observers bound to them. Create places each
 * point in a branch, and PointInBranch then leads from any id to its tree, which is how lookups
 * and value updates find a point. Bindings only record who is to be told; the refresh pass reads
 * them when it reports.
 */
namespace Wexo.Framework;

/// <summary>The forest of red points, the marks of something new behind a button. This file: building it, and binding to it.</summary>
public static partial class RedPointMgr
{
    public static Dictionary<string, RedPointBranch> PointInBranch { get; } = new(128);

    public static Dictionary<string, Image> PointWithImages { get; } = [];

    public static Dictionary<Delegate, Performer> ObserversHashCodes { get; } = [];

    public static void Create(string pointID, string? parentId = null, IReadOnlyList<string>? childIds = null)
    {
        if (RedPointIsExist(pointID)) throw new ArgumentException($"create redpoint has Exception，{pointID}is already registered");
        // The first relative that exists decides the branch, the parent before the children.
        // Relatives in another branch are not linked, since AddPoint looks only in its own.
        string? relative = (childIds ?? []).Prepend(parentId).FirstOrDefault(id => id is not null && RedPointIsExist(id));
        RedPointBranch branch = relative is null ? RedPointBranch.Create() : PointInBranch[relative];
        branch.AddPoint(pointID, parentId, childIds);
        // Registered last, so an empty id, which AddPoint rejects, never enters the map.
        PointInBranch.Add(pointID, branch);
    }

    /// <summary>Has the image enabled and disabled whenever the point changes; it is not touched now.</summary>
    public static void Bind(string pointID, Image pointImage) => PointWithImages[pointID] = pointImage;

    public static void CancelBind(string pointID) => PointWithImages.Remove(pointID);

    /// <summary>
    /// Replaces the conditions without evaluating them: the point's status stays as it was until
    /// its next value or reset.
    /// </summary>
    public static void SetMatchers(string pointID, List<Matcher> matchers) => GetPoint(pointID)?.SetMatchers(matchers);

    public static RedPoint? GetPoint(string pointID)
    {
        if (PointInBranch.TryGetValue(pointID, out RedPointBranch? branch)) return branch.GetPoint(pointID);
        ULogger.Error(0, "get redpoint object has exception，can't find the id:{0} redpoint object", pointID);
        return null;
    }

    public static bool RedPointIsExist(string redpointID) => PointInBranch.ContainsKey(redpointID);

    public static bool RedPointIsBind(string redpointID) => PointWithImages.ContainsKey(redpointID);

    public static bool GetPointStatusByID(string pointId) => GetPoint(pointId)?.Status ?? false;

    public static Dictionary<string, bool> GetPointStatusByID(IEnumerable<string> pointIdList) =>
        pointIdList.ToDictionary(id => id, id => GetPointStatusByID(id));

    /// <summary>
    /// Starts no pass itself, so images and observers hear of the reset when the next pass reports.
    /// </summary>
    public static void ResetSingle(string pointID) => GetPoint(pointID)?.ResetStatus();

    /// <summary>
    /// Delegates compare by target and method, so registering the same method again replaces its
    /// list of ids, and an equal delegate is enough to unregister it.
    /// </summary>
    public static void RegisterObserver(Action<Dictionary<string, bool>> performer, List<string> redpointIds) =>
        ObserversHashCodes[performer] = new Performer(performer, redpointIds);

    public static void UnRegisterObserver(Action<Dictionary<string, bool>> performer) => ObserversHashCodes.Remove(performer);
}
