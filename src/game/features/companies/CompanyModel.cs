namespace Wexo.Game;

/// <summary>The rules of the tenant companies and their employees: unlocking, contracts, work, levels, crowns and friendship.</summary>
public sealed partial class CompanyModel : Model
{
    private bool _isRefresh;

    /// <summary>Brings the saved records into line with the tables, which may have changed since they were written.</summary>
    public CompanyModel(GamePlayer player)
        : base(player)
    {
        bool isChanged = AddMissingEmployees();
        isChanged |= DropUnknownCompanies();
        foreach (var company in Data.DicCompanyData.Values) Repair(company);
        if (isChanged) Save();
    }

    public CompanyData Data => player.PlayerData.CompanyData;

    private FloorData Floor => player.PlayerData.FloorData;

    private OrderedDictionary<string, RoomData>.ValueCollection Rooms => Floor.DicRoomData.Values;

    private static long Now => DateTimeExtensions.NowSeconds();

    /// <summary>Runs at every load of a tower.</summary>
    public void InitInfo()
    {
        AddGradeByRegion();
        if (_isRefresh) return;

        _isRefresh = true;
        Data.DicCompanyData.Remove(0);
        RebuildSkins();
    }

    public void Save() => Data.SaveData();

    /// <summary>The company's record, made on first use; null only for id 0.</summary>
    public EnterpriseData? GetCompanyData(uint id) => id == 0 ? null : Company(id);

    /// <summary>The record of a company that must exist, made on first use.</summary>
    public EnterpriseData Company(uint id)
    {
        ArgumentOutOfRangeException.ThrowIfZero(id);
        if (!Data.DicCompanyData.TryGetValue(id, out var company)) Data.AddCompanyData(id, company = new EnterpriseData { Id = id });
        return company;
    }

    private bool AddMissingEmployees()
    {
        uint[] missing = [.. Table<tEmployee>.TableKeys.Except(Data.DicEmployeeCollect.Keys)];
        foreach (uint id in missing) Data.AddEmployeeCollect(id, new EmployeeCollectData { Id = id });
        return missing.Length > 0;
    }

    private bool DropUnknownCompanies()
    {
        uint[] unknown = [.. Data.DicCompanyData.Keys.Except(Table<tCompany>.TableKeys)];
        foreach (uint id in unknown) Data.DicCompanyData.Remove(id);
        foreach (var room in Rooms.Where(room => !Table<tCompany>.ContainsID(room.CompanyId))) room.CompanyId = 0;
        Data.ListUnLockCompany.RemoveAll(id => !Table<tCompany>.ContainsID(id));
        return unknown.Length > 0;
    }

    private void Repair(EnterpriseData company)
    {
        var config = company.Config();
        if (company.FirstSettleTime != 0)
        {
            foreach (uint id in (config.GetEmployee(0) ?? []).Where(IsLockedEmployee)) Data.NotifyUnLockEmployee(id, Now, isSave: true);
        }

        company.CrownLvl = Math.Min(company.CrownLvl, (uint)config.crown);
        company.Lvl = Math.Clamp(company.Lvl, 0, config.expMax.Length);
        company.Exp = Math.Clamp(company.Exp, 0, config.expMax[^1]);
    }
}
