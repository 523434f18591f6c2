namespace Wexo.Tests;

/// <summary>A started player in a tower, with the real tables, models, bag and clock, but no scene and no views.</summary>
public static class TestTower
{
    public static FloorModel Floor => GamePlayer.GetModel<FloorModel>();

    public static RoomModel Rooms => GamePlayer.GetModel<RoomModel>();

    public static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();

    public static CompanyMailModel Mail => GamePlayer.GetModel<CompanyMailModel>();

    /// <summary>Loads the saved player, or a new one in the first tower. <paramref name="tune"/> may change table rows first.</summary>
    public static GamePlayer Start(Action? tune = null)
    {
        var player = TestPlayer.Create();
        TestTables.Load();
        tune?.Invoke();
        player.InitModle();
        BagController.Init();
        RoomController.Init();
        GameTimeManager.Init();
        GameTimeManager.CalculateCurrGameTime();
        Enter(Floor.Data.BuildingId == 0 ? Table<tRoomList>.At(0)!.id : Floor.Data.BuildingId);
        return player;
    }

    /// <summary>Does to the records what leaving the tower's scene and loading that of a building does.</summary>
    public static void Enter(uint buildingId)
    {
        RoomController.DicRoomEntity.Clear();
        Floor.ClearTotalScore();
        Floor.Data.SetBuildingId(buildingId, isSave: true);
        Companies.InitInfo();
        Floor.InitRoomData();
        foreach (var room in Floor.Data.DicRoomData.Values)
        {
            var entity = new RoomEntity(room);
            RoomController.AddRoomEntity(room.RoomName, entity);
            entity.UpdateCompanyRequire();
        }
    }

    public static RoomData Room(string name) => Floor.Data.DicRoomData[name];

    public static RoomData Build(string roomName)
    {
        RoomController.NotifyBuildRoom_Start(roomName);
        RoomController.NotifyBuildRoom_End(roomName);
        return Room(roomName);
    }

    /// <summary>Builds the room if need be and signs the company for it, free of charge.</summary>
    public static EnterpriseData Sign(string roomName, uint companyId)
    {
        Build(roomName);
        var company = Companies.Company(companyId);
        Companies.SetCompanyUnLock(companyId, unLock: true);
        Companies.NotifyUnLockEmployee(company.Config().GetEmployee(0), changeEmployeeEntity: false, isShowPopView: false, isSave: false);
        Companies.NotifyCompanySettle(roomName, companyId);
        RoomController.GetRoomEntity(roomName)!.UpdateCompanyRequire();
        return company;
    }

    /// <summary>Raises every slot of a kind to at least the level. The tower's power and score totals follow at the next Enter.</summary>
    public static void Furnish(string roomName, uint category, uint lvl)
    {
        var room = Room(roomName);
        foreach (var slot in room.RoomConfig().floor_list.Select(FloorSlot.Of).Where(slot => slot.Category == category))
        {
            var furniture = RoomController.GetFurnitureData(room, category, slot.Index);
            if (furniture.Lvl < lvl) Rooms.NotifyFurUp(room, furniture, lvl - furniture.Lvl);
        }

        Floor.InitRoomProgress(room);
        RoomController.GetRoomEntity(roomName)!.RefreshCompanyRequireSatisfy();
    }

    /// <summary>Furnishes an office as its tenant wishes.</summary>
    public static void Satisfy(string roomName)
    {
        foreach (var (category, wish) in RoomController.GetRoomEntity(roomName)!.GetCompanyRequire())
        {
            Furnish(roomName, category, (uint)wish.lvl);
        }
    }

    /// <summary>Moves the wall clock on, and the game clock with it, without running a frame.</summary>
    public static void Pass(double seconds)
    {
        WallClock.Pin(WallClock.UtcNow.AddSeconds(seconds));
        GameTimeManager.CalculateCurrGameTime();
    }

    /// <summary>Moves the wall clock on at once, without a frame.</summary>
    public static void SkipSeconds(double seconds) => WallClock.Pin(WallClock.UtcNow.AddSeconds(seconds));

    public static void Give(uint itemId, uint count) => BagController.AddItem(EAddWay.GM, itemId, count);

    /// <summary>A list that gains an entry, read at that moment, for every event of the class from now on.</summary>
    public static List<TValue> Hear<TEvent, TValue>(Func<TEvent, TValue> read)
        where TEvent : Event
    {
        List<TValue> heard = [];
        EventEmitter.Register<TEvent>(sent => heard.Add(read(sent)));
        return heard;
    }
}
