/*
 * Finds the controls of the bank's cash page on first use; BankController fills them in
 * RefreshBank and slides bankLvlUp.
 */
namespace Wexo.Game;

/// <summary>The cash against its limit, and the next star's limit.</summary>
public sealed class BankCashPage : Widgets
{
    public Node bankLvlUp => field ??= At("top/lvlup");
    public Label nameCash => field ??= Text("top/name");
    public Image iconCash => field ??= Picture("top/head");
    public Image cashCurrent => field ??= Picture("mid/cash_current");
    public Label cashNum => field ??= Text("mid/num");
    public Label cashLimit => field ??= Text("bottom/num1");
    /// <summary>
    /// Holds the next limit, the star needed and btnApply, so switching it off at the last level
    /// hides them together; lvlMaxGO then shows instead.
    /// </summary>
    public Node bottomMsg => field ??= At("bottom/msg");
    public Node lvlMaxGO => field ??= At("bottom/max");
    public Label cashNextLvl => field ??= Text("bottom/msg/num2");
    public Label starNeed => field ??= Text("bottom/msg/tx_lvlNeed");
    public EventAdaptor btnApply => field ??= Button("bottom/msg/btn");
    public Image ImgStar => field ??= Picture("bottom/msg/Star");
    public Node TransStar => field ??= At("bottom/msg/Star/StarLvl");
}
