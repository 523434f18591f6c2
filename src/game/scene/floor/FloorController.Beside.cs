/*
 * InitBeside makes one BesideEntity for each level in the region's storeList, and BindBeside wires
 * its markers once they are at hand. From then on RefreshBesideState redraws a building from its
 * shop's State and BuildTime, while the periodic steps walk _listBesideId to update it and to end
 * its countdown. Taps, sign buttons and jumps all come together in OnCommonClick, which opens the
 * build card or the shop's own screen. Two kinds of id are in use: most lookups take the type id,
 * but taps and jumps carry the level id and need GetBesideEntityByLvlId.
 */
namespace Wexo.Game;

// The buildings beside the tower: their set-up, their markers and taps on them.
public sealed partial class FloorController
{
    /// <summary>
    /// The tSurroundingType.type whose building stands under the scene's StaticScene node; every
    /// other type is looked up under Dynamic.
    /// </summary>
    private const int StaticBesideType = 1;

    /// <summary>The buildings of the scene, in the order they were made, as the per-frame and per-second steps walk them.</summary>
    private static readonly List<uint> _listBesideId = new(4);

    private static BesideModel _besideModel => GamePlayer.GetModel<BesideModel>();

    /// <summary>
    /// An id with no building in this scene is passed over, so events may name shops that stand by
    /// another tower.
    /// </summary>
    private static void WithBeside(uint besideId, Action<BesideEntity> action)
    {
        if (BesideManager.GetBesideEntity(besideId) is { } entity) action(entity);
    }

    /// <summary>
    /// Does nothing until InitBeside has finished. The work state of the manager's room is read
    /// once, so all the buildings of a pass get the same value.
    /// </summary>
    private static void LoopUpdateBeisde()
    {
        if (!BesideManager.IsInit) return;

        int workState = RoomController.GetWorkState(RoomModel.ManagerRoom_104);
        foreach (uint besideId in _listBesideId) BesideManager.GetBesideEntity(besideId)?.OnUpdate(workState);
    }

    /// <summary>
    /// Nothing that is called from this loop may add to or clear _listBesideId, because changing a
    /// list while it is walked throws.
    /// </summary>
    private static void BesideBuildingCheck()
    {
        foreach (uint besideId in _listBesideId) WithBeside(besideId, RefreshBesideBuildingInfo);
    }

    /// <summary>
    /// Works only while the building marker shows. CountDown gets BuildTime by reference, and its
    /// true result means that the site goes on. At the end the markers are hidden before
    /// NotifyBuildEnd, so the next check stops at the first line and does not report the same end
    /// twice.
    /// </summary>
    private static void RefreshBesideBuildingInfo(BesideEntity entity)
    {
        if (entity.Markers is not { building.Active: true } markers) return;

        BesideRoomData shop = entity.BesideRoomData;
        if (CountDown(ref shop.BuildTime, entity.tSurroundingType.buildTime, markers.tmp_building_time, markers.slider_building)) return;

        markers.building.Active = markers.works.Active = false;
        _besideModel.NotifyBuildEnd(shop.Id);
    }

    /// <summary>
    /// Goes by the signs that are showing, not by the shop's data: the tobuild sign makes the card
    /// a buildable one, the lock makes it a locked one, and with neither there is only a tip. The
    /// signs must therefore be up to date before a tap gets here.
    /// </summary>
    private static void OpenNewBeside(BesideEntity entity, bool isTaskJump)
    {
        bool canBuild = entity.Markers is { tobuild.Active: true };
        if (!canBuild && entity.Markers is not { ObjLock.Active: true })
        {
            Tips.ShowTips(SceneTexts.RoomLocked);
            return;
        }

        if (canBuild && isTaskJump)
        {
            EventCollection.DisplayViewWeakHandEvent.viewId = (uint)eVIEW_ID.eVIEW_ID_NEWBESIDE_VIEW;
            EventEmitter.Emit(EventCollection.DisplayViewWeakHandEvent);
        }

        var open = EventCollection.OpenNewBesideBuildEvent;
        open.lvlId = entity.tSurroundingLevel.id;
        open.newRoomType = canBuild ? NewRoomController.Buildable : NewRoomController.StarLocked;
        EventEmitter.Emit(open);
    }

    private void ListenToBesideEvents()
    {
        EventEmitter.Register<RefreshBesideEntityEvent>(OnRefreshBesideEntityEvent);
        EventEmitter.Register<SelectBesideFurEvent>(OnSelectBesideFurEvent);
        EventEmitter.Register<BuyBesideFurEvent>(OnBuyBesideFurEvent);
        EventEmitter.Register<PESettleToBesideEvent>(settle => WithBeside(settle.besideId, OnPESettleToBeside));
        EventEmitter.Register<RefreshBesideCashTipsEvent>(OnRefreshBesideCashTipsEvent);
        EventEmitter.Register<CreateBesideCashAniEvent>(OnCreateBesideCashAniEvent);
        EventEmitter.Register<JumpToBeside>(OnJumpToBeside);
    }

    private static void OnRefreshBesideCashTipsEvent(RefreshBesideCashTipsEvent refresh) =>
        WithBeside(refresh.besideId, RefreshBesideCashTips);

    private static void OnCreateBesideCashAniEvent(CreateBesideCashAniEvent tip) => WithBeside(tip.besideId, FlyTip);

    /// <summary>
    /// The order matters. The entities come first, because InitBesideScore tells the shops of this
    /// scene from the others by looking them up. IsInit is set only then, which holds back the
    /// per-frame update and the countdown in RefreshBesideState until everything stands.
    /// CreateAllPEEvent goes last, so its listeners find every building registered.
    /// </summary>
    private void InitBeside()
    {
        if (BesideManager.IsInit) return;

        _listBesideId.Clear();
        foreach (uint lvlId in Table<tRoomList>.At(_regionIndex)!.storeList) InitBesideGo(Table<tSurroundingLevel>.Get(lvlId));
        InitBesideScore();
        BesideManager.IsInit = true;
        EventEmitter.Emit(EventCollection.CreateAllPEEvent);
    }

    private void InitBesideGo(tSurroundingLevel level)
    {
        var type = Table<tSurroundingType>.Get(level.type);
        string part = type.type == StaticBesideType ? "StaticScene" : "Dynamic";
        // A building whose node the scene lacks gets no entity and no place in _listBesideId; if
        // its shop is open, InitBesideScore still counts it.
        if (SceneLoader.Root.Find($"{part}/Beside/Beside{type.id}") is not { } node) return;

        BesideRoomData shop = _besideModel.GetBesideRoomData(type.id);
        // The shop's data is completed before InitEntity, whose callback draws from it. The staff
        // list is only ever lengthened: with a stuffAmount of 3 and one id stored, two zeros are
        // added, and a longer list stays as it is.
        RecuclateFur(shop, level);
        while (shop.ListPEId.Count < level.stuffAmount) shop.ListPEId.Add(0);

        var entity = new BesideEntity();
        entity.InitConfigData(shop, level, type);
        BesideManager.AddEntity(type.id, entity);
        entity.InitEntity(node, _curSceneName, markers => BindBeside(entity, markers));
        _besideModel.UpdateBesideRentInfo(entity);
        InitBesideFur(entity, isNewBuild: false);
        _listBesideId.Add(type.id);
    }

    /// <summary>
    /// Must run once for each set of markers, since the handlers are added and a second run would
    /// handle each tap twice. The room box carries the level id and the award button the type id,
    /// and their handlers rely on that difference. RefreshBesideState comes last because it fills
    /// the posts that are added just before it.
    /// </summary>
    private void BindBeside(BesideEntity entity, BesideMarkers markers)
    {
        (tSurroundingType type, tSurroundingLevel level) = (entity.tSurroundingType, entity.tSurroundingLevel);
        (markers.roombox.ObjectId, markers.roombox.SecondId, markers.btnaward.SecondId) = (RoomObjectId, level.id, type.id);
        markers.roombox.onMouseDown += ClickBesideDown;
        markers.roombox.onMouseUp += ClickBesideUp;
        markers.btnaward.onMouseDown += BesideAwardClickDown;
        markers.btnaward.onMouseUp += BesideAwardClickUp;
        markers.text.Text = LanguageUtility.ToWords(type.name);
        markers.BtnToBuild.OnPress(() => OnCommonClick(entity, BesideController.NoSlot));
        markers.BtnStar.OnPress(() => OnCommonClick(entity, BesideController.NoSlot));
        markers.btn_building_fast.OnPress(
            () =>
            {
                EventCollection.OpenFastBuildEvent.id = type.id;
                EventEmitter.Emit(EventCollection.OpenFastBuildEvent);
            },
            Sounds.None);
        markers.ListPropertyWorkPos.AddRange(AddPostMarkers(markers.PropertyWorkPos, entity.TransPE, level.stuffAmount, type.jump));
        (markers.ObjCashFlyItem.Active, markers.ObjIncome.Alpha) = (false, 0);
        RefreshBesideCashTips(entity);
        RefreshBesideState(entity);
    }

    /// <summary>
    /// Furniture is put in only when the event says Built, and then as a new build, so that its
    /// score and experience count at once. The state is read before the refresh, so the choice
    /// rests on the event as it arrived.
    /// </summary>
    private void OnRefreshBesideEntityEvent(RefreshBesideEntityEvent refresh)
    {
        if (BesideManager.GetBesideEntity(refresh.id) is not { } entity) return;

        bool hasOpened = refresh.state == BuildState.Built;
        RefreshBesideState(entity);
        if (hasOpened) InitBesideFur(entity, isNewBuild: true);
    }

    private void OnPESettleToBeside(BesideEntity entity)
    {
        RefreshPEPos(entity);
        _besideModel.UpdateBesideRentInfo(entity);
    }

    /// <summary>After a star, which can lift a lock.</summary>
    /// <summary>After a task, which can lift a lock; it can also bring the staff posts of the shops that are open already.</summary>
    private void RefreshTaskAllBesideState() => RefreshAllBesideState();

    /// <summary>
    /// A site under construction is left out: neither a star nor a task changes what it shows, and
    /// its countdown has its own check.
    /// </summary>
    private void RefreshAllBesideState()
    {
        foreach (BesideEntity entity in BesideManager.DicEntity.Values)
        {
            if (entity.BesideRoomData.State != BuildState.Building) RefreshBesideState(entity);
        }
    }

    /// <summary>
    /// Hides all the signs first, then shows those of a single state, so no sign is left over from
    /// the state before. The old mask stays until the shop is open. A shop that is neither open nor
    /// unbuilt and has a BuildTime of 0 shows the mask alone.
    /// </summary>
    private void RefreshBesideState(BesideEntity entity)
    {
        if (entity.Markers is not { } markers) return;

        BesideRoomData shop = entity.BesideRoomData;
        markers.HideAllUI();
        markers.oldMask.Active = !shop.IsOpen;
        if (shop.IsOpen)
        {
            RefreshPEPos(entity);
        }
        else if (shop.State == BuildState.Unbuilt)
        {
            ShowUnbuilt(entity, markers);
        }
        else if (shop.BuildTime != 0)
        {
            markers.building.Active = markers.works.Active = true;
            entity.SetEftStateByName(SiteEffects.Work, true);

            // One that is overdue at set-up is left to the next second's check, so that it is furnished and scored only once.
            if (shop.BuildTime > DateTimeExtensions.NowSeconds() && BesideManager.IsInit) RefreshBesideBuildingInfo(entity);
        }
    }

    /// <summary>
    /// The region is tested before the stars, so a shop that lacks both names only the region. With
    /// an unlockSence of 2 in region 1, for example, the region lock shows however many stars there
    /// are.
    /// </summary>
    private void ShowUnbuilt(BesideEntity entity, BesideMarkers markers)
    {
        tSurroundingType type = entity.tSurroundingType;
        if (Table<tRegion>.At(_regionIndex)!.id < type.unlockSence)
        {
            markers.ShowLock(BesideTexts.NeedsRegion, LanguageUtility.ToWords(Table<tRegion>.Get((uint)type.unlockSence).name));
        }
        else if (BagController.GetStarNum() < type.unlockLv)
        {
            markers.ShowLock(BesideTexts.NeedsLevel, LanguageUtility.ToWords(Table<tPropertyLv>.Get((uint)type.unlockLv).lv_name));
        }
        else
        {
            markers.tobuild.Active = entity.BesideRoomData.BuildTime == 0;
        }
    }

    /// <summary>
    /// The posts stay hidden as a group until the manager's task is finished, yet each is still set
    /// from the staff list. They appear at the next refresh after that task, which
    /// RefreshTaskAllBesideState brings.
    /// </summary>
    private void RefreshPEPos(BesideEntity entity)
    {
        if (entity.Markers is not { } markers) return;

        markers.PropertyWorkPos.Active = _taskModel.IsFinishTask(_managerOpenLvl);
        ShowPosts(markers.ListPropertyWorkPos, entity.BesideRoomData.ListPEId);
    }

    private static void ClickBesideDown(WorldEventAdaptor box) => SceneTap.Press();

    private void ClickBesideUp(WorldEventAdaptor box)
    {
        if (box.ObjectId == RoomObjectId && SceneTap.IsTap()) ClickBesideUp(box.SecondId);
    }

    /// <summary>
    /// A tap on an unbuilt shop's box does nothing; only its build and star buttons lead on from
    /// there.
    /// </summary>
    private void ClickBesideUp(uint lvlId)
    {
        if (BesideManager.GetBesideEntityByLvlId(lvlId) is { BesideRoomData.State: not BuildState.Unbuilt } entity)
        {
            OnCommonClick(entity, BesideController.NoSlot);
        }
    }

    private void OnJumpToBeside(JumpToBeside jump)
    {
        if (BesideManager.GetBesideEntityByLvlId(jump.besideLvlId) is not { } entity) return;

        // The street goes with the floor in view, but the shops stay by the ground floor.
        JumpToFloor(1);
        OnCommonClick(entity, jump.besideFurIndex);
    }

    /// <summary>
    /// A shop under construction only gets the camera. For an open one, the slot and the level id
    /// are set before OpenSystem so that the screen can read them, and NoSlot leaves the slot
    /// chosen earlier.
    /// </summary>
    private void OnCommonClick(BesideEntity entity, int furIndex)
    {
        NotifyZoomRoom(entity.Root!.Position);
        (bool isTaskJump, TaskInfo.TaskJump) = (TaskInfo.TaskJump, false);
        if (entity.BesideRoomData.State == BuildState.Unbuilt) OpenNewBeside(entity, isTaskJump);
        if (!entity.BesideRoomData.IsOpen || ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Beside)) return;

        if (furIndex != BesideController.NoSlot) BesideController.selectBesideFurIndex = furIndex;
        BesideController.SelectBesideLvlId = entity.tSurroundingLevel.id;
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_Beside);
    }
}
