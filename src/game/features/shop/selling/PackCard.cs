namespace Wexo.Game;

/// <summary>A pack's large card, in the shop's carousel and in the gift centre.</summary>
public sealed class PackCard : Widgets
{
    /// <summary>The value of <see cref="tShopItem.tag"/> that earns a badge.</summary>
    public const int BadgeTag = 2;

    public EventAdaptor Btn => field ??= Button("bg");
    public SaleButton BuyBtn => field ??= Block<SaleButton>("content/BuyBtn");
    public Node Badge => field ??= At("double");
    public Node Timer => field ??= At("timer");
    public Label TimerText => field ??= Text("timer/tx_timer");
    private Label Name => field ??= Text("itemName");
    private Label Desc => field ??= Text("itemDesc");
    private Image Backdrop => field ??= Picture("bg2");
    /// <summary>The repeating picture behind a card that has no picture of its own; its screen makes it scroll.</summary>
    public TextureImage Pattern => field ??= At<TextureImage>("bg2/img");
    private Image Still => field ??= Picture("bg/img");
    private Node Holder => field ??= At("bg/common");
    private Rows<ContentIcon> Items => field ??= RowsOf<ContentIcon>("items/item");

    /// <summary>Fills all but the buttons and the countdown.</summary>
    public void Show(View view, tShopItem good, PackArtwork artwork)
    {
        Root.Tag = $"{good.id}";
        Name.Text = LanguageUtility.ToWords(good.name);
        Desc.Text = LanguageUtility.ToWords(good.desc);
        Badge.Active = good.tag == BadgeTag;
        Backdrop.Color = GameKits.GetColor(good.color);
        Still.Sprite = view.GetSprite(good.icon);
        Still.Enabled = !artwork.Place(good.id, Holder) && artwork.IsLoaded;
        SetItems(view, good);
    }

    /// <summary>Once the pictures are ready, a card without one of its own shows its icon over the scrolling pattern.</summary>
    public bool ShowsPattern => Still.Enabled;

    /// <summary>The strip of what the pack holds.</summary>
    private void SetItems(View view, tShopItem good) =>
        Items.Show(Sellers.ItemsOf(good), (row, item) => row.Icon.Sprite = view.GetSprite(item.spicon));

    private sealed class ContentIcon : Widgets
    {
        public Image Icon => field ??= Picture("icon");
    }
}
