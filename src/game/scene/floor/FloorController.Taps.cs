/*
 * Answers input on rooms by opening a system, showing a tip or running a repair. World taps and
 * guide input meet in the ClickRoomUp that takes a room id; from there, as from a jump,
 * OnCommonClick selects the room and picks the window by its build state. Marker events carry a
 * room name and go through WithRoom to the repair methods. A held repair lives in the entity's
 * IsManualRep, the shared IsFreezeManualCamera and the slider, and advances only while
 * LoopUpdateManualFixRoomLogic is called.
 */
namespace Wexo.Game;

// Taps on rooms and their markers, by the player or on the guide's behalf, and repairs by hand.
public sealed partial class FloorController
{
    private const float HeldMarkerScale = 1.3f;

    /// <summary>Repairs are made by holding the marker, which then takes <see cref="_totalManualTimer"/> seconds.</summary>
    private bool _isFixManualCondition;
    /// <summary>
    /// Must be above zero before a hold starts, as every step of the slider divides by it.
    /// </summary>
    private float _totalManualTimer;

    /// <summary>
    /// Drops the action silently when the name has no entity or the entity is not ready, so
    /// handlers passed here need no such check.
    /// </summary>
    private static void WithRoom(string roomName, Action<RoomEntity> action)
    {
        if (RoomController.GetRoomEntity(roomName) is { IsReady: true } entity) action(entity);
    }

    /// <summary>
    /// The entity's markers decide: an active tobuildTrans means buildable, lockstar alone means
    /// locked by stars, and with neither there is only a tip.
    /// </summary>
    private static void OpenNewRoom(RoomEntity entity, bool isTaskJump)
    {
        bool canBuild = entity.tobuildTrans.Active;
        if (!canBuild && !entity.lockstar.Active)
        {
            Tips.ShowTips(SceneTexts.RoomLocked);
            return;
        }

        // Leaves before newRoomType is touched, so a window already open keeps the type it was
        // opened with.
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_NewRoom)) return;

        if (canBuild && isTaskJump) HostController.RequestHand(eVIEW_ID.eVIEW_ID_NEW_ROOM_VIEW);

        // The type travels in a static field, so it has to be set before the system opens.
        NewRoomController.newRoomType = canBuild ? NewRoomController.Buildable : NewRoomController.StarLocked;
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_NewRoom);
    }

    private static void FixRoomMouseUp(RoomEntity entity)
    {
        // The slider shows that a hold began, so the release after a plain tap repair changes
        // nothing. Progress and slider stay as they are.
        if (entity.SliderRep.Node.Active) HoldMarker(entity, false);
    }

    private static void HoldMarker(RoomEntity entity, bool isHeld)
    {
        // The first flag lets the update loop advance this room; the second makes ClickRoomUp
        // ignore world taps during the hold. Both must change together.
        entity.IsManualRep = IsFreezeManualCamera = isHeld;
        entity.FixWaiting.LocalScale = new Vector3(isHeld ? HeldMarkerScale : 1);
    }

    private void ListenToTapEvents()
    {
        EventEmitter.Register<GuideInputEvent>(GuideClickRoomEvent);
        EventEmitter.Register<JumpToRoomEvent>(jump => JumpToRoom(jump.roomid));
        EventEmitter.Register<CompanyLvUpClickEvent>(OnCompanyUpClick);
        EventEmitter.Register<CrownLvUpClickEvent>(OnCompanyCrownUpClick);
        EventEmitter.Register<RoomFixClickDownEvent>(OnFixRoomDown);
        EventEmitter.Register<RoomFixClickUpEvent>(OnFixRoomUp);
        EventEmitter.Register<RoomFixClickEvent>(OnFixRoomClick);
    }

    private void OnCompanyUpClick(CompanyLvUpClickEvent click) => CompanyUpClick(click.roomName);

    private void OnCompanyCrownUpClick(CrownLvUpClickEvent click) => CompanyCrownClick(click.roomName);

    private void OnFixRoomDown(RoomFixClickDownEvent click) => WithRoom(click.roomName, FixRoomMouseDown);

    private void OnFixRoomUp(RoomFixClickUpEvent click) => WithRoom(click.roomName, FixRoomMouseUp);

    /// <summary>
    /// A whole click is a press and a release in one call. Where holding is required, the hold ends
    /// before the loop can advance it.
    /// </summary>
    private void OnFixRoomClick(RoomFixClickEvent click) => WithRoom(click.roomName, entity =>
    {
        FixRoomMouseDown(entity);
        FixRoomMouseUp(entity);
    });

    private static void ClickRoomDown(WorldEventAdaptor box) => SceneTap.Press();

    private void ClickRoomUp(WorldEventAdaptor box)
    {
        if (!IsFreezeManualCamera && box.ObjectId == RoomObjectId && SceneTap.IsTap()) ClickRoomUp(box.SecondId, forceClick: false);
    }

    /// <summary>
    /// Unbuilt rooms stop here without a word; a jump skips this check and can still bring them to
    /// OpenNewRoom. forceClick matters only for rooms neither unbuilt nor built, which open fast
    /// build when it is set.
    /// </summary>
    private void ClickRoomUp(uint roomId, bool forceClick)
    {
        if (EntityOfType(roomId) is not { } entity) Tips.ShowTips(CommonTexts.NoSuchRoom);
        else if (entity.RoomData.RoomState != BuildState.Unbuilt) OnCommonClick(entity, forceClick);
    }

    /// <summary>
    /// The guide's release skips the checks for a real tap and for a frozen camera, and always
    /// forces the click.
    /// </summary>
    private void GuideClickRoomEvent(GuideInputEvent input)
    {
        if (input.IsDown) SceneTap.Begin();
        else if (input.IsUp) ClickRoomUp(input.roomId, forceClick: true);
    }

    /// <summary>
    /// The floor changes first, then the room is handled as if tapped, without force: a room still
    /// under way is selected but opens nothing.
    /// </summary>
    private void JumpToRoom(uint roomId)
    {
        if (EntityOfType(roomId) is not { } entity) return;

        JumpToFloor(entity.RoomData.RoomConfig().floor_belong);
        OnCommonClick(entity, forceClick: false);
    }

    private static void JumpToFloor(int floor)
    {
        if (FloorModel.FloorTotal <= 1) return;

        // A glide would have the change of floor refused, and the jump replaces it anyway.
        IsCameraMove = false;
        EventCollection.ChangeFloorEvent.directFloorNum = floor;
        EventEmitter.Emit(EventCollection.ChangeFloorEvent);
    }

    /// <summary>
    /// Selection is set before any window opens. TaskInfo.TaskJump is read and cleared in one step
    /// whatever the room's state, so it serves one click only; an entity that is not ready returns
    /// earlier and leaves it set.
    /// </summary>
    private void OnCommonClick(RoomEntity entity, bool forceClick)
    {
        if (!entity.IsReady) return;

        RoomData room = entity.RoomData;
        NotifyZoomRoom(entity.RoomTrans.Position);
        _floorModel.SetCurSelectRoomName(room.RoomName);

        (bool isTaskJump, TaskInfo.TaskJump) = (TaskInfo.TaskJump, false);
        int page = entity.contractFullTrans.Active ? RoomInfoController.ReContractPage : RoomInfoController.RoomPage;
        if (room.IsBuilt) OpenUnlessOpen(SystemEntry.SystemEntry_RoomInfo, page);
        else if (room.RoomState == BuildState.Unbuilt) OpenNewRoom(entity, isTaskJump);
        else if (forceClick) OpenFastBuild(room.RoomName);
    }

    private void OpenFastBuild(string roomName)
    {
        _floorModel.SetCurSelectRoomName(roomName);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_NewRoom, NewRoomController.FastBuild);
    }

    private void CompanyUpClick(string roomName)
    {
        // A company id of 0 means there is none to raise, so nothing is emitted.
        if (_roomModel.GetRoomData(roomName) is not { CompanyId: not 0 } room) return;

        (EventCollection.companyUpEvent.roomName, EventCollection.companyUpEvent.id) = (roomName, room.CompanyId);
        EventEmitter.Emit(EventCollection.companyUpEvent);
    }

    private void CompanyCrownClick(string roomName)
    {
        if (_roomModel.GetRoomData(roomName) is not { } room) return;

        (RoomInfoController.crownRoomName, RoomInfoController.crownComanyId) = (roomName, room.CompanyId);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_RoomInfo, RoomInfoController.CrownPage);
    }

    private void FixRoomMouseDown(RoomEntity entity)
    {
        if (!_isFixManualCondition)
        {
            FixRoomClick(entity);
            return;
        }

        // Only a breakdown still waiting can be held; one already in service is left alone.
        if (RoomController.GetFixingBrokenState(entity.RoomData.RoomName) != FixingState.Waiting) return;

        entity.SliderRep.Node.Active = true;
        // Takes up the share already done: released at 0.4, the next hold starts at 0.4.
        entity.SliderRep.Value = entity.RoomData.ManualFixTimer;
        HoldMarker(entity, true);
    }

    /// <summary>The player can mend only the guided breakdowns; for any other the tap says what the staff are doing.</summary>
    private void FixRoomClick(RoomEntity entity)
    {
        RoomData room = entity.RoomData;
        if (room.BrokenId == 0 || RoomController.GetFixingBrokenState(room.RoomName) == FixingState.InService) return;

        // Zero seconds means this breakdown is not a guided one.
        uint seconds = _floorModel.TakeGuidedServiceTime(room.IsDirty, room.RoomName);
        if (seconds == 0)
        {
            PersonManager.CheckPEExcuteEntity((int)(room.IsDirty ? EnumDefine.EPEJobType.Cleaner : EnumDefine.EPEJobType.Fixer));
            return;
        }

        // Set before the refresh goes out, so listeners find the room in service and another tap
        // returns at the check above.
        RoomController.SetFixingBroken(room.RoomName, FixingState.InService);
        EventCollection.roomStateRefresh.UpdateData(fromBroken: false, room.RoomName, brokenId: 0);
        EventEmitter.Emit(EventCollection.roomStateRefresh);
        entity.ActiveRepairManul(seconds);
    }

    /// <summary>
    /// Meant to run once a frame, since each call adds a full Clock.Delta.
    /// </summary>
    private void LoopUpdateManualFixRoomLogic()
    {
        foreach (string roomName in _listRoomName)
        {
            var entity = RoomController.GetRoomEntity(roomName);
            if (entity is { IsReady: true, IsManualRep: true }) RefreshManualFixInfo(entity);
        }
    }

    private void RefreshManualFixInfo(RoomEntity entity)
    {
        // A redraw hides the slider, after which the release of the marker would go unnoticed.
        if (!entity.SliderRep.Node.Active)
        {
            HoldMarker(entity, false);
            return;
        }

        // The slider runs from 0 to 1: with 4 seconds in total and frames of 0.02, each adds
        // 0.005, so 200 frames fill it.
        entity.SliderRep.Value += Clock.Delta / _totalManualTimer;
        entity.RoomData.ManualFixTimer = entity.SliderRep.Value;
        if (entity.SliderRep.Value < 1) return;

        HoldMarker(entity, false);
        // With the slider hidden, the player's later release finds no hold to end.
        entity.SliderRep.Node.Active = false;
        _floorModel.FixBrokenRoomComplete(entity.RoomData.RoomName);
    }
}
