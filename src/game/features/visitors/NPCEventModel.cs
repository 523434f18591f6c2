namespace Wexo.Game;

/// <summary>Counts the day's runs of the advert visitors.</summary>
public sealed class NPCEventModel(GamePlayer player) : Model(player)
{
    /// <summary>The advert meeting is counted like a visitor, under this id.</summary>
    public const uint MeetingEventId = 101;

    public NPCEventData NPCEventData { get; } = player.PlayerData.NPCEventData;

    public bool IsNewDay => Calendar.IsNewDay(NPCEventData.adTime);

    /// <summary>The day's runs are stamped only when they are given, or a clock set back would have them given again.</summary>
    public void InitEventTimes()
    {
        if (NPCEventData.eventTimes.Count > 0 && !IsNewDay) return;

        FillTimes();
        NewAdTime();
    }

    /// <summary>Saved by the <see cref="NewAdTime"/> that follows.</summary>
    public void ResetTimes()
    {
        if (NPCEventData.eventTimes.Count > 0) FillTimes();
    }

    /// <summary>Spends one run.</summary>
    public void SetEventTimes(uint eventId)
    {
        NPCEventData.eventTimes[eventId] = NPCEventData.eventTimes.GetValueOrDefault(eventId) - 1;
        NPCEventData.SaveData();
    }

    public void SetCashTimes()
    {
        NPCEventData.cashADTimes++;
        NPCEventData.SaveData();
    }

    public void NewAdTime()
    {
        NPCEventData.adTime = WallClock.Now;
        NPCEventData.SaveData();
    }

    public void SetCashFirst()
    {
        NPCEventData.cashFirst = 1;
        NPCEventData.SaveData();
    }

    private void FillTimes()
    {
        foreach (tAD visitor in Table<tAD>.TableValues) NPCEventData.eventTimes[visitor.id] = visitor.eventLimit;
        NPCEventData.eventTimes[MeetingEventId] = (int)tGlobal.Value(GlobalId.MeetingOffersPerDay);
    }
}
