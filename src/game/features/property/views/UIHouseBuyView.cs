/*
 * Fills the purchase contract of one house: Describe copies the table row into the picture, the
 * name, the price on the button and the numbered clauses. Each widget is looked up on first use
 * and then kept. The two buttons are only exposed here, without handlers.
 */
namespace Wexo.Game;

/// <summary>The contract for a house.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_HOUSEBUY_VIEW, Atlases = ["BigMap", "CarLogo"])]
public sealed class UIHouseBuyView : View
{
    private const string Panel = "RootPanel/ContractPanel";

    public Image img_icon => field ??= Picture($"{Panel}/house/img_icon");
    public Label tx_name => field ??= Text($"{Panel}/house/tx_name");
    public Label tx_desc => field ??= Text($"{Panel}/house/tx_desc");
    public EventAdaptor btn_buy => field ??= Button($"{Panel}/btn/btn_buy");
    public Label tx_cost => field ??= Text($"{Panel}/btn/btn_buy/bg/tx_cost");
    public Label tx_priceDesc => field ??= Text($"{Panel}/contract/1/tx_priceDesc");
    public Label tx_parkingDesc => field ??= Text($"{Panel}/contract/2/tx_parkingDesc");
    public Label tx_pointDesc => field ??= Text($"{Panel}/contract/3/tx_pointDesc");

    /// <summary>The stamp, which comes down whenever it is shown.</summary>
    public Node go_done => field ??= At($"{Panel}/house/go_done");
    public EventAdaptor btn_quit => field ??= Button("RootPanel/btn_quit");

    public void Describe(tHouse house)
    {
        // Hides the stamp first, so that a contract stamped for one house does not show the next
        // as done; show the stamp only after this call.
        go_done.Active = false;
        img_icon.Sprite = GetSprite(house.icon);
        tx_name.Text = LanguageUtility.ToWords(house.name);
        tx_desc.Text = LanguageUtility.ToWords(house.desc);
        tx_cost.Text = house.price.ToDisplayString();
        tx_priceDesc.Text = LanguageUtility.Format(PropertyTexts.PriceClause, house.price);
        // Places are counted by the garage array's entries: three entries read as 3.
        tx_parkingDesc.Text = LanguageUtility.Format(PropertyTexts.ParkingClause, house.garage.Length);
    }
}
