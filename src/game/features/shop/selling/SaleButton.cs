namespace Wexo.Game;

/// <summary>The button of anything that is sold or claimed. Each state starts from a bare button; marks are switched on after it.</summary>
public sealed class SaleButton : Widgets
{
    private const string ClaimFace = "btn_001";
    private const string BuyFace = "btn_002";
    private const string OffFace = "btn_004";
    private const int Author = 2;

    public EventAdaptor Btn => field ??= Button("").WithPressScale();
    public Node RedPoint => field ??= At("RedPoint");
    private Image Face => field ??= Picture("");
    private Image Icon => field ??= Picture("icon");
    private Label Caption => field ??= Text("text");

    public void ToBuy(string price, Action buy, string? icon = null) => Show(BuyFace, price, buy, icon);

    /// <summary>Sells a good for money. The button rests until the seller fills it again, on the payment's result.</summary>
    public void ToPay(tShopItem good) => ToPay(good, BuyFace);

    private void ToPay(tShopItem good, string face) => Show(face, Sellers.PriceOf(good), () =>
    {
        Btn.Enabled = false;
        ULogger.Log(Author, "调起购买");
        Sellers.Buy(good.id);
    }, null);

    public void ToClaim(string words, Action claim, string? icon = null) => Show(ClaimFace, words, claim, icon);

    public void ToClaim(uint textId, Action claim) => ToClaim(LanguageUtility.ToWords(textId), claim);

    public void Off(string words, string? icon = null) => Show(OffFace, words, null, icon);

    public void Off(uint textId) => Off(LanguageUtility.ToWords(textId));

    /// <summary>Changes only the words, as a countdown does, leaving the face and the tap as they are.</summary>
    public void Say(string words) => Caption.Text = words;

    public string Words => Caption.Text;

    public void OffForHours(long hours) => Off($"{hours}H");

    /// <summary>Off until the next local midnight, in hours rounded up.</summary>
    public void OffForToday() => OffForHours(HoursLeftToday());

    /// <summary>The hours to the next local midnight, rounded up.</summary>
    public static long HoursLeftToday() =>
        (long)Math.Ceiling((double)DateTimeExtensions.NowSeconds().RemainSecondsOfDay() / DateTimeExtensions.SecondsPerHour);

    /// <summary>Sells a pass until the bag holds it; an offer made in passing, as a note's, wears the face of a claim.</summary>
    public void ToPayOnce(tShopItem good, uint passId, bool asOffer = false)
    {
        if (BagController.IsEnough(passId, 1)) Off(ShopTexts.Bought);
        else ToPay(good, asOffer ? ClaimFace : BuyFace);
    }

    /// <summary>Sells the growth fund, and leads to its steps once it is owned.</summary>
    public void ToFund(tShopItem good)
    {
        if (!FundController.IsOwned)
        {
            ToPay(good);
            return;
        }

        ToClaim(ShopTexts.Go, () => ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_Fund));
        RedPoint.Active = Sellers.Shop.CheckFund();
    }

    private void Show(string face, string words, Action? tapped, string? icon)
    {
        Root.Active = true;
        Face.Sprite = AtlasMgr.GetSprite(face);
        Caption.Text = words;
        Icon.SetActivate(icon is not null);
        if (icon is not null) Icon.Sprite = AtlasMgr.GetSprite(icon);
        RedPoint.Active = false;
        At("common").Active = false;
        Btn.Enabled = tapped is not null;
        if (tapped is null) Btn.ClearClick();
        else Btn.OnClick(tapped);
    }
}
