namespace Wexo.Game;

/// <summary>Holds the current scene's routes and looks them up. An index of -1 means that there is no such route.</summary>
public static class FloorPathManager
{
    public const int NoPath = -1;

    private const float SamePointSquared = 1e-10f;

    private static FloorPathLib? _floorPathLib;
    private static string _resPath = "";

    /// <summary>Loads a scene's routes, and calls back whether or not that succeeds.</summary>
    public static void InitInfo(string sceneName, Action? callback)
    {
        _resPath = $"Path/{sceneName}/Path.asset";
        var source = LoadingSetting.Instance.GetLoadDatas;
        LoaderMgr.LoadAsync<FloorPathLib>(_resPath, source, LoaderMgr.Channel.Data, LoaderMgr.Priority.HIGHT_PRIORITY, false, Keep);

        void Keep(LocalCode code, FloorPathLib? library)
        {
            _floorPathLib = library;
            callback?.Invoke();
        }
    }

    /// <summary>The route of exactly that name, or <see cref="EFloorPathType.None"/>.</summary>
    public static EFloorPathType TypeNamed(string name) =>
        Enum.IsDefined(typeof(EFloorPathType), name) ? Enum.Parse<EFloorPathType>(name) : EFloorPathType.None;

    /// <summary>Whether a step of a route goes from one floor's lift to another's. A walker skips it and appears at its far end.</summary>
    public static bool IsLiftRide(Vector3 from, Vector3 to) => MathF.Abs(to.X - from.X) > Storey.Spacing / 2;

    public static int GetCommonPathIndex(EFloorPathType floorPathType) =>
        floorPathType == EFloorPathType.None ? NoPath : IndexOf(floorPathType, null);

    public static int GetWorkPosToDoorPathIndex(EFloorPathType floorPathType, Vector3 workPos) => IndexOf(floorPathType, workPos);

    /// <summary>The library's own array: read it, never change it.</summary>
    public static Vector3[]? GetPathByIndex(int index) => _floorPathLib?.listPathNode[index].pathInfo.path;

    /// <summary>A library has no circle routes, so those who wander at random find none.</summary>
    public static int GetRandomCircleIndex() => NoPath;

    public static int GetCirclePathIndex(int index) => NoPath;

    public static int GetCircleTotalCount() => _floorPathLib is null ? 0 : -1;

    public static void OnRelease()
    {
        if (_floorPathLib is null) return;
        _floorPathLib = null;
        LoaderMgr.ReleaseAsset(_resPath);
    }

    internal static bool IsSamePoint(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePointSquared;

    private static int IndexOf(EFloorPathType type, Vector3? start)
    {
        if (_floorPathLib?.listPathNode is not { } nodes) return NoPath;
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].floorPathType == type && (start is null || IsSamePoint(nodes[i].pathInfo.posA, start.Value))) return i;
        }

        return NoPath;
    }
}
