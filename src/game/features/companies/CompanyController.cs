using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>Unlocks companies when their conditions are met, and reveals new companies and employees. It is never opened.</summary>
[Feature(SystemEntry.SystemEntry_CompanyController)]
public sealed partial class CompanyController : Controller
{
    /// <summary>The companies that are still locked.</summary>
    private readonly Dictionary<CompanyUnlockCondition, List<uint>> _dicCondition = [];

    private uint _taskId;
    private bool _isInitModel;

    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<GetModelEvent>(InitModel);
        EventEmitter.Register<CompanyUnlcokConditionEvent>(OnCompanyUnlcokConditionEvent);
        EventEmitter.Register<ShowNewEmployeeEvent>(OnShowNewEmployeeEvent);
        EventEmitter.Register<FirstSettleCompanyEvent>(OnFirstSettleCompanyEvent);
        EventEmitter.Register<TaskFinishEvent>(OnTaskFinishEvent);
    }

    private void InitModel()
    {
        if (_isInitModel) return;

        _isInitModel = true;
        _taskId = tGlobal.Value(GlobalId.HeadStartTask);
        var locked = Table<tCompany>.TableValues.Where(company => !Companies.IsCompanyUnlock(company.id));
        foreach (var bucket in locked.GroupBy(company => (CompanyUnlockCondition)company.company_lv, company => company.id))
        {
            _dicCondition[bucket.Key] = [.. bucket];
        }

        CatchUp();
    }

    private void OnCompanyUnlcokConditionEvent(CompanyUnlcokConditionEvent change)
    {
        (var condition, bool isPopView) = (change.condition, change.isPopView);
        change.isPopView = false;
        Unlock(condition, id => ReportedLevel(change.values, id), isPopView);

        // A grade has opened, and its companies may have met their own conditions long ago.
        if (condition == CompanyUnlockCondition.Default) CatchUp();
    }

    /// <summary>Fills the first bar of the first tenant, so that the tutorial need not wait for its first level.</summary>
    private void OnTaskFinishEvent(TaskFinishEvent finished)
    {
        if (!_isInitModel || finished.taskId != _taskId) return;
        if (GamePlayer.GetModel<RoomModel>().GetRoomData(RoomModel.Office_1) is not { CompanyId: not 0 } office) return;

        var company = Companies.Company(office.CompanyId);
        company.Exp = Math.Max(company.Exp, company.Config().expMax[0]);
        Companies.Save();
    }

    /// <summary>Holds the locked companies against the saved state. Chats and rewards unlock theirs by themselves.</summary>
    private void CatchUp()
    {
        Unlock(CompanyUnlockCondition.Default);
        Unlock(CompanyUnlockCondition.StarLvl);
        Unlock(CompanyUnlockCondition.CompanyCrown, id => Companies.Data.DicCompanyData.GetValueOrDefault(id)?.CrownLvl);

        var besides = GamePlayer.GetModel<BesideModel>();
        Unlock(CompanyUnlockCondition.Environment, id => besides.GetBesideRoomData(id) is { IsOpen: true } open ? open.Lvl : null);
    }

    private void Unlock(CompanyUnlockCondition condition, Func<uint, long?>? levelOf = null, bool isPopView = false)
    {
        if (!_dicCondition.TryGetValue(condition, out var bucket)) return;

        uint[] due = [.. bucket.Where(id => Qualifies(Table<tCompany>.Get(id), levelOf))];
        if (isPopView) CompanyModel.RevealCompanies(due, null);
        foreach (uint id in due)
        {
            Companies.SetCompanyUnLock(id, unLock: true);
            bucket.Remove(id);
        }
    }

    /// <summary><paramref name="levelOf"/> gives the crown of a company or the level of a beside building, where it is known.</summary>
    private bool Qualifies(tCompany company, Func<uint, long?>? levelOf)
    {
        return Companies.HasGrade(company.company_quality) && (CompanyUnlockCondition)company.company_lv switch
        {
            CompanyUnlockCondition.Default => true,
            CompanyUnlockCondition.StarLvl => BagController.GetStarNum() >= company.unlock_host,
            CompanyUnlockCondition.CompanyCrown => IsReached(company.unlock_crown),
            CompanyUnlockCondition.Environment => IsReached(company.unlock_around),
            _ => false,
        };

        bool IsReached(int[] need) => need is [int id, int level, ..] && levelOf?.Invoke((uint)id) >= level;
    }

    // Senders box the pair as int or as uint.
    private static long? ReportedLevel(object[] values, uint id) =>
        values is [var subject, var level, ..] && Convert.ToInt64(subject) == id ? Convert.ToInt64(level) : null;
}
