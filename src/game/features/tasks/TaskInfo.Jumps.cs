/*
 * Sends the player from a task to the place where it can be done, chosen by the task's type.
 * DoJump is the way in and hands over to Jump, which serves rooms, buildings beside the tower, the
 * city map and the compose system, and passes the remaining types to FollowLink, which follows the
 * link in toPage. Some jumps leave a flag or a requested hand for the screen that opens, and these
 * are set before the jump is made.
 */
using static Wexo.Game.eVIEW_ID;

namespace Wexo.Game;

// A jump that answers false found nowhere to go, and is not reported.
public static partial class TaskInfo
{
    private const float PanelOpensSeconds = 0.2f;
    private const int NoSlot = -1;

    private static FloorModel Floor => GamePlayer.GetModel<FloorModel>();

    private static RoomModel Rooms => GamePlayer.GetModel<RoomModel>();

    /// <summary>Takes the player to where the task can be done.</summary>
    public static void DoJump(TaskBase task)
    {
        // A task with any other ifIndex gets neither the sound nor the jump.
        if (task.Config.ifIndex != 1) return;

        AudioT.Play(Sounds.Button);
        if (Jump(task.Config)) GameAnalytics.NewBusinessEvent("task_jump", ("ID", task.Config.id), ("type", "true"));
    }

    private static bool Jump(tTask task)
    {
        // The meaning of each entry depends on the type: buyFur keeps the level in need[1] and the
        // category in need[2], while roomBuyFur has them in need[2] and need[3]. A row with too
        // few entries throws.
        uint[] need = task.taskRequire;
        switch (task.taskType)
        {
            case TaskType.unlockRoom:
                return ToNewRoom(Table<tRoomType>.Get(need[0]));
            case TaskType.companySettle:
                return ToVacantRoom();
            case TaskType.unlockBeside:
                return ToNewBeside(need[0]);
            case TaskType.besideBuyFur:
                return ToBesideSlot(need[0], need[2]);
            case TaskType.roomCompanyLv or TaskType.roomCompanyCrown:
                return LookAtRoom(need[0]);
            case TaskType.buyFur:
                ToSlot(Floor.GetRoomIdByFurId(need[2], need[1]), need[2], need[1]);
                break;
            case TaskType.roomBuyFur:
                if (Rooms.GetRoomDataByRoomIndex((int)need[0]) is not { } room) return NoSuchRoom();

                ToSlot(Floor.FindFurInRoom(room.RoomConfig().id, (int)need[1], need[3]), need[3], need[2]);
                break;
            case TaskType.signQualityCompany:
                return ToVacantOffice();
            case TaskType.buyBuilding or TaskType.unlockRegion:
                HostController.JumpToCityMap(task.taskType == TaskType.buyBuilding ? (int)task.id : 0);
                break;
            // With the compose system already open the guard fails, and the task falls to
            // FollowLink, which has no case for it and does nothing.
            case TaskType.compose when !ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_ComposeController):
                ControllerManager.OpenSystem(SystemEntry.SystemEntry_ComposeController);
                break;
            default:
                FollowLink(task);
                break;
        }

        return true;
    }

    private static void FollowLink(tTask task)
    {
        switch (task.taskType)
        {
            // These need no hand, but they leave by break and not by return, so their link is
            // still followed below.
            case TaskType.AD or TaskType.Gift or TaskType.ComposeTotal or TaskType.CompanyExpMat:
                break;
            case TaskType.propertyLv or TaskType.PropertyLv:
                HostController.RequestHand(eVIEW_ID_PROPERTY_INFO_VIEW);
                break;
            case TaskType.Lottery:
                HostController.RequestHand(eVIEW_ID_LOTTERY_VIEW);
                break;
            case TaskType.Train or TaskType.Hire:
                PropertyPersonController.IsPEViewHand =
                    task.taskType == TaskType.Train ? PropertyPersonController.TrainHand : PropertyPersonController.RecruitHand;
                // A Hire task with taskRequire [12] puts the hand on manager 12. A Train task or
                // an empty list writes 0, which also wipes the manager of an earlier jump.
                PropertyPersonController.HandOnManager = task.taskType == TaskType.Hire && task.taskRequire is [uint named, ..] ? named : 0;
                HostController.RequestHand(eVIEW_ID_PE_VIEW);
                break;
            case TaskType.Tip:
                EventCollection.DisplayWeakHandQueueEvent.jump = task.toPage;
                EventEmitter.Emit(EventCollection.DisplayWeakHandQueueEvent);
                break;
            case TaskType.ComsumeStarCoin:
                HostController.RequestHand(eVIEW_ID_COMPOSE_VIEW);
                break;
            default:
                // Returns before NotifyJump, so the toPage of an unlisted type is ignored.
                return;
        }

        SystemJump.NotifyJump(task.toPage);
    }

    /// <summary>Opens the first built office without a tenant; with every office let or still to be built, says that no room fits yet.</summary>
    private static bool ToVacantOffice()
    {
        if (Floor.FindVacantOffice() is not { } office) return NoSuchRoom();

        SystemJump.NotifyJump([LinkId.Room, (int)office.RoomConfig().id]);
        return true;
    }

    private static bool NoSuchRoom()
    {
        Tips.ShowTips(CommonTexts.NoSuchRoom);
        return false;
    }

    private static bool ToNewRoom(tRoomType type)
    {
        if (!Floor.Data.DicRoomData.TryGetValue(type.object_name, out RoomData? room)) return NoSuchRoom();

        // Set only once the room is found: it is cleared by whoever answers the jump, so setting
        // it before a failed search would leave it on for an unrelated jump.
        TaskJump = true;
        SystemJump.ToRoom(room.RoomConfig().id);
        return true;
    }

    private static bool ToVacantRoom()
    {
        if (Floor.FindNullCompanyRoom() is not { } room) return NoSuchRoom();

        RoomInfoModel.BuyFurHandTip = true;
        SystemJump.ToRoom(room.RoomConfig().id);
        return true;
    }

    /// <summary>Opens a room at its first slot of that kind below the level. Room 0 is a search that has already shown its tip.</summary>
    private static void ToSlot(uint roomId, uint category, uint lvl)
    {
        if (roomId == 0) return;

        SystemJump.ToRoom(roomId);
        // A room that is not built is opened, but there is no slot to pick in it.
        if (Rooms.GetRoomData(roomId) is not { IsBuilt: true }) return;

        // The index is worked out now but sent after the delay, when the panel has had time to
        // open. The event object is shared, so the index is written just before the emit, where no
        // other jump can change it in between.
        int index = RoomController.GetRoomInfoViewFurListItemIndex(roomId, category, lvl);
        TimerMgr.StartTimeTick(PanelOpensSeconds, _ =>
        {
            EventCollection.changeFurIndexEvent.index = index;
            EventEmitter.Emit(EventCollection.changeFurIndexEvent);
        });
    }

    private static bool LookAtRoom(uint roomIndex)
    {
        if (Rooms.GetRoomDataByRoomIndex((int)roomIndex) is not { } room) return NoSuchRoom();

        // The room can be in the data without a ready entity in the tower; the camera then stays
        // where it is, and the jump still counts as made.
        if (RoomController.GetRoomEntity(room.RoomName) is { IsReady: true } entity) FloorController.LookAt(entity.RoomTrans.Position);
        return true;
    }

    private static bool ToNewBeside(uint id)
    {
        // Unlike the room jumps, a missing building answers false without showing a tip.
        if (BesideManager.GetBesideEntity(id) is not { } building) return false;

        TaskJump = true;
        // The event object is shared, so a slot left by an earlier jump must be overwritten.
        EventCollection.JumpToBeside.besideFurIndex = NoSlot;
        SystemJump.ToBeside(building);
        return true;
    }

    private static bool ToBesideSlot(uint id, uint lvl)
    {
        if (BesideManager.GetBesideEntity(id) is not { } building) return false;

        uint levelId = building.tSurroundingLevel.id;
        // Searches by level alone: byCategory is false, and the category is passed as 0.
        int index = GamePlayer.GetModel<BesideModel>().GetBesideInfoViewFurListItem(levelId, 0, lvl, byCategory: false);
        HostController.RequestHand(eVIEW_ID_BESIDE_INFO_VIEW);
        SystemJump.ToBeside(building);
        EventCollection.changeFurIndexInBesideEvent.index = index;
        EventEmitter.Emit(EventCollection.changeFurIndexInBesideEvent);
        return true;
    }
}
