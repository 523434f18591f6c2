namespace Wexo.Game;

/// <summary>The rich list, under the player's own place in it.</summary>
public sealed class BankRankPage : Widgets
{
    public Label rankTmp => field ??= Text("info_player/rank/other");
    public Image bossIcon => field ??= Picture("info_player/head");
    public Label bossName => field ??= Text("info_player/name");
    public ScrollRectEx rankScroll => field ??= At<ScrollRectEx>("RankList");
    public EventAdaptor rankTipsBtn => field ??= Button("title/index/tipsBtn");
}
