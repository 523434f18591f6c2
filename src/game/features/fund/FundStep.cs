/*
 * Gives a row of the fund's list its parts, each looked up on first use and then kept, and draws
 * the star level that the step asks for.
 */
namespace Wexo.Game;

/// <summary>One step of the growth fund: the star level that it needs, and its diamonds.</summary>
public sealed class FundStep : Widgets
{
    public SaleButton Btn => field ??= Block<SaleButton>("bg/btn");
    public Image Icon => field ??= Picture("bg/reward/icon");
    public Label Num => field ??= Text("bg/reward/num");
    public Node Locked => field ??= At("bg/locked");
    private Label LevelName => field ??= Text("bg/locked/text");
    private Image Crown => field ??= Picture("bg/fame");
    private IReadOnlyList<Node> Stars => field ??= At("bg/fame/StarLvl").Children;

    public void RefreshStar(tPropertyLv? level)
    {
        LevelName.Text = level is null ? "" : LanguageUtility.ToWords(level.lv_name);
        if (level is null) return;

        Crown.Sprite = AtlasMgr.GetSprite(level.lv_crown);
        // Every slot is set, lit or not: with lv_star 3, slots 0 to 2 light up and later ones go
        // dark.
        for (int slot = 0; slot < Stars.Count; slot++) Stars[slot].Children[0].Active = slot < level.lv_star;
    }
}
