using System.Collections;

namespace Wexo.Game;

// Unlocking employees, and which of them (a "skin") each seat shows.
public sealed partial class CompanyModel
{
    private const float SecondsBetweenMissionCompanies = 0.5f;

    private readonly List<uint> _listNewEmployee = [];
    private readonly List<uint> _listCompanyIds = [];

    public EmployeeCollectData? GetEmployeeData(uint id) => Data.DicEmployeeCollect.GetValueOrDefault(id);

    public bool IsUnLockEmpolyee(uint id) => GetEmployeeData(id) is { GetTime: not 0 };

    /// <summary>Unlocks employees and lets every company that lists them show them.</summary>
    public void NotifyUnLockEmployee(uint[]? ids, bool changeEmployeeEntity, bool isShowPopView, bool isSave)
    {
        if (ids is null or []) return;

        if (isShowPopView) _listNewEmployee.Clear();
        foreach (uint id in ids.Where(IsLockedEmployee))
        {
            Data.NotifyUnLockEmployee(id, Now, isSave);
            if (isShowPopView) _listNewEmployee.Add(id);
            GameAnalytics.NewBusinessEvent("employee_get", ("ID", id), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);
        }

        if (isShowPopView && _listNewEmployee.Count > 0)
        {
            ShowNewEmployee(_listNewEmployee, null);
            _listNewEmployee.Clear();
        }

        _listCompanyIds.Clear();
        foreach (uint companyId in Table<tCompany>.TableKeys)
        {
            if (OfferSkins(Company(companyId), ids)) _listCompanyIds.Add(companyId);
        }

        if (!changeEmployeeEntity) return;
        foreach (uint companyId in _listCompanyIds) RedressOffice(companyId, ids);
    }

    /// <summary>Queues the reveal of new employees, which ends with the action. Early in the game the action runs at once.</summary>
    public void ShowNewEmployee(List<uint> ids, Action? action)
    {
        bool isTooEarly = ABTestDefine.NewEmployeeWindowCondition() && !IsTaskFinished(tGlobal.Value(GlobalId.EmployeeRevealTask));
        if (ids.Count == 0 || isTooEarly)
        {
            action?.Invoke();
            return;
        }

        List<uint> shown = [.. ids];
        MultiplePop.PushView(eVIEW_ID.eVIEW_ID_NEW_EMPLOYEE_VIEW, () =>
        {
            var reveal = EventCollection.ShowNewEmployeeEvent;
            reveal.newEmployeeIds = shown;
            reveal.callback = action;
            EventEmitter.Emit(reveal);
        });
    }

    /// <summary>Brings the employee of a special mission to the companies that wait for it, one after another.</summary>
    public void NotifyUnLockEmployeeBySpeicalTask(uint taskId) => CoroutineManager.Instance.StartRoutine(UnlockMissionEmployee(taskId));

    public bool IsOldEmployee(uint companyId, uint category, uint furIndex) => FindSeat(companyId, category, furIndex) is not null;

    /// <summary>The company's seat at that desk, made on first use.</summary>
    public EmployeeData GetEmployeeByFurInfo(uint companyId, uint category, uint furIndex) =>
        FindSeat(companyId, category, furIndex) ?? CreateComployeeData(companyId, category, furIndex);

    /// <summary>
    /// The character that sits at that desk; empty while the company has no unlocked employee. A new seat gets the employee that a
    /// start will give it, by its place among the company's seats, so that desks taken in any order keep their people.
    /// </summary>
    public string GetComployeeSkin(uint companyId, uint category, uint furIndex)
    {
        var seat = GetEmployeeByFurInfo(companyId, category, furIndex);
        var company = Company(companyId);
        var skins = company.GetEmployeeSkinUse();
        if (seat.EmployeeId == 0 && skins.Count > 0) seat.EmployeeId = skins[company.ListComployee.IndexOf(seat) % skins.Count];
        return Table<tEmployee>.FindItemByID(seat.EmployeeId)?.character_prefab ?? "";
    }

    /// <summary>Gives each seat of the company the employee that a start gives it: its skins in use in turn, in the seats' order.</summary>
    public void DressSeats(EnterpriseData company)
    {
        var skins = company.GetEmployeeSkinUse();
        if (skins.Count == 0) return;

        for (int i = 0; i < company.ListComployee.Count; i++) company.ListComployee[i].EmployeeId = skins[i % skins.Count];
    }

    public void RefreshCompanyEmployeeSkin(EnterpriseData company, uint[] skinId)
    {
        foreach (uint id in skinId) company.AddEmployeeSkinUse(id);
    }

    private bool IsLockedEmployee(uint id) => GetEmployeeData(id) is { GetTime: 0 };

    private EmployeeData? FindSeat(uint companyId, uint category, uint furIndex) =>
        GetCompanyData(companyId)?.ListComployee.Find(seat => seat.Category == category && seat.FurIndex == furIndex);

    private EmployeeData CreateComployeeData(uint companyId, uint category, uint furIndex)
    {
        var seat = new EmployeeData { Category = category, FurIndex = furIndex };
        Data.AddComployee(companyId, seat);
        return seat;
    }

    /// <summary>
    /// Lets the company show those of the employees that it lists; true when one of them is new to it. They are kept in the order of
    /// the collection, which is the order that a start rebuilds them in, so that a newcomer takes the seat it will have after a restart.
    /// </summary>
    private bool OfferSkins(EnterpriseData company, uint[] employeeIds)
    {
        var skins = company.GetEmployeeSkinUse();
        int before = skins.Count;
        RefreshCompanyEmployeeSkin(company, Array.FindAll(employeeIds, company.Config().GetAllEmployeeSkin().Contains));
        if (skins.Count == before) return false;

        uint[] ordered = [.. skins.OrderBy(CollectionOrder)];
        skins.Clear();
        skins.AddRange(ordered);
        return true;
    }

    private int CollectionOrder(uint employeeId)
    {
        int at = Data.DicEmployeeCollect.IndexOf(employeeId);
        return at < 0 ? int.MaxValue : at;
    }

    private void RebuildSkins()
    {
        uint[] unlocked = [.. Data.DicEmployeeCollect.Keys.Where(IsUnLockEmpolyee)];
        foreach (var company in Data.DicCompanyData.Values.Where(company => Table<tCompany>.ContainsID(company.Id)))
        {
            OfferSkins(company, unlocked);
            if (company.FirstSettleTime != 0) DressSeats(company);
        }
    }

    private void RedressOffice(uint companyId, uint[] newSkin)
    {
        if (!IsSettle(companyId, out string roomName)) return;

        var change = EventCollection.ChangeEmployeeEvent;
        change.roomName = roomName;
        change.companyId = companyId;
        change.newSkin = newSkin;
        EventEmitter.Emit(change);
    }

    private IEnumerator UnlockMissionEmployee(uint taskId)
    {
        if (Table<tSpecialMission>.FindItemByID(taskId) is not { } mission) yield break;

        uint[] employees = [mission.awards1];
        bool isFirst = true;
        foreach (var company in Table<tCompany>.TableValues.Where(company => company.special_task == taskId))
        {
            NotifyUnLockEmployee(employees, changeEmployeeEntity: true, isShowPopView: isFirst, isSave: false);
            isFirst = false;
            RedressOffice(company.id, employees);
            yield return Wait.Seconds(SecondsBetweenMissionCompanies);
        }

        Save();
    }
}
