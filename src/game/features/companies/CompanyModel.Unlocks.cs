using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

public sealed partial class CompanyModel
{
    private MaxQualityInfo? _maxQualityInfo;

    /// <summary>What the player must do to unlock the company, in the player's language: the star, shop or crown it waits for.</summary>
    public static string HowToUnlock(tCompany company) => (CompanyUnlockCondition)company.company_lv switch
    {
        CompanyUnlockCondition.Environment when company.unlock_around is [int building, int level, ..] =>
            LanguageUtility.Format(company.get_txt, LanguageUtility.ToWords(Table<tSurroundingType>.Get((uint)building).name), level),
        CompanyUnlockCondition.CompanyCrown when company.unlock_crown is [_, int crown, ..] =>
            LanguageUtility.Format(company.get_txt, crown),
        CompanyUnlockCondition.StarLvl => LanguageUtility.Format(company.get_txt, company.unlock_host),
        _ => LanguageUtility.Format(company.get_txt, 0),
    };

    public bool HasGrade(int grade) => Data.ListCompanyGrade.Contains(grade);

    public bool IsCompanyUnlock(uint companyId) => Data.ListUnLockCompany.Contains(companyId);

    /// <summary>The companies still locked among those that the player's stars have reached. It works before the bag is ready.</summary>
    public List<uint> GetLockedCompanies(Dictionary<int, uint[]> byStars)
    {
        uint stars = GamePlayer.GetModel<BagModel>().GetItemCount(tGlobal.Value(GlobalId.StarItem));
        return [.. byStars.Where(step => step.Key <= stars).SelectMany(step => step.Value).Except(Data.ListUnLockCompany)];
    }

    /// <summary>Opens the grades that the player's stars have reached.</summary>
    public void AddGradeByRegion()
    {
        uint stars = BagController.GetStarNum();
        foreach (var grade in Table<tCompany_quality>.TableValues)
        {
            if (grade.unlock_area > stars || HasGrade(grade.company_quality)) continue;

            Data.AddCompanyGrade(grade.company_quality);
            EventCollection.CompanyUnlcokConditionEvent.condition = CompanyUnlockCondition.Default;
            EventEmitter.Emit(EventCollection.CompanyUnlcokConditionEvent);
        }
    }

    public void SetCompanyUnLock(uint companyId, bool unLock)
    {
        if (!unLock || !Table<tCompany>.ContainsID(companyId) || IsCompanyUnlock(companyId)) return;

        Data.SetCompanyUnLock(companyId);
        GameAnalytics.NewBusinessEvent("company_get", ("ID", companyId), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);
    }

    /// <summary>Grants companies as a reward; they count as collected at once. The callback runs only at the end of the reveal.</summary>
    public void ForceCompanyUnLockBySpeical(uint[] companyIds, Action? callBack, bool showSettlePopup)
    {
        foreach (uint id in companyIds)
        {
            var company = Company(id);
            company.FirstSettleTime = Now;
            SetCompanyUnLock(id, unLock: true);
            NotifyUnLockEmployee(company.Config().GetEmployee(company.CrownLvl), false, isShowPopView: false, isSave: false);
        }

        Save();
        if (showSettlePopup) RevealCompanies(companyIds, callBack);
    }

    /// <summary>Asks for the popup that presents companies one by one.</summary>
    public static void RevealCompanies(uint[] companyIds, Action? callBack)
    {
        var reveal = EventCollection.FirstSettleCompanyEvent;
        reveal.companyId = companyIds;
        reveal.callBack = callBack;
        EventEmitter.Emit(reveal);
    }

    public MaxQualityInfo GetMaxQualityByNow()
    {
        var info = _maxQualityInfo ??= new MaxQualityInfo();
        info.maxQuality = (int)CompanyGrade.D;
        foreach (uint id in Data.ListUnLockCompany)
        {
            int quality = Table<tCompany>.Get(id).company_quality;
            if (!info.hasQuality.Contains(quality)) info.hasQuality.Add(quality);
            info.maxQuality = Math.Max(info.maxQuality, quality);
        }

        info.preQuality = Math.Min(info.maxQuality + 1, (int)CompanyGrade.SSS);
        return info;
    }

    /// <summary>The grades of the unlocked companies, the best of them, and the one to preview after it.</summary>
    public sealed class MaxQualityInfo
    {
        public readonly List<int> hasQuality = new((int)CompanyGrade.SSS);
        public int maxQuality;
        public int preQuality;
    }
}
