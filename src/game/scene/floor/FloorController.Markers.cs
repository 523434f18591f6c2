/*
 * Works out which markers, masks and signs a room shows from its record, its tenant and the
 * player's progress. InitRoomState hides everything and then takes one of three ways: built, not
 * yet built, or under construction. Built rooms go on to breakdown, tenant or vacancy markers, and
 * building sites to a countdown that ends by reporting the room finished. Methods here mostly
 * write to the RoomEntity; CountDown also changes the stored end time that it is given.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// What a room shows. Nothing of it is stored: it is worked out from the records each time.
public sealed partial class FloorController
{
    /// <summary>Where the row of crowns hangs: for one to four crowns, and for the last one.</summary>
    private static readonly Vector2[] _crownPos =
        [new(-1.5f, 122.9f), new(-4.7f, 110.1f), new(-4.7f, 95.7f), new(-6.3f, 86.1f), new(-1.5f, 56.5f)];

    /// <summary>The first rooms open in the order of the story; all others only ask for stars.</summary>
    private static readonly string[] StoryRooms = [RoomModel.Office_2, RoomModel.Office_3, RoomModel.Toilet_102];

    private static bool LacksStars(tRoomType type) => BagController.GetStarNum() < type.star;

    private static void ShowOnly(Node parent, string name)
    {
        // Sets the siblings too, so the icon of an earlier breakdown does not stay on beside the
        // new one.
        foreach (Node child in parent.Children) child.Active = child.Name == name;
    }

    private static void ShowBreakdown(RoomData room, RoomEntity entity)
    {
        bool isFixing = RoomController.GetFixingBrokenState(room.RoomName) == FixingState.InService;
        // The kind of breakdown only picks the icon names. Whether the waiting or the running
        // group is seen depends on isFixing further down.
        var kind = (EBrokenType)room.BrokenId;
        (string waiting, string fixing) = kind switch
        {
            EBrokenType.Power => ("Power", "Fixing"),
            EBrokenType.PlaceBroken or EBrokenType.OfficeBroken => ("Broken", "Fixing"),
            EBrokenType.PlaceClean or EBrokenType.OfficeClean => ("Clean", "Cleaning"),
            _ => ("", ""),
        };
        ShowOnly(entity.FixWaiting, waiting);
        ShowOnly(entity.FixRunning, fixing);
        entity.fixTrans.Active = entity.darkTrans.Active = true;
        entity.FixWaiting.Active = !isFixing;
        // The tip belongs to the waiting state, and stays hidden as well while the entity has it
        // set aside.
        entity.FixTip.Active = !isFixing && !entity.IsTipAside;
        entity.FixRunning.Active = entity.ObjRepair.Active = isFixing;
        uint tip = RoomController.IsOffice(room) ? SceneTexts.OfficeOutOfOrder : SceneTexts.PlaceOutOfOrder;
        entity.TmpTip.Text = LanguageUtility.ToWords(tip);
        entity.SliderRep.Node.Active = false;
        entity.ImgRepair.FillAmount = 0;
        entity.ObjDirty.Active = room.IsDirty;

        (uint, string, Node) marker = (room.RoomConfig().id, room.RoomName, entity.fixTrans);
        // Dirt is asked about first, so a dirty room announces itself for cleaning whatever its
        // kind. A power failure in a room that is not dirty sets its markers but emits neither
        // event.
        if (room.IsDirty)
        {
            var shown = EventCollection.SceneShowRoomCleanEvent;
            (shown.roomId, shown.roomName, shown.clickItem) = marker;
            EventEmitter.Emit(shown);
        }
        else if (kind is EBrokenType.PlaceBroken or EBrokenType.OfficeBroken)
        {
            var shown = EventCollection.SceneShowRoomBrokerEvent;
            (shown.roomId, shown.roomName, shown.clickItem) = marker;
            EventEmitter.Emit(shown);
        }
    }

    private static void ShowTenantMarker(RoomData room, RoomEntity entity, EnterpriseData company)
    {
        // At most one of the three markers is turned on: unclaimed level awards come before a
        // contract that has run out, and that before a crown upgrade. A tenant with awards waiting
        // therefore shows no expired contract until they are gone.
        if (company.ListAwardLvl.Count > 0)
        {
            entity.companyupTrans.Active = true;
            var shown = EventCollection.SceneShowCompanyLvUpEvent;
            (shown.roomId, shown.roomName, shown.clickItem) = (room.RoomConfig().id, room.RoomName, entity.companyupTrans);
            EventEmitter.Emit(shown);
        }
        else if (DateTimeExtensions.NowSeconds() >= company.ContractTime)
        {
            entity.contractFullTrans.Active = true;
        }
        else if (company.IsMaxLvl() && company.CrownLvl < company.Config().crown)
        {
            // Offered only at the highest level, and only while the company's own crown limit is
            // not reached.
            entity.crownUpClick.Node.Active = true;
            var shown = EventCollection.SceneShowCompanyCrownLvUpEvent;
            (shown.roomId, shown.roomName, shown.clickItem) = (room.RoomConfig().id, room.RoomName, entity.crownUpClick.Node);
            EventEmitter.Emit(shown);
        }
    }

    private static void RefreshCompanyCrown(RoomEntity entity, EnterpriseData company)
    {
        List<Node> crowns = entity.ListCrown;
        bool isMax = company.IsMaxCrown();
        // Below the maximum, level 2 lights the first two crowns. At the maximum only the last
        // crown in the list shows, standing for the whole row.
        for (int i = 0; i < crowns.Count; i++) crowns[i].Active = isMax ? i == crowns.Count - 1 : i < company.CrownLvl;

        // Level 2 gives index 1 and the maximum index 4. A level outside 1 to 4, such as 0, falls
        // back to index 3, so the lookup stays within the five positions.
        int place = isMax ? 4 : company.CrownLvl is >= 1 and <= 4 ? (int)company.CrownLvl - 1 : 3;
        crowns[0].Parent!.Rect.At = _crownPos[place];
    }

    private static void RefreshBuildingInfo(RoomData room, RoomEntity entity)
    {
        // The site marker doubles as the sign that building is under way, so InitRoomState must
        // turn it on before it calls this method.
        if (!entity.buildingTrans.Active) return;

        // BuildTime goes in by reference, so a clamped or sped-up end time is kept in the room's
        // record.
        if (CountDown(ref room.BuildTime, room.RoomConfig().unlock_times, entity.tmp_building_time, entity.slider_building)) return;

        // With the site marker off, the next call returns at the top and the end is not reported
        // twice.
        entity.buildingTrans.Active = entity.works.Active = entity.oldMask.Active = false;
        RoomController.NotifyBuildRoom_End(room.RoomName);
    }

    /// <summary>
    /// One second of a building site, whose end comes closer during a speed-up, and which never has more than its whole length to go,
    /// also when the clock has been set back. False once the time is up.
    /// </summary>
    private static bool CountDown(ref long endSecond, long totalSeconds, Label time, Slider progress)
    {
        long now = DateTimeExtensions.NowSeconds();
        // With 600 seconds in total, a clock at 1000 and an end at 2000, the end is pulled in to
        // 1600. A total of 0 leaves nothing remaining, so the method returns before the division
        // below.
        endSecond = Math.Min(endSecond, now + totalSeconds);
        // Comes on top of the second that passes anyway: a scale of 4 brings the end 4 seconds
        // closer per call. The cast drops any fraction.
        if (GameTimeManager.speedUp) endSecond -= (long)Clock.Scale;
        long remaining = endSecond - now;
        if (remaining <= 0) return false;

        time.Text = remaining.FormatNum();
        // With 150 of 600 seconds to go, this is 450 / 600 = 0.75.
        progress.Value = (float)(totalSeconds - remaining) / totalSeconds;
        return true;
    }

    /// <summary>Every taken post has an unseen marker, and the first free one a marker that asks for a manager.</summary>
    private static void ShowPosts(List<Node> markers, List<uint> managerIds)
    {
        // An id of 0 means a free post. For the ids 7, 0, 0 this is 1: the first marker shows
        // without its image, the second with it, and the third is hidden. With no free post it is
        // -1, which matches no marker.
        int firstFree = managerIds.IndexOf(0);
        foreach ((int i, Node marker) in markers.Index())
        {
            // Markers and ids are matched by position, so managerIds must be at least as long as
            // markers.
            marker.Active = managerIds[i] != 0 || i == firstFree;
            marker.At("Node/Image").Active = i == firstFree;
        }
    }

    private void InitRoomState(RoomData room, RoomEntity entity)
    {
        // The branches below mostly turn things on, so whatever the last state showed has to go
        // first.
        entity.HideAllMarkers();
        entity.oldMask.Active = !room.IsBuilt;
        if (room.IsBuilt)
        {
            ShowBuiltRoom(room, entity);
        }
        else if (room.RoomState == BuildState.Unbuilt)
        {
            if (MarkerOfUnbuilt(room, entity) is { } marker) marker.Active = true;
        }
        else if (room.BuildTime != 0)
        {
            entity.buildingTrans.Active = entity.works.Active = true;
            entity.SetEftStateByName(SiteEffects.Work, true);


            // The scene may still be counting its furniture, so a room that is overdue at set-up is left to the next second's check.
            if (entity.IsReady || room.BuildTime > DateTimeExtensions.NowSeconds()) RefreshBuildingInfo(room, entity);
        }
    }

    private Node? MarkerOfUnbuilt(RoomData room, RoomEntity entity)
    {
        tRoomType type = room.RoomConfig();
        if (StoryRooms.Contains(room.RoomName))
        {
            // A required room that is unbuilt or not found leaves this one with no marker at all,
            // not even a lock.
            if (type.unlock_room != 0 && GetRoomDataById((uint)type.unlock_room) is not { IsBuilt: true }) return null;

            // Here a room that is not found does not hold things up; only one that is known and
            // has had no first tenant does.
            bool awaitsTenant = type.unlock_special.Length > 1 && GetRoomDataById(type.unlock_special[0]) is { FirstSettleCompanyId: 0 };
            bool awaitsTask = type.unlock_task != 0 && !_taskModel.IsFinishTask(tGlobal.Value(type.unlock_task));
            if (awaitsTenant || awaitsTask) return entity.locktask;
        }

        // Story rooms get here too once their own conditions are met, so the star lock applies to
        // them as well.
        if (LacksStars(type)) return entity.lockstar;
        return room.BuildTime == 0 ? entity.tobuildTrans : null;
    }

    private void ShowBuiltRoom(RoomData room, RoomEntity entity)
    {
        bool isOffice = RoomController.IsOffice(room);
        // Stays null for a vacant office and for rooms that are no office, which then get no
        // crowns and no tenant marker.
        EnterpriseData? company = isOffice && room.CompanyId != 0 ? _companyModel.GetCompanyData(room.CompanyId) : null;
        bool keepsHours = company is not null || RoomController.IsManagerRoom(room);
        bool isOffDuty = keepsHours && RoomController.GetWorkState(room.RoomName) == DutyState.OffDuty;
        // Must come before ShowBreakdown, which turns the dark overlay on for a broken room even
        // during working hours.
        entity.darkTrans.Active = entity.offdutyTrans.Active = isOffDuty;
        if (company is not null) RefreshCompanyCrown(entity, company);
        RefreshPropertyPos(room, entity);

        // A breakdown hides the tenant's business: awards, contract and crown markers wait until
        // BrokenId is 0 again.
        if (room.BrokenId != 0) ShowBreakdown(room, entity);
        else if (company is not null) ShowTenantMarker(room, entity, company);
        else entity.emptyOfficeTrans.Active = isOffice && RoomController.HasAllDeskNeed(room);
    }

    private void RefreshPropertyPos(RoomData room, RoomEntity entity)
    {
        if (entity.ListPropertyWorkPos.Count == 0) return;

        EPEType tab = room.RoomConfig().room_category switch
        {
            RoomCategory.Manager => EPEType.Manager,
            RoomCategory.Toilet => EPEType.Cleaner,
            _ => EPEType.Fixer,
        };
        // Both must hold: the opening task is finished, and the model allows recruiting for this
        // room's kind of staff.
        bool isVisible = _taskModel.IsFinishTask(_managerOpenLvl) && _propertyPersonModel.GetCanDisplayMangerCruitState(tab);
        entity.TransPropertyWorkPos.Active = isVisible;
        if (isVisible) ShowPosts(entity.ListPropertyWorkPos, room.ListPEId);
    }

    private void RefreshCompanyLogo(RoomData room, RoomEntity entity)
    {
        entity.UpdateCompanyRequire();
        // Hidden first, so that the early return below leaves no logo of a former tenant.
        entity.LogoTrans.Active = false;
        // Without the atlas, a known company or a logo name there is nothing to draw.
        if (_spriteAtlas is null || Table<tCompany>.FindItemByID(room.CompanyId) is not { company_logo.Length: > 0 } company) return;

        entity.Logo.Sprite = _spriteAtlas.Find(company.company_logo);
        // A company of quality 3 gets the sprite icon_Grade3.
        entity.Grade.Sprite = _spriteAtlas.Find($"icon_Grade{company.company_quality}");
        entity.LogoTrans.Active = true;
    }
}
