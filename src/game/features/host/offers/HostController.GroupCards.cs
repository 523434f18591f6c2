namespace Wexo.Game;

// The cards of a combination pack's members, and their pictures, which are loaded for each opening.
public sealed partial class HostController
{
    private const uint StarCoinGood = 1008;
    private const uint PandaHolderGood = 2050;
    private const uint PigHolderGood = 2053;
    private const uint AdFreePage = 19;
    private const uint StarCoinPage = 20;
    private const uint MonthCardPage = 21;
    private const uint FundPage = 22;

    private static bool IsMemberOnSale(uint goodId)
    {
        if (goodId == MonthCardGood || goodId == Sellers.MonthCardPack) return !Shop.IsMonthlyPassValid();

        return goodId == Sellers.AdFreePack ? BagController.GetItemCount(ItemId.AdFreeCard) == 0 : Shop.CheckShopItemEnable(goodId);
    }

    private void FillGroupCard(GroupPackCard card, tShopItem member)
    {
        UIGroupPackageView view = _uiGroupPackageView.View;
        card.Name.Text = LanguageUtility.ToWords(member.name);
        card.Description.Text = LanguageUtility.ToWords(member.desc);
        card.Face.OnClick(() => ExplainMember(member));
        card.Items.Show(Table<tDropGroup>.Get(member.dropId).itemIdGroups,
            (cell, itemId) => cell.Icon.Sprite = view.GetSprite(Table<tItem>.Get(itemId).spicon));
        card.Still.Sprite = view.GetSprite(member.icon);
        card.Panel.Color = GameKits.GetColor(member.color);
        SetGroupBtn(card, member);
        PlacePicture(view.Artwork, card, member.id);
    }

    private static void SetGroupBtn(GroupPackCard card, tShopItem member)
    {
        if (Sellers.IsPiggyPack(member.id))
        {
            SetOnSale(card.BtnBuy, true);
            card.Caption.Text = LanguageUtility.ToWords(CommonTexts.Go);
            card.BtnBuy.OnClick(() => EventEmitter.Emit(EventCollection.OpenPiggyBankEvent));
            return;
        }

        bool isOnSale = IsMemberOnSale(member.id);
        SetOnSale(card.BtnBuy, isOnSale);
        card.Caption.Text = isOnSale ? Sellers.PriceOf(member) : LanguageUtility.ToWords(ShopTexts.Bought);
        card.BtnBuy.OnClick(() => BuyFromGroup(card.BtnBuy, member.id));
    }

    private void ExplainMember(tShopItem member)
    {
        if (member.id == Sellers.AdFreePack)
        {
            _uiGroupPackageView.View.adRoot.Active = true;
            NativeExtension.PageOpenDot(AdFreePage);
        }
        else if (member.id == Sellers.MonthCardPack)
        {
            Sellers.OpenPage(SystemEntry.SystemEntry_MonthCard, MonthCardPage);
        }
        else if (member.id == Sellers.FundPack)
        {
            Sellers.OpenPage(SystemEntry.SystemEntry_Fund, FundPage);
        }
        else if (Sellers.IsPiggyPack(member.id))
        {
            EventEmitter.Emit(EventCollection.OpenPiggyBankEvent);
        }
        else
        {
            Sellers.ShowContents(member, isByPackage: true);
            if (member.id == StarCoinGood) NativeExtension.PageOpenDot(StarCoinPage);
        }
    }

    private static void PlacePicture(PackArtwork artwork, GroupPackCard card, uint goodId)
    {
        Node holder = (PackArtwork.IsAnimated ? goodId : 0) switch
        {
            PandaHolderGood => card.Panda,
            PigHolderGood => card.Pig,
            _ => card.Common,
        };
        foreach (Node other in (Node[])[card.Common, card.Panda, card.Pig]) other.Active = other == holder;
        card.Still.Enabled = !artwork.Place(goodId, holder);
    }

    private void SetAnim(UIGroupPackageView view)
    {
        HashSet<uint> members = [.. _packIdList.SelectMany(pack => Table<tShopItem>.Get(pack).item_content)];
        view.Artwork.Load(Table<tGiftBag>.TableValues.Where(bag => members.Contains(bag.item)), RedrawGroupPages);
    }
}
