using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// What the collection book and the main screen ask.
public sealed partial class CompanyModel
{
    private static readonly string[] _companyTag =
    [
        "bg_panel_1", "bg_panel_2", "bg_panel_3", "bg_panel_4", "bg_panel_5", "bg_panel_6", "bg_panel_7",
        "bg_panel_1", "bg_panel_2", "bg_panel_3", "bg_panel_4",
    ];

    /// <summary>The grade as analytics know it.</summary>
    public static string GetCompanyGradeName(int quality) => Enum.IsDefined((CompanyGrade)quality) ? $"{(CompanyGrade)quality}级" : "";

    public string GetQualityIconName(int quality, int unlockCondition = 0) => $"icon_Grade{quality}";

    /// <summary>The panel sprite of a trade label, from 1.</summary>
    public string GetTagColor(int tag) => _companyTag.ElementAtOrDefault(tag - 1) ?? "";

    public string GetEmpployeeIconTag(int senior) => senior switch { 0 => "bg_label_3", 1 => "bg_label_1", _ => "" };

    public string GetEmpployeeIconTagText(int senior) => senior switch { 0 => "普通", 1 => "高级", _ => "" };

    /// <summary>Of the employees of a trade, X are unlocked out of Y.</summary>
    public Vector2 GetEmployeeCollection(int jobBelong)
    {
        tEmployee[] employees = [.. Table<tEmployee>.TableValues.Where(employee => employee.type == jobBelong)];
        return new Vector2(employees.Count(employee => IsUnLockEmpolyee(employee.id)), employees.Length);
    }

    /// <summary>Of the companies of a grade, X are collected out of Y, and they hold Z crowns out of W.</summary>
    public Vector4 GetCompanyGradeCollection(int grade)
    {
        var sum = Vector4.Zero;
        foreach (var config in Table<tCompany>.TableValues.Where(config => config.company_quality == grade))
        {
            var company = Company(config.id);
            sum += new Vector4(company.FirstSettleTime != 0 ? 1 : 0, 1, Math.Min(company.CrownLvl, config.crown), config.crown);
        }

        return sum;
    }

    public uint GetCompanyLockTaskId() => tGlobal.Value(GlobalId.CompanyPageTask);

    public bool IsCompanyTabUnLock() => IsTaskFinished(GetCompanyLockTaskId());

    public uint GetEmpolyeeLockTaskId() => tGlobal.Value(GlobalId.EmployeePageTask);

    public bool IsEmployeeTabUnLock() => IsTaskFinished(GetEmpolyeeLockTaskId());

    /// <summary>The award of a collected company waits in the book.</summary>
    public bool UpdateCompanyRedPointState() =>
        IsCompanyTabUnLock() && Data.DicCompanyData.Values.Any(company => company.FirstSettleTime != 0 && !company.SettleAwardState);

    public bool UpdateEmployeeRedPointState() => IsEmployeeTabUnLock() && Data.DicEmployeeCollect.Values.Any(EmployeeHasAward);

    /// <summary>Pays the award for collecting a company, once.</summary>
    public void NotifySettleAward(uint companyId)
    {
        if (Data.DicCompanyData.GetValueOrDefault(companyId) is not { SettleAwardState: false } company) return;
        if (company.Config().unlock_awards is not [uint item, uint count]) return;

        Data.NotifySettleAward(companyId);
        BagController.AddItem(EAddWay.CompanySettleAward, item, count, EShowType.Popup);
        RefreshSettleAward(companyId);
    }

    public void SetCollectUnSettleClick(uint companyId) => Data.SetCollectUnSettleClick(companyId);

    public List<int> GetRefreshCompanyIds() => Data.ListCompanyRefresh;

    public void ClearRefreshConpanyIds() => Data.ClearRefreshConpanyIds();

    public void AddRefreshCompanyIds(List<int> ids) => Data.AddRefreshConpanyIds(ids);

    private static bool IsTaskFinished(uint taskId) => GamePlayer.GetModel<TaskModel>().IsFinishTask(taskId);

    private static void RefreshSettleAward(uint companyId)
    {
        EventCollection.RefreshCompanySettleAwardEvent.companyId = companyId;
        EventEmitter.Emit(EventCollection.RefreshCompanySettleAwardEvent);
    }
}
