namespace Wexo.Game;

/// <summary>Starts the phone chats that wait for something to happen in the game.</summary>
public static class ChatEventManager
{
    private static PhoneModel? _phoneModel;
    private static CompanyModel? _companyModel;

    /// <summary>Until this has run, nothing starts a chat.</summary>
    public static void InitChatMgr()
    {
        _phoneModel = GamePlayer.GetModel<PhoneModel>();
        _companyModel = GamePlayer.GetModel<CompanyModel>();
        _phoneModel.InitConditions();
    }

    /// <summary>Reports a <see cref="ChatTrigger"/> with its number.</summary>
    public static void ConditionToStart(int type, uint data)
    {
        foreach (uint conditionId in GetTriggerId(type, data))
        {
            if (!isRequire(type, data)) continue;

            ActiveChatEvent(conditionId, activeNow: true, noTimeLimit: true);
            EventEmitter.Emit(EventCollection.getNumHostEvent);
        }
    }

    /// <summary>The conditions to start, in table order. A follow-up that matches is taken back to its start.</summary>
    public static List<uint> GetTriggerId(int type, uint data)
    {
        List<uint> started = [];
        if (_phoneModel is not { } phone || !phone.allConditionsByType.TryGetValue(type, out var conditions)) return started;

        bool passes = true;
        foreach (tPhoneCondition row in conditions)
        {
            if (row.condition != data || (type == ChatTrigger.FollowUp && !TryReplay(phone, row.id))) continue;

            // A dropped condition takes with it those without a cool time that follow, up to one with a negative cool time.
            bool withinLimit = row.timeLimit == 0 || phone.ChatEventHappenCount(row.id) <= row.timeLimit;
            passes = row.cooltime == 0 ? passes && withinLimit : row.cooltime < 0;
            if (passes) started.Add(row.id);
        }

        return started;
    }

    public static bool isRequire(int type, uint need) => type != ChatTrigger.CompanyAtTop || _companyModel?.IsCompanyAllMax(need) == true;

    public static void ActiveChatEvent(uint conditionId, bool activeNow, bool noTimeLimit)
    {
        tPhoneCondition row = Table<tPhoneCondition>.Get(conditionId);
        if (!noTimeLimit && IsUsedUp(row)) return;

        if (row.cooltime <= 0 || activeNow) _phoneModel?.ActiveChat(conditionId);
        else ActiveChatEventLater(conditionId, row.cooltime, noTimeLimit: false);
    }

    public static void ActiveChatEventLater(uint conditionId, float waitTime, bool noTimeLimit)
    {
        tPhoneCondition row = Table<tPhoneCondition>.Get(conditionId);
        if (!noTimeLimit && IsUsedUp(row)) return;

        TimerMgr.StartTimeTick(waitTime, Activate, Activate, null, noTimeLimit ? int.MaxValue : row.timeLimit, row.cooltime);

        void Activate(TickInfoBase tick) => _phoneModel?.ActiveChat(conditionId);
    }

    private static bool IsUsedUp(tPhoneCondition row) => row.timeLimit != 0 && _phoneModel?.ChatEventHappenCount(row.id) >= row.timeLimit;

    private static bool TryReplay(PhoneModel phone, uint conditionId)
    {
        if (!phone.NPCChatIsFinish(PhoneModel.NpcOf(conditionId))) return false;

        phone.DeleteChatDataSelect(conditionId);
        phone.DeleteChatProbability(conditionId);
        phone.DeleteIdleById(conditionId);
        return true;
    }
}
