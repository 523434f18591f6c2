namespace Wexo.Game;

// The month card, and the trial card that skips adverts for a while.
public sealed partial class ShopModel
{
    private const int RenewalReminderDays = 5;
    private const int SecondsPerRent = 30;

    /// <summary>Pays the card's cash and adds its days to those that are left.</summary>
    public void NewMonthCard()
    {
        long cash = (long)tGlobal.Value(GlobalId.MonthCardCashSeconds) * GamePlayer.GetModel<FloorModel>().GetMaxRent() / SecondsPerRent;
        BagController.AddItem(EAddWay.MonthCard, BagController.GetCashSourceId(), uint.CreateSaturating(cash), EShowType.FlyIcon);
        ShopData.MonthCardDay += (int)tGlobal.Value(GlobalId.MonthCardDays);
        ShopData.SaveData(true);
    }

    public bool IsMonthlyPassValid() => ShopData.MonthCardDay > 0;

    public bool ShowMonthCardRenewal() => ShopData.MonthCardDay is > 0 and <= RenewalReminderDays;

    public bool IsDailyGet() => ShopData.isDailyGet == 1;

    /// <summary>Notes that today's reward was taken; the caller grants it.</summary>
    public void MonthCardGetDaily()
    {
        ShopData.isDailyGet = 1;
        ShopData.SaveData();
    }

    /// <summary>Starts a new day, so many days after the last. A clock that was set back adds no days to the card.</summary>
    public void NewDayInMonthCard(int day, bool byStartUp)
    {
        ShopData.MonthCardDay = Math.Max(0, ShopData.MonthCardDay - Math.Max(0, day));
        ShopData.isDailyGet = 0;
        SaveUnless(byStartUp);
    }

    public void SetTarialCardTime(long time)
    {
        ShopData.TrialCardTime = time;
        ShopData.SaveData();
    }

    public long GetTarialCardTime() => ShopData.TrialCardTime;

    /// <summary>
    /// The card lasts its seconds from the moment it was granted, on the latest time that the game has seen: a clock set back neither
    /// lengthens it nor lets it run before that moment, and time that was counted as away is not given back.
    /// </summary>
    public bool IsTarialCardValid()
    {
        long granted = ShopData.TrialCardTime;
        long now = Now;
        return granted > 0 && now >= granted
            && Math.Max(now, Calendar.Look().LatestSeen) - granted < tGlobal.Value(GlobalId.TrialCardSeconds);
    }
}
