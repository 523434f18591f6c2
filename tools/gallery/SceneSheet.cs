using static Wexo.Game.RoomModel;

namespace Wexo.Tools;

/// <summary>Each running tower by day and night at both ends of the zoom, with its helicopter by day, at night and landing at night, the panels that build a room, and a broken office while one of its people complains.</summary>
internal sealed class SceneSheet : Sheet
{
    private const int TowerCount = 5;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower();
        gallery.SaveScreen("new-game");
        game.Arrange(tower => tower.Stars(2).Hold(ItemId.Cash, 5000).Hold(ItemId.Diamond, 20).Let(Office_1));
        DrawBuilding(game, gallery);
        DrawMorning(game, gallery);

        uint helicopterTask = tGlobal.Value(GlobalId.HelicopterTask);
        foreach (int number in Enumerable.Range(1, TowerCount))
        {
            game.Arrange(tower => tower.MoveTo(number).Fill((uint)number + 1).FinishTasks(helicopterTask).At(11)).LookAtRoom(Office_1);
            DrawHours(game, gallery, $"tower{number}");
            game.SkipToHour(11).Wait(2).LookAt("Helicopter").Point(360, 640).Wheel(-5).Step(2);
            gallery.SaveScreen($"tower{number}-helicopter");
            game.SkipToHour(22).Wait(8);
            gallery.SaveScreen($"tower{number}-helicopter-night");
            HelicopterLogic.PrefabRoot!.At<Timeline>().Play();
            game.Wait(1.8);
            gallery.SaveScreen($"tower{number}-helicopter-night-landing");
        }

        GamePlayer.GetModel<FloorModel>().GMBroken(isOffice: true, (uint)EnumDefine.EBrokenType.OfficeClean);
        game.Arrange(tower => tower.At(11)).Wait(2).LookAtRoom(Office_1).Point(360, 640).Wheel(20).Wait(0.2);
        gallery.SaveScreen("dirty");
        List<EntityPerson> staff = RoomController.GetRoomEntity(Office_1)!.ListEntityPreson;
        game.Until(() => staff.Exists(person => person.HasFlag(EntityFlag.work) && person.bubbleMsg?.Node.At("Dialog").ActiveInScene == true), 120);
        // The words pop up; the picture shows them once they have.
        game.Wait(0.4);
        gallery.SaveScreen("dirty-complaint");
    }

    private static void DrawBuilding(Driver game, Gallery gallery)
    {
        game.LookAtRoom(Office_4).Tap("Office_4/room_common/Canvas/lockstar").Settle();
        gallery.SaveScreen("room-locked");
        game.Tap("BtnCross").Settle().LookAtRoom(Office_2).Tap("Office_2/room_common/Canvas/tobuild").Settle();
        gallery.SaveScreen("room-new");
        game.Tap("UINewRoomView/Content/BtnBuild").Wait(2);
        gallery.SaveScreen("room-building");
        game.Tap("Office_2/room_common/Canvas/Building/BtnFast").Settle();
        gallery.SaveScreen("room-fast");
        game.Tap("UIFastBuildView/Content/BtnSure").Wait(0.6);
        gallery.SaveScreen("room-built");
    }

    // The staff of the let office come by bus, through the gate and their door, to their desks.
    private static void DrawMorning(Driver game, Gallery gallery)
    {
        const int Frames = 4;
        List<EntityPerson> staff = RoomController.GetRoomEntity(Office_1)!.ListEntityPreson;
        game.SkipToHour(10).Until(() => staff.Count > 0 && staff.All(person => person.HasFlag(EntityFlag.work)));
        game.SkipToHour(22).Until(() => staff.All(person => person.HasFlag(EntityFlag.outScene)));
        game.SkipToHour(9).LookAt("Floor1/Doors/Gate").Until("Dynamic/Bus/Bus");
        for (int frame = 1; frame <= Frames; frame++)
        {
            game.Wait(1.5);
            gallery.SaveScreen($"morning-{frame}");
        }
    }

    private static void DrawHours(Driver game, Gallery gallery, string tower)
    {
        foreach ((int hour, string time) in new[] { (11, "day"), (22, "night") })
        {
            game.SkipToHour(hour).Wait(8);
            foreach ((int notches, string zoom) in new[] { (20, "near"), (-20, "far") })
            {
                game.Point(360, 640).Wheel(notches).Step(2);
                RentLinesAtRest(game);
                gallery.SaveScreen($"{tower}-{time}-{zoom}");
            }
        }
    }

    // The rent's lines float in and out under the cash every half minute; the tower is pictured while they rest, shown or gone.
    private static void RentLinesAtRest(Driver game) =>
        game.Until(() => !game.FindAll("CashTips").Any(lines => lines.Get<FadeGroup>() is { Alpha: < 1 }));
}
