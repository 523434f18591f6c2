/*
 * Gives access to the controls of one company's row and holds no company itself, so whoever fills
 * the row must supply the data each time. The two MarkRow blocks can be drawn with ShowLevels and
 * ShowCrowns.
 */
namespace Wexo.Game;

/// <summary>One company in the list of possible tenants.</summary>
public sealed class CompanyListItem : Widgets
{
    public Image Frame => field ??= Picture("qua_frame");
    public Image Icon => field ??= Picture("icon");
    public Label Name => field ??= Text("name");
    public Label TmpCash => field ??= Text("TmpCash");
    public Label TmpScore => field ??= Text("TmpScore");
    public MarkRow ListLvls => field ??= Block<MarkRow>("lvls");
    public MarkRow ListCrown => field ??= Block<MarkRow>("crown");
    public Label Require => field ??= Text("require");
    public Node ObjExist => field ??= At("ObjExist");
    public EventAdaptor BtnInvite => field ??= Button("BtnInvite");
    public EventAdaptor BtnUnLock => field ??= Button("BtnUnLock");
}
