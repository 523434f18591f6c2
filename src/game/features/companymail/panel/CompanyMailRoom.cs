/*
 * Finds the parts of a room's row on first use and keeps them, for
 * CompanyMailController.UpdateRoomItem to fill. That method hides Produce for every row, and
 * ShowProduce brings it back for those with an amount to show.
 */
namespace Wexo.Game;

/// <summary>One room or building, with the share of its wishes that are met and what it brings in.</summary>
public sealed class CompanyMailRoom : Widgets
{
    public Image ImgCommentBg => field ??= Picture("Content/ImgIcon/ImgCommentBg");
    public Label TxComment => field ??= Text("Content/ImgIcon/ImgCommentBg/TxComment");
    public Label TxName => field ??= Text("Content/ImgIcon/TxName");
    public Label TxCompany => field ??= Text("Content/TxCompany");
    public Label TxSatisfy => field ??= Text("Content/Image (1)/TxSatisfy");
    public Node Produce => field ??= At("Content/Image");
    public EventAdaptor BtnUpgrade => field ??= Button("Content/BtnUpgrade");

    private Image ImgProduceIcon => field ??= Picture("Content/Image/ImgProduceIcon");
    private Label TxProduce => field ??= Text("Content/Image/TxProduce");

    /// <summary>
    /// Switches the block on itself, so a caller with nothing to show simply leaves this call out.
    /// </summary>
    public void ShowProduce(Sprite? icon, uint textId, object amount)
    {
        Produce.Active = true;
        ImgProduceIcon.Sprite = icon;
        TxProduce.Text = LanguageUtility.Format(textId, amount);
    }
}
