/*
 * Fills the popup that describes a single good and offers it for sale. ShowItemDetail writes the
 * texts, pictures, tint and button actions from the good it is given, and only then shows the
 * root. Closing just hides the page, while buying hides it and passes the good's id to
 * Sellers.Buy.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The page that describes a good before its diamonds are taken.</summary>
public sealed class ShopItemPage : Widgets
{
    private const uint SnackEffectText = 7016;

    private EventAdaptor ItemInfoPageCloseBtn => field ??= Button("bg");
    private Image ItemInfoPageIconBg2 => field ??= Picture("info/content/iconBg");
    private Image ItemInfoPageIconBg => field ??= Picture("info/content/iconBg/icon");
    private Image ItemInfoPageIcon => field ??= Picture("info/content/amount/icon1");
    private Label ItemInfoPageNum => field ??= Text("info/content/amount/num1");
    private Label ItemInfoPageName => field ??= Text("info/title/txt");
    private Label ItemInfoPageDesc => field ??= Text("info/content/title");
    private SaleButton ItemInfoPageBuyBtn => field ??= Block<SaleButton>("info/content/BuyBtn");

    public void ShowItemDetail(View view, tShopFrame shelf, tShopItem good, string price)
    {
        // Only the first item of the drop group is described and sets the tint, so a group without
        // entries fails here.
        tItem item = Sellers.ItemsOf(good)[0];
        ItemInfoPageName.Text = LanguageUtility.ToWords(shelf.title);
        // An item with a row in tPetSnacks gets a sentence built from its own figures, its
        // duration turned from seconds into minutes; any other takes the shelf's description.
        ItemInfoPageDesc.Text = Table<tPetSnacks>.FindItemByID(item.id) is { } snack
            ? LanguageUtility.Format(
                SnackEffectText, snack.hunger_add, snack.exp_add, snack.exp_duration / DateTimeExtensions.SecondsPerMinute)
            : LanguageUtility.ToWords(shelf.desc);
        ItemInfoPageNum.Text = Sellers.Figure(Sellers.Shop.GetShopItemValue(good.id).GetFirstNumValue());
        ItemInfoPageIcon.Sprite = ItemInfoPageIconBg.Sprite = view.GetSprite(good.icon);
        ItemInfoPageIconBg2.Color = GameKits.GetColor(TintOf(item));
        ItemInfoPageCloseBtn.OnClick(() => Root.Active = false, Sounds.PanelCloses);
        ItemInfoPageBuyBtn.ToBuy(price, Buy, Sellers.DiamondIcon);
        Root.Active = true;

        void Buy()
        {
            Root.Active = false;
            Sellers.Buy(good.id);
        }
    }

    private static string TintOf(tItem item) => item.itemType switch
    {
        ItemType.Currency => "#cca3e7",
        ItemType.CompanyExp => "#40aed1",
        ItemType.Prop => "#83ce79",
        _ => "#ffffff",
    };
}
