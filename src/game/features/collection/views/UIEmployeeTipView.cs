namespace Wexo.Game;

/// <summary>A remark on an employee who has not joined yet. A tap anywhere closes it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_EMPLOYEE_TIP_VIEW, Atlases = ["IconBig"])]
public sealed class UIEmployeeTipView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content");
    public Image ImgIcon => field ??= Picture("Content/Tip/ImgIcon");
    public Label TmpTip => field ??= Text("Content/Tip/TmpTip");
}
