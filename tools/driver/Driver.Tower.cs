namespace Wexo.Tools;

// The quick way to a playable tower.
public sealed partial class Driver
{
    private const int BusyHour = 11;

    public static FloorController Scene => (FloorController)ControllerManager.Controllers[SystemEntry.SystemEntry_Floor];

    public static bool IsInTower =>
        ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Floor) && Scene.IsSceneComplete && !FloorController.IsSwitchingScene
        && Patcher.UISync is not UIPatcherView { LoadingView: not null } && UIManager.GetView<UIHostView>() is { Fade.Alpha: 1 };

    /// <summary>Starts the whole game without the tutorial, runs until the tower can be played, and arranges it if asked to.</summary>
    public static Driver StartInTower(Action<TowerSetup>? arrange = null, bool developerConsole = false)
    {
        Driver game = Start(developerConsole).InTower();
        return arrange is null ? game : game.Arrange(arrange);
    }

    /// <summary>Switches tutorial and scene talks off, and runs until the tower can be played; also after a restart or a move.</summary>
    [ScriptStep]
    public Driver InTower()
    {
        SystemSetting.Instance.UseGuide = false;
        Until(() => IsInTower);
        SkipSceneTalks();
        return this;
    }

    /// <summary>Takes the scene down, lets the records be changed, and loads the tower that they then describe.</summary>
    public Driver Arrange(Action<TowerSetup> arrange)
    {
        Scene.Release();
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Host);
        Step();
        var setup = new TowerSetup();
        arrange(setup);
        setup.Finish();
        Scene.LoadFloorScene();
        return Until(() => IsInTower);
    }

    /// <summary>Moves to a tower, from 1, with every room built, furnished to the level and let, and everybody at work.</summary>
    [ScriptStep]
    public Driver FillTower(int number, uint level = 2) => Arrange(tower => tower.MoveTo(number).Fill(level).At(BusyHour));

    /// <summary>Moves to a tower, from 1, as the Move button of its card on the city map does, and runs until it can be played.</summary>
    [ScriptStep]
    public Driver MoveToTower(int number)
    {
        BuildingData tower = GamePlayer.GetModel<CityMapModel>().GetBuildingData(Table<tRoomList>.At(number - 1)!.id);
        new CityMapController().MoveBtnClick(tower, BuildingKind.Tower);
        return InTower();
    }

    /// <summary>Moves the tower's clock on to the next time that it shows the hour. The wall clock, and so every contract, stays.</summary>
    [ScriptStep]
    public Driver SkipToHour(int hour)
    {
        TowerSetup.MoveClockTo(hour);
        return Step();
    }

    /// <summary>Brings a room to the middle of the screen, on its floor.</summary>
    [ScriptStep]
    public Driver LookAtRoom(string roomName)
    {
        RoomEntity room = RoomController.GetRoomEntity(roomName) ?? throw new StepException($"there is no room '{roomName}'");
        Until(() => !FloorController.IsCameraMove);
        EventCollection.ChangeFloorEvent.directFloorNum = room.RoomData.RoomConfig().floor_belong;
        EventEmitter.Emit(EventCollection.ChangeFloorEvent);
        FloorController.LookAt(room.RoomTrans.Position);
        return Until(() => !FloorController.IsCameraMove).Step();
    }

    /// <summary>Brings a node of the scene to the middle of the screen.</summary>
    [ScriptStep]
    public Driver LookAt(string path)
    {
        FloorController.LookAt(Until(path).Find(path).Position);
        return Until(() => !FloorController.IsCameraMove).Step();
    }

    /// <summary>Looks at a beside building and taps one of its markers, or its floor.</summary>
    [ScriptStep]
    public Driver TapShop(uint id, string marker = "roombox") =>
        LookAt($"Beside{id}/beside_common").Tap($"Beside{id}/beside_common/{marker}");

    /// <summary>Looks at a room and taps its floor.</summary>
    [ScriptStep]
    public Driver TapRoom(string roomName) => LookAtRoom(roomName).Tap($"{roomName}/room_common/roombox");
}
