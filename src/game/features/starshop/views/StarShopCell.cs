namespace Wexo.Game;

/// <summary>One good or gift of the star shop.</summary>
public sealed class StarShopCell : Widgets
{
    public EventAdaptor Btn => field ??= Button("bg");
    public Label Name => field ??= Text("name");
    public Image Icon => field ??= Picture("icon");
    public Label Num => field ??= Text("num");
    public SaleButton BuyBtn => field ??= Block<SaleButton>("buyBtn");
}
