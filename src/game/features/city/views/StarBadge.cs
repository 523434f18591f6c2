namespace Wexo.Game;

/// <summary>A star level as its badge over a row of stars.</summary>
public sealed class StarBadge : Widgets
{
    public Image imgStar => field ??= Root.At<Image>();
    public MarkRow tranLvl => field ??= Block<MarkRow>("StarLvl");

    public void Show(tPropertyLv level) => Show(imgStar, tranLvl, level);

    /// <summary>The level's badge, when it has one, and its count of lit stars.</summary>
    public static void Show(Image badge, MarkRow stars, tPropertyLv level)
    {
        if (level.lv_crown1 != "") badge.Sprite = AtlasMgr.GetSprite(level.lv_crown1);
        stars.Show(stars.Marks.Count, level.lv_star);
    }
}
