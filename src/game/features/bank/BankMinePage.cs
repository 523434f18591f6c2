/*
 * Finds the controls of the player's own page on first use for RefreshMine to fill; those under
 * bottom, including rewardBtn, depend on the entry just below, so switching bottomPanel off for a
 * player in last place hides them together.
 */
namespace Wexo.Game;

/// <summary>The player's rank and holdings, and a word from whoever ranks just below.</summary>
public sealed class BankMinePage : Widgets
{
    public Image mineIcon => field ??= Picture("info_player/head");
    public Label mineName => field ??= Text("info_player/name");
    public Label mineRank => field ??= Text("info_player/rank");
    public Label mineMall => field ??= Text("mid/mallForbes");
    public Node bottomPanel => field ??= At("bottom");
    public Image npcIcon => field ??= Picture("bottom/head");
    public Label npcLog => field ??= Text("bottom/log/logTxt");
    public EventAdaptor rewardBtn => field ??= Button("bottom/rewardBtn");
    public Label rewardNum => field ??= Text("bottom/rewardBtn/num");
    public Label rankTips => field ??= Text("bottom/rankTips");
}
