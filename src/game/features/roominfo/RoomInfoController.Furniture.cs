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

    private void ChangeSelectIndex(ChangeFurIndexEvent change)
    {
        int index = change.index;
        if (_uIRoomInfoView.Loaded is not null)
        {
            OnItemClick(index);
            return;
        }

        _viewTickInfo = TimerMgr.StartTimeTick(0, WaitForPanel, WaitForPanel, null, int.MaxValue, SlotWaitSeconds).TickId;

        void WaitForPanel(TickInfoBase tick)
        {
            if (!IsPanelShown) return;

            OnItemClick(index);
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
        FramedPiece.Drop();
        RoomEntity? entity = RoomController.GetRoomEntity(Room.RoomName);
        if (entity?.furnitureTrans?.Find($"{item.CategoryId}_{item.Index}") is not { } spot) return;

        LayoutRule.RebuildNow(Panel.Content);
        HitBox? box = entity.roombox.Node.Get<HitBox>();
        Rect room = box?.Bounds ?? Rect.Around(spot.Position.XY(), Vector2.Zero);
        if (FrameOn(spot, room, box, entity.furnitureTrans)) return;

        // A ghost still on its way: the piece is framed by its place meanwhile, and by all that it draws once it shows.
        int chosen = Panel.SelectFurIndex;
        _framingTick = TimerMgr.StartTimeTick(0, null, WaitForGhost, null, GhostWaitTicks, SlotWaitSeconds).TickId;

        void WaitForGhost(TickInfoBase tick)
        {
            if (IsPanelShown && Panel.SelectFurIndex == chosen && spot.IsAlive() && !FrameOn(spot, room, box, entity.furnitureTrans)) return;

            TimerMgr.CancelTicker(tick.TickId);
            if (_framingTick == tick.TickId) _framingTick = 0;
        }
    }

    /// <summary>
    /// Moves the camera to show a slot's piece, or its ghost, in the open ground that the panel and the main screen's parts leave:
    /// whole where it shows, by its place where it has not shown yet, and with the room's other pieces clear of the side buttons
    /// where a place across does. Whether it was framed whole.
    /// </summary>
    private bool FrameOn(Node spot, Rect room, HitBox? box, Node? pieces)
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
        Rect open = FixedPart.OpenGround(above, low, high);
        Vector2 framed = Framed(open);
        framed.X = ClearOfTheSideParts(framed, piece, open, above, pieces, spot, screen);
        MoveCameraTo(new Vector3(framed, spot.Position.Z));
        FramedPiece.Frame(piece, box, Panel.Content);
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

    /// <summary>
    /// Where across to set the camera, as near <paramref name="camera"/> as it may, so that none of the room's other pieces shows cut by
    /// a part beside the screen's edges, as half under a side button, while the chosen piece stays whole in the open ground: each of
    /// them then stands clear of each part, a gap beside it, or wholly off the screen. Where no place does for all, the fewest are cut.
    /// What the panel covers of them and of the parts is left out.
    /// </summary>
    private static float ClearOfTheSideParts(Vector2 camera, Rect piece, Rect open, Rect above, Node? pieces, Node chosen, Vector2 screen)
    {
        float perPixel = WorldPerPixel;
        float low = piece.Right - ((open.Right - (screen.X / 2)) * perPixel), high = piece.X - ((open.X - (screen.X / 2)) * perPixel);
        if (pieces is null || perPixel <= 0 || low > high) return camera.X;

        List<Rect> others = [], parts = [];
        foreach (Node slot in pieces.ChildSpan)
        {
            if (slot != chosen && Drawn(slot) is { } other) others.Add(other);
        }

        FixedPart.AddDrawnBeside(parts, screen.X / 2);
        parts.RemoveAll(part => part.Top <= above.Y);
        if (others.Count == 0 || parts.Count == 0) return camera.X;

        List<float> places = [Math.Clamp(camera.X, low, high)];
        foreach (Rect other in others)
        {
            places.Add(other.Right + (screen.X / 2 * perPixel));
            places.Add(other.X - (screen.X / 2 * perPixel));
            foreach (Rect part in parts)
            {
                places.Add(other.Right - ((part.X - FixedPart.Gap - (screen.X / 2)) * perPixel));
                places.Add(other.X - ((part.Right + FixedPart.Gap - (screen.X / 2)) * perPixel));
            }
        }

        (float Place, int Cut, float Away) best = (camera.X, int.MaxValue, float.PositiveInfinity);
        foreach (float place in places)
        {
            if (place < low - 0.001f || place > high + 0.001f) continue;
            (int cut, float away) = (Cut(place), MathF.Abs(place - camera.X));
            if (cut < best.Cut || (cut == best.Cut && away < best.Away)) best = (place, cut, away);
        }

        return best.Place;

        int Cut(float across)
        {
            int cut = 0;
            foreach (Rect other in others)
            {
                Vector2 at = new(across, camera.Y);
                Vector2 min = ((other.Min - at) / perPixel) + (screen / 2), max = ((other.Max - at) / perPixel) + (screen / 2);
                if (max.Y <= above.Y || max.X <= 0 || min.X >= screen.X) continue;

                Rect seen = Rect.Between(new Vector2(min.X, MathF.Max(min.Y, above.Y)), max);
                if (parts.Exists(part => part.Overlaps(seen))) cut++;
            }

            return cut;
        }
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
