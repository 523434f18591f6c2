/*
 * Names the bank app's controls, looked up on first use, and groups most of them into three page
 * blocks that BankController fills. The children of tabs and of pages must stand in the same
 * order, since BankController joins them by place and not by name. The two notify marks and the
 * help panel are plain nodes that the controller switches.
 */
namespace Wexo.Game;

/// <summary>The bank app: three pages under three tabs.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_BANK_VIEW, Atlases = [Atlas])]
public sealed class UIBankView : PhoneAppView
{
    protected override Node Bar => field ??= At("bg2/bottom");

    public Label title => field ??= Text("bg2/bottom/title");
    public EventAdaptor btnBankQuit => field ??= Button("bg2/bottom/quitBtn");
    public EventAdaptor tabCash => field ??= Button("bg2/head/tab_cash");
    public EventAdaptor tabRank => field ??= Button("bg2/head/tab_rank");
    public EventAdaptor tabMine => field ??= Button("bg2/head/tab_mine");
    public Node applyRedPoint => field ??= At("bg2/head/tab_cash/notify");
    public Node mineRp => field ??= At("bg2/head/tab_mine/notify");
    public BankCashPage cashPage => field ??= Block<BankCashPage>("bg2/panel/panel_cash");
    public BankRankPage rankPage => field ??= Block<BankRankPage>("bg2/panel/panel_rank");
    public BankMinePage minePage => field ??= Block<BankMinePage>("bg2/panel/panel_mine");
    public Node rankTipsPage => field ??= At("bg2/HelpInfo_forbes");
    public Node tabs => field ??= At("bg2/head");
    public Node pages => field ??= At("bg2/panel");
}
