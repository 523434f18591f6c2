/*
 * Fills the offer in the pets list and sells it. RefreshPetTopShop picks the pack, then wires the
 * button by the same choice: the pet pack is bought at once, while the snack pack first opens a
 * detail panel with its own buy button. CheckShopBuy runs the choice again after a purchase, so an
 * offer that has gone off sale gives way to the other.
 */
namespace Wexo.Game;

// The offer above the list: the pet pack while it is on sale, and from then on snacks.
public sealed partial class PetController
{
    private const uint SnackPack = 2501;
    private const uint PetPackPage = 23;
    private const uint SnackPackPage = 24;

    public void RefreshPetTopShop()
    {
        bool offersPet = Sellers.Shop.CheckShopItemEnable(Sellers.PetPack);
        tShopItem good = Table<tShopItem>.Get(offersPet ? Sellers.PetPack : SnackPack);
        string price = offersPet ? Sellers.PriceOf(good) : BagController.SeparateNumberWithComma((uint)good.payNum);
        Node button = List.BtnShop.Node;

        List.PackName.Text = LanguageUtility.ToWords(good.name);
        List.BtnBanner.Enabled = offersPet;
        // The two reward pictures are child nodes named after the shop item ids, so a changed id
        // needs a renamed node as well.
        List.TopRewardRoot.At($"{Sellers.PetPack}").Active = offersPet;
        List.TopRewardRoot.At($"{SnackPack}").Active = !offersPet;
        button.At<Label>("txt").Text = price;
        button.At("icon").Active = !offersPet;
        GiftCenterController.GetDoublePrice(price, button);
        if (offersPet)
        {
            SetGroupItems(good);
            List.BtnShop.OnClick(() => Sellers.Buy(good.id), Sounds.None);
            return;
        }

        List.BtnShop.OnClick(OpenDetail, Sounds.None);

        void OpenDetail()
        {
            ShowItemDetail(good, price);
            NativeExtension.PageOpenDot(SnackPackPage);
        }
    }

    public void SetGroupItems(tShopItem good) =>
        List.PackItems.Show(Sellers.ItemsOf(good), (row, item) => row.Icon.Sprite = List.GetSprite(item.spicon));

    /// <summary>
    /// Item n of the pack goes into the node "item{n}", counted from 0, so the panel must have a
    /// node for each item in the pack. The price comes from the caller, which keeps it the same as
    /// on the list's button.
    /// </summary>
    public void ShowItemDetail(tShopItem good, string price)
    {
        ShopItemValueCollect amounts = Sellers.Shop.GetShopItemValue(good.id);
        foreach ((int index, tItem item) in Sellers.ItemsOf(good).Index())
        {
            List.ObjSnackList.At<Label>($"item{index}/num").Text = Sellers.Figure(amounts.GetNumValueByItemId(item.id));
            List.ObjSnackList.At<Image>($"item{index}/icon").Sprite = List.GetSprite(item.spicon);
        }

        List.ItemInfoPageBuyBtnText.Text = price;
        List.ItemInfoPageBuyBtn.OnClick(Buy, Sounds.None);
        List.ObjSnackInfo.Active = true;

        void Buy()
        {
            List.ObjSnackInfo.Active = false;
            Sellers.Buy(good.id);
        }
    }

    private static void ShowPetPack()
    {
        Sellers.ShowContents(Table<tShopItem>.Get(Sellers.PetPack), isByPackage: true);
        NativeExtension.PageOpenDot(PetPackPage);
    }

    private void CheckShopBuy(ShopPurchaseResultEvent e)
    {
        // A result for the snack pack refreshes the screen whatever its outcome, one for the pet
        // pack only on success. With the list hidden there is nothing to redraw.
        if (!_uIPetsView.IsShown || e is not ({ itemId: SnackPack } or { itemId: Sellers.PetPack, result: LocalCode.SUCCESS })) return;

        RefreshPetTopShop();
        RefreshTopInfo();
        RefreshPetInfo();
    }
}
