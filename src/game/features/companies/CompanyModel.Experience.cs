/*
 * Works out the experience that tenants earn and hands it out, from the work loop, rewards, the
 * console or materials. Grants end in AddCompanyExp, which fills the bar of the next level and,
 * once it is full, queues an award rather than raising the level. GetCompanyLvlAward claims that
 * award later, so a company's true progress is Lvl plus the awards still waiting. Materials take
 * another path: they store their experience and claim their levels at once.
 */
namespace Wexo.Game;

public sealed partial class CompanyModel
{
    private const int ConsoleExp = 10000;
    private const int ExpCurrencyType = 4;

    /// <summary>What the room's company earns in a second of work; <paramref name="rate"/> is the share of its wishes met.</summary>
    public int RoomExpAdd(RoomData room, out float rate)
    {
        rate = 0;
        if (GetCompanyData(room.CompanyId) is not { } company) return 0;

        int exp = company.Config().expBasic + (int)room.GetExpAddSpeed();
        var entity = RoomController.GetRoomEntity(room.RoomName);
        rate = entity?.GetRequireProgress() ?? 0;
        // Without an entity the comparison is with null and fails, so the room earns the reduced
        // share and rate stays 0.
        if (entity?.IsCompanyAllRequireSatisfy() == true) return exp;

        // The product is taken in long so that it cannot overflow, then rounded down: 50 percent
        // of 15 gives 7, and 50 percent of 1 gives 0.
        return (int)MathF.Floor((long)tGlobal.Value(GlobalId.UnsatisfiedExpPercent) * exp / 100f);
    }

    /// <summary>The experience for a second of all tenants together, working or not.</summary>
    public int GetTotalRoomExpAdd() => Rooms.Sum(room => RoomExpAdd(room, out _));

    public float GetCompanyExpProgress(EnterpriseData company)
    {
        int[] bars = company.Config().expMax;
        // Lvl equals bars.Length at the last level, so the index is clamped and the last bar is
        // used again.
        return Math.Clamp((float)company.Exp / bars[Math.Clamp(company.Lvl, 0, bars.Length - 1)], 0, 1);
    }

    /// <summary>Gives every tenant the experience of that many seconds of work.</summary>
    public void AddExp(int second, EAddWay addWay)
    {
        // Multiplying in long avoids int overflow; the step through float rounds amounts above
        // 16,777,216 to the nearest value a float can hold.
        AddToEveryTenant(room => (int)(float)((long)second * RoomExpAdd(room, out _)), addWay);
        Save();
    }

    public void AddExpByNum(int num)
    {
        AddToEveryTenant(_ => num, EAddWay.ADMeeting);
        Save();
    }

    public void GMAddExp() => AddToEveryTenant(_ => ConsoleExp, EAddWay.GM);

    /// <summary>Gives a settled company experience. One grant reaches one level at most; the surplus is lost.</summary>
    public void AddCompanyExp(EnterpriseData company, int exp, EAddWay addWay)
    {
        ReportExp(company, exp, addWay);
        if (RoomOf(company.Id) is not { } room) return;
        if (addWay is EAddWay.Shop or EAddWay.ADMeeting) ShowExp(room, exp);

        int[] bars = company.Config().expMax;
        // Waiting awards count as reached: at Lvl 3 with two waiting, the bar to fill is bars[5].
        // With six bars, a third waiting award stops further gains.
        int reached = company.Lvl + company.ListAwardLvl.Count;
        if (reached >= bars.Length) return;

        // Worked out before the grant is stored, because storing it may change company.Exp.
        bool isBarFull = (long)company.Exp + exp >= bars[reached];
        Data.AddCompanyExp(company.Id, exp, bars[reached]);
        if (isBarFull) QueueLevel(company, room);
    }

    /// <summary>Applies experience materials, for which the caller has worked out the levels that they reach.</summary>
    public void AddCompanyExpByExpMat(uint companyId, string roomName, int addLvl, int expVal)
    {
        if (GetCompanyData(companyId) is not { } company) return;

        var config = company.Config();
        GameAnalytics.NewBusinessEvent(
            "company_up", ("company_quality", config.company_quality), ("company_crown", company.CrownLvl), ("company_level", company.Lvl));
        if (expVal > 0)
        {
            // The cap is the last bar, not the current one, as one use of materials may span
            // several levels.
            Data.AddCompanyExp(companyId, expVal, config.expMax[^1]);
            Save();
        }

        // Each call uses up a waiting award if there is one, so queued levels are claimed first.
        for (int i = 0; i < addLvl; i++) GetCompanyLvlAward(companyId, roomName);
    }

    private void AddToEveryTenant(Func<RoomData, int> expOf, EAddWay addWay)
    {
        foreach (var room in Rooms)
        {
            if (GetCompanyData(room.CompanyId) is { } company) AddCompanyExp(company, expOf(room), addWay);
        }
    }

    private void QueueLevel(EnterpriseData company, RoomData room)
    {
        Data.AddCompanyLvlUpAward(company.Id);
        var levelUp = EventCollection.companyLvlUpEvent;
        levelUp.companyId = company.Id;
        levelUp.roomName = room.RoomName;
        levelUp.roomId = room.RoomConfig().id;
        EventEmitter.Emit(levelUp);
    }

    private static void ShowExp(RoomData room, int exp)
    {
        var gain = EventCollection.AddGloablExpEvent;
        gain.roomName = room.RoomName;
        gain.exp = exp;
        EventEmitter.Emit(gain);
    }

    private static void ReportExp(EnterpriseData company, int exp, EAddWay addWay)
    {
        string? position = addWay switch
        {
            EAddWay.GM => "GM",
            EAddWay.Shop => "商城经验",
            EAddWay.ADMeeting => "临时会议",
            EAddWay.DaliyMeeting => $"公司id_{company.Id} 日常会议",
            EAddWay.Wheel => "转盘",
            _ => null,
        };
        // Sources without a name, such as the work loop's None, are not reported, which spares an
        // analytics event per tenant each second.
        if (position is null) return;

        GameAnalytics.NewBusinessEvent(
            "virtual_currency", ("currency_type", ExpCurrencyType), ("pos", position), ("behaviour", 1), ("num", exp));
    }
}
