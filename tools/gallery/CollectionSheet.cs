/*
 * Takes the collection book from its locked cover to its full state in one game, whose records are
 * pushed forward between pictures: two tenants, the reveals of a company and its staff, a claimed
 * award, read stories, then every company unlocked. Save settles the game before each picture,
 * Company opens and closes one detail view, and OpenPage leaves the list for another page. Each
 * step expects the view that the one before left open.
 */
using static Wexo.Game.RoomModel;

namespace Wexo.Tools;

/// <summary>The reveals, and the collection book when it is new, half full and complete.</summary>
internal sealed class CollectionSheet : Sheet
{
    /// <summary>
    /// Several views share this path, so it is used behind a view's name, which picks the one to
    /// close.
    /// </summary>
    private const string Close = "Content/BtnClose";

    private static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower().Open(SystemEntry.SystemEntry_Collection, CollectionController.OpenCover);
        Save("cover-locked");
        game.Tap("BookPage/BtnClose").Settle().Arrange(tower => tower
            .FinishTasks(tGlobal.Value(GlobalId.CompanyPageTask), tGlobal.Value(GlobalId.EmployeePageTask))
            .Let(Office_1, 101).Let(Office_2, 102)).DismissPopups();

        // The staff reveal is handed over as a callback, to follow when the company's view is
        // closed; closing the first employee then brings the second.
        CompanyModel.RevealCompanies([106], () => Companies.ShowNewEmployee([1011, 1014], null));
        game.Wait(1.6);
        Save("new-company");
        game.Tap($"UIFirstSettleCompanyView/{Close}").Wait(1.8);
        Save("new-employee");
        game.Tap($"UINewEmployeeView/{Close}");
        Save("new-senior");
        game.DismissPopups().Open(SystemEntry.SystemEntry_Collection, CollectionController.OpenCover);
        Save("cover");

        game.Tap("Items/Item1");
        Save("companies");
        Company(2, "unsigned");
        Company(3, "locked");
        Company(0, "award");
        // Company has closed this detail view again, so it is opened once more to claim the award.
        game.Tap("LayoutScroll/Viewport/Content/Item0/BtnClick").Settle().Tap("BtnAward").TakeRewards();
        Save("company-claimed");
        game.Tap($"UICompanyDetailView/{Close}").Settle();
        OpenPage(2);
        Save("employees");
        game.Tap("Item3/BtnClick");
        Save("employee-tip");
        game.Tap("UIEmployeeTipView/Content").Settle().Tap("Item0/BtnClick");
        Save("employee");
        EventEmitter.Emit(new GiftSendViewEvent { employeeId = 1011 });
        Save("gift");
        game.Tap($"UIGiftSendView/{Close}").Settle().Tap($"UIEmployeeDetailView/{Close}").Settle();
        // Where a gift's first number is 2, its second is used as a story id. Step 0 of each such
        // story is recorded as read before the employee is opened again for the next picture.
        foreach (uint story in Table<tEmployee>.Get(1011).GetGift().Values.Where(gift => gift[0] == 2).Select(gift => (uint)gift[1]))
        {
            GamePlayer.GetModel<TreeHoldModel>().RecordStoryReadStep(story, [0]);
        }

        game.Tap("Item0/BtnClick");
        Save("employee-read");
        game.Tap($"UIEmployeeDetailView/{Close}").Settle();

        // Unlocks every company in the table, with the settle popup turned off, so that the list
        // can be opened straight after.
        Companies.ForceCompanyUnLockBySpeical([.. Table<tCompany>.TableKeys], null, showSettlePopup: false);
        OpenPage(1);
        game.Tap("TabSS");
        Save("companies-all");
        game.Tap($"UICollectionCompanyView/{Close}").Settle().Arrange(tower => tower.FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv))
            .DismissPopups().Open(SystemEntry.SystemEntry_Collection, CollectionController.OpenCover);
        Save("cover-gilded");
        game.Tap("Items/Item0").Until(nameof(UIPEView));
        Save("cover-managers");
        game.Tap("UIPEView/Content/BtnClose").Settle();
        game.Tap("BookPage/BtnClose").Settle().Open(SystemEntry.SystemEntry_CompanyInfo, 101);
        Save("info");

        void Save(string name)
        {
            game.Settle();
            gallery.SaveScreen($"book/{name}");
        }

        void Company(int index, string name)
        {
            game.Tap($"Item{index}/BtnClick");
            Save($"company-{name}");
            game.Tap($"UICompanyDetailView/{Close}").Settle();
        }

        void OpenPage(int page)
        {
            // The company list must be open here, since its close button is tapped before the
            // jump.
            game.Tap($"UICollectionCompanyView/{Close}").Settle();
            SystemJump.NotifyJump([LinkId.Collection, page]);
            game.Settle();
        }
    }
}
