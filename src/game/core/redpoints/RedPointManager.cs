namespace Wexo.Game;

/// <summary>Builds the game's red points. Each is lit while its last count is above 0, or while a child is lit.</summary>
public static class RedPointManager
{
    private const int TaskTabs = 2;

    public static void Initial()
    {
        InitHostRedPoint();
        InitTaskRedPoint();
    }

    public static void InitHostRedPoint()
    {
        Create(RedPointID.HostTaskRedPoint);
        Create(RedPointID.ActivityRedPoint);
        Create(RedPointID.ShopRedPoint);

        // Its parent does not exist yet, so the fund stands alone; the gift centre's own count includes it.
        Create(RedPointID.FundRedPoint, RedPointID.GiftCenterRedPoint);
        Create(RedPointID.TreeHoleRedPoint);
        Create(RedPointID.MapRedPoint);
        Create(RedPointID.GiftCenterRedPoint);
        Create(RedPointID.ComposeRedPoint);
        Create(RedPointID.CompanyRedPoint);
        Create(RedPointID.ComposeVitRedPoint);
        Create(RedPointID.DailyAdRedPoint);
        Create(RedPointID.SignRedPoint);
        Create(RedPointID.AchieveRedPoint);
    }

    public static void InitTaskRedPoint()
    {
        for (int tab = 0; tab < TaskTabs; tab++) Create(RedPointID.TaskTabRedPoint(tab), RedPointID.HostTaskRedPoint);
    }

    private static void Create(string id, string? parent = null)
    {
        RedPointMgr.Create(id, parent);
        RedPointMgr.SetMatchers(id, [new Matcher(0, OpType.LargerThan)]);
    }
}
