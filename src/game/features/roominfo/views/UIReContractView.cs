/*
 * Holds the controls of the renewal dialog and the id of the company concerned. The icon sits
 * inside a frame here, so its property is overridden and ShowCompany reaches it unchanged.
 * CompanyId is not set by ShowCompany; it must be assigned separately.
 */
namespace Wexo.Game;

/// <summary>The choice, when a contract has run out, between renewing it and finding another tenant.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_RECONTRACT_VIEW, Atlases = ["RoomInfo"])]
public sealed class UIReContractView : CompanyDialog
{
    public override Image ImgIcon => field ??= Picture("Content/ImgFrame/ImgIcon");
    public Image ImgGrade => field ??= Picture("Content/TmpName/ImgGrade");
    public Slider Slider => field ??= At<Slider>("Content/Slider");
    public Label TmpPro => field ??= Text("Content/TmpPro");
    public Label TmpDes => field ??= Text("Content/Info/TmpDes");
    public CostButton BtnCost => field ??= Block<CostButton>("Content/BtnCost");
    public EventAdaptor BtnReInvite => field ??= Button("Content/BtnReInvite");
    public LanguageText ObjMaxTip => field ??= At<LanguageText>("Content/TmpMax");

    public uint CompanyId { get; set; }
}
