namespace Wexo.Game;

/// <summary>Finds room records, changes their furniture and seats, and keeps each room's unsaved duty and service state.</summary>
public sealed partial class RoomModel(GamePlayer player) : Model(player)
{
    private readonly Dictionary<string, int> _dicRoomFixingBorken = new(16);
    private readonly List<string> _listIsRequestProperty = new(16);
    private readonly Dictionary<string, int> _dicRoomWorkState = new(16);
    private readonly Dictionary<string, float> _dicRoomStaffWorkTime = new(16);

    private FloorData Floor => player.PlayerData.FloorData;

    private IEnumerable<RoomData> RoomsSetUp => Floor.DicRoomData.Values.Where(room => room.HasConfig);

    public RoomData? GetRoomData(string roomName) => Floor.DicRoomData.GetValueOrDefault(roomName);

    public RoomData? GetRoomData(uint roomId) => RoomsSetUp.FirstOrDefault(room => room.RoomConfig().id == roomId);

    public RoomData? GetRoomDataByRoomIndex(int roomIndex) => RoomsSetUp.FirstOrDefault(room => room.RoomConfig().room_index == roomIndex);

    /// <summary>Stores a <see cref="FixingState"/>.</summary>
    public void SetFixingBroken(string roomName, int value) => _dicRoomFixingBorken[roomName] = value;

    public int GetFixingBrokenState(string roomName) => _dicRoomFixingBorken.GetValueOrDefault(roomName);

    /// <summary>Notes whether a fixer or cleaner has been sent to the room.</summary>
    public void SetRequestProperty(string roomName, bool isAdd)
    {
        if (!isAdd) _listIsRequestProperty.Remove(roomName);
        else if (!IsRequestRoom(roomName)) _listIsRequestProperty.Add(roomName);
    }

    public bool IsRequestRoom(string roomName) => _listIsRequestProperty.Contains(roomName);

    public void ResetRoomBrokenState()
    {
        _dicRoomFixingBorken.Clear();
        _listIsRequestProperty.Clear();
    }

    /// <summary>Stores a <see cref="DutyState"/>.</summary>
    public void SetWorkState(string roomName, int state) => _dicRoomWorkState[roomName] = state;

    public int GetWorkState(string roomName) => _dicRoomWorkState.GetValueOrDefault(roomName);

    public void SetOfficeStaffTimer(string roomName, float time) => _dicRoomStaffWorkTime[roomName] = time;

    public float GetOfficeStaffTimer(string roomName) => _dicRoomStaffWorkTime.GetValueOrDefault(roomName);

    public void NotifySettlePE(string roomName, uint peId, int settleIndex) => Floor.NotifySettlePE(roomName, peId, settleIndex);

    public void SetRoomBuy(string roomName) => Floor.SetRoomBuy(roomName);

    public Furniture? GetFurInfo(RoomData roomData, uint category) => RoomController.GetFurnitureByCategoryAndIndex(roomData, category, 0);

    /// <summary>Raises a slot by <paramref name="lvl"/> levels. Its power, score and rent are the caller's to apply.</summary>
    public void NotifyFurUp(RoomData roomData, Furniture furniture, uint lvl)
    {
        int position = roomData.ListFurData.IndexOf(furniture);
        if (position < 0) return;

        Floor.FurLvlUp(roomData.RoomName, position, lvl);
        EventEmitter.Emit(EventCollection.UpgradeFurEvent);
        CountFurniturePurchase();
    }

    /// <summary>Counts a piece bought anywhere towards the day's activity and the piggy bank.</summary>
    public void CountFurniturePurchase()
    {
        ActivityModel.Report(ActivityId.Furniture);

        var savings = player.PlayerData.BaseData;
        if (!savings.IsNowPiggyBankCanGet()) savings.SetPiggyBankCurrent(isReset: false);
    }

    /// <summary>Raises whoever sits at that slot by a level, or seats a new member of staff there.</summary>
    public void NotifyPersonUp(RoomData roomData, uint propertyCategory, uint furCagetory, uint furIndex)
    {
        var seated = RoomController.GetPersonDataByFurIndex(roomData, furCagetory, furIndex);
        if (seated is null) Floor.PropertyPersonNew(roomData.RoomName, propertyCategory, furCagetory, furIndex);
        else Floor.PropertyPersonLvlUp(roomData.RoomName, seated);
    }

    public void AddRoomScore(string roomName, uint score)
    {
        if (GetRoomData(roomName) is not { } room) return;

        room.AddScore(score);
        GamePlayer.GetModel<FloorModel>().AddTotalScore(EnumDefine.EPropertyCondition.Furniture, (int)score, isShowPopUp: true);
    }
}
