namespace Wexo.Game;

/// <summary>A combination pack's page: a card for each member, and the offer of all together.</summary>
public sealed class GroupPackPage : Widgets
{
    private const string CardName = "ShopGroupItem";

    public List<GroupPackCard> Cards =>
        field ??= [.. Root.Children.Where(node => node.Name.StartsWith(CardName)).Select(On<GroupPackCard>)];
    public EventAdaptor BtnBuy => field ??= Button("Group/btnBuy");
    public Label TxtBuy => field ??= Text("Group/btnBuy/TxtBuy");
    public Image Bonus => field ??= Picture("Group/item");
    public Label BonusCount => field ??= Text("Group/iconDesc");
    public Label Tips => field ??= Text("Group/itemTips");
}
