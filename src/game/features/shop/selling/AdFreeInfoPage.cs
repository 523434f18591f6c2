/*
 * Fills the pass page from the first entry of the good's drop group, as ShownDrop works it out,
 * then shows it; the close button is left to the caller.
 */
namespace Wexo.Game;

/// <summary>The page that explains the advert-free pass.</summary>
public sealed class AdFreeInfoPage : Widgets
{
    public EventAdaptor AdFreeInfoPageCloseBtn => field ??= Button("noAdBtn");
    private Label ItemName => field ??= Text("info/content/prop/common");
    private Label ItemCount => field ??= Text("info/content/prop/num");

    public void Show(tShopItem good)
    {
        ShownDrop pass = ShownDrop.Of(good.dropId);
        ItemName.Text = LanguageUtility.ToWords(pass.Item.name);
        ItemCount.Text = $"X{pass.Figure}";
        Root.Active = true;
    }
}
