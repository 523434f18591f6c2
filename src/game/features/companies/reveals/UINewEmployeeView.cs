/*
 * Maps the nodes of the new employee popup and sets the order in which they spring up.
 */
namespace Wexo.Game;

/// <summary>Presents an employee who has just joined the collection.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_NEW_EMPLOYEE_VIEW, Atlases = ["IconBig", "Collection"])]
public sealed class UINewEmployeeView : RevealView
{
    public Node ObjContent => field ??= At("Content");
    public Node ImgTag => field ??= At("Content/ImgTag");
    public Image ImgType => field ??= Picture("Content/ImgType");
    public Label TmpType => field ??= Text("Content/ImgType/TmpType");
    public Label TmpName => field ??= Text("Content/TmpName");
    public Label TmpScore => field ??= Text("Content/TmpScore");
    public Node ImgTitle => field ??= At("Content/TitleMask");

    /// <summary>
    /// TmpScore keeps its own step even when it is hidden for a grade of 0, so the button, group 4,
    /// starts at 0.8 s either way.
    /// </summary>
    protected override Node[][] Groups =>
        [[ImgIcon.Node, ImgTag], [ImgTitle, ImgType.Node, TmpName.Node, Light], [TmpDesc.Node], [TmpScore.Node], [BtnClose.Node]];
}
