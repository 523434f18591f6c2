using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The page that describes a good before its diamonds are taken.</summary>
public sealed class ShopItemPage : Widgets
{
    private const uint SnackEffectText = 7016;

    private EventAdaptor CloseBtn => field ??= Button("bg");
    private Image IconBg => field ??= Picture("info/content/iconBg");
    private Image BigIcon => field ??= Picture("info/content/iconBg/icon");
    private Image Icon => field ??= Picture("info/content/amount/icon1");
    private Label Num => field ??= Text("info/content/amount/num1");
    private Label Name => field ??= Text("info/title/txt");
    private Label Desc => field ??= Text("info/content/title");
    private SaleButton BuyBtn => field ??= Block<SaleButton>("info/content/BuyBtn");

    public void ShowItemDetail(View view, tShopFrame shelf, tShopItem good, string price)
    {
        tItem item = Sellers.ItemsOf(good)[0];
        Name.Text = LanguageUtility.ToWords(shelf.title);
        Desc.Text = Table<tPetSnacks>.FindItemByID(item.id) is { } snack
            ? LanguageUtility.Format(
                SnackEffectText, snack.hunger_add, snack.exp_add, snack.exp_duration / DateTimeExtensions.SecondsPerMinute)
            : LanguageUtility.ToWords(shelf.desc);
        Num.Text = Sellers.Figure(Sellers.Shop.GetShopItemValue(good.id).GetFirstNumValue());
        Icon.Sprite = BigIcon.Sprite = view.GetSprite(good.icon);
        IconBg.Color = GameKits.GetColor(TintOf(item));
        CloseBtn.OnClick(() => Root.Active = false, Sounds.PanelCloses);
        BuyBtn.ToBuy(price, Buy, Sellers.DiamondIcon);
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
