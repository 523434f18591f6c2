/*
 * Runs the cash pack popup: which step it shows, the purchase, and the gifts along the progress
 * bar. The shop model keeps the ladder's level and the claimed gifts, and the view is redrawn from
 * them. An open request first restarts the ladder if the first pack can be bought again, then
 * loads the view, fills it and shows it. AdvanceCashLadder raises the level after a purchase,
 * which makes the next gift claimable.
 */
namespace Wexo.Game;

// The ladder of cash packs. Each purchase is a step, and each step has a gift; the ladder starts over when its first pack is on sale again.
public sealed partial class HostController
{
    private const uint CashOfferStars = 5;
    /// <summary>
    /// The step is added to this number, so step 2 reports page 36.
    /// </summary>
    private const uint FirstCashPackPage = 34;
    /// <summary>
    /// A float, so that level 1 fills a third of the bar; integer division would give 0.
    /// </summary>
    private const float CashPackSteps = 3;
    private const float CashProgressSeconds = 0.5f;

    /// <summary>By the step shown; the last is for the finished ladder.</summary>
    private static readonly (string Stage, string Light)[] CashPackColours =
        [("#68ab66", "#d7ffb9"), ("#6e9ecf", "#c2f6e0"), ("#be9cd5", "#f6c2d1"), ("#68ab66", "#68ab66")];

    private readonly ViewSlot<UICashPackageView> _uiCashPackageView;

    /// <summary>The popup offers itself once in a run.</summary>
    private bool _isShowCashPackage;

    private static uint[] CashPacks => IdsOf(GlobalId.CashPacks);

    private static uint[] IdsOf(uint globalId) => [.. tGlobal.List(globalId).Select(id => (uint)id)];

    private void OpenCashPackageByEvent(OpenCashPackageEvent request)
    {
        if (!SellsForMoney) return;

        // Must come before the level is read below, so that a restarted ladder opens at step 0.
        if (_shopModel.CheckShopItemEnable(CashPacks[0]))
        {
            _shopModel.ClearCashGift(isStartUp: true);
            _shopModel.SetCashPackageLevel(0, byStartUp: false);
        }

        // A request from elsewhere than the map shows the step it names and skips the star and
        // once-in-a-run checks.
        if (!request.isByMap)
        {
            ShowCashPackage(request.lvl);
            return;
        }

        int step = _shopModel.GetCashPackageLevel();
        if (step >= CashPacks.Length || _isShowCashPackage || BagController.GetStarNum() < CashOfferStars) return;

        // Set only after every check has passed, so a visit with too few stars doesn't use up the
        // offer.
        _isShowCashPackage = true;
        ShowCashPackage(step);
        NativeExtension.PageOpenDot(FirstCashPackPage + (uint)step);
    }

    private void RefreshCashPackByTime()
    {
        if (_uiCashPackageView.Loaded is { } view) RefreshCashPackage(view, _shopModel.GetCashPackageLevel());
    }

    private static void AdvanceCashLadder(uint boughtId)
    {
        // The level rises by one whichever pack of the ladder was bought; other goods leave it
        // alone.
        if (CashPacks.Contains(boughtId)) _shopModel.SetCashPackageLevel(_shopModel.GetCashPackageLevel() + 1, byStartUp: false);
    }

    private void ShowCashPackage(int step)
    {
        UIManager.LockInput(true);
        // The view is filled between loading and showing, and the input lock is released by the
        // callback given to Show.
        _uiCashPackageView.Load(view =>
        {
            RefreshCashPackage(view, step);
            _uiCashPackageView.Show(RefreshGift, UIManager.UnlockInput);
        }, atOnce: true);
    }

    private void WireCashPackage(UICashPackageView view)
    {
        view.btn_quit.OnClick(() => _uiCashPackageView.Hide(), Sounds.PanelCloses);
        InitGiftReward(view);
    }

    private void RefreshCashPackage(UICashPackageView view, int rank)
    {
        uint[] packs = CashPacks;
        bool isComplete = rank >= packs.Length;
        // A finished ladder still needs a pack to draw: with three packs, rank 3 shows index 2 but
        // takes the last pair of colours.
        int shown = Math.Min(rank, packs.Length - 1);
        tShopItem pack = Table<tShopItem>.Get(packs[shown]);
        (string stage, string light) = CashPackColours[isComplete ? ^1 : shown];
        RefreshCashItems(view, pack);
        view.tx_name.Text = LanguageUtility.ToWords(pack.name);
        view.icon.Sprite = view.GetSprite($"icon_shop_cashpack_{shown + 1}");
        (view.bgColor.Color, view.light.Color) = (GameKits.GetColor(stage), GameKits.GetColor(light));
        view.tx_btnTxt.Text = isComplete ? LanguageUtility.ToWords(ShopTexts.Bought) : Sellers.PriceOf(pack);
        SetOnSale(view.btn_get, _shopModel.CheckShopItemEnable(pack.id));
        // The same button serves each step, and its handler holds one pack's id, so the old
        // handler goes before a new one is set. A finished ladder leaves it with none.
        view.btn_get.ClearClick();
        if (isComplete) _uiCashPackageView.Hide();
        else view.btn_get.OnClick(() => BuyCashPack(pack.id));
        RefreshValue(view.sldProg);
        RefreshGift(view);
    }

    private void BuyCashPack(uint packId)
    {
        // A click that comes when the popup is no longer shown buys nothing.
        if (!_uiCashPackageView.IsShown) return;

        Sellers.Buy(packId);
        _uiCashPackageView.Hide();
    }

    private static void RefreshCashItems(UICashPackageView view, tShopItem pack)
    {
        tDropGroup contents = Table<tDropGroup>.Get(pack.dropId);
        view.go_Items.Show(contents.itemIdGroups, (cell, itemId, index) =>
        {
            cell.Icon.Sprite = view.GetSprite(Table<tItem>.Get(itemId).icon);
            // The shop pays cash by the tower's best rent, so the pack shows that amount too.
            cell.Num.Text = itemId == ItemId.Cash
                ? BagController.SeparateNumberWithComma((uint)_shopModel.GetShopItemValue(pack.id).GetNumValueByItemId(itemId))
                : $"{contents.itemsCount[index]}";
        });
    }

    private static void RefreshValue(Slider progress)
    {
        // Ends a tween still running from an earlier refresh, so that two don't write the slider's
        // value at once.
        progress.KillTweens();
        Tween.To(() => progress.Value, value => progress.Value = value, _shopModel.GetCashPackageLevel() / CashPackSteps, CashProgressSeconds)
            .For(progress);
    }

    private static void InitGiftReward(UICashPackageView view)
    {
        float width = view.sldProg.Node.Rect.Size.X;
        view.dailyList.Show(IdsOf(GlobalId.CashPackGifts), (cell, groupId, index) =>
        {
            int step = index + 1;
            cell.Root.Name = $"gift{step}";
            // Places each gift at its share of the bar, measured from the middle: at a width of
            // 300 the gifts of steps 1, 2 and 3 stand at -50, 50 and 150, the last at the right
            // end.
            cell.Root.LocalPosition = new Vector3((width * step / CashPackSteps) - (width / 2), 0, 0);
            cell.Num.Text = $"{step}";
            cell.Claim.OnClick(() => ClaimCashGift(view, step, groupId), Sounds.None);
        });
    }

    private static void ClaimCashGift(UICashPackageView view, int step, uint groupId)
    {
        // Only the step is checked here; RefreshGift holds back claimed gifts by disabling their
        // button.
        if (_shopModel.GetCashPackageLevel() < step) return;

        // The row's items and counts are copied into new lists, so adding the bonus doesn't change
        // the table's own data.
        tDropGroup gift = Table<tDropGroup>.Get(groupId);
        (List<uint> items, List<float> counts) = ([.. gift.itemIdGroups], [.. gift.itemsCount]);
        // The chances are listed by step from index 0, so the list needs an entry for each gift.
        if (MathExtensions.ProbabilityBoolean((uint)tGlobal.List(GlobalId.CashPackBonusChances)[step - 1]))
        {
            items.Add(Table<tDropGroup>.Get(tGlobal.Value(GlobalId.CashPackBonus)).itemIdGroups[0]);
            counts.Add(1);
        }

        BagController.AddGroupItem(EAddWay.Shop, items, counts, EShowType.Popup);
        ULogger.Log(0, "GetCashPackageGift");
        // Recorded before RefreshGift, which asks the model whether the gift is claimed.
        _shopModel.AddCashGift(step);
        RefreshGift(view);
        EventEmitter.Emit(EventCollection.refreshActivityEvent);
    }

    [Names("ShopPackage/icon_cashGift_00?")]
    [Names("ShopPackage/icon_cashGift_00?_1")]
    private static void RefreshGift(UICashPackageView view)
    {
        // At level 2 with the first gift claimed, gift 1 shows its claimed picture, gift 2 wiggles
        // under its bubble and gift 3 is locked.
        foreach ((int index, UICashPackageView.GiftCell cell) in view.dailyList.Index())
        {
            int step = index + 1;
            bool isReached = _shopModel.GetCashPackageLevel() >= step;
            bool isClaimed = _shopModel.IsCashGiftGet(step);
            // Stopping can leave the icon in mid-swing, so its scale and rotation are reset before
            // the wiggle may start again.
            cell.Wiggle.Stop();
            (cell.Icon.Node.LocalScale, cell.Icon.Node.LocalRotation) = (Vector3.One, 0);
            (cell.Locked.Active, cell.Unlocked.Active) = (!isReached, isReached);
            // A gift not yet reached stays clickable, and ClaimCashGift turns that click away.
            cell.Claim.Enabled = !isClaimed;
            cell.Icon.Sprite = view.GetSprite(isClaimed ? $"icon_cashGift_00{step}_1" : $"icon_cashGift_00{step}");
            cell.Bubble.Active = isReached && !isClaimed;
            if (cell.Bubble.Active) cell.Wiggle.Play();
        }
    }
}
