/*
 * Turns a link, an int array headed by a LinkId, into an opened feature or a move to a place.
 * NotifyJump is the entry for links: it finds the tLink row, asks IsUsable, then passes the array
 * to Follow or shows the locked tip. Follow opens a controller, moves the camera or calls a To
 * method. ToShop, ToRoom and ToStarLevel write their arguments into a shared event object from
 * EventCollection and then emit it, so the fields must be set before the emit.
 */
using static Wexo.Game.SystemEntry;

namespace Wexo.Game;

/// <summary>Follows a link from one feature to another, or says that it is still locked.</summary>
public static partial class SystemJump
{
    public const uint LockedText = 20420;
    private const int StarShopPage = 1;

    /// <summary><paramref name="jumpInfo"/> is a <see cref="LinkId"/> and its arguments; one that is left out counts as 0.</summary>
    public static void NotifyJump(int[]? jumpInfo)
    {
        // Null, an empty array and an id without a row all end here silently; the locked tip needs
        // the row's name.
        if (jumpInfo is not [int id, ..] || Table<tLink>.FindItemByID((uint)id) is not { } link) return;

        if (IsUsable(link)) Follow(jumpInfo);
        else Tips.ShowTips(LanguageUtility.Format(LockedText, LanguageUtility.ToWords(link.name)));
    }

    /// <summary>Whether a jump that is open would also find a place to go; a locked one still answers with its tip.</summary>
    public static bool HasTarget(int[]? jumpInfo) => jumpInfo is not [LinkId.BesideUpgrade, ..] || HasBesideUpgrade();

    private static bool IsUsable(tLink link)
    {
        // Checked before the task, so with showiap off the shop counts as locked even when its
        // task is finished, and the player gets the locked tip.
        if (link.id == LinkId.Shop && !NativeMgr.Current.cloubParams.showiap) return false;

        return IsTaskDone(link);
    }

    /// <summary>
    /// The row's lv is used as a task id, not as a level to compare; 0 means that no task is
    /// required.
    /// </summary>
    private static bool IsTaskDone(tLink link) => link.lv == 0 || GamePlayer.GetModel<TaskModel>().IsFinishTask((uint)link.lv);

    private static void Follow(int[] jumpInfo)
    {
        // A missing argument reads as 0, so [1, 2] opens the shop with tab 2 and frame 0, and [1]
        // with 0 for both.
        int argument = jumpInfo.ElementAtOrDefault(1);
        switch (jumpInfo[0])
        {
            case LinkId.Shop:
                ToShop(argument, jumpInfo.ElementAtOrDefault(2));
                break;
            // When the feature is already open the guard fails and no other case matches, so the
            // jump does nothing. The guarded cases below behave the same way, and input is not
            // locked for a view that would not open.
            case LinkId.Tasks when IsClosed(SystemEntry_TaskTab):
                UIManager.LockInput(true);
                ControllerManager.OpenUnlessOpen(SystemEntry_TaskTab);
                break;
            case LinkId.Managers when IsClosed(SystemEntry_PropertyPerson):
                // Handed over through a static property, which has to be set before the controller
                // opens so that it is there to read during opening.
                PropertyPersonController.Link = jumpInfo;
                ControllerManager.OpenUnlessOpen(SystemEntry_PropertyPerson);
                break;
            case LinkId.Collection when IsClosed(SystemEntry_Collection):
                CollectionController.Link = jumpInfo;
                ControllerManager.OpenUnlessOpen(SystemEntry_Collection, CollectionController.OpenBook);
                break;
            case LinkId.StarShop:
                // Opens the same controller as the merge game, told apart only by this page
                // argument.
                ControllerManager.OpenUnlessOpen(SystemEntry_ComposeController, StarShopPage);
                break;
            case LinkId.GiftCenter when IsClosed(SystemEntry_GiftCenter):
                EventCollection.JumpToGiftCenterEvent.jumpIndex = argument;
                EventEmitter.Emit(EventCollection.JumpToGiftCenterEvent);
                break;
            case LinkId.Lottery:
                ControllerManager.OpenUnlessOpen(SystemEntry_LotteryController);
                break;
            case LinkId.MergeGame:
                ControllerManager.OpenUnlessOpen(SystemEntry_ComposeController);
                break;
            case LinkId.Room:
                ToRoom((uint)argument);
                break;
            case LinkId.StarLevel:
                ToStarLevel();
                break;
            case LinkId.SpecialMissions:
                ControllerManager.OpenUnlessOpen(SystemEntry_SpecialMission);
                break;
            case LinkId.BesideUpgrade:
                ToBesideUpgrade();
                break;
            case LinkId.DailyAdverts:
                ControllerManager.OpenUnlessOpen(SystemEntry_DailyAdController);
                break;
            case LinkId.Beside:
                ToBeside(BesideManager.GetBesideEntity((uint)argument));
                break;
            case LinkId.BesideCamera:
                BesideManager.FocusCameraToBeside((uint)argument);
                break;
            case LinkId.Achievements:
                ControllerManager.OpenUnlessOpen(SystemEntry_Achive);
                break;
            case LinkId.CompanyTraining:
                ToCompanyTraining();
                break;
            case LinkId.FurnitureUpgrade:
                // Once every piece is as high as the stars allow, the next star is what lets the furniture go further.
                if (!HostController.JumpToCheapestFurniture()) ToStarLevel();
                break;
        }
    }

    private static void ToStarLevel()
    {
        // The view is asked for the level equal to the player's present star count.
        EventCollection.PropertyInfoViewEvent.displayLvl = BagController.GetStarNum();
        EventEmitter.Emit(EventCollection.PropertyInfoViewEvent);
    }

    private static bool IsClosed(SystemEntry feature) => !ControllerManager.SystemIsOpened(feature);

    private static void ToShop(int tab, int frame)
    {
        // Both fields are written on each jump, zeros included; otherwise the shared event would
        // carry the tab or frame of an earlier one.
        EventCollection.JumpToShopEvent.tabIndex = tab;
        EventCollection.JumpToShopEvent.frameIndex = frame;
        EventEmitter.Emit(EventCollection.JumpToShopEvent);
    }

    /// <summary>
    /// Emits without asking IsUsable, as the lock check belongs to NotifyJump; a direct caller
    /// bypasses it.
    /// </summary>
    public static void ToRoom(uint roomType)
    {
        EventCollection.jumpToRoomEvent.roomid = roomType;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
    }

    private static void LookAt(Node place) => FloorController.LookAt(place.Position);
}
