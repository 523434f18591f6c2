namespace Wexo.Tools;

/// <summary>Writes a tower's records directly and free of charge, while no scene is up. See <see cref="Driver.Arrange"/>.</summary>
public sealed class TowerSetup
{
    private readonly FloorModel _floor = GamePlayer.GetModel<FloorModel>();
    private readonly CompanyModel _companies = GamePlayer.GetModel<CompanyModel>();

    private OrderedDictionary<string, RoomData> Rooms => _floor.Data.DicRoomData;

    /// <summary>To a later tower, counted from 1.</summary>
    public TowerSetup MoveTo(int number)
    {
        _floor.Data.SetBuildingId(Table<tRoomList>.At(number - 1)!.id, isSave: true);
        _floor.InitRoomData();
        return this;
    }

    /// <summary>At least so many. Furniture and tenants may earn more when the tower loads.</summary>
    public TowerSetup Stars(uint count) => Hold(ItemId.Star, Math.Max(count, BagController.GetStarNum()));

    /// <summary>Sets the amount of an item, whatever its limit.</summary>
    public TowerSetup Hold(uint item, uint count)
    {
        var bag = GamePlayer.GetModel<BagModel>();
        BaseData saved = GamePlayer.MainPlayer.PlayerData.BaseData;
        uint held = bag.GetItemCount(item);
        if (count > held) saved.AddItem(item, count - held);
        if (count < held) saved.Purchase(item, held - count);
        bag.SetCashLimit(BagController.GetStarNum());
        return this;
    }

    /// <summary>The hour on the tower's clock. A new game begins at 8, before most companies do.</summary>
    public TowerSetup At(int hour)
    {
        MoveClockTo(hour);
        return this;
    }

    /// <summary>Marks tasks as done, which opens whatever waits for them.</summary>
    public TowerSetup FinishTasks(params uint[] taskIds)
    {
        foreach (uint id in taskIds) GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(id);
        return this;
    }

    public TowerSetup Build(params string[] roomNames)
    {
        foreach (string name in roomNames) _floor.Data.ChangeRoomState(name, BuildState.Built, 0);
        return this;
    }

    /// <summary>Builds the room and raises its slots, or those of one kind, to the level or to the best that they have.</summary>
    public TowerSetup Furnish(string roomName, uint level = 1, uint? category = null)
    {
        RoomData room = Rooms[roomName];
        foreach (FloorSlot slot in room.RoomConfig().floor_list.Select(FloorSlot.Of))
        {
            if (category is not null && slot.Category != category) continue;

            Furniture piece = RoomController.GetFurnitureData(room, slot.Category, slot.Index);
            while (piece.Lvl < level && RoomController.GetFurConfigByCateAndLvl(slot.Category, piece.Lvl + 1) is not null) piece.Lvl++;
        }

        return Build(roomName);
    }

    /// <summary>
    /// Raises the rooms' furniture a level at a time, the pieces in turn, as far as the power left allows each: the shortage that a
    /// player meets, who cannot buy a piece that needs more power than is left.
    /// </summary>
    public TowerSetup UseUpPower(params string[] roomNames)
    {
        Build(roomNames);
        for (bool raised = true; raised;)
        {
            raised = false;
            foreach (RoomData room in roomNames.Select(name => Rooms[name]))
            {
                foreach (FloorSlot slot in room.RoomConfig().floor_list.Select(FloorSlot.Of))
                {
                    Furniture piece = RoomController.GetFurnitureData(room, slot.Category, slot.Index);
                    if (RoomController.GetFurConfigByCateAndLvl(slot.Category, piece.Lvl + 1) is null) continue;

                    piece.Lvl++;
                    _floor.InitPower();
                    if (_floor.PowerLeft >= 0) raised = true;
                    else piece.Lvl--;
                }
            }
        }

        _floor.InitPower();
        return this;
    }

    /// <summary>Gives an office its desks and a tenant, whose people are old hands: that company, or the first without a room.</summary>
    public TowerSetup Let(string officeName, uint companyId = 0)
    {
        if (companyId == 0) companyId = Table<tCompany>.TableKeys.First(id => Rooms.Values.All(room => room.CompanyId != id));
        Furnish(officeName, category: FloorModel._officeDeskId);
        _companies.SetCompanyUnLock(companyId, unLock: true);
        uint[]? staff = _companies.Company(companyId).Config().GetEmployee(0);
        _companies.NotifyUnLockEmployee(staff, changeEmployeeEntity: false, isShowPopView: false, isSave: true);
        _companies.NotifyCompanySettle(officeName, companyId);
        foreach (Furniture desk in Rooms[officeName].ListFurData.Where(piece => piece.Category == FloorModel._officeDeskId))
        {
            _companies.GetComployeeSkin(companyId, desk.Category, desk.Index);
        }

        return this;
    }

    /// <summary>Opens a beside building, with every slot at the level; at 0, with its starting furniture only.</summary>
    public TowerSetup OpenShop(uint id, uint level = 1)
    {
        BesideRoomData shop = GamePlayer.GetModel<BesideModel>().GetBesideRoomData(id);
        foreach (uint[] slot in Table<tSurroundingLevel>.TableValues.First(row => row.type == id).GetFurnitureList().Values)
        {
            BesideModel.GetFurnitureByCategoryAndIndex(shop, slot[0], slot[1]).Lvl = level;
        }

        GamePlayer.MainPlayer.PlayerData.BesideData.NotifyChangeState(id, BuildState.Built);
        return this;
    }

    /// <summary>Every room built and furnished to the level, the power room to the top, and every office let.</summary>
    public TowerSetup Fill(uint level = 2)
    {
        foreach (RoomData room in Rooms.Values)
        {
            Furnish(room.RoomName, RoomController.IsPowerRoom(room) ? uint.MaxValue : level);
            if (RoomController.IsOffice(room) && room.CompanyId == 0) Let(room.RoomName);
        }

        return this;
    }

    /// <summary>
    /// The companies and the beside buildings all but as far on as the star asks: every beside building is open with its furniture at
    /// the best, and the let companies share what the star's level asks of the company score but one point, which a company's next
    /// level brings with the star.
    /// </summary>
    public TowerSetup NearlyEarned(uint star)
    {
        tPropertyLv level = Table<tPropertyLv>.Get(star);
        uint[] tenants = [.. Rooms.Values.Select(room => room.CompanyId).Where(id => id != 0).Distinct()];
        foreach ((int i, uint id) in tenants.Index())
        {
            uint asked = (uint)level.company - 1;
            uint share = asked / (uint)tenants.Length + (i == 0 ? asked % (uint)tenants.Length : 0);
            _companies.Data.AddScore(_companies.Company(id).Id, share, isSave: true);
        }

        foreach (uint id in Table<tSurroundingType>.TableKeys)
        {
            OpenShop(id);
            BesideRoomData shop = GamePlayer.GetModel<BesideModel>().GetBesideRoomData(id);
            foreach (Furniture piece in shop.ListFurData)
            {
                while (RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl + 1) is not null) piece.Lvl++;
            }
        }

        return this;
    }

    internal static void MoveClockTo(int hour)
    {
        if (hour is < 0 or > 23) throw new StepException($"there is no hour {hour}");

        BaseData saved = GamePlayer.MainPlayer.PlayerData.BaseData;
        for (int offset = saved.GetBeginOffset(); ; offset++)
        {
            saved.SetBeginOffset(offset);
            GameTimeManager.Init();
            GameTimeManager.CalculateCurrGameTime();
            if (GameTimeManager.GetCurrGameTime()[0] == hour) return;
        }
    }

    /// <summary>The scene's load counts the scores afresh; the running tasks have heard nothing, and are told here.</summary>
    internal void Finish()
    {
        _floor.ClearTotalScore();
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        foreach (List<TaskBase> line in tasks.allTask.Values.ToArray())
        {
            foreach (TaskBase task in line.ToArray())
            {
                if (tasks.IsFinishTask(task.Config.id)) tasks.FinishiTask(line, task.Config.id);
                else task.Refresh();
            }
        }
    }
}
