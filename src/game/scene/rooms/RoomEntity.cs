namespace Wexo.Game;

/// <summary>The scene's side of one room of the tower: its template with the markers, its persons and its timers.</summary>
public sealed partial class RoomEntity(RoomData roomData)
{
    /// <summary>The answer to the position queries: seat, its face point, staff-event spot, its face point.</summary>
    private readonly Vector3[] _furPosInfo = new Vector3[4];
    private string _pathRoomCommon = "";
    private Node? _objRoomCommon;

    public RoomData RoomData { get; } = roomData;

    /// <summary>The template is loaded and bound. Until then only the room's own nodes may be used.</summary>
    public bool IsReady { get; private set; }

    public Node RoomTrans { get; private set; } = null!;

    public Node? furnitureTrans { get; private set; }

    /// <summary>The posts of the property staff.</summary>
    public Node? TransPE { get; private set; }

    public void InitEntity(Node node, string sceneName, Action? actFinish)
    {
        (RoomTrans, furnitureTrans, TransPE) = (node, node.Find("furniture"), node.Find("PEPos"));
        IsReady = false;
        UpdateCompanyRequire();
        LoadRoomCommon($"Model/scene/Struct/{sceneName}/{sceneName}_{RoomData.RoomName}_room_common.prefab", actFinish);
    }

    public void OnUpdate()
    {
        if (!IsReady) return;

        LoopTakeFoodLogic();
        LoopRepairLogic();
        BrokenComplainLogic();
        LoopTipAsideLogic();
        LoopPopIncomeLogic();
        LoopUpdateEftLogic();
    }

    /// <summary>The entity's own array, which the next query overwrites. Entries that the furniture lacks stay as they were.</summary>
    public Vector3[] GetFurWorkPos(uint category, uint furIndex)
    {
        if (FurnitureSlots.FindSet(furnitureTrans, category, furIndex) is not { } set) return _furPosInfo;
        if (FurnitureSlots.ModelOf(set) is not { } model) return _furPosInfo;

        Node? spot = model.Find("staffEventPos");
        ReadOnlySpan<Node?> points = [model.Find("workPos"), model.Find("face"), spot, spot?.Children[0]];
        for (int i = 0; i < points.Length; i++)
        {
            if (points[i] is { } point) _furPosInfo[i] = FurnitureSlots.AtRest(set, point);
        }

        return _furPosInfo;
    }

    /// <summary>Where a fixer stands, and the point that he faces, in the same array as <see cref="GetFurWorkPos"/>.</summary>
    public Vector3[] GetPowerBoxPos()
    {
        (_furPosInfo[0], _furPosInfo[1]) = (_powerBoxTrans.At("pos").Position, _powerBoxTrans.At("face").Position);
        return _furPosInfo;
    }

    public Vector3 GetClean1Pos() => _transDirtyPoint.Children[0].Position;

    public void Release()
    {
        IsReady = false;
        _listPopIncome.Clear();
        if (_objRoomCommon is null) return;

        _objRoomCommon.Destroy();
        _objRoomCommon = null;
        LoaderMgr.ReleaseAsset(_pathRoomCommon);
    }

    private void LoadRoomCommon(string path, Action? actFinish) => SceneLoader.LoadStructure(path, LoaderMgr.Priority.ENTITY, template =>
    {
        if (template is null) return;

        (_pathRoomCommon, _objRoomCommon) = (path, template.Instantiate(RoomTrans));
        _objRoomCommon.Name = "room_common";
        InitComponent(_objRoomCommon);
        actFinish?.Invoke();
        IsReady = true;
    });
}
