/*
 * Builds a RoomEntity for each configured room when a scene is set up, then keeps what it shows in
 * step with events. InitRoomsGo drops the last scene's entities and passes each room's node to
 * InitRoomGo, which registers the entity with RoomController and creates its furniture, while
 * BindRoom, given as a callback, wires the clicks and draws the first state. Later events find a
 * room by name or walk ReadyRooms, and redraw through InitRoomState or RefreshPropertyPos.
 */
namespace Wexo.Game;

// The rooms' set-up, and the events after which a room is drawn anew.
public sealed partial class FloorController
{
    /// <summary>The object id of a room's body; its second id is the room's type.</summary>
    private const uint RoomObjectId = 1;
    private const uint ManagersLink = 8;
    private const int SecondOffice = 102103;
    private const uint FirstVisitorEvent = 1;

    private readonly List<string> _listRoomName = new(16);

    /// <summary>The task that brings the property managers.</summary>
    private uint _managerOpenLvl;

    /// <summary>
    /// Evaluated afresh by each loop, so a room that has become ready since the last one is
    /// included.
    /// </summary>
    private static IEnumerable<RoomEntity> ReadyRooms => RoomController.DicRoomEntity.Values.Where(entity => entity.IsReady);

    public RoomData? GetRoomDataById(uint configId) => _roomModel.GetRoomData(configId);

    /// <summary>
    /// Passes over a room that is unknown or not ready. BindRoom draws the state itself, so a
    /// refresh skipped before binding isn't lost.
    /// </summary>
    public void CommonRefreshRoomState(string roomName)
    {
        if (RoomController.GetRoomEntity(roomName) is { IsReady: true } entity) InitRoomState(entity.RoomData, entity);
    }

    private static void AddPropertyPosMarkers(RoomData room, RoomEntity entity)
    {
        if (!RoomController.IsToilet(room) && !RoomController.IsPowerRoom(room) && !RoomController.IsManagerRoom(room)) return;

        tRoomType type = room.RoomConfig();
        entity.ListPropertyWorkPos.AddRange(AddPostMarkers(entity.TransPropertyWorkPos, entity.TransPE, type.stuff, type.link));
    }

    /// <summary>
    /// Makes one marker per post, up to count: a count of 3 with 2 posts gives 2, and no posts node
    /// gives an empty list. The example is hidden before it is cloned, so each clone has to be
    /// switched on.
    /// </summary>
    private static List<Node> AddPostMarkers(Node holder, Node? posts, int count, int[] jump)
    {
        Node example = holder.At("Item");
        example.Active = false;
        List<Node> markers = [];
        foreach (Node post in posts?.Children.Take(count) ?? [])
        {
            Node marker = example.Clone();
            marker.Active = true;
            marker.GetOrAdd<HangsAtItsPlace>().HangAt(post.Position);
            marker.At<EventAdaptor>("Node/BtnClick").OnClick(() => SystemJump.NotifyJump(jump), Sounds.None);
            markers.Add(marker);
        }

        return markers;
    }

    /// <summary>
    /// Null both when there is no data for the id and when the room has no entity.
    /// </summary>
    private RoomEntity? EntityOfType(uint roomId) =>
        GetRoomDataById(roomId) is { } room ? RoomController.GetRoomEntity(room.RoomName) : null;

    private void ListenToRoomEvents()
    {
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeStarEvent);
        EventEmitter.Register<BuildRoomStartEvent>(OnBuildRoomStart);
        EventEmitter.Register<BuildRoomEndEvent>(OnBuildRoomEnd);
        EventEmitter.Register<RoomStateRefresh>(refresh => CommonRefreshRoomState(refresh.roomName));
        EventEmitter.Register<RoomBrokenEvent>(RefreshRoomBrokenState);
        EventEmitter.Register<CompanyLvlUpEvent>(OnCompanyLvlUpEvent);
        EventEmitter.Register<PEDisplayCruitEvent>(OnPEDisplayCruitEvent);
        EventEmitter.Register<PESettleToRoomEvent>(OnPESettleToRoomEvent);
        EventEmitter.Register<TaskFinishEvent>(OnTaskFinishEvent);
    }

    private void RefreshRoomBrokenState(RoomBrokenEvent broken) => CommonRefreshRoomState(broken.roomName);

    private void OnCompanyLvlUpEvent(CompanyLvlUpEvent up) => CommonRefreshRoomState(_companyModel.GetRoomNameByCompanyId(up.companyId));

    private void InitRoomsGo()
    {
        _listRoomName.Clear();
        RoomController.ReleaseRoomEntity();
        _managerOpenLvl = (uint)Table<tLink>.Get(ManagersLink).lv;
        _isFixManualCondition = ABTestDefine.RoomEventClickable();
        if (_isFixManualCondition) _totalManualTimer = tGlobal.Value(GlobalId.ManualRepairSeconds);

        Node rooms = SceneLoader.Root.At("StaticScene/Rooms");
        // Binding reads the room's config, so rooms without one are left out.
        foreach (RoomData room in Data.DicRoomData.Values.Where(room => room.HasConfig)) InitRoomGo(room, rooms.Find(room.RoomName));
        _floorModel.FinishEmptyFurLoad();
    }

    private void InitRoomGo(RoomData room, Node? node)
    {
        if (node is null)
        {
            ULogger.Error(0, "Can't find {0}", room.RoomName);
            // The room gets no entity and so no furniture; the floor model is told to pass over
            // it.
            _floorModel.SkipRoomFurniture(room);
            return;
        }

        var entity = new RoomEntity(room);
        // Until the entity reports IsReady, ReadyRooms and CommonRefreshRoomState pass it by.
        entity.InitEntity(node, _curSceneName, () => BindRoom(room, entity));
        if (room.CompanyId != 0)
        {
            _companyModel.Company(room.CompanyId).SetSettle(room.RoomName);
            _companyModel.SetRoomMaxRent(room);
        }

        RoomController.AddRoomEntity(room.RoomName, entity);
        InitFurs(room, entity);
        _listRoomName.Add(room.RoomName);
    }

    /// <summary>
    /// Must run once per entity: click handlers and post markers are added to what is there, so a
    /// second run would double them.
    /// </summary>
    private void BindRoom(RoomData room, RoomEntity entity)
    {
        tRoomType type = room.RoomConfig();
        (entity.roombox.ObjectId, entity.roombox.SecondId) = (RoomObjectId, type.id);
        entity.roombox.onMouseDown += ClickRoomDown;
        entity.roombox.onMouseUp += ClickRoomUp;
        entity.fixClick.onPointerUp += (_, _) => FixRoomMouseUp(entity);
        entity.fixClick.OnPress(() => FixRoomMouseDown(entity));
        entity.BtnToBuild.OnPress(() => OnCommonClick(entity, forceClick: false));
        entity.BtnStar.OnPress(() => OnCommonClick(entity, forceClick: false));
        entity.companyupClick.OnPress(() => CompanyUpClick(room.RoomName));
        entity.crownUpClick.OnPress(() => CompanyCrownClick(room.RoomName));
        entity.btn_building_fast.OnPress(() => OpenFastBuild(room.RoomName));
        AddPropertyPosMarkers(room, entity);
        // A star of 0 leaves the label's text as it is.
        if (type.star != 0) entity.TmpStarName.Text = LanguageUtility.ToWords(Table<tPropertyLv>.Get((uint)type.star).lv_name);

        InitRoomState(room, entity);
        RefreshCompanyLogo(room, entity);
    }

    private void InitFurs(RoomData room, RoomEntity entity)
    {
        // An unbuilt room gets nothing here; OnBuildRoomEnd calls this again when the building is
        // done.
        if (!room.IsBuilt) return;

        // Level 0 marks a slot without a piece. The array is a snapshot, so CreateFur can change
        // the room's list without breaking the loop.
        foreach (Furniture slot in room.ListFurData.Where(slot => slot.Lvl != 0).ToArray())
        {
            CreateFur(room, entity, slot.Category, slot.Lvl, slot.Index);
        }
    }

    private void RoomBuildingCheck()
    {
        // Goes by the names InitRoomGo added. DropPendingWork clears them, so after a release
        // there is nothing to check.
        foreach (string roomName in _listRoomName)
        {
            if (RoomController.GetRoomEntity(roomName) is { IsReady: true } entity) RefreshBuildingInfo(entity.RoomData, entity);
        }
    }

    private void ChangeStarEvent(BagItemNumChangeEvent change)
    {
        if (!IsOpen || change.Items.Key != BagController.GetStarSourceId()) return;

        foreach (RoomEntity entity in ReadyRooms)
        {
            RoomData room = entity.RoomData;
            // A built room refreshes its work posts. An unbuilt one is redrawn if its star lock
            // shows and the need is now met; losing stars brings no lock back here, since a room
            // without a visible lock is passed by.
            if (room.IsBuilt) RefreshPropertyPos(room, entity);
            else if (entity.lockstar.Active && !LacksStars(room.RoomConfig())) InitRoomState(room, entity);
        }

        // These steps aren't tied to a single room, so they run once after the loop.
        PlaceManager.UpdateFurnitureRequire();
        BesideManager.UpdateFurnitureRequire();
        RefreshAllBesideState();
        _companyModel.AddGradeByRegion();
    }

    private void OnBuildRoomStart(BuildRoomStartEvent start)
    {
        int roomId = start.roomId;
        CommonRefreshRoomState(start.roomName);
        if (roomId != SecondOffice) return;

        // The event object is shared, so its id must be set before it is emitted.
        EventCollection.NPCAnimaEvent.eventId = FirstVisitorEvent;
        EventEmitter.Emit(EventCollection.NPCAnimaEvent);
    }

    private void OnBuildRoomEnd(BuildRoomEndEvent end)
    {
        if (RoomController.GetRoomEntity(end.roomName) is not { } entity) return;

        RoomData room = entity.RoomData;
        entity.ActiveEftAutoHide(SiteEffects.Finish, SiteEffects.FinishSeconds);
        // Works once the room counts as built, since InitFurs returns at once for an unbuilt one.
        InitFurs(room, entity);
        // Each piece counts with its full power, where a purchase passes the difference from the
        // level before: 30 adds 30 to the supply, -20 goes to ReducePower as -20, and 0 does
        // nothing.
        foreach (tFurniture row in RoomController.BoughtFurniture(room)) CountPower(row.power_consume, row.power_consume);

        entity.SetEftStateByName(SiteEffects.Work, false);
        CommonRefreshRoomState(room.RoomName);
        // Finishing a room can unlock others, so the unbuilt ones that name it as their
        // unlock_room are redrawn.
        foreach (RoomEntity next in ReadyRooms.Where(next => next.RoomData.RoomState == BuildState.Unbuilt))
        {
            if (next.RoomData.RoomConfig().unlock_room == room.RoomConfig().id) InitRoomState(next.RoomData, next);
        }

        if (room.RoomName == RoomModel.Toilet_102) SendFirstVisitors(room.RoomName);
    }

    private void OnPEDisplayCruitEvent(PEDisplayCruitEvent display)
    {
        foreach (RoomEntity entity in ReadyRooms)
        {
            RoomData room = entity.RoomData;
            // Rooms that are unbuilt or of another category keep their markers as they are.
            if (room.IsBuilt && RoomController.IsCategory(room, display.room_category)) RefreshPropertyPos(room, entity);
        }
    }

    private void OnPESettleToRoomEvent(PESettleToRoomEvent settle)
    {
        if (RoomController.GetRoomEntity(settle.roomName) is { } entity) RefreshPropertyPos(entity.RoomData, entity);
    }

    private void OnTaskFinishEvent()
    {
        // A finished task can lift a task lock, so the rooms that show one are redrawn and the
        // rest left alone.
        foreach (RoomEntity entity in ReadyRooms.Where(entity => entity.locktask.Active)) InitRoomState(entity.RoomData, entity);
        RefreshTaskAllBesideState();
    }
}
