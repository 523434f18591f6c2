/*
 * Maps the nodes of the new company popup and sets the order in which they spring up.
 */
namespace Wexo.Game;

/// <summary>Presents a company that is new to the player.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FIRST_SETTLE_COMPANY_VIEW, Layer = eUILayerType.Tip, Atlases = ["RoomInfo", "Collection"])]
public sealed class UIFirstSettleCompanyView : RevealView, ITurnCard
{
    public Image ImgGrade => field ??= Picture("Content/ImgGrade");
    public Node nameRoot => field ??= At("Content/nameRoot");
    public Image ImgType => field ??= Picture("Content/nameRoot/ImgType");
    public Label TmpType => field ??= Text("Content/nameRoot/ImgType/TmpType");
    public Label TmpName => field ??= Text("Content/nameRoot/TmpName");
    public Label TmpRepeat => field ??= Text("Content/TmpRepeat");
    public Node ImgTitle => field ??= At("Content/ImgTitle");
    public Node EffectRoot => field ??= At("Content/EffectRoot");

    /// <summary>
    /// ImgType, TmpType and TmpName lie under nameRoot and scale with it. TmpRepeat and EffectRoot
    /// are in no group, so Reveal leaves them alone. The button is group 3 and starts at 0.6 s.
    /// </summary>
    protected override Node[][] Groups => [[ImgIcon.Node, ImgGrade.Node], [ImgTitle, nameRoot, Light], [TmpDesc.Node], [BtnClose.Node]];
}
