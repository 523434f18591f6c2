namespace Wexo.Game;

/// <summary>A star level as its badge over a row of stars.</summary>
public sealed class StarBadge : Widgets
{
    public Image imgStar => field ??= Root.At<Image>();
    public MarkRow tranLvl => field ??= Block<MarkRow>("StarLvl");

    public void Show(tPropertyLv level)
    {
        if (level.lv_crown1 != "") imgStar.Sprite = AtlasMgr.GetSprite(level.lv_crown1);
        tranLvl.Show(tranLvl.Marks.Count, level.lv_star);
    }
}
