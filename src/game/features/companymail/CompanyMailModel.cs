namespace Wexo.Game;

/// <summary>The employees' latest comments, whose share of praise sets the tenants' satisfaction and a bonus on the rent.</summary>
public sealed partial class CompanyMailModel : Model
{
    /// <summary>With fewer mails than this the tenants count as wholly content.</summary>
    public const int MailsForAVerdict = 6;

    public const int HappyLevel = 3;

    private readonly CompanyMailData _companyMailData;
    private float _addIncomeRate;
    private bool _needUpdateAddIncomeRate = true;

    public CompanyMailModel(GamePlayer player)
        : base(player)
    {
        _companyMailData = player.PlayerData.CompanyMailData;
        EventEmitter.Register<RefreshCompanyRequireEvent>(OnCompanyRequireEvent);
        EventEmitter.Register<RefreshEnvironmentRequireEvent>(OnEnvironmentRequireEvent);
        EventEmitter.Register<RefreshPlaceRequireEvent>(OnPlaceRequireEvent);
        EventEmitter.Register<PESettleToRoomEvent>(OnPESettleToRoomEvent);
        EventEmitter.Register<PESettleToBesideEvent>(OnPESettleToBesideEvent);
    }

    private List<CompanyMailInfo> Mails => _companyMailData.mailList;

    public List<CompanyMailInfo> GetAllMail() => Mails;

    public void EnqueueMail(uint mailId, uint employeeId, uint dialogId, uint roomId, bool isConvertGood)
    {
        bool isGood = isConvertGood || Table<tBubble>.Get(mailId).bigType;
        var mail = new CompanyMailInfo { mailId = mailId, roleId = employeeId, dialogId = dialogId, roomId = roomId, isGood = isGood };
        Mails.Insert(0, mail);
        if (Mails.Count > tGlobal.Value(GlobalId.MailsKept)) Mails.RemoveAt(Mails.Count - 1);
        OnMailsChanged();
    }

    /// <summary>The rent bonus in percent. Worked out again as the mails change, and a new bonus announces that the rent has changed.</summary>
    public float GetMailAddIncomeRate()
    {
        if (_needUpdateAddIncomeRate)
        {
            _needUpdateAddIncomeRate = false;
            int level = LevelOf(Mails.Count < MailsForAVerdict ? 100 : GoodPercent());
            float rate = level == 0 ? 0 : tGlobal.GetCompanyMailIncomeRate()[level - 1][1];
            bool changed = rate != _addIncomeRate;
            _addIncomeRate = rate;
            if (changed) EventEmitter.Emit(EventCollection.refreshCashEarn);
        }

        _companyMailData.maxInComeRate = Math.Max(_companyMailData.maxInComeRate, _addIncomeRate);
        return _addIncomeRate;
    }

    public float GetMaxInComeRate() => _companyMailData.maxInComeRate;

    /// <summary>From 0, angry, to <see cref="HappyLevel"/>.</summary>
    public int GetSatisfyLevel() => Mails.Count < MailsForAVerdict ? HappyLevel : LevelOf(GoodPercent());

    /// <summary>The share of praise among the mails; a half rounds to the even neighbour.</summary>
    public int GoodPercent() => Mails.Count == 0 ? 100 : (int)MathF.Round((float)Mails.Count(mail => mail.isGood) / Mails.Count * 100);

    public tBubble? FindBubbleByTypeId(int type, uint roomId) =>
        Table<tBubble>.TableValues.FirstOrDefault(bubble => bubble.type == type && bubble.turn.Contains(roomId));

    public tBubble? FindBadBubbleConfig(uint roomId) =>
        Table<tBubble>.TableValues.FirstOrDefault(bubble => !bubble.bigType && bubble.turn.Contains(roomId));

    private static int LevelOf(int goodPercent) =>
        Array.FindLastIndex(tGlobal.GetCompanyMailIncomeRate(), step => step[0] <= goodPercent) + 1;

    private void OnMailsChanged()
    {
        _companyMailData.SaveData();
        _needUpdateAddIncomeRate = true;

        // At once, not at the next reading: until then the rent pill and the ticks would go on paying the bonus of the old mails.
        GetMailAddIncomeRate();
        EventEmitter.Emit(EventCollection.CompanyMailEvent);
    }
}
