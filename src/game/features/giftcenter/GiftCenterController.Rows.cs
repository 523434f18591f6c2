/*
 * Fills one row of the pack list and routes the taps on it. UpdateItem draws the card, lets
 * SetGroupBtn choose the buy button's face and action, and shows the countdown. A tap on the card
 * itself goes through OpenPack to the panel, page or event that belongs to the pack. Both choices
 * test for packs with rules of their own before falling back to the general case.
 */
namespace Wexo.Game;

// One pack's row: its button, its countdown, and what a tap on it opens.
public sealed partial class GiftCenterController
{
    private const uint AgainInText = 30360;
    private const uint ClaimTodayText = 30489;

    private const uint AdFreePage = 12;
    private const uint MonthCardPage = 16;
    private const uint FundPage = 17;
    private const uint PiggyPage = 18;

    private static readonly Dictionary<uint, uint> ContentsPages = new()
    {
        [Sellers.SeasonPack] = 13,
        [Sellers.StarterPack] = 14,
        [Sellers.PetPack] = 15,
    };

    private static void SetGroupBtn(SaleButton button, tShopItem good)
    {
        // The order decides: packs with their own rules go first, and availability is tested
        // before price, so a free pack that is no longer enabled reads as bought, not as free.
        if (good.id == Sellers.AdFreePack) button.ToPayOnce(good, ItemId.AdFreeCard);
        else if (good.id == Sellers.MonthCardPack) SetMonthCardBtn(button, good);
        else if (good.id == Sellers.FundPack) button.ToFund(good);
        else if (Sellers.IsPiggyPack(good.id)) SetPiggyBtn(button);
        else if (!Shop.CheckShopItemEnable(good.id)) button.Off(ShopTexts.Bought);
        else if (Sellers.IsFree(good)) SetFreeBtn(button, good);
        else if (good.payType == EnumDefine.PayType.Money) button.ToPay(good);
        else button.ToBuy($"{good.payNum}", () => Sellers.Buy(good.id), IconOf(good.payType));

        // Money was handled above, so whatever is not an advert gets the diamond icon.
        static string? IconOf(EnumDefine.PayType payType) => payType == EnumDefine.PayType.Ad ? Sellers.AdvertPrice : Sellers.DiamondIcon;
    }

    private static void SetFreeBtn(SaleButton button, tShopItem good)
    {
        button.ToClaim(ShopTexts.Free, () => Sellers.Buy(good.id));
        button.RedPoint.Active = true;
    }

    private static void SetMonthCardBtn(SaleButton button, tShopItem good)
    {
        // Three states: without a valid pass the card is for sale, with today's claim made the
        // button is off, and otherwise it leads to the claim.
        if (!Shop.IsMonthlyPassValid()) button.ToPay(good);
        else if (Shop.IsDailyGet()) button.OffForToday();
        // The day's claim is made on the card's panel, which pays cash: the button leads there on the seller's face.
        else button.ToBuy(LanguageUtility.ToWords(ClaimTodayText), OpenMonthCard, Sellers.CashIcon);
        button.RedPoint.Active = Sellers.IsMonthCardWaiting;
    }

    private static void SetPiggyBtn(SaleButton button)
    {
        // Only a full bank is sold from the row; until then the button just opens the bank's
        // panel.
        if (Saved.IsNowPiggyBankCanGet()) button.ToPay(PiggyPack);
        else button.ToClaim(ShopTexts.Go, () => EventEmitter.Emit(EventCollection.OpenPiggyBankEvent));
    }

    private static void OpenMonthCard() => Sellers.OpenPage(SystemEntry.SystemEntry_MonthCard, MonthCardPage);

    private void UpdateItem(PackCard card, int index)
    {
        tShopItem good = Table<tShopItem>.Get(_itemIds[index].item);
        card.Show(Screen, good, Screen.Artwork);
        if (card.ShowsPattern) GameExtension.AddToBgList(_bgList, _itemIds[index].id, card.Pattern);
        card.Btn.OnClick(() => OpenPack(good));
        SetGroupBtn(card.BuyBtn, good);

        card.Timer.Active = !Shop.PackageExceededDuration(good.id);
        if (!card.Timer.Active) return;

        // TryAdd keeps the first value noted for a pack, so redrawing the row does not replace it.
        _groupDuration.TryAdd(good.id, Shop.GetPackageDuration(good.id));
        // The shop's figure serves as the starting moment in seconds: 5000 + a reBuyTime of 600 -
        // a present time of 5200 leaves 400.
        long secondsLeft = Shop.GetPackageDuration(good.id) + good.reBuyTime - DateTimeExtensions.NowSeconds();
        card.TimerText.Text = LanguageUtility.Format(AgainInText, DisaplyString.FormatTop(secondsLeft));
    }

    /// <summary>Opens what a row leads to, then redraws the rows in view, which the tap may have changed.</summary>
    private void OpenPack(tShopItem good)
    {
        OpenPackPanel(good);
        RefreshRows();
    }

    private void OpenPackPanel(tShopItem good)
    {
        // Reported for every pack, before the branches, so a new branch below needs no call of its
        // own.
        Shop.ClickGiftGroup(good.id);
        if (good.id == tGlobal.Value(GlobalId.AdFreeShopItem))
        {
            Screen.go_noAdInfo.Show(good);
            NativeExtension.PageOpenDot(AdFreePage);
        }
        else if (good.id == Sellers.MonthCardPack)
        {
            OpenMonthCard();
        }
        else if (good.id == Sellers.FundPack)
        {
            Sellers.OpenPage(SystemEntry.SystemEntry_Fund, FundPage);
        }
        else if (Sellers.IsPiggyPack(good.id))
        {
            EventEmitter.Emit(EventCollection.OpenPiggyBankEvent);
            NativeExtension.PageOpenDot(PiggyPage);
        }
        else if (Array.IndexOf(tGlobal.List(GlobalId.CashPacks), (int)good.id) is >= 0 and int level)
        {
            // This event object is shared, so both fields are written each time, or a value from
            // an earlier offer would remain.
            OpenCashPackageEvent offer = EventCollection.openCashPackageEvent;
            (offer.isByMap, offer.lvl) = (false, level);
            EventEmitter.Emit(offer);
        }
        else
        {
            Sellers.ShowContents(good, isByPackage: true);
            // Only the packs in ContentsPages report a page; the others just show their contents.
            if (ContentsPages.TryGetValue(good.id, out uint page)) NativeExtension.PageOpenDot(page);
        }
    }
}
