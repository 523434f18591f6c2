namespace Wexo.Game;

public sealed partial class FloorModel
{
    private int _totalInitFurNum;
    private int _curInitFurNum;

    /// <summary>Every piece of furniture of this scene load is accounted for. The scene's release clears it.</summary>
    public bool isInitFurFinish { get; set; }

    /// <summary>Counts one piece of the scene load, whether its model was placed or failed to load.</summary>
    public void InitSingleFurDone() => CountPieces(1);

    /// <summary>Counts the pieces of a room that the scene cannot show, so that the load does not wait for them.</summary>
    public void SkipRoomFurniture(RoomData roomData) => CountPieces(PiecesToLoad(roomData));

    /// <summary>Ends a load that has no piece to wait for. The scene calls it once its rooms are set up.</summary>
    public void FinishEmptyFurLoad()
    {
        if (_totalInitFurNum == 0 && !isInitFurFinish) FinishFurLoad();
    }

    private static int PiecesToLoad(RoomData room) => room.IsBuilt ? room.ListFurData.Count(slot => slot.Lvl > 0) : 0;

    private void CountPieces(int count)
    {
        if (_curInitFurNum >= _totalInitFurNum) return;

        _curInitFurNum += count;
        if (_curInitFurNum >= _totalInitFurNum) FinishFurLoad();
    }

    private void FinishFurLoad()
    {
        FloorController.SceneSwitchSetTriggerOpen();
        UIPatcherView.InitialProgressBar = 100;
        GameAnalytics.NewBusinessEvent("login");
        NativeMgr.Current.WxNewUserEvent("login");
        EventEmitter.Emit(EventCollection.InitFurFinishEvent);
        isInitFurFinish = true;
    }
}
