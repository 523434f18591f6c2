/*
 * Gives typed access to the parts of one good's cell, each looked up by path on first use and
 * kept; filling them is the caller's part.
 */
namespace Wexo.Game;

/// <summary>One good on a shelf.</summary>
public sealed class GoodCard : Widgets
{
    public Image Bg => field ??= Picture("bg");
    public Image Icon => field ??= Picture("icon");
    public Label Name => field ??= Text("name");
    public Label Desc => field ??= Text("desc");
    public Label Num => field ??= Text("num");
    public Label Badge => field ??= Text("double");
    public EventAdaptor Info => field ??= Button("info");
    public SaleButton BuyBtn => field ??= Block<SaleButton>("BuyBtn");
}
