namespace Wexo.Game;

/// <summary>
/// The mails that the platform keeps for the player. The save holds which were claimed, so that a mail that the platform has
/// forgotten claiming gives nothing twice, and which claims await their grant.
/// </summary>
public sealed class WexoMailModel : Model
{
    private const float MostRepeats = 10;

    private readonly OrderedDictionary<int, WexoMail> _mails = [];
    private readonly AwaitedAnswer _claim = new();

    public WexoMailModel(GamePlayer player)
        : base(player) => UpdateMails();

    public static bool HasAwards(WexoMail mail) => mail.MailAwards is { Count: > 0 };

    /// <summary>The items that a mail's attachments come to, as they are shown and paid. Faulty attachments are left out.</summary>
    public static List<(uint Id, float Count)> ResolveAwards(WexoMail mail) => [.. (mail.MailAwards ?? []).SelectMany(Resolve)];

    public void UpdateMails()
    {
        _mails.Clear();
        PullMails(settle: null);
    }

    /// <summary>
    /// Grants the open claims whose mails the platform lists as claimed: their answers were lost, cut short or never came. Called
    /// only once the tower's rent is known, for attachments may be worth hours of it.
    /// </summary>
    public void SettleClaims(bool showRewardWindow)
    {
        if (OpenClaims.Count > 0) PullMails(settle: showRewardWindow);
    }

    private void PullMails(bool? settle)
    {
        NativeMgr.Current.PullMailList((code, mails) =>
        {
            if (code != LocalCode.SUCCESS) return;

            _mails.Clear();
            foreach (WexoMail mail in mails ?? [])
            {
                _mails[mail.id] = mail;
                if (Claimed.Contains(mail.id)) mail.is_read = mail.is_receive = 1;
                ULogger.Log(0, "新增邮件ID:{0}", mail.id);
            }

            if (settle is { } showRewardWindow)
            {
                foreach (WexoMail mail in _mails.Values.Where(mail => mail.is_receive == 1 && OpenClaims.Contains(mail.id)).ToList())
                    Grant(mail, showRewardWindow);
            }

            // The list may come after the main screen and the phone have counted what waits.
            EventEmitter.Emit(EventCollection.UpdateMailEvent);
        });
    }

    private HashSet<int> Claimed => player.PlayerData.ShopData.ClaimedMails;

    private HashSet<int> OpenClaims => player.PlayerData.ShopData.OpenMailClaims;

    public int GetMailCount() => _mails.Count;

    public WexoMail? GetMailByIndex(int index) => index >= 0 && index < _mails.Count ? _mails.GetAt(index).Value : null;

    public WexoMail? GetMailById(int id) => _mails.GetValueOrDefault(id);

    public bool IsMailRead(int id) => GetMailById(id)?.is_read == 1;

    public bool IsMailRecived(int id) => GetMailById(id)?.is_receive == 1;

    /// <summary>The number of mails that are unread or, if they carry something, unclaimed.</summary>
    public int CheckMailRedPoint() => _mails.Values.Count(mail => (HasAwards(mail) ? mail.is_receive : mail.is_read) == 0);

    public void SetMailRead(int id)
    {
        if (GetMailById(id) is not { is_read: not 1 } mail) return;

        mail.is_read = 1;
        NativeMgr.Current.SetMailReaded(id);
    }

    public void SetLocalMailRecived(int id) => GetMailById(id)?.is_receive = 1;

    public void DeleteMail(int id)
    {
        if (_mails.Remove(id)) NativeMgr.Current.DeteleMail(id);
    }

    /// <summary>
    /// Claims the attachments from the platform, and grants them once it agrees. The claim is saved as open first: when the answer is
    /// lost, cut short or never comes, the platform's list decides, now or at the next start, and the attachments are granted once.
    /// Input waits for the answer only so long; one that comes later still grants, once.
    /// </summary>
    public void GetMailReward(int id, bool showRewardWindow)
    {
        if (GetMailById(id) is not { is_receive: 0 }) return;

        OpenClaims.Add(id);
        player.PlayerData.ShopData.SaveData();
        DBLiteMgr.Save();
        UIManager.LockInput(false);
        int request = _claim.Begin(() =>
        {
            Tips.ShowTips(SettingTexts.Unanswered);
            SettleClaims(showRewardWindow);
        });
        NativeMgr.Current.SetMailRecived(id, code =>
        {
            if (_claim.Answered(request)) UIManager.UnlockInput();
            if (code != LocalCode.SUCCESS)
            {
                ULogger.Log(0, "获取邮件奖励失败");
                SettleClaims(showRewardWindow);
                return;
            }

            CheckMailReward(id, showRewardWindow);
            ULogger.Log(0, "获取邮件奖励成功");
            EventEmitter.Emit(EventCollection.UpdateMailEvent);
        });
    }

    public void CheckMailReward(int id, bool showRewardWindow)
    {
        if (GetMailById(id) is { } mail) Grant(mail, showRewardWindow);
    }

    /// <summary>
    /// Grants a mail's attachments unless the save holds them granted, and consumes its open claim in the same commit. The cloud save
    /// gets them at once, as it gets a gift code's: the platform holds the mail as claimed for good, so a load of an older cloud save
    /// could never give them back.
    /// </summary>
    private void Grant(WexoMail mail, bool showRewardWindow)
    {
        if (!Claimed.Add(mail.id)) return;

        var awards = ResolveAwards(mail);
        DBLiteMgr.InOneCommit(() =>
        {
            OpenClaims.Remove(mail.id);
            SetLocalMailRecived(mail.id);
            player.PlayerData.ShopData.SaveData();
            BagController.AddGroupItem(
                EAddWay.WexoMail, awards.ConvertAll(award => award.Id), awards.ConvertAll(award => award.Count),
                showRewardWindow ? EShowType.Popup : EShowType.None);
        });
        DBLiteMgr.SavePaid();
        player.ForceUploadLocalData();
    }

    private static IEnumerable<(uint Id, float Count)> Resolve(WexoMailAward award)
    {
        if (award.productId.Split('_') is not [string table, string row, ..]) return [];
        if (!uint.TryParse(row, out uint id) || !float.TryParse(award.num, out float num) || !float.IsFinite(num)) return Faulty();
        if (table.Contains(nameof(tItem))) return Table<tItem>.ContainsID(id) && num > 0 ? [(id, num)] : Faulty();
        if (!table.Contains(nameof(tDropGroup))) return [];
        if (!Table<tDropGroup>.ContainsID(id)) return Faulty();

        ShopItemValueCollect summary = GamePlayer.GetModel<ShopModel>().GetShopItemValueByGroupId(id);
        List<(uint, float)> items = [.. summary.itemNums.Select(item => (item.Key, (float)item.Value))];
        return Enumerable.Repeat(items, (int)MathF.Ceiling(Math.Clamp(num, 1, MostRepeats))).SelectMany(pass => pass);
    }

    private static (uint, float)[] Faulty()
    {
        ULogger.Log(0, "邮件奖励数据错误");
        return [];
    }
}
