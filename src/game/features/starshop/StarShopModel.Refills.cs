namespace Wexo.Game;

public sealed partial class StarShopModel
{
    private const uint FreeListId = 303101;
    private const uint CostListId = 303102;
    private const int GoodsPerList = 6;

    private static long Now => DateTimeExtensions.NowSeconds();

    /// <summary>The number by which the free goods' day is kept.</summary>
    private static long DayNumber(long seconds) => seconds.SecondsOfDate().TotalDays();

    private static int RefreshesPerDay => (int)tGlobal.Value(GlobalId.StarShopRefreshesPerDay);

    public long GetNextCostRefreshCountdown() => StarShopData.nextCostRefreshTime - Now;

    public int GetCostRefreshTimesLeft() => RefreshesPerDay - StarShopData.costRefreshTimes;

    public int GetCostRefreshCost()
    {
        int[] prices = tGlobal.List(GlobalId.StarShopRefreshPrices);
        return prices[Math.Min(StarShopData.costRefreshTimes, prices.Length - 1)];
    }

    /// <summary>Whether the good can be offered, and what it could then give.</summary>
    public bool CheckCanRefresh(uint id, out List<uint> candidates)
    {
        tStarshopItem good = Table<tStarshopItem>.Get(id);
        candidates = good.type == StarShopItemContentType.Company
            ? GamePlayer.GetModel<CompanyModel>().GetLockedCompanies(tGlobal.GetStarShopCompanyDrop())
            : [.. good.item];
        return candidates.Count > 0;
    }

    public void CheckFreeItemDayRefresh(TickInfoBase tick)
    {
        TopUpListsThatLostGoods();
        if (StarShopData.lastFreeRefreshDay != 0)
        {
            if (!Calendar.IsNew(DayNumber, StarShopData.lastFreeRefreshDay)) return;
            if (Now.Hour() < tGlobal.List(GlobalId.DailyRefreshTime)[0]) return;
        }

        StarShopData.lastFreeRefreshDay = DayNumber(Now);
        StarShopData.finalItemIdMap.Clear();
        // The free list's refill is saved and announced first, and no good may be on offer then without its final item.
        StarShopData.costItemMap.Clear();
        RefreshFreeItems();
        RefreshCostItems(RefreshType.Day);
    }

    public void CheckCostItemDayRefresh(TickInfoBase tick)
    {
        // A refill further off than one whole wait was set by a clock that has since gone back: the wait starts again from now,
        // rather than running on for as long as the clock went back.
        long longest = Now + tGlobal.Value(GlobalId.StarShopRefillSeconds);
        if (StarShopData.nextCostRefreshTime > longest)
        {
            StarShopData.nextCostRefreshTime = longest;
            StarShopData.SaveData(true);
        }

        EventEmitter.Emit(EventCollection.starShopTimeRefreshEvent);
        if (StarShopData.nextCostRefreshTime < Now) RefreshCostItems(RefreshType.Countdown);
    }

    public void RefreshFreeItems()
    {
        StarShopData.freeItemMap.Clear();
        FillFreeList();
        StarShopData.SaveData(true);
        Announce(StarShopItemType.Free);
    }

    /// <summary>Draws goods into the free list's empty places; those on offer stay.</summary>
    private void FillFreeList()
    {
        List<uint> candidates = [.. Table<tStarShoptag>.Get(FreeListId).content.Where(id => !StarShopData.freeItemMap.ContainsKey(id))];
        while (StarShopData.freeItemMap.Count < GoodsPerList && candidates.Count > 0)
        {
            uint id = Dice.Pick(candidates);
            candidates.Remove(id);
            if (TryChooseFinalItem(id)) StarShopData.freeItemMap[id] = false;
        }
    }

    /// <summary>For a paid refresh, the caller has taken the price.</summary>
    public void RefreshCostItems(RefreshType cause)
    {
        StarShopData.costItemMap.Clear();
        FillCostList();
        switch (cause)
        {
            case RefreshType.Countdown:
                StarShopData.nextCostRefreshTime = Now + tGlobal.Value(GlobalId.StarShopRefillSeconds);
                break;
            case RefreshType.Cost:
                StarShopData.costRefreshTimes = Math.Min(StarShopData.costRefreshTimes + 1, RefreshesPerDay);
                break;
            case RefreshType.Day:
                StarShopData.costRefreshTimes = 0;
                break;
        }

        StarShopData.SaveData(true);
        Announce(StarShopItemType.Cost);
        EventEmitter.Emit(EventCollection.starShopTimeRefreshEvent);
    }

    /// <summary>Draws goods into the cost list's empty places; those on offer stay.</summary>
    private void FillCostList()
    {
        List<tStarshopItem> candidates =
        [
            .. Table<tStarShoptag>.Get(CostListId).content.Where(id => !StarShopData.costItemMap.ContainsKey(id))
                .Select(Table<tStarshopItem>.Get).OrderBy(good => good.rate),
        ];
        int total = candidates.Sum(good => good.rate);
        while (StarShopData.costItemMap.Count < GoodsPerList && candidates.Exists(CanBeDrawn))
        {
            // A good that cannot be offered passes its turn on, and a roll beyond the goods that are left takes nothing.
            int roll = total == 0 ? -1 : Dice.Range(0, total);
            if (candidates.Find(good => (roll -= good.rate) < 0 && TryChooseFinalItem(good.id)) is not { } drawn) continue;

            candidates.Remove(drawn);
            StarShopData.costItemMap[drawn.id] = false;
        }

        bool CanBeDrawn(tStarshopItem good) => (total == 0 || good.rate > 0) && CheckCanRefresh(good.id, out _);
    }

    private bool TryChooseFinalItem(uint id)
    {
        if (!CheckCanRefresh(id, out List<uint> candidates)) return false;

        StarShopData.finalItemIdMap[id] = Dice.Pick(candidates);
        return true;
    }
}
