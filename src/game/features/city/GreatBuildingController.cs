namespace Wexo.Game;

/// <summary>What the great buildings give: cash by the tick and for time away, and power for the tower.</summary>
public static class GreatBuildingController
{
    private const int TickSeconds = 120;
    private const int LeastOfflineSeconds = 300;

    private static long _earnTimeTickInfo;

    /// <summary>A tick added cash to some building, so that an open map can show what waits on it now.</summary>
    public static event Action? CashEarned;

    private static CityMapModel Map => GamePlayer.GetModel<CityMapModel>();

    public static void Init() => CashEarnTimer();

    /// <summary>Starts the earning tick, for the rest of the run, once there is a cash building.</summary>
    public static void CashEarnTimer()
    {
        if (_earnTimeTickInfo == 0 && Map.CanEarnCash()) _earnTimeTickInfo = TimerMgr.StartTimeTick(0, null, Earn, null, int.MaxValue, TickSeconds).TickId;
    }

    /// <summary>Credits the cash buildings for <paramref name="time"/> seconds away.</summary>
    public static void OfflineCash(double time)
    {
        if (time < LeastOfflineSeconds) return;

        foreach (var building in Earning())
        {
            float pace = building.buildingConfig.earn_rate[building.buildingLv - 1] / 100f;
            Map.AddBuildingCash(building.buildingId, (uint)(time / TickSeconds * building.EffectValue * pace), building.MaxCash);
            Map.SetOfflineTime(WallClock.Now, isStart: false);
        }
    }

    public static int GetBuildingPower() => Map.GreatBuildings(BuildingEffect.Power).Sum(building => building.EffectValue);

    private static IEnumerable<BuildingData> Earning() => Map.GreatBuildings(BuildingEffect.Cash).Where(building => !building.IsFull);

    private static void Earn(TickInfoBase _)
    {
        bool isEarned = false;
        foreach (var building in Earning())
        {
            Map.AddBuildingCash(building.buildingId, (uint)building.EffectValue, building.MaxCash);
            isEarned = true;
            if (!building.IsFull) continue;

            EventCollection.mapRedPointEvent.count = 1;
            EventEmitter.Emit(EventCollection.mapRedPointEvent);
        }

        if (isEarned) CashEarned?.Invoke();
    }
}
