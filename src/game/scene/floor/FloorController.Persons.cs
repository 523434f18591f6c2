/*
 * Creates the people of a room, seats them, sends them in or out as working hours change, and
 * replaces or dismisses them. Furniture and events lead to CreatePerson, which loads the body,
 * registers it and lets PlaceByWorkState decide where it starts. A room's ListEntityPreson is the
 * shared record: changes of hours, departures of a tenant and changes of staff all go through it.
 * Flags on each person tell what he or she is doing.
 */
namespace Wexo.Game;

// The boss and the tenants' employees: who sits where, who comes and who goes.
public sealed partial class FloorController
{
    private const string AssistantSkin = "Boss_1";
    private const int FirstToiletVisitors = 3;

    public static void SetToTranslatePos(EntityPerson person, int targetFloor)
    {
        person.Root.Position = GetTranslatePos(targetFloor);
        person.SetFloorNum(targetFloor);
    }

    private static string SkinOf(uint employeeId) => Table<tEmployee>.Get(employeeId).character_prefab;

    /// <summary>One who is at the desk runs out; anybody else leaves from wherever the present errand ends.</summary>
    private static void Dismiss(EntityPerson person)
    {
        // The flag is set in every case, as it is the only thing done here for one who is in the
        // scene but busy.
        person.AddFlag(EntityFlag.dismiss);
        if (person.HasFlag(EntityFlag.outScene)) PersonManager.RemoveEntity(person);
        else if (IsFreeAtDesk(person)) person.WorkPosToDoor(false, true);
    }

    private static bool IsFreeAtDesk(EntityBase person) => person.HasFlag(EntityFlag.work) && !person.HasFlag(EntityFlag.onAction);

    private static void SendFirstVisitors(string toiletName)
    {
        // Without such a toilet nobody is flagged, so no one is left queuing for nothing.
        if (PlaceManager.GetEntityPlace(toiletName) is not { } toilet) return;

        // Takes the first three in list order, or fewer if fewer are free. ToArray settles the
        // choice before any flag is changed.
        foreach (var employee in PersonManager.GetList().OfType<EntityEmployee>().Where(IsFreeAtDesk).Take(FirstToiletVisitors).ToArray())
        {
            // Both flags are set before the notice, so that they are already in place when it is
            // handled.
            employee.AddFlag(EntityFlag.onToilet);
            employee.AddFlag(EntityFlag.startToQueue);
            employee.NotifyReadyToPlace(toilet);
        }
    }

    private static void PutAtWork(EntityPerson person)
    {
        person.AddFlag(EntityFlag.onDuty);
        // Needs the body and the work position, so AddEntity and SetWorkPos must have run before.
        person.Root.Position = person.PosInfo[0];
        person.ChangToWorkState();
        person.SetLightIgnore(true);
    }

    private static void Park(EntityPerson person)
    {
        PersonManager.SetPosOutScreen(person);
        person.SetFloorNum(1);
    }

    private static void PlaceByWorkState(EntityPerson person, int workState, bool isNewHire)
    {
        // While the guide keeps the boss, a boss who is off duty skips the first branch, is no new
        // hire, and so ends up at the desk through the third.
        bool isKept = person.EntityType == EntityType.Mananger && IsGuideKeepingBoss();
        if (workState == DutyState.OffDuty && !isKept)
        {
            person.AddFlag(EntityFlag.offDuty);
            Park(person);
        }
        else if (workState == DutyState.OnDuty && isNewHire)
        {
            // A new hire starts off screen and walks in, whereas one who was already employed is
            // put straight at the desk.
            person.AddFlag(EntityFlag.onDuty);
            person.AddFlag(EntityFlag.idle);
            Park(person);
            PassangerWayLogic.OnDutyWay(person);
        }
        else if (workState != DutyState.Unset)
        {
            PutAtWork(person);
        }
        else
        {
            // Out of sight until the room's hours are known.
            Park(person);
        }
    }

    private static void CreatePerson(
        RoomData room, RoomEntity entity, EntityType type, uint category, uint furIndex, string skinName, bool isNewHire)
    {
        string path = $"Model/character/{skinName}.prefab";
        // Remembered now, since the room's company may be another by the time the template
        // arrives.
        uint companyId = room.CompanyId;
        LoaderAction(path, template =>
        {
            // The tenant may have left, or the desk been taken, while the template was loading.
            if (template is null || room.CompanyId != companyId || entity.HasEntityPreson(category, furIndex) is not null) return;

            EntityPerson person = type == EntityType.Employee ? new EntityEmployee { CompanyId = companyId } : new EntitySimple();
            (person.PREFAB_PATH, person.EntityType) = (path, type);
            (person.RoomName, person.FurIndex) = (room.RoomName, (category, furIndex));
            Node body = template.Instantiate();
            body.Name = skinName;
            // From here on the person has a body in the scene; the placing below moves it and
            // relies on this step.
            PersonManager.AddEntity(person, body);
            person.SetWorkPos(entity.GetFurWorkPos(category, furIndex), room.RoomConfig().floor_belong);
            PlaceByWorkState(person, RoomController.GetWorkState(room.RoomName), isNewHire);
            // Reads the onDuty flag that PlaceByWorkState has just set, so the two cannot change
            // places.
            if (type == EntityType.Mananger) CarController.SetInitPos(person.HasFlag(EntityFlag.onDuty));
            // Later changes of hours and the tenant's departure reach a person only through this
            // list.
            entity.ListEntityPreson.Add(person);
        });
    }

    private static void Replace(RoomEntity entity, EntityPerson old, uint newEmployeeId)
    {
        // The old employee leaves the room's list first, because CreatePerson gives up if it finds
        // the desk still taken.
        entity.RemoveEntityPerson(old);
        Dismiss(old);
        // The newcomer takes over the same desk and counts as a new hire, so walks in if the room
        // is on duty and waits off screen if it is off duty.
        CreatePerson(entity.RoomData, entity, EntityType.Employee, old.FurIndex.Category, old.FurIndex.Index, SkinOf(newEmployeeId), true);
    }

    private static void OnCallNewEmployeeReplaceEvent(CallNewEmployeeReplaceEvent call)
    {
        if (RoomController.GetRoomEntity(call.roomName) is not { } entity) return;
        // An id that belongs to nobody present leaves the desk as it is.
        if (PersonManager.GetEntityByUID(call.oldEmployeeUID) is EntityPerson old) Replace(entity, old, call.newEmployeeId);
    }

    private static void SetDuty(RoomData room, EntityPerson person, int workState)
    {
        // Passed on for every state; the flags and the walk below follow only for on and off duty.
        person.NotifyDutyState(workState);
        if (workState == DutyState.OffDuty)
        {
            person.RemoveFlag(EntityFlag.onDuty);
            person.AddFlag(EntityFlag.offDuty);
            PassangerWayLogic.OffDutyWay(person);
        }
        else if (workState == DutyState.OnDuty)
        {
            // The flags are turned round before the walk is started, so that both do not stand at
            // once when it begins.
            person.AddFlag(EntityFlag.onDuty);
            person.RemoveFlag(EntityFlag.offDuty);
            PassangerWayLogic.OnDutyWay(person);
            // The boss is no EntityEmployee and earns nothing here.
            if (person is EntityEmployee employee) CreditDesk(room, employee);
        }
    }

    /// <summary>Each morning, a good desk earns its employee's friendship.</summary>
    private static void CreditDesk(RoomData room, EntityEmployee employee)
    {
        Furniture desk = RoomController.GetFurnitureData(room, employee.FurIndex.Category, employee.FurIndex.Index);
        var gain = EventCollection.AddFriendValEvent;
        gain.condtion = EnumDefine.FriendPlusCondtion.HostArea;
        gain.employeeId = employee.EmployeeId;
        // The order matters to the receiver: the desk's category first, then its level.
        gain.values = [(int)desk.Category, (int)desk.Lvl];
        EventEmitter.Emit(gain);
    }

    private void ListenToPersonEvents()
    {
        EventEmitter.Register<ChangeWorkStateEvent>(change => CompanyChangeWorkStateEvent(change.roomName, change.workState));
        EventEmitter.Register<CompanySettleEvent>(settle => WithRoom(settle.roomName, OnCompanySettle));
        EventEmitter.Register<CompanyQuitEvent>(quit => WithRoom(quit.roomName, OnCompanyQuit));
        EventEmitter.Register<ChangeEmployeeEvent>(OnChangeEmployeeEvent);
        EventEmitter.Register<CallNewEmployeeReplaceEvent>(OnCallNewEmployeeReplaceEvent);
    }

    private void CommonCreatePerson(Node model, RoomData room, RoomEntity entity, uint category, uint index)
    {
        // Furniture without a workPos node is no seat, and a seat already taken is not filled
        // again.
        if (model.Find("workPos") is null || entity.HasEntityPreson(category, index) is not null) return;

        if (RoomController.IsManagerRoom(room))
        {
            bool isBoss = category == FloorModel._bossDeskId;
            string skin = isBoss ? _openSelectModel.GetBossPrefabName() : AssistantSkin;
            // The boss is not a new hire and so starts at the desk during working hours; the
            // assistant walks in.
            CreatePerson(room, entity, isBoss ? EntityType.Mananger : EntityType.Employee, category, index, skin, isNewHire: !isBoss);
        }
        else if (RoomController.IsOffice(room) && room.CompanyId != 0)
        {
            // Asked first: looking up the skin puts the employee on record.
            bool isNewHire = !_companyModel.IsOldEmployee(room.CompanyId, category, index);
            // Vacant offices never get here, since the branch asks for a company.
            CreateEmployee(entity, category, index, isNewHire);
        }
    }

    private void CreateEmployee(RoomEntity entity, uint category, uint index, bool isNewHire)
    {
        string skin = _companyModel.GetComployeeSkin(entity.RoomData.CompanyId, category, index);
        CreatePerson(entity.RoomData, entity, EntityType.Employee, category, index, skin, isNewHire);
    }

    private void OnCompanySettle(RoomEntity entity)
    {
        RoomData room = entity.RoomData;
        // The company's state is brought up to date before its employees are created from it.
        _companyModel.CheckCompanyState(room, _companyModel.GetCompanyData(room.CompanyId));
        ChatEventManager.ConditionToStart(ChatTrigger.CompanySettled, room.CompanyId);
        // A slot at level 0 gets nobody. ToArray keeps the loop independent of changes to the
        // furniture list while people are created.
        foreach (Furniture desk in room.ListFurData.Where(slot => slot.Category == FloorModel._officeDeskId && slot.Lvl != 0).ToArray())
        {
            // Everyone arrives as a new hire, without asking whether the company had employees
            // before.
            CreateEmployee(entity, desk.Category, desk.Index, isNewHire: true);
        }

        InitRoomState(room, entity);
        RefreshCompanyLogo(room, entity);
    }

    private void OnCompanyQuit(RoomEntity entity)
    {
        foreach (var employee in entity.ListEntityPreson.OfType<EntityEmployee>())
        {
            // Dismiss does not take anyone off the room's list; that is done in one go after the
            // loop, as a change during it would break the enumeration.
            Dismiss(employee);
            employee.RemoveTreeHold();
        }

        entity.ListEntityPreson.Clear();
        InitRoomState(entity.RoomData, entity);
        RefreshCompanyLogo(entity.RoomData, entity);
    }

    private void CompanyChangeWorkStateEvent(string roomName, int workState)
    {
        CommonRefreshRoomState(roomName);
        if (RoomController.GetRoomEntity(roomName) is not { } entity) return;

        // Goes through a copy, so that the list may change while people are sent on their way.
        foreach (EntityPerson person in entity.ListEntityPreson.ToArray()) SetDuty(entity.RoomData, person, workState);
        entity.NotifyToClearTakeFood();
    }

    /// <summary>
    /// The company's people change at once to those that its seats will show after a restart; each seat is dressed as a start
    /// dresses it, by its place among the company's seats, whatever order the room's people came in.
    /// </summary>
    private void OnChangeEmployeeEvent(ChangeEmployeeEvent change)
    {
        if (change.newSkin is null || RoomController.GetRoomEntity(change.roomName) is not { } entity) return;
        // A company without any skins in use has nothing to dress its seats from.
        if (_companyModel.GetCompanyData(change.companyId) is not { } company || company.GetEmployeeSkinUse().Count == 0) return;

        // Has to come before the loop, which reads from the model who now belongs in each seat.
        _companyModel.DressSeats(company);
        // A copy is needed because Replace takes the old employee off this very list.
        foreach (EntityEmployee employee in entity.ListEntityPreson.OfType<EntityEmployee>().ToArray())
        {
            uint wanted = _companyModel.GetEmployeeByFurInfo(company.Id, employee.FurIndex.Category, employee.FurIndex.Index).EmployeeId;
            // Those who already fit their seat stay, and are neither sent out nor loaded again.
            if (employee.EmployeeId == wanted) continue;

            // One who is away stays on the room's list, so as to hear of its hours, until the replacement is called.
            if (employee.HasFlag(EntityFlag.work)) Replace(entity, employee, wanted);
            else employee.ChangeEmplpoyeeId = wanted;
        }

        // Saved once, after all the seats are settled.
        _companyModel.Save();
    }
}
