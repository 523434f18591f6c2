namespace Wexo.Game;

// The frog's screen and the friendly visitor's offer.
public sealed partial class MallController
{
    private const float FrogFillPerSecond = 0.8f;
    private const int PetsShopTab = 2;

    private readonly ViewSlot<UIFrogEventView> _uIFrogEventView;
    private readonly ViewSlot<UIMallPositiveNpcView> _uIMallPositiveNpcView;
    private tShopevent? _frogReward;

    private static MenuData? BestRecordedDish() => Mall.Data.ListWaMenuRecord
        .Select(Mall.GetMenuData)
        .OfType<MenuData>()
        .MaxBy(dish => (dish.MenuConfig().rareRank, dish.MenuConfig().unlockLevel[1], dish.GetTime));

    /// <summary>Grants one item of any kind, and answers what to show for it. A pet that is owned already turns into diamonds.</summary>
    private static (uint Id, int Count, string Icon) GrantFrogItem(uint itemId, float count)
    {
        tItem item = Table<tItem>.Get(itemId);
        if (item.itemType == EnumDefine.ItemType.Pet)
        {
            var pets = GamePlayer.GetModel<PetModel>();
            if (pets.BoughtBefor(itemId)) return GrantFrogItem(ItemId.Diamond, item.diamondValue);

            pets.AddNewPet(itemId);
            return (itemId, 1, item.bigIcon);
        }

        if (BagModel.IsAlreadyHired(item)) return GrantFrogItem(ItemId.Diamond, item.diamondValue);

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
        view.ImgFill.Value = 0;
        foreach (Node star in view.ListStar) star.Active = false;

        tMenu? best = BestRecordedDish()?.MenuConfig();
        view.ObjMenu.Active = view.ObjGift.Active = best is not null;
        view.BtnSure.SetUsable(best is not null);
        _frogReward = null;
        if (best is not null) ShowBestDish(view, best);
        FrogTimeUILogic();
    }

    private void ShowBestDish(UIFrogEventView view, tMenu dish)
    {
        view.ImgIcon.Sprite = view.GetSprite(dish.icon);
        view.ImgTag.Sprite = view.GetSprite(dish.rareTag);
        view.ImgRank.Color = view.ImgTagBg.Color = Color.Parse(dish.rareColor);
        view.TmpLvl.Text = Level(dish.unlockLevel[1]);
        _frogReward = Table<tShopevent>.TableValues.FirstOrDefault(row => row.GetIndexOfMenus(dish.id) >= 0) ?? Table<tShopevent>.At(0);
    }

    private void FrogTimeUILogic()
    {
        if (!_uIFrogEventView.IsShown) return;

        long left = Mall.Data.WaStayTime - DateTimeExtensions.NowSeconds();
        if (left > 0) _uIFrogEventView.View.TmpTime.Text = left.FormatNum();
        else _uIFrogEventView.Hide();
    }

    /// <summary>Runs the bar up to the reward's level, lighting each star that it reaches.</summary>
    private void RefreshFrogUIFillLogic()
    {
        if (_frogReward is null || !_uIFrogEventView.IsShown) return;

        (Slider bar, Node[] stars) = (_uIFrogEventView.View.ImgFill, _uIFrogEventView.View.ListStar);
        bar.Value = MathF.Min(bar.Value + FrogFillPerSecond * Clock.Delta, (float)_frogReward.level / stars.Length);
        for (int i = 0; i < stars.Length; i++) stars[i].Active = bar.Value >= (i + 1f) / stars.Length;
    }

    private void ClaimFrogReward()
    {
        // The visit may have run out since the screen last looked.
        if (_frogReward is not { } reward || Mall.Data.WaStayTime == 0) return;

        _uIFrogEventView.Hide();
        tDropGroup group = Table<tDropGroup>.Get(reward.type);
        EventEmitter.Emit(new RewardShowEvent { getItems = [.. group.itemIdGroups.Zip(group.itemsCount, GrantFrogItem)] });
        StoreManager.NotifyWaEventFinish();
        GameAnalytics.NewBusinessEvent("waend", ("how", true));
    }

    private void WireOffer(UIMallPositiveNpcView view) => view.btnBanner.OnClick(() =>
    {
        CommonExit();
        if (!ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Shop)) EventEmitter.Emit(new JumpToShopEvent { tabIndex = PetsShopTab });
    });

    private void OnOpenFrogView() => _uIFrogEventView.ShowLocked(FillFrog);

    private void OpenPositiveNpcView(uint count, uint npcUID)
    {
        NativeMgr.PlayBannerAd(true);
        _uIMallPositiveNpcView.ShowLocked(view =>
        {
            view.btnBanner.Node.Active = NativeMgr.Current.cloubParams.showiap;
            view.TmpNum.Text = Grouped(count);
            view.BtnSure.OnClick(() => TakeOffer(count, npcUID), Sounds.PanelCloses);
        });
    }

    private void TakeOffer(uint count, uint npcUID)
    {
        if (!_uIMallPositiveNpcView.IsShown) return;

        CommonExit();
        BagController.AddItem(EAddWay.MallPositiveNpc, ItemId.Cash, count);
        EventEmitter.Emit(new MallPositiveNpcLeaveEvent { entityUID = npcUID });
    }
}
