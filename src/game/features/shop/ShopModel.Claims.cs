/*
 * Decides whether an unpaid reward is due and records in ShopData that it was taken. Free diamonds
 * and free orders wait out a cooldown counted from a saved time, and their claim methods check and
 * record in one call, so a reward is granted only on true. Fund steps and advert combos are kept
 * as lists of claimed ids; their setters don't check whether the reward is due, so CheckFund or
 * CheckComboCanGet has to be asked first. Advert views are counted per id, in entries that
 * InitDailyAdDict must have made.
 */
namespace Wexo.Game;

// What is claimed without paying: free diamonds and orders, the fund's steps, the daily adverts. The caller grants the reward.
public sealed partial class ShopModel
{
    /// <summary>
    /// From 0 to 2: one for the month card's untaken reward, one for free diamonds. Free orders are
    /// not counted here but have ShopOrderRD.
    /// </summary>
    public int GetShopRedDot() => (IsMonthlyPassValid() && !IsDailyGet() ? 1 : 0) + (CanClaimFreeDiamond() ? 1 : 0);

    public int GetFreeDiamondNum() => tGlobal.List(GlobalId.FreeDiamonds)[0];

    /// <summary>
    /// The setting holds the amount first and the wait in hours second: a wait of 4 gives 14400
    /// seconds.
    /// </summary>
    public int GetFreeDiamondCD() => tGlobal.List(GlobalId.FreeDiamonds)[1] * DateTimeExtensions.SecondsPerHour;

    /// <summary>
    /// Zero or less means ready: last claimed at 1000 with a wait of 14400, it reaches 0 at 15400
    /// and then goes negative.
    /// </summary>
    public long GetFreeDiamondCDLeft() => ShopData.LastFreeDiamondTime + GetFreeDiamondCD() - Now;

    /// <summary>
    /// ShopData.Creat stamps the time when the save is made, so a new player would have to wait;
    /// FirstFreeDiamond lets the first claim through at once.
    /// </summary>
    public bool CanClaimFreeDiamond() => GetFreeDiamondCDLeft() <= 0 || ShopData.FirstFreeDiamond == 0;

    public bool ClaimFreeDiamond()
    {
        if (!CanClaimFreeDiamond()) return RefuseEarlyClaim();

        // Restarts the wait; the next call ends the first claim's exception.
        ShopData.UpdateFreeDiamondTime();
        ShopData.UpdateFirstFreeDiamond();
        return true;
    }

    public int GetFreeOrderNum() => tGlobal.List(GlobalId.FreeOrders)[0];

    /// <summary>
    /// Minutes here, where the diamonds' wait is in hours.
    /// </summary>
    public int GetFreeOrderCD() => tGlobal.List(GlobalId.FreeOrders)[1] * DateTimeExtensions.SecondsPerMinute;

    /// <summary>
    /// The last time starts at 0, not at the save's creation, so the first order needs no exception
    /// to be ready.
    /// </summary>
    public long GetFreeOrderCDLeft() => ShopData.LastFreeOrderTime + GetFreeOrderCD() - Now;

    public bool CanClaimFreeOrder() => GetFreeOrderCDLeft() <= 0;

    public bool ClaimFreeOrder()
    {
        if (!CanClaimFreeOrder()) return RefuseEarlyClaim();

        ShopData.UpdateFreeOrderTime();
        return true;
    }

    public bool ShopOrderRD() => CanClaimFreeOrder() && player.PlayerData.MallData.StoreCount > 0;

    public void SetFundNum(uint id) => AddOnce(ShopData.FundList, id);

    public bool GetFundNum(uint num) => ShopData.FundList.Contains(num);

    public void SetFundShowNum(uint id) => AddOnce(ShopData.FundShowList, id);

    public bool GetFundNumisShowed(uint num) => ShopData.FundShowList.Contains(num);

    /// <summary>Whether the fund was bought and has a step to claim.</summary>
    public bool CheckFund() =>
        BoughtBefore(tGlobal.Value(GlobalId.FundShopItem))
        && Table<tFund>.TableValues.Any(step => step.fame <= BagController.GetStarNum() && !GetFundNum(step.id));

    /// <summary>Marks the steps that so many stars reach as announced; true when one of them was news.</summary>
    public bool CheckStarInFund(uint star)
    {
        // TakeWhile stops at the first step out of reach, so the table must be in rising order of
        // fame: with steps at 10, 20 and 30, 25 stars reach two.
        var reached = Table<tFund>.TableValues.TakeWhile(step => step.fame <= star).Select(step => step.id);
        // Collected into a list before the marking, since a query run again afterwards would find
        // nothing new.
        List<uint> news = [.. reached.Where(id => !GetFundNumisShowed(id) && !GetFundNum(id))];
        news.ForEach(SetFundShowNum);
        return news.Count > 0;
    }

    public void InitDailyAdDict()
    {
        foreach (uint id in Table<tAdList>.TableKeys)
        {
            // Adds only missing ids, so counts already made are kept, and it saves only when
            // something was added.
            if (ShopData.DailyAdDict.TryAdd(id, 0)) ShopData.SaveData();
        }
    }

    public int GetDailyAdTimes(uint id) => ShopData.DailyAdDict.GetValueOrDefault(id);

    /// <summary>Counts one view.</summary>
    public void SetDailyAdTimes(uint id)
    {
        // An id without an entry is ignored rather than added.
        if (!ShopData.DailyAdDict.ContainsKey(id)) return;

        ShopData.DailyAdDict[id]++;
        ShopData.SaveData();
    }

    public void ResetDailyAdTimes()
    {
        // Ids that have left the table vanish with the clearing; the rest return at 0, and adding
        // them does the saving.
        ShopData.DailyAdDict.Clear();
        InitDailyAdDict();
    }

    public void AddAdCombo(uint id) => AddOnce(ShopData.ComboAdList, id);

    public bool AdComboGotten(uint id) => ShopData.ComboAdList.Contains(id);

    public void ResetAdCombo(bool isStart)
    {
        ShopData.ComboAdList.Clear();
        SaveUnless(isStart);
    }

    /// <summary>
    /// Measured against the count in LifeCycleData, not the counts per advert: with combos at 3 and
    /// 5, 4 views and the first one claimed, nothing is left to get.
    /// </summary>
    public bool CheckComboCanGet() => Table<tAdCombo>.TableValues.Any(
        combo => combo.eventTime <= player.PlayerData.LifeCycleData.DailyAdTimes && !AdComboGotten(combo.id));

    /// <summary>
    /// The result is false in every case, so that a claim method can log and refuse in one
    /// statement.
    /// </summary>
    private static bool RefuseEarlyClaim()
    {
        ULogger.Log(0, "cd 未到");
        return false;
    }
}
