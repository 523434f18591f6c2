namespace Wexo.Game;

// The shelf of packs that turns by itself.
public sealed partial class ShopController
{
    private const float PageSeconds = 6;
    private const uint ShelfWithoutBadges = 1010;
    private const uint LastPass = 1013;

    private const uint AdFreePage = 6;
    private const uint MonthCardPage = 9;
    private const uint FundPage = 10;

    private static readonly Dictionary<uint, uint> ContentsPages = new()
    {
        [Sellers.StarterPack] = 7,
        [Sellers.PetPack] = 8,
        [Sellers.SeasonPack] = 11,
    };

    /// <summary>The tick that turns the carousel by itself.</summary>
    private long _timerLoop;

    /// <summary>The patterns that scroll behind the cards without a picture of their own, by pack.</summary>
    private readonly Dictionary<uint, TextureImage> _bgList = [];
    private TimeTickInfo? _bgTimeTickInfo;

    private static void OnUpdateScrollRect(CarouselShelf shelf, uint[] packs)
    {
        if (!shelf.Root.IsAlive() || !shelf.Root.ActiveInScene || shelf.Pages.IsDragging || shelf.IsTouched) return;

        int next = (shelf.PackIndex + 1) % packs.Length;
        shelf.Turn(_shopModel.BoughtBefore(packs[next]) ? (next + 1) % packs.Length : next);
    }

    /// <summary>The advert-free card, the month card and the fund, with their twins: each keeps a button of its own.</summary>
    private static bool IsPass(uint id) =>
        id is >= Sellers.AdFreePack and <= LastPass || id == Sellers.MonthCardPack || id == Sellers.FundPack;

    private uint[] PacksOn(tShopFrame frame) => _shopModel.CanBuyTopPackage(frame) ? frame.content : [(uint)_curTag.reserve];

    private void SetAnim()
    {
        uint[] goods = _shopFrameIds is [uint first, ..] ? PacksOn(Table<tShopFrame>.Get(first)) : [];
        Screen.Artwork.Load(
            Table<tGiftBag>.TableValues.Where(pack => goods.Contains(pack.item)),
            () =>
            {
                Screen.FrameScrollRect.UpdateData(recalculate: false);
                StartBgAnim();
            });
        if (Screen.Artwork.IsLoaded) StartBgAnim();
    }

    /// <summary>Once the pictures are ready, the patterns of the cards without one scroll until the screen closes.</summary>
    private void StartBgAnim() => _bgTimeTickInfo = GameExtension.StartBgTick(_bgTimeTickInfo, () =>
    {
        if (_shopView.IsShown) GameExtension.StepBgList(_bgList.Values);
    });

    private void Updateframe10(tShopFrame frame, CarouselShelf shelf)
    {
        uint[] packs = PacksOn(frame);
        shelf.Pages.Show<PackCard>(
            packs.Length, (card, page) => SetCarouselBundleItemBaseDetails(card, frame, Table<tShopItem>.Get(packs[page])));

        // Filled again under a finger, the cards keep their places until it lifts, so that the release meets the card it pressed.
        if (!shelf.Pages.IsDragging && !shelf.Pages.IsHeld) shelf.JumpTo(KeptPage(shelf, packs) ?? _shopModel.GetPackageIndex(frame));

        TimerMgr.CancelTicker(_timerLoop);
        if (_curTag.Carousel == 1) _timerLoop = TimerMgr.StartTimeTick(PageSeconds, Turn, Turn, null, int.MaxValue, PageSeconds).TickId;

        void Turn(TickInfoBase tick) => OnUpdateScrollRect(shelf, packs);
    }

    /// <summary>A redraw under the player's pointer keeps the page that the player is looking at, while its pack is still on sale.</summary>
    private static int? KeptPage(CarouselShelf shelf, uint[] packs) =>
        shelf.IsTouched && shelf.PackIndex >= 0 && shelf.PackIndex < packs.Length && !_shopModel.BoughtBefore(packs[shelf.PackIndex])
            ? shelf.PackIndex
            : null;

    private void SetCarouselBundleItemBaseDetails(PackCard card, tShopFrame frame, tShopItem good)
    {
        card.Show(Screen, good, Screen.Artwork);
        if (card.ShowsPattern) GameExtension.AddToBgList(_bgList, good.id, card.Pattern);
        if (frame.id == ShelfWithoutBadges) card.Badge.Active = false;
        card.Btn.OnClick(() => OpenPack(good));

        SaleButton button = card.BuyBtn;
        if (_shopModel.CanBuyTopPackage(frame) && !IsPass(good.id)) SetTempItemBuyBtn(button, frame, good);
        else if (good.id == Sellers.AdFreePack) SetFreeAdBuyBtn(button, good);
        else if (good.id == Sellers.MonthCardPack) SetMonthCardBuyBtn(button, good);
        else if (good.id == Sellers.FundPack) SetFundBuyBtn(button, good);
        else button.Root.Active = false;
    }

    private static void SetFundBuyBtn(SaleButton button, tShopItem good) => button.ToFund(good);

    private static void SetFreeAdBuyBtn(SaleButton button, tShopItem good) => button.ToPayOnce(good, ItemId.AdFreeCard);

    /// <summary>Unlike the card's own panel, this button pays the day's reward in diamonds, and rounds the wait down.</summary>
    private void SetMonthCardBuyBtn(SaleButton button, tShopItem good)
    {
        uint diamonds = tGlobal.Value(GlobalId.MonthCardDaily);
        if (!_shopModel.IsMonthlyPassValid()) button.ToPay(good);
        else if (_shopModel.IsDailyGet()) button.OffForHours(DateTimeExtensions.NowSeconds().RemainSecondsOfDay().TotalHours());
        else button.ToClaim($"{diamonds}", Claim, Sellers.DiamondIcon);
        button.RedPoint.Active = Sellers.IsMonthCardWaiting;

        void Claim()
        {
            MonthCardShopController.ClaimToday(ItemId.Diamond, diamonds);
            RefreshShopView();
        }
    }

    private void OpenPack(tShopItem good)
    {
        if (good.id == Sellers.AdFreePack)
        {
            Screen.AdFreeInfoPage.Show(good);
            NativeExtension.PageOpenDot(AdFreePage);
        }
        else if (good.id == Sellers.MonthCardPack)
        {
            Sellers.OpenPage(SystemEntry.SystemEntry_MonthCard, MonthCardPage);
        }
        else if (good.id == Sellers.FundPack)
        {
            Sellers.OpenPage(SystemEntry.SystemEntry_Fund, FundPage);
        }
        else if (Sellers.IsPiggyPack(good.id))
        {
            EventEmitter.Emit(EventCollection.OpenPiggyBankEvent);
        }
        else
        {
            Sellers.ShowContents(good, isByPackage: true);
            if (ContentsPages.TryGetValue(good.id, out uint page)) NativeExtension.PageOpenDot(page);
        }
    }
}
