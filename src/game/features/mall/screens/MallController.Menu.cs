/*
 * Draws the menu page, one row for each dish of the store's type that has saved data, and handles
 * buying dishes for diamonds. DisplayMenu fills the rows through FillDish, which stores each
 * dish's data in its row, and RefreshMenuItemNew then reads that data to set the new marks.
 * BuyDish records the bought dish for the store and draws the page again.
 */
namespace Wexo.Game;

// The menu page.
public sealed partial class MallController
{
    private const float DishRowAlpha = 0.6f;

    private static bool IsSoldForDiamonds(tMenu dish) => dish.mixtureWay is 2 or 3;

    private static string Figure(uint textId, string value) => LanguageUtility.ToWords(textId) + MallColors.Gain(value);

    private void DisplayMenu()
    {
        Screen.ListMenuItem.Show(Store.StoretypeConfig().Menu.Select(Mall.GetMenuData).OfType<MenuData>(), GetStoreMenuItem, FillDish);
        RefreshMenuItemNew();
    }

    private StoreMeunItem GetStoreMenuItem() => Screen.ListMenuItem.Add();

    /// <summary>Marks the new dishes on this drawing only: they count as seen at once.</summary>
    private void RefreshMenuItemNew()
    {
        bool anyNew = false;
        foreach (StoreMeunItem row in Screen.ListMenuItem)
        {
            row.ObjNew.Active = row.MenuData.IsNew;
            if (!row.MenuData.IsNew) continue;

            anyNew = true;
            // The mark above is set before the flag is cleared, and the save waits until after the
            // loop, so five new dishes cost one save.
            Mall.SetMenuNewState(row.MenuData.Id, false, isSave: false);
        }

        if (anyNew) Mall.SaveData();
    }

    private void FillDish(StoreMeunItem row, MenuData data)
    {
        tMenu dish = data.MenuConfig();
        row.MenuData = data;
        SetIcon(row.ImgIcon, dish.icon);
        SetIcon(row.ImgRank, dish.rareTag);
        row.ImgBg.Color = Color.Parse(dish.rareColor);
        row.ImgRankBg.Color = Color.Parse(dish.rareTagcolor);
        row.TmpName.Text = LanguageUtility.ToWords(dish.Name);
        row.TmpDes.Text = LanguageUtility.ToWords(dish.title);
        row.TmpCash.Text = Figure(MallTexts.Price, Grouped(dish.sellPrice));
        row.TmpMood.Text = Figure(MallTexts.Mood, $"+{dish.moodUp}");
        row.TmpTime.Text = Figure(MallTexts.CookTime, $"{dish.cookTime}/s");

        bool isLocked = data.State == MenuData.Locked;
        row.LockMark.Active = row.ObjStarBg.Active = row.TmpStar.Node.Active = isLocked;
        row.TmpStar.Text = LanguageUtility.Format(MallTexts.UnlocksAtLevel, dish.unlockLevel[1]);
        row.ImgIcon.Look = isLocked ? Look.Grey : Look.Normal;
        row.ImgFrameBg.Color = isLocked ? UIStoreView.lockMenuColor : UIStoreView.unLockMenuColor;
        row.ImgNode.Color = row.ImgFrameBg.Color with { A = DishRowAlpha };
        RefreshMenuItemBtn(row, dish);
        RefreshBtnCostBuyState(row, dish);
    }

    /// <summary>
    /// On sale comes first, then the lock below the required level, then the price button. With
    /// unlockLevel[1] at 4, a level 3 store shows the lock and a level 4 store the button, provided
    /// the dish is sold for diamonds; otherwise none of the three shows.
    /// </summary>
    private void RefreshMenuItemBtn(StoreMeunItem row, tMenu dish)
    {
        bool isOnSale = Store.ListMenu.Contains(dish.id);
        bool isReached = Store.Lvl >= dish.unlockLevel[1];
        row.ObjSell.Active = isOnSale;
        row.ObjLock.Active = !isOnSale && !isReached;
        row.BtnCost.Node.Active = !isOnSale && isReached && IsSoldForDiamonds(dish);
        row.TmpCost.Text = Grouped(dish.learnPrice);
        row.BtnCost.OnClick(() => BuyDish(dish));
    }

    private static void RefreshBtnCostBuyState(StoreMeunItem row, tMenu dish)
    {
        // Relies on RefreshMenuItemBtn having just decided whether the button shows.
        if (row.BtnCost.Node.Active) row.BtnCost.SetUsable(BagController.GetDiamondNum() >= dish.learnPrice);
    }

    private void BuyDish(tMenu dish)
    {
        if (!BagController.TryPurchase(EPurchaseWay.BuyMenu, ItemId.Diamond, (uint)dish.learnPrice)) return;

        Mall.SetMenuHad(Store.Id, dish.id, isSave: true);
        // All rows are redrawn, since the spent diamonds can make other dishes unaffordable.
        DisplayMenu();
    }
}
