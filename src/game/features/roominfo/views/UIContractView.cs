namespace Wexo.Game;

/// <summary>A company's offer to rent the selected office.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_CONTRACT_VIEW, Atlases = ["RoomInfo"])]
public sealed class UIContractView : CompanyDialog
{
    public override Label TmpName => field ??= Text("Content/Name/TmpName");
    public Label TmpLabel => field ??= Text("Content/Label/Tx_Label");
    public Image ImgGrade => field ??= Picture("Content/ImgGrade");
    public Label[] ListInfoTmp => field ??= [Text("Content/1/Tmp"), Text("Content/2/Tmp"), Text("Content/3/Tmp")];
    public CostButton BtnCost => field ??= Block<CostButton>("Content/BtnCost");
    public EventAdaptor BtnAd => field ??= Button("Content/BtnAd");
    public EventAdaptor BtnShare => field ??= Button("Content/BtnShare");
    public Node ObjDone => field ??= At("Content/ObjDone");
}
