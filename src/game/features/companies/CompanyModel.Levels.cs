using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

public sealed partial class CompanyModel
{
    private uint _curScoreCrownLvl;
    private int _curScoreLvlIndex;
    private uint _lastScoreCrownLvl;
    private int _lastScoreLvlIndex;

    public bool IsCompanyLvlMax(uint companyId) =>
        GetCompanyData(companyId) is { } company && company.Lvl >= company.Config().expMax.Length;

    /// <summary>At the last level of its last crown.</summary>
    public bool IsCompanyAllMax(uint companyId) => IsCompanyLvlMax(companyId) && Company(companyId).IsMaxCrown();

    /// <summary>Whether an unlocked company that can still grow is free to move in, that is, is no office's tenant yet.</summary>
    public bool HasCompanyToGrow() => Data.ListUnLockCompany.Any(id => !IsCompanyAllMax(id) && !CompanyHasInvite(id, out _));

    /// <summary>Claims one level and its score. Materials buy levels outright, so none need be waiting.</summary>
    public void GetCompanyLvlAward(uint companyId, string roomName)
    {
        if (GetCompanyData(companyId) is not { } company) return;

        if (company.ListAwardLvl.Count > 0) company.ListAwardLvl.RemoveAt(0);
        Data.AddCompanyLvl(companyId, 1);
        RefreshRoom(GetRoomNameByCompanyId(companyId));
        ActivityModel.Report(ActivityId.LevelAward);

        var config = company.Config();
        AddScore(companyId, ScoreOfLevel(config, company.CrownLvl, company.Lvl), isSave: true);
        if (company.IsMaxLvl())
        {
            ChatEventManager.ConditionToStart(ChatTrigger.CompanyAtTop, companyId);
            GamePlayer.GetModel<DialogModel>().SecretaryReceiveMessage(SecretaryMsgType.secretary_warning_max, true, companyId, roomName);
        }

        GameAnalytics.NewBusinessEvent(
            "com_levelup",
            ("com_id", companyId),
            ("com_name", LanguageUtility.ToWords((uint)config.company_name)),
            ("com_grade", GetCompanyGradeName(config.company_quality)),
            ("com_level", company.Lvl));
    }

    /// <summary>The score that reaching a level adds.</summary>
    public uint ScoreOfLevel(tCompany config, uint crown, int lvl)
    {
        var at = GetCur_Last_CrownAndLvlIndex(crown, lvl, config.expMax.Length);
        return (uint)Math.Max(0, config.GetLv_company_grade((uint)at.X, (int)at.Y) - config.GetLv_company_grade((uint)at.Z, (int)at.W));
    }

    /// <summary>
    /// All that a company at a level of a crown has brought to the tower's score, as its signing, each level claimed and each crown
    /// bought added it.
    /// </summary>
    public int ScoreWithCrowns(tCompany config, uint crown, int lvl)
    {
        long score = config.GetLv_company_grade(0, 0);
        for (uint held = 0; held < crown; held++)
        {
            score += ScoreOfLevels(config, held, config.expMax.Length) + config.crown_company_grade.ElementAtOrDefault((int)held);
        }

        return (int)(score + ScoreOfLevels(config, crown, lvl));
    }

    /// <summary>What a company at its last level of its last crown has brought.</summary>
    public int MostScore(tCompany config) => ScoreWithCrowns(config, (uint)config.crown, config.expMax.Length);

    private long ScoreOfLevels(tCompany config, uint crown, int upTo) =>
        Enumerable.Range(1, Math.Max(0, upTo)).Sum(lvl => (long)ScoreOfLevel(config, crown, lvl));

    /// <summary>
    /// Where the running scores of a level (crown X, index Y) and of the level before it (Z, W) stand. The scores without a crown
    /// begin at level 0, those of a crown at level 1.
    /// </summary>
    public Vector4 GetCur_Last_CrownAndLvlIndex(uint crown, int lvl, int lvlMax)
    {
        (_curScoreCrownLvl, _curScoreLvlIndex, _lastScoreCrownLvl, _lastScoreLvlIndex) = crown == 0
            ? (0u, lvl, 0u, lvl - 1)
            : lvl == 1 ? (crown, 0, crown - 1, lvlMax) : (crown, lvl - 1, crown, lvl - 2);
        return new Vector4(_curScoreCrownLvl, _curScoreLvlIndex, _lastScoreCrownLvl, _lastScoreLvlIndex);
    }

    /// <summary>Adds to the company's score and to the tower's, which may bring a star.</summary>
    public void AddScore(uint companyId, uint score, bool isSave)
    {
        Data.AddScore(Company(companyId).Id, score, isSave);
        GamePlayer.GetModel<FloorModel>().AddTotalScore(EPropertyCondition.Company, (int)score, isShowPopUp: true);
    }

    /// <summary>Crowns a company, which starts again at level 0. The crown's price and score are the caller's.</summary>
    public void AddCrown(uint companyId, uint crownNum)
    {
        if (GetCompanyData(companyId) is not { } company || company.CrownLvl + crownNum > company.Config().crown) return;

        Data.AddCrown(companyId, crownNum, isClear: true);
        GameAnalytics.NewBusinessEvent(
            "crown_get", ("ID", companyId), ("number", company.CrownLvl), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);

        uint[] newcomers = company.Config().GetEmployee(company.CrownLvl) ?? [];
        NotifyUnLockEmployee(newcomers, changeEmployeeEntity: true, isShowPopView: true, isSave: false);
        Save();

        var unlock = EventCollection.CompanyUnlcokConditionEvent;
        unlock.condition = CompanyUnlockCondition.CompanyCrown;
        unlock.values = [(int)companyId, (int)company.CrownLvl];
        EventEmitter.Emit(unlock);
        if (RoomOf(companyId) is not { } room) return;

        RedressOffice(companyId, newcomers);
        var crowned = EventCollection.CompanyAddCrownEvent;
        crowned.roomId = room.RoomConfig().id;
        crowned.companyId = companyId;
        EventEmitter.Emit(crowned);
    }
}
