/*
 * Runs two visits to the mall: a wandering guest that asks for a style of dish, and a friendly one
 * that offers cash. Opening the guest's screen fills it once from the mall's record and stores the
 * reward row and bar target on the view. The frame update then runs the bar, while the one-second
 * beat counts the stay down and hides the screen at its end. Claiming reads the stored row again,
 * grants its items and reports the visit as finished. The cash offer keeps its amount and visitor
 * on its own view until the player takes it.
 */
namespace Wexo.Game;

// The frog's screen and the friendly visitor's offer.
public sealed partial class MallController
{
    /// <summary>
    /// In shares of the whole bar, so a full bar takes 1 / 0.8 = 1.25 seconds and a bar that stops
    /// at 0.4 takes half a second.
    /// </summary>
    private const float FrogFillPerSecond = 0.8f;
    private const int PetsShopTab = 2;

    private readonly ViewSlot<UIFrogEventView> _uIFrogEventView;
    private readonly ViewSlot<UIMallPositiveNpcView> _uIMallPositiveNpcView;

    /// <summary>The rarer dish first, then the one unlocked at the higher level, then the one obtained later.</summary>
    private static int SortMenu(MenuData a, MenuData b)
    {
        (tMenu x, tMenu y) = (a.MenuConfig(), b.MenuConfig());
        // The operands are swapped to sort downwards: rank 5 against rank 3 puts the 5 first.
        // FillFrog relies on this, as it takes the first entry as the best dish.
        if (x.rareRank != y.rareRank) return y.rareRank.CompareTo(x.rareRank);
        if (x.unlockLevel[1] != y.unlockLevel[1]) return y.unlockLevel[1].CompareTo(x.unlockLevel[1]);
        return b.GetTime.CompareTo(a.GetTime);
    }

    /// <summary>Grants one item of any kind, and answers what to show for it. A pet that is owned already turns into diamonds.</summary>
    private static (uint Id, int Count, string Icon) GrantFrogItem(uint itemId, float count)
    {
        tItem item = Table<tItem>.Get(itemId);
        if (item.itemType == EnumDefine.ItemType.Pet)
        {
            var pets = GamePlayer.GetModel<PetModel>();
            // The repeat call carries the pet's diamond value as the count, so the caller receives
            // the diamond's id and icon instead of the pet's. The count passed for a pet is not
            // used.
            if (pets.BoughtBefor(itemId)) return GrantFrogItem(ItemId.Diamond, item.diamondValue);

            pets.AddNewPet(itemId);
            return (itemId, 1, item.bigIcon);
        }

        // A worker who is already hired is paid out in diamonds in the same way, before anything
        // reaches the bag.
        if (BagModel.IsAlreadyHired(item)) return GrantFrogItem(ItemId.Diamond, item.diamondValue);

        // The amount shown is the converted one that enters the bag, not the raw count from the
        // table.
        uint amount = BagController.ToCount(Business.ToGrant(itemId, count, Business.FloorTotalRent));
        BagController.AddItem(EAddWay.FrogEvent, itemId, amount);
        return (itemId, (int)amount, item.bigIcon);
    }

    private void WireFrog(UIFrogEventView view)
    {
        view.BtnClose.OnClick(() => _uIFrogEventView.Hide(), Sounds.PanelCloses);
        view.BtnSure.OnClick(ClaimFrogReward);
        view.BtnGo.OnClick(() =>
        {
            _uIFrogEventView.Hide();
            ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_ComposeController);
        });
    }

    private void FillFrog(UIFrogEventView view)
    {
        string style = LanguageUtility.ToWords(Mall.GetMenuStyleName((int)Mall.Data.WaMenuType));
        view.TmpDesc.Text = LanguageUtility.Format(MallTexts.FrogAsks, style);
        foreach (Node star in view.ListStar) star.Active = false;
        view.ListRecordData.Clear();
        // Recorded dishes without menu data come back null, and OfType drops them, so the sort can
        // read each entry's config.
        view.ListRecordData.AddRange(Mall.Data.ListWaMenuRecord.Select(Mall.GetMenuData).OfType<MenuData>());
        view.ListRecordData.Sort(SortMenu);
        (view.TargetFillVal, view.ImgFill.Value, view.ShopEventId) = (0, 0, 0);

        tMenu? best = view.ListRecordData.FirstOrDefault()?.MenuConfig();
        // With no recorded dish, the dish and gift are hidden and the button is unusable.
        // ShopEventId and TargetFillVal then keep the zeros set above.
        view.ObjMenu.Active = view.ObjGift.Active = best is not null;
        view.BtnSure.SetUsable(best is not null);
        if (best is not null) ShowBestDish(view, best);
        FrogTimeUILogic();
    }

    private void ShowBestDish(UIFrogEventView view, tMenu dish)
    {
        view.ImgIcon.Sprite = view.GetSprite(dish.icon);
        view.ImgTag.Sprite = view.GetSprite(dish.rareTag);
        view.ImgRank.Color = view.ImgTagBg.Color = Color.Parse(dish.rareColor);
        view.TmpLvl.Text = Level(dish.unlockLevel[1]);
        // The first row that lists the dish wins. A dish that no row lists falls back to the
        // table's first row.
        tShopevent reward = Table<tShopevent>.TableValues.FirstOrDefault(row => row.GetIndexOfMenus(dish.id) >= 0) ?? Table<tShopevent>.At(0)!;
        view.ShopEventId = reward.id;
        // With five stars, a reward of level 3 stops the bar at 3 / 5 = 0.6.
        view.TargetFillVal = (float)reward.level / view.ListStar.Length;
    }

    private void FrogTimeUILogic()
    {
        if (!_uIFrogEventView.IsShown) return;

        long left = Mall.Data.WaStayTime - DateTimeExtensions.NowSeconds();
        if (left > 0) _uIFrogEventView.View.TmpTime.Text = left.FormatNum();
        else _uIFrogEventView.Hide();
    }

    /// <summary>Runs the bar up to the reward's level, lighting each star that it reaches, even in a long frame.</summary>
    private void RefreshFrogUIFillLogic()
    {
        // A target of 0 means that there is no reward to run towards. Once the bar equals its
        // target, the later frames end here.
        if (!_uIFrogEventView.IsShown || _uIFrogEventView.View is not { TargetFillVal: > 0 } view || view.ImgFill.Value == view.TargetFillVal) return;

        // The cap makes the last step land exactly on the target, which the equality test above
        // needs to stop the animation.
        view.ImgFill.Value = MathF.Min(view.ImgFill.Value + FrogFillPerSecond * Clock.Delta, view.TargetFillVal);
        for (int i = 0; i < view.ListStar.Length; i++)
        {
            // Star i lights at (i + 1) / count. Of five stars, the one at index 2 lights at 0.6,
            // so a level 3 reward lights three.
            if (view.ImgFill.Value >= (i + 1f) / view.ListStar.Length) NotifyStarOn(view, i);
        }
    }

    private static void NotifyStarOn(UIFrogEventView view, int index) => view.ListStar[index].Active = true;

    private void ClaimFrogReward()
    {
        // The visit may have run out since the screen last looked.
        if (Table<tShopevent>.FindItemByID(_uIFrogEventView.View.ShopEventId) is not { } reward || Mall.Data.WaStayTime == 0) return;

        _uIFrogEventView.Hide();
        tDropGroup group = Table<tDropGroup>.Get(reward.type);
        // Zip pairs each group id with the count at the same place and stops at the shorter list.
        // The list is built before the event is emitted, so the items are already granted when the
        // reward screen hears of them.
        EventEmitter.Emit(new RewardShowEvent { getItems = [.. group.itemIdGroups.Zip(group.itemsCount, GrantFrogItem)] });
        StoreManager.NotifyWaEventFinish();
        GameAnalytics.NewBusinessEvent("waend", ("how", true));
    }

    private void WireOffer(UIMallPositiveNpcView view)
    {
        view.BtnSure.OnClick(() => TakeOffer(view), Sounds.PanelCloses);
        view.btnBanner.OnClick(() =>
        {
            CommonExit();
            if (!ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Shop)) EventEmitter.Emit(new JumpToShopEvent { tabIndex = PetsShopTab });
        });
    }

    private void OnOpenFrogView() => _uIFrogEventView.ShowLocked(FillFrog);

    private void OpenPositiveNpcView(uint count, uint npcUID)
    {
        NativeMgr.PlayBannerAd(true);
        _uIMallPositiveNpcView.ShowLocked(view =>
        {
            view.btnBanner.Node.Active = NativeMgr.Current.cloubParams.showiap;
            (view.Num, view.NpcUID) = (count, npcUID);
            view.TmpNum.Text = Grouped(count);
        });
    }

    private void TakeOffer(UIMallPositiveNpcView view)
    {
        // CommonExit below hides the popup before the cash is added, so a second click on the
        // button stops here and pays nothing.
        if (!_uIMallPositiveNpcView.IsShown) return;

        CommonExit();
        BagController.AddItem(EAddWay.MallPositiveNpc, ItemId.Cash, view.Num);
        EventEmitter.Emit(new MallPositiveNpcLeaveEvent { entityUID = view.NpcUID });
    }
}
