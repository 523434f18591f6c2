namespace Wexo.Game;

// The list of a room's furniture slots and staff seats.
public sealed partial class RoomInfoController
{
    private const uint FirstOfficeId = 102102;
    private const uint LastSlotGuideId = 1007;
    private const float MaxListHeight = 232;
    private const float TopBarHeight = 160;

    // How long a ghost that is still being loaded is waited for, to frame all that it draws.
    private const int GhostWaitTicks = 100;

    private const float SlotWaitSeconds = 0.02f;

    /// <summary>Waits for a panel that had never been made, to select the slot that was asked for meanwhile.</summary>
    private long _viewTickInfo;

    /// <summary>Waits for the ghost of the chosen slot, to frame it whole once it shows.</summary>
    private long _framingTick;

    private RoomFurItem Selected => Panel.ListFurItem[Panel.SelectFurIndex];

    private void CreateDisplayFurItem()
    {
        tRoomType type = Room.RoomConfig();
        Panel.ListFurItem.Clear();
        foreach (FloorSlot slot in type.floor_list.Select(FloorSlot.Of)) GetNewItem(slot.Category, slot.Index, isFur: true);
        if (type.propertystaff_list is not { } staff || RoomController.IsManagerRoom(Room)) return;

        for (uint seat = 0; seat < staff.Length; seat++)
        {
            uint row = (uint)type.propertystaff_seat[seat];
            GetNewItem((uint)staff[seat][0], seat, isFur: false).SeatFurInfo = (FloorSlot.Of(type.floor_list[row]).Category, row);
        }
    }

    private RoomFurItem GetNewItem(uint category, uint index, bool isFur)
    {
        RoomFurItem item = Panel.ListFurItem.Add();
        (item.CategoryId, item.Index, item.IsFur, item.UID) = (category, index, isFur, Panel.ListFurItem.Count - 1);
        item.Root.Name = $"Item{item.UID + 1}";
        item.BtnClick.OnClick(() => OnItemClick(item.UID));
        return item;
    }

    private void DisplayItem()
    {
        if (!IsSlot(Panel.SelectFurIndex)) Panel.SelectFurIndex = 0;
        foreach (RoomFurItem item in Panel.ListFurItem) RefreshItemUI(item);
        bool leadsToDesks = IsFuyBuyHandTip() && Panel.ListFurItem[0].Lvl > 0;
        CommonSetFurSelect();
        ScrollToSelected();
        CommonSetFurInfoData();

        if (!IsFuyBuyHandTip()) return;
        if (leadsToDesks) CommonSetHandPos();
        else SetHandPos(Panel.BtnBuy.Node);
        PointAtAddCompany();
    }

    /// <summary>Fits the list to its entries, up to two rows, and scrolls the selected one towards the top.</summary>
    private void ScrollToSelected()
    {
        ScrollView list = Panel.ScrollRect;
        LayoutRule.RebuildNow(Panel.RTScrollContent);
        Panel.RTScroll.Rect.Height = Math.Min(list.Content.Height, MaxListHeight);
        float depth = Panel.ListFurItem[0].Root.Rect.At.Y - Selected.Root.Rect.At.Y;
        list.Velocity = Vector2.Zero;
        list.Content.At = new Vector2(0, Math.Clamp(depth, 0, list.Content.Height - Panel.RTScroll.Rect.Height));
    }

    private void RefreshItemUI(RoomFurItem item)
    {
        item.Lvl = item.IsFur
            ? RoomController.GetFurnitureData(Room, item.CategoryId, item.Index).Lvl
            : RoomController.GetPersonDataByFurIndex(Room, item.SeatFurInfo.Category, item.SeatFurInfo.Row)?.Lvl ?? 0;
        (item.ConfigId, string icon, string? lockIcon) = item.IsFur ? FurnitureLook(item) : StaffLook(item);
        item.Show(Panel, icon, lockIcon);
    }

    private static (uint Id, string Icon, string? LockIcon) FurnitureLook(RoomFurItem item)
    {
        tFurniture row = RoomController.GetFurConfigByCateAndLvl(item.CategoryId, Math.Max(item.Lvl, 1))
            ?? throw new KeyNotFoundException($"Furniture {item.CategoryId} has no level {item.Lvl}");
        return (row.id, row.icon, Table<tFurnitureType>.FindItemByID(item.CategoryId)?.object_lock);
    }

    private static (uint Id, string Icon, string? LockIcon) StaffLook(RoomFurItem item)
    {
        tPropertyStaff row = RoomController.GetStaffConfigByCateAndLvl(item.CategoryId, Math.Max(item.Lvl, 1));
        return (row.id, row.icon, Table<tPropertyStaffType>.FindItemByID(item.CategoryId)?.object_lock);
    }

    private void CommonSetFurSelect()
    {
        foreach (RoomFurItem item in Panel.ListFurItem) item.SetSelected(item.UID == Panel.SelectFurIndex);
    }

    private bool IsSlot(int uid) => uid >= 0 && uid < Panel.ListFurItem.Count;

    private void OnItemClick(int uid)
    {
        if (!IsPanelShown || Panel.IsBuyFur || uid == Panel.SelectFurIndex || !IsSlot(uid)) return;

        Panel.SelectFurIndex = uid;
        CommonSetFurSelect();
        CommonSetFurInfoData();
        AimHandAtSelection();
    }

    /// <summary>A hand that is showing moves to Buy for the selected piece, or back to the desk still to buy when Buy is not offered.</summary>
    private void AimHandAtSelection()
    {
        if (!Panel.RTHand.Active) return;
        if (Panel.BtnBuy.Node.Active) SetHandPos(Panel.BtnBuy.Node);
        else CommonSetHandPos();
    }

    /// <summary>
    /// Another feature picks a piece. The piece the panel already shows is picked again too: the hand then moves to it, as it
    /// would for any other piece, rather than staying on a desk elsewhere.
    /// </summary>
    private void SelectFromOutside(int index)
    {
        if (index == Panel.SelectFurIndex && IsPanelShown && !Panel.IsBuyFur) AimHandAtSelection();
        else OnItemClick(index);
    }

    private void ChangeSelectIndex(ChangeFurIndexEvent change)
    {
        int index = change.index;
        if (HoldSlotBehindLeaseCard(index)) return;

        if (_uIRoomInfoView.Loaded is not null)
        {
            SelectFromOutside(index);
            return;
        }

        _viewTickInfo = TimerMgr.StartTimeTick(0, WaitForPanel, WaitForPanel, null, int.MaxValue, SlotWaitSeconds).TickId;

        void WaitForPanel(TickInfoBase tick)
        {
            if (!IsPanelShown) return;

            SelectFromOutside(index);
            TimerMgr.CancelTicker(tick.TickId);
            if (_viewTickInfo == tick.TickId) _viewTickInfo = 0;
        }
    }

    private void CommonSetFurInfoData()
    {
        EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        if (Selected.IsFur)
        {
            PreviewInScene(Selected);
            DisplayFurInfo(Selected);
        }
        else
        {
            DisplayStaffInfo(Table<tPropertyStaff>.Get(Selected.ConfigId));
        }

        Panel.ListFurItem[Room.RoomConfig().floor_list.Length - 1].Root.Active = !IsLastSlotHeldBack();
    }

    private void PreviewInScene(RoomFurItem item)
    {
        SelectCurFurEvent preview = EventCollection.selectCurFurEvent;
        preview.roomName = Room.RoomName;
        preview.category = (int)item.CategoryId;
        preview.index = (int)item.Index;
        preview.furprefabName = $"{item.CategoryId}_{Math.Max(item.Lvl, 1)}";
        EventEmitter.Emit(preview);

        TimerMgr.CancelTicker(_framingTick);
        _framingTick = 0;
        RoomEntity? entity = RoomController.GetRoomEntity(Room.RoomName);
        if (entity?.furnitureTrans?.Find($"{item.CategoryId}_{item.Index}") is not { } spot) return;

        LayoutRule.RebuildNow(Panel.Content);
        Rect room = entity.roombox.Node.Get<HitBox>()?.Bounds ?? Rect.Around(spot.Position.XY(), Vector2.Zero);
        if (FrameOn(spot, room)) return;

        // A ghost still on its way: the piece is framed by its place meanwhile, and by all that it draws once it shows.
        int chosen = Panel.SelectFurIndex;
        _framingTick = TimerMgr.StartTimeTick(0, null, WaitForGhost, null, GhostWaitTicks, SlotWaitSeconds).TickId;

        void WaitForGhost(TickInfoBase tick)
        {
            if (IsPanelShown && Panel.SelectFurIndex == chosen && spot.IsAlive() && !FrameOn(spot, room)) return;

            TimerMgr.CancelTicker(tick.TickId);
            if (_framingTick == tick.TickId) _framingTick = 0;
        }
    }

    /// <summary>
    /// Moves the camera to show a slot's piece, or its ghost, in the open ground that the panel and the main screen's parts leave:
    /// whole where it shows, by its place where it has not shown yet. Whether it was framed whole.
    /// </summary>
    private bool FrameOn(Node spot, Rect room)
    {
        Rect? drawn = Drawn(spot);
        Rect piece = drawn ?? Rect.Around(spot.Position.XY(), Vector2.Zero);
        Vector2 screen = new(Display.Width, Display.Height);
        Rect between = Rect.Between(new Vector2(0, Panel.Content.Rect.Height), new Vector2(screen.X, screen.Y - TopBarHeight));
        Rect above = Rect.Between(new Vector2(0, Panel.Content.Rect.Height + FixedPart.Gap), screen);
        Vector2 camera = Framed(FixedPart.OpenGround(above));

        // The columns beside the edges are kept clear of only where the piece then stands, which the top and the foot of the open
        // ground keep at the same height.
        float low = ((piece.Y - camera.Y) / WorldPerPixel) + (screen.Y / 2), high = low + (piece.Height / WorldPerPixel);
        MoveCameraTo(new Vector3(Framed(FixedPart.OpenGround(above, low, high)), spot.Position.Z));
        return drawn is not null;

        Vector2 Framed(Rect open)
        {
            Vector2 middle = FramedOnFree(piece, room, HalfInWorld(open), Vector2.Max(HalfInWorld(open), HalfInWorld(between)));
            return middle - ((open.Centre - (screen / 2)) * WorldPerPixel);
        }
    }

    /// <summary>
    /// Where the middle of the open ground goes to show a piece: as near the piece as keeps the whole room in view, clear of the
    /// main screen's parts where it fits among them, or, for a room larger than the view, as near as keeps the view inside the room;
    /// and then all that the piece draws clear of them, as near as that takes, even at a room's front corner where the room is
    /// wider than the ground left open.
    /// </summary>
    private static Vector2 FramedOnFree(Rect piece, Rect room, Vector2 halfClear, Vector2 halfFree)
    {
        Vector2 half = Vector2.Clamp(room.Size / 2, halfClear, halfFree);
        Vector2 nearLow = room.Min + half, nearHigh = room.Max - half;
        Vector2 framed = Vector2.Clamp(piece.Centre, Vector2.Min(nearLow, nearHigh), Vector2.Max(nearLow, nearHigh));
        Vector2 wholeLow = piece.Max - halfClear, wholeHigh = piece.Min + halfClear;
        return Vector2.Clamp(framed, Vector2.Min(wholeLow, wholeHigh), Vector2.Max(wholeLow, wholeHigh));
    }

    /// <summary>What a slot's piece or ghost draws in the world, shadow and all; null while it has none that shows.</summary>
    private static Rect? Drawn(Node spot)
    {
        if (spot.Children.Count == 0 || FurnitureSlots.ModelOf(spot.Children[0]) is not { ActiveInScene: true } model) return null;

        Rect? drawn = null;
        foreach (WorldSprite sprite in model.FindAllBelow<WorldSprite>())
        {
            if (sprite.Node.ActiveInScene && sprite.Enabled && sprite.Sprite is not null) drawn = drawn?.Union(sprite.WorldBounds) ?? sprite.WorldBounds;
        }

        return drawn;
    }

    private static float WorldPerPixel => (Camera.Main?.Node.Get<Camera2DFollow>()?.SIZEMIN ?? 0) * 2 / Display.Height;

    private static Vector2 HalfInWorld(Rect onScreen) => onScreen.Size / 2 * WorldPerPixel;

    /// <summary>The first office keeps its last slot for the tutorial to introduce.</summary>
    private bool IsLastSlotHeldBack()
    {
        var guide = GamePlayer.GetModel<GuideModel>();
        return Room.RoomConfig().id == FirstOfficeId && Room.CompanyId == 0
            && !guide.IsRunning(LastSlotGuideId) && !guide.IsFinished(LastSlotGuideId);
    }
}
