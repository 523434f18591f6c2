/*
 * Holds the saved state of companies and employees, and the small writes that change it. Most
 * writes go through Change, which finds the record, applies the change and then saves if asked to.
 * Rules such as limits and conditions are mostly left to the caller, for example CompanyModel,
 * which also repairs the loaded records. Writes that pass isSave: false, and those that never call
 * SaveData, stay in memory until something else saves.
 */
using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved companies and employees. An operation on an id without a record does nothing.</summary>
[ProtoContract]
public sealed class CompanyData : DataTableBase
{
    [ProtoMember(1)] public OrderedDictionary<uint, EnterpriseData> DicCompanyData = [];
    [ProtoMember(2)] public List<uint> ListUnLockCompany = [];

    /// <summary>How many times any company has moved in.</summary>
    [ProtoMember(3)] public int CompanyCount;

    [ProtoMember(4)] public List<int> ListCompanyRefresh = [];

    /// <summary>The grades that are open.</summary>
    [ProtoMember(5)] public List<int> ListCompanyGrade = [];

    [ProtoMember(6)] public OrderedDictionary<uint, EmployeeCollectData> DicEmployeeCollect = [];

    /// <summary>How many employees have been unlocked.</summary>
    [ProtoMember(7)] public int EmployeeCount;

    /// <summary>
    /// Add throws on an id that is already present, so callers look the id up first, as
    /// CompanyModel.Company does.
    /// </summary>
    public void AddCompanyData(uint id, EnterpriseData record) => DicCompanyData.Add(id, record);

    /// <summary>
    /// FirstSettleTime is written only while it is 0, so a company that returns keeps its first
    /// date, while CompanyCount goes up with each move-in. The count sits inside the change, so an
    /// id without a record is not counted.
    /// </summary>
    public void CompanySettle(uint companyId, long contractTime, long settleTime, string roomName) =>
        Change(DicCompanyData, companyId, isSave: true, company =>
        {
            company.ContractTime = contractTime;
            company.SetSettle(roomName);
            if (company.FirstSettleTime == 0) company.FirstSettleTime = settleTime;
            CompanyCount++;
        });

    /// <summary>
    /// The record itself stays in the dictionary; only contract, seats and room name are cleared.
    /// The room's own CompanyId is not touched here.
    /// </summary>
    public void CompanyQuit(uint companyId) => Change(DicCompanyData, companyId, isSave: true, company => company.Dismiss());

    public void CompanyReContract(uint companyId, long contractTime) =>
        Change(DicCompanyData, companyId, isSave: true, company => company.ContractTime = contractTime);

    /// <summary>
    /// Marks a contract that has run out as ended long ago, so that a clock set back does not run it again; it runs only when renewed.
    /// </summary>
    public void EndContract(uint companyId)
    {
        // Skips both 0, no contract, and 1, already ended, so repeated calls for the same company
        // do not save again.
        if (!DicCompanyData.TryGetValue(companyId, out var company) || company.ContractTime <= EnterpriseData.EndedContract) return;

        company.ContractTime = EnterpriseData.EndedContract;
        SaveData();
    }

    public void AddCompanyExp(uint id, int exp, int maxExp)
    {
        if (!DicCompanyData.TryGetValue(id, out var company)) return;

        // The sum is taken in long so that it cannot overflow int, then capped: 90 plus 30 with a
        // maxExp of 100 stores 100. Signs are dropped, so an exp of -30 also counts as 30. Nothing
        // is saved here.
        company.Exp = (int)Math.Min(Math.Abs((long)company.Exp) + Math.Abs((long)exp), maxExp);
    }

    /// <summary>
    /// Only the number of entries carries meaning here, as the value added is the same 1 each time.
    /// </summary>
    public void AddCompanyLvlUpAward(uint id) => Change(DicCompanyData, id, isSave: false, company => company.ListAwardLvl.Add(1));

    /// <summary>
    /// No upper limit is applied at this point; CompanyModel.Repair clamps the level only when the
    /// records are loaded.
    /// </summary>
    public void AddCompanyLvl(uint id, int lvl) => Change(DicCompanyData, id, isSave: true, company => company.Lvl += lvl);

    public void AddCrown(uint id, uint lvl, bool isClear) => Change(DicCompanyData, id, isSave: true, company =>
    {
        company.CrownLvl += lvl;
        // Level and experience count within one crown, so a new crown can start both from zero.
        if (isClear) (company.Lvl, company.Exp) = (0, 0);
    });

    public void AddScore(uint id, uint val, bool isSave) => Change(DicCompanyData, id, isSave, company => company.Score += val);

    public void AddComployee(uint id, EmployeeData seat) =>
        Change(DicCompanyData, id, isSave: false, company => company.ListComployee.Add(seat));

    public void NotifySettleAward(uint companyId) =>
        Change(DicCompanyData, companyId, isSave: true, company => company.SettleAwardState = true);

    public void SetCollectUnSettleClick(uint companyId) =>
        Change(DicCompanyData, companyId, isSave: false, company => company.IsCollectUnSettleClick = true);

    public void SetCompanySatisy(uint companyId) => Change(DicCompanyData, companyId, isSave: true, company => company.IsSatisfy = true);

    /// <summary>
    /// The event object is shared and overwritten by the next unlock, so a listener that needs the
    /// id later must copy it during Emit. The id is added before the event, so listeners already
    /// find the company in the list.
    /// </summary>
    public void SetCompanyUnLock(uint id)
    {
        ListUnLockCompany.Add(id);
        EventCollection.CompanyUnlock.companyId = id;
        EventEmitter.Emit(EventCollection.CompanyUnlock);
    }

    public void AddCompanyGrade(int grade) => ListCompanyGrade.Add(grade);

    public void ClearRefreshConpanyIds() => Set(out ListCompanyRefresh, []);

    /// <summary>
    /// Stores a copy, so later changes to the caller's list do not reach the saved one.
    /// </summary>
    public void AddRefreshConpanyIds(List<int> ids) => Set(out ListCompanyRefresh, [.. ids]);

    public void AddEmployeeCollect(uint employeeId, EmployeeCollectData record) => DicEmployeeCollect.Add(employeeId, record);

    /// <summary>
    /// Does not use Change, because the event must follow the save and must not be sent for an
    /// unknown id. EmployeeCount rises on each call, even for an employee already unlocked, so
    /// callers pass only locked ones, as CompanyModel.Repair does.
    /// </summary>
    public void NotifyUnLockEmployee(uint employeeId, long getTime, bool isSave)
    {
        if (!DicEmployeeCollect.TryGetValue(employeeId, out var employee)) return;

        employee.GetTime = getTime;
        EmployeeCount++;
        if (isSave) SaveData();
        EventEmitter.Emit(EventCollection.EmployeeUnlock);
    }

    /// <summary>Stores the new total.</summary>
    public void AddFriendExp(uint employeeId, uint val, bool isSave) =>
        Change(DicEmployeeCollect, employeeId, isSave, employee => employee.FriendExp = val);

    /// <summary>Stores the new level.</summary>
    public void AddFriendLvl(uint employeeId, uint lvl, bool isSave) =>
        Change(DicEmployeeCollect, employeeId, isSave, employee => employee.FriendLvl = lvl);

    public void SetFriendAwardState(uint employeeId, uint awardLvl) =>
        Change(DicEmployeeCollect, employeeId, isSave: false, employee => employee.ListFriendAward.Add(awardLvl));

    /// <summary>
    /// The lookup comes first, so an unknown id neither runs the change nor saves.
    /// </summary>
    private void Change<T>(OrderedDictionary<uint, T> records, uint id, bool isSave, Action<T> change)
    {
        if (!records.TryGetValue(id, out var record)) return;

        change(record);
        if (isSave) SaveData();
    }
}
