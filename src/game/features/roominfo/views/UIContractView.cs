/*
 * Holds the controls of the offer dialog and redirects the inherited name label to its own node,
 * so ShowCompany still fills the heading. BtnCost needs an Offer call before its price can be
 * refreshed or paid.
 */
namespace Wexo.Game;

/// <summary>A company's offer to rent the selected office.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_CONTRACT_VIEW, Atlases = ["RoomInfo"])]
public sealed class UIContractView : CompanyDialog
{
    public override Label TmpName => field ??= Text("Content/Name/TmpName");
    public Label TmpLabel => field ??= Text("Content/Label/Tx_Label");
    public Image ImgGrade => field ??= Picture("Content/ImgGrade");
    public Node[] ListInfo => field ??= [At("Content/1"), At("Content/2"), At("Content/3")];
    /// <summary>
    /// Taken from ListInfo in order, so one index gives both a line's node and its label.
    /// </summary>
    public Label[] ListInfoTmp => field ??= [.. ListInfo.Select(line => line.At<Label>("Tmp"))];
    public CostButton BtnCost => field ??= Block<CostButton>("Content/BtnCost");
    public EventAdaptor BtnAd => field ??= Button("Content/BtnAd");
    public EventAdaptor BtnShare => field ??= Button("Content/BtnShare");
    public Node ObjDone => field ??= At("Content/ObjDone");
}
