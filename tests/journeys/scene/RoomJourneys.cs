using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class RoomJourneys
{
    private static uint Desk => FloorModel._officeDeskId;

    [GameFact]
    public void A_room_is_paid_for_finished_with_diamonds_and_kept()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 0).Hold(ItemId.Diamond, 5)).LookAtRoom(MeetingRoom_101);
        uint price = (uint)Room(MeetingRoom_101).RoomConfig().unlock_require;
        int powerBefore = Floor.PowerConsume;
        game.Tap(Marker(MeetingRoom_101, "tobuild")).Settle().Expect("UINewRoomView/Content/BtnBuild/Cover").Give(ItemId.Cash, price);
        game.Tap("UINewRoomView/Content/BtnBuild").Gone("UINewRoomView");
        Assert.InRange(BagController.GetCashNum(), 0u, price / 2);

        string time = game.TextOf(Marker(MeetingRoom_101, "Building/TmpTime"));
        Assert.NotEqual(time, game.Wait(2).TextOf(Marker(MeetingRoom_101, "Building/TmpTime")));
        game.Tap(Marker(MeetingRoom_101, "Building/BtnFast")).Settle().Expect("BtnSure/TmpCost", "^1$");
        game.Tap("UIFastBuildView/Content/BtnSure");
        game.Gone("UIFastBuildView").Gone("MeetingRoom_101/room_common/oldMask", 0).Gone(Marker(MeetingRoom_101, "Building"), 0);
        game.Until(() => ModelAt(MeetingRoom_101, 103109) is not null);
        int power = Floor.PowerConsume;
        Assert.Equal(4u, BagController.GetDiamondNum());
        Assert.Equal(powerBefore - RoomController.BoughtFurniture(Room(MeetingRoom_101)).Sum(row => row.power_consume), power);

        game.Away(5, again =>
        {
            again.InTower().Gone("MeetingRoom_101/room_common/oldMask", 0);
            Assert.Equal((power, true), (Floor.PowerConsume, ModelAt(MeetingRoom_101, 103109) is not null));
        });
    }

    [GameFact]
    public void The_finish_now_button_weighs_the_diamonds_held_as_it_opens()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 10_000_000).Hold(ItemId.Diamond, 2)).LookAtRoom(MeetingRoom_101);
        Room(MeetingRoom_101).RoomConfig().unlock_times = 150;
        game.Tap(Marker(MeetingRoom_101, "tobuild")).Settle().Tap("UINewRoomView/Content/BtnBuild").Gone("UINewRoomView");
        game.Tap(Marker(MeetingRoom_101, "Building/BtnFast")).Settle().Expect("BtnSure/TmpCost", "^3$");
        Assert.False(game.Find("UIFastBuildView/Content/BtnSure").At<EventAdaptor>().Enabled);

        // The price falls within the diamonds held while the panel is open: the button stays as it opened, until opened again.
        game.Until(() => game.TextOf("BtnSure/TmpCost") == "2", 40).Wait(1.5);
        Assert.False(game.Find("UIFastBuildView/Content/BtnSure").At<EventAdaptor>().Enabled);
        game.Tap("UIFastBuildView/Content/BtnCross").Gone("UIFastBuildView");
        game.Tap(Marker(MeetingRoom_101, "Building/BtnFast")).Settle().Expect("BtnSure/TmpCost", "^2$");
        game.Tap("UIFastBuildView/Content/BtnSure").Gone("UIFastBuildView");
        Assert.Equal(0u, BagController.GetDiamondNum());
    }

    [GameFact]
    public void A_clock_set_back_leaves_a_building_site_no_more_than_its_whole_length_to_go_nor_to_pay_for()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 0)).LookAtRoom(MeetingRoom_101);
        long whole = Room(MeetingRoom_101).RoomConfig().unlock_times;
        game.Tap(Marker(MeetingRoom_101, "tobuild")).Settle().Give(ItemId.Cash, (uint)Room(MeetingRoom_101).RoomConfig().unlock_require);
        game.Tap("UINewRoomView/Content/BtnBuild").Gone("UINewRoomView");

        game.Away(-36000, again =>
        {
            // The clock behind the time of leaving is told first, in a notice that waits for its button.
            again.InTower().Until("UIBtnTipsView/Content/tips", 2).Tap("UIBtnTipsView/Content/tips/BottomPanel/YesBtn").Gone(nameof(UIBtnTipsView), 1);
            again.LookAtRoom(MeetingRoom_101).Wait(2);
            Assert.InRange(TimeSpan.Parse(again.TextOf(Marker(MeetingRoom_101, "Building/TmpTime"))).TotalSeconds, 1, whole);
            again.Tap(Marker(MeetingRoom_101, "Building/BtnFast")).Settle();
            Assert.InRange(int.Parse(again.TextOf("BtnSure/TmpCost")), 1, (whole + 59) / 60);
        });
    }

    [GameFact]
    public void A_power_room_adds_the_power_of_its_generators_as_soon_as_it_is_finished_and_keeps_it()
    {
        Driver game = Driver.StartInTower(_ =>
            Floor.Data.ChangeRoomState(ShuiDianFang_103, BuildState.Building, DateTimeExtensions.NowSeconds() + 600));
        int supply = Floor.TotalPower;
        int produced = RoomController.BoughtFurniture(Room(ShuiDianFang_103)).Where(row => row.power_consume > 0).Sum(row => row.power_consume);
        Assert.True(produced > 0, "the power room should hold something that makes power");

        RoomController.NotifyBuildRoom_End(ShuiDianFang_103);
        game.Gone("ShuiDianFang_103/room_common/oldMask", 2);
        Assert.Equal(supply + produced, Floor.TotalPower);
        game.Away(5, again =>
        {
            again.InTower();
            Assert.Equal(supply + produced, Floor.TotalPower);
        });
    }

    [GameFact]
    public void Building_that_ends_while_the_game_is_closed_is_finished_at_the_next_start_and_opens_the_next_room()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(2).Let(Office_1));
        Assert.False(game.IsVisible(Marker(Office_3, "tobuild")));
        RoomController.NotifyBuildRoom_Start(Office_2);
        game.Away(120, again => again.InTower().Gone("Office_2/room_common/oldMask", 2).Expect(Marker(Office_3, "tobuild")));
    }

    [GameFact]
    public void Building_that_is_hurried_clears_its_site_and_opens_the_next_room_at_once()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(2).Let(Office_1));
        RoomController.NotifyBuildRoom_Start(Office_2);
        game.Until("Office_2/room_common/oldMask").Wait(1);
        Assert.False(game.IsVisible(Marker(Office_3, "tobuild")));

        RoomController.NotifyBuildRoom_End(Office_2);
        game.Gone("Office_2/room_common/oldMask", 2).Expect(Marker(Office_3, "tobuild"));
    }

    [GameFact]
    public void A_star_locked_room_shows_its_conditions_and_cannot_be_paid_for()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Cash, 100_000)).LookAtRoom(Office_4);
        game.Tap(Marker(Office_4, "lockstar")).Settle().Expect("ObjCondition/TmpCondition", ".");
        game.Expect("Item0/TmpScore", $"/{Table<tPropertyLv>.Get((uint)Room(Office_4).RoomConfig().star).furniture}$");
        Assert.False(game.IsVisible("UINewRoomView/Content/BtnBuild"));
        UIManager.GetView<UINewRoomView>()!.BtnBuild.EmitterPointerClickEvent();

        Assert.Equal(BuildState.Unbuilt, Room(Office_4).RoomState);
        Assert.InRange(BagController.GetCashNum(), 100_000u, uint.MaxValue);
        game.Tap("ObjCondition/TmpCondition").Gone("UINewRoomView").Until("UIPropertyInfoView");
    }

    [GameFact]
    public void A_room_that_a_hired_managers_star_opens_offers_its_Build_at_once_also_where_it_shows_only_in_part()
    {
        const string Washroom = "Toilet_109";
        const uint RentManager = 201101;
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(6).At(10)).Expect(Marker(Washroom, "lockstar"));
        tPropertyLv next = Table<tPropertyLv>.Get(7);
        Floor.AddTotalScore(EnumDefine.EPropertyCondition.Company, next.company, isShowPopUp: true);
        Floor.AddTotalScore(EnumDefine.EPropertyCondition.Furniture, next.furniture, isShowPopUp: true);
        Floor.AddTotalScore(EnumDefine.EPropertyCondition.Enviroment, next.environment - Floor.GetTotalScore(EnumDefine.EPropertyCondition.Enviroment) - 1, isShowPopUp: true);
        game.Recruit(RentManager).Until("UIPropertyLvlUpView/Content/BtnClose").Tap("UIPropertyLvlUpView/Content/BtnClose").Settle();
        Assert.Equal(7u, BagController.GetStarNum());

        // Half the room goes off the right of the screen: its Build slides in from under the side buttons and steps up clear of the
        // padlock of the room in front, rather than hide behind it.
        game.LookAtRoom(Washroom).Expect(Marker(Washroom, "tobuild"));
        Camera camera = Camera.Main!;
        float right = camera.WorldToScreen(new Vector3(RoomController.GetRoomEntity(Washroom)!.roombox.Node.Get<HitBox>()!.Bounds.Max, 0)).X;
        FloorController.LookAt(camera.Node.Position - new Vector3((camera.ScreenSize.X + 80 - right) / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        Node build = game.Find(Marker(Washroom, "tobuild"));
        Assert.False(build.Get<ClearOfScreenEdges>()!.GivesWay, "the Build hides");
        Vector2 middle = camera.WorldToScreen(new Vector3(build.Rect.WorldArea.Centre, 0));
        Assert.True(RoomController.GetRoomEntity(Washroom)!.roombox.Node.Get<HitBox>()!.Contains(camera.ScreenToWorld(middle)), "the Build stands off its room");
        game.Tap(build).Settle().Expect("UINewRoomView/Content/BtnBuild");
    }

    [GameTheory]
    [InlineData(Office_4 + "/room_common", "UINewRoomView")]
    [InlineData("Beside401101/beside_common", "UINewBesideView")]
    public void A_tap_on_the_padlock_of_a_locked_card_opens_its_panel_as_a_tap_on_its_words_does(string markers, string panel)
    {
        Driver game = Driver.StartInTower().LookAt($"{markers}/roombox").Until($"{markers}/Canvas/lockstar/Lock");

        // The padlock's middle lies above the card's top edge.
        Node padlock = game.Find($"{markers}/Canvas/lockstar/Lock");
        Vector2 middle = padlock.Middle();
        Assert.True(middle.Y > UICanvas.ScreenPointOf(padlock.Parent!, padlock.Parent!.Rect.Area.Max).Y - 1, "the padlock lies within the card");
        game.Step(2).Tap(middle.X, middle.Y).Until(panel);
    }

    // A locked room's card that a panel's top edge runs through hides with its padlock, which stands half over the card's top edge:
    // the padlock never shows alone over the panel while the card's words lie under it. Clear of the panel, both show.
    [GameTheory]
    [InlineData(nameof(UIRoomInfoView))]
    [InlineData(nameof(UIBesideInfoView))]
    public void A_locked_rooms_card_that_a_panels_top_edge_runs_through_hides_with_its_padlock(string panel)
    {
        Driver game = Driver.StartInTower(tower => tower.OpenShop(TestEstate.Cafe).At(10));
        if (panel == nameof(UIRoomInfoView)) game.TapRoom(Office_1);
        else game.TapShop(TestEstate.Cafe);
        game.Until(panel).Settle();
        Camera camera = Camera.Main!;
        Node sign = RoomController.GetRoomEntity(Office_4)!.lockstar, padlock = sign.At("Lock"), sheet = game.Find($"{panel}/Content/bg");
        float edge = UICanvas.ScreenRectOf(sheet, sheet.Rect.Area).Top;
        Assert.True(sign.Active, "the room is not locked");

        // The card's top edge 12 pixels under the panel's, its padlock above it; then the whole card 30 pixels over it.
        foreach ((float cardTop, bool shows) in new[] { (edge - 12, false), (edge + 30 + sign.Rect.Height, true) })
        {
            Vector2 at = camera.WorldToScreen(new Vector3(sign.Position.X, sign.Rect.WorldArea.Top, 0));
            var by = new Vector2(at.X - (camera.ScreenSize.X / 2), at.Y - cardTop);
            FloorController.LookAt(camera.Node.Position + new Vector3(by / camera.PixelsPerUnit, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(3);
            Assert.True(game.IsVisible(panel), "the panel closed");
            Assert.Equal(shows, game.IsVisible(padlock.Path));
            Assert.Equal(shows, game.IsVisible(sign.Path));
        }
    }

    [GameFact]
    public void Furniture_shows_as_a_ghost_hops_in_raises_the_rent_and_in_time_earns_a_star_that_opens_a_room()
    {
        const uint Shelf = 103102;
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1)).Expect(Marker(Toilet_102, "lockstar"));
        var tips = Hear((ScoreTipsEvent tip) => tip.content);
        Select(Shelf);
        game.Until(() => ModelAt(Office_1, Shelf) is not null);
        Assert.Equal(Look.Ghost, ModelAt(Office_1, Shelf)!.FindBelow<WorldSprite>()!.Look);

        int rent = Floor.GetFurRent(Office_1);
        Buy(Office_1, Shelf, 0);
        game.Until(() => ModelAt(Office_1, Shelf)?.Parent!.LocalPosition.Y > 0, 1).Expect("Furnitureup").Gone("Furnitureup", 3);
        Assert.Equal(Look.Normal, ModelAt(Office_1, Shelf)!.FindBelow<WorldSprite>()!.Look);
        Assert.Contains($"Rent +{Floor.GetFurRent(Office_1) - rent}", tips);

        Companies.AddScore(Room(Office_1).CompanyId, (uint)Table<tPropertyLv>.Get(1).company, isSave: true);
        foreach (FloorSlot slot in Room(Office_1).RoomConfig().floor_list.Select(FloorSlot.Of)) Buy(Office_1, slot.Category, slot.Index);
        game.Until(Marker(Toilet_102, "tobuild"), 2);
    }

    [GameFact]
    public void A_ghost_that_is_dropped_while_it_loads_never_appears()
    {
        Driver game = Driver.StartInTower();
        Select(Desk);
        EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        game.Wait(0.5);
        Assert.Null(ModelAt(Office_1, Desk));
    }

    [GameFact]
    public void A_desk_bought_twice_in_a_hurry_gets_one_employee_who_finds_the_way_to_it()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        game.Arrange(_ => Room(Office_1).ListFurData.RemoveAll(piece => piece.Index == 3));
        Buy(Office_1, Desk, 3);
        game.Step(6);
        Buy(Office_1, Desk, 3);
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;

        game.Until(() => office.HasEntityPreson(Desk, 3) is not null);
        Vector3 seat = office.HasEntityPreson(Desk, 3)!.PosInfo[0];
        Assert.NotEqual(FloorPathManager.NoPath, FloorPathManager.GetWorkPosToDoorPathIndex(EFloorPathType.Office_1, seat));
        game.Until(() => office.HasEntityPreson(Desk, 3)!.HasFlag(EntityFlag.work));
        Assert.Equal(4, office.ListEntityPreson.Count);
    }

    [GameFact]
    public void An_office_shows_one_marker_at_a_time_and_its_people_leave_with_their_company()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        game.Until(() => RoomController.GetRoomEntity(Office_1)!.ListEntityPreson.Count == 4);
        EnterpriseData company = Companies.Company(Room(Office_1).CompanyId);
        string[] markers = ["crownup", "contractfull", "companyup", "fix"];
        Action[] causes =
        [
            () => company.Lvl = company.Config().expMax.Length,
            () => company.ContractTime = 1,
            () => company.ListAwardLvl.Add(1),
            () => Room(Office_1).BrokenId = (uint)EnumDefine.EBrokenType.OfficeClean,
        ];
        foreach ((string marker, Action cause) in markers.Zip(causes))
        {
            cause();
            Driver.Scene.CommonRefreshRoomState(Office_1);
            Assert.Equal([marker], markers.Where(name => game.IsVisible(Marker(Office_1, name))));
        }

        game.Expect("Office_1/room_common/dirty").Expect(Marker(Office_1, "Logo"));
        Floor.FixBrokenRoomComplete(Office_1);
        Companies.NotifyCompanyQuit(Office_1, company.Id);
        game.Expect("Office_1/room_common/emptyoffice").Gone(Marker(Office_1, "Logo"), 0);
        game.Until(() => !PersonManager.GetList().OfType<EntityEmployee>().Any());
    }

    [GameTheory]
    [InlineData(EnumDefine.EBrokenType.Power)]
    [InlineData(EnumDefine.EBrokenType.OfficeBroken)]
    [InlineData(EnumDefine.EBrokenType.OfficeClean)]
    public void An_office_out_of_order_gains_no_experience_until_it_is_put_right(EnumDefine.EBrokenType fault)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        EnterpriseData company = Companies.Company(Room(Office_1).CompanyId);
        game.Until(() => RoomController.GetRoomEntity(Office_1)!.ListEntityPreson.Count(person => person.HasFlag(EntityFlag.work)) >= 2, seconds: 60);
        Room(Office_1).BrokenId = (uint)fault;
        Driver.Scene.CommonRefreshRoomState(Office_1);
        int before = company.Exp;
        game.Wait(30);
        Assert.Equal((before, (uint)fault), (company.Exp, Room(Office_1).BrokenId));

        Floor.FixBrokenRoomComplete(Office_1);
        game.Wait(5);
        Assert.True(company.Exp > before, "the mended office gains experience again");
    }

    /// <summary>
    /// Furniture that takes the power used to 95 % of the supply cuts the power of the offices at work: each shows the bolt and earns
    /// nothing until it is mended. Below that share, or with its company gone home, an office keeps its power.
    /// </summary>
    [GameTheory]
    [InlineData(95, 10, true)]
    [InlineData(94, 10, false)]
    [InlineData(99, 22, false)]
    public void Power_used_close_to_the_supply_cuts_the_power_of_the_offices_at_work(int percentUsed, int hour, bool isCut)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(TaskModel.FixTaskId).Let(Office_1).At(hour)).LookAtRoom(Office_1);
        Floor.AddTotalPower(1000);
        Floor.ReducePower(((Floor.TotalPower * percentUsed) + 99) / 100 - Floor.PowerConsume);
        Assert.Equal(percentUsed, Floor.PowerConsume * 100 / Floor.TotalPower);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        int rent = Floor.GetTotalRent();

        bool IsCut() => Room(Office_1).BrokenId == (uint)EnumDefine.EBrokenType.Power;
        if (!isCut)
        {
            game.Wait(20);
            Assert.False(IsCut());
            return;
        }

        game.Until(IsCut, seconds: 20).Step(2);
        Assert.True(game.IsVisible(Marker(Office_1, "fix/OverheatUI/unclick/Power")) || game.IsVisible(Marker(Office_1, "fix/OverheatUI/click/Fixing")));
        Assert.True(Floor.GetTotalRent() < rent, "an office without power pays no rent");
    }

    [GameTheory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_broken_offices_fault_marker_slides_out_from_under_the_side_buttons_or_hides(int side)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        Room(Office_1).BrokenId = (uint)EnumDefine.EBrokenType.OfficeBroken;
        Driver.Scene.CommonRefreshRoomState(Office_1);
        game.LookAtRoom(Office_1).Expect(Marker(Office_1, "fix")).Step(2);
        Node marker = game.Find(Marker(Office_1, "fix"));

        // Bring the marker's middle under the side buttons at either edge of the screen.
        Rect shown = SideBands.BringInto(game, marker, side);
        ClearOfScreenEdges? rule = marker.Get<ClearOfScreenEdges>();
        Assert.NotNull(rule);
        if (rule.GivesWay) return;
        SideBands.AssertClearOfTheButtons(shown);
    }

    [GameTheory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_building_sites_timer_and_finish_slide_out_from_under_the_side_buttons_together_and_still_finish_their_room(int side)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 10_000_000).Hold(ItemId.Diamond, 5)).LookAtRoom(MeetingRoom_101);
        game.Tap(Marker(MeetingRoom_101, "tobuild")).Settle().Tap("UINewRoomView/Content/BtnBuild").Gone("UINewRoomView");
        Node timer = game.Expect(Marker(MeetingRoom_101, "Building")).Find(Marker(MeetingRoom_101, "Building"));

        SideBands.BringUnder(game, timer, side);
        Assert.False(timer.Get<ClearOfScreenEdges>() is { GivesWay: true }, "the timer hides while its room shows");
        foreach (string part in (ReadOnlySpan<string>)["progress", "TmpTime", "BtnFast"]) SideBands.AssertClearOfTheButtons(SideBands.OnScreen(timer.At(part)));

        // Slid, the button still finishes its own room.
        game.Tap(Marker(MeetingRoom_101, "Building/BtnFast")).Settle().Tap("UIFastBuildView/Content/BtnSure").Gone("UIFastBuildView");
        game.Gone(Marker(MeetingRoom_101, "Building"), 0);
        Assert.True(Room(MeetingRoom_101).IsBuilt);
    }

    /// <summary>
    /// A room's hire mark brought, with the room under it, onto a part of the main screen beside the edge, the settings button on the
    /// right or the clock on the left: it never shows under the part, but slides clear of it or hides. In the middle of the screen, and
    /// in the open strip beside the edge where no part stands at its height, it shows.
    /// </summary>
    [GameTheory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_hire_mark_brought_onto_a_side_button_never_stands_under_it_but_shows_beside_the_edge_where_none_stands(int side)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        room.Position = camera.Node.Position with { Z = 0 };
        room.At("Canvas/propertyworkPos/Item").Active = true;
        game.Step(2);
        Node mark = room.At("Canvas/propertyworkPos/Item/Node");
        ClearOfScreenEdges rule = mark.Get<ClearOfScreenEdges>()!;
        Assert.False(rule.GivesWay, "the mark hides in the middle of the screen");

        // Into the strip beside the edge, at a height where no part stands: open ground.
        Rect shown = SideBands.BringInto(game, mark, side);
        Assert.False(rule.GivesWay, "the mark hides beside the edge where no part stands");
        SideBands.AssertClearOfTheButtons(shown);

        // Onto the part itself.
        Node part = game.Find(side < 0 ? "UIHostView/Content/Mid/CurrTimeFrame" : "UIHostView/Content/Mid/SettingBtn");
        Rect button = UICanvas.ScreenRectOf(part, part.Rect.Area);
        FloorController.LookAt(camera.Node.Position - new Vector3((button.Centre - SideBands.OnScreen(mark).Centre) / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        Assert.True(rule.GivesWay || !SideBands.OnScreen(mark).Overlaps(button), $"the mark stands under {part.Name}");
    }

    [GameFact]
    public void In_a_broken_office_the_repair_tip_steps_aside_while_someone_at_a_desk_complains_and_then_comes_back()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        game.Until(() => office.ListEntityPreson.Count(person => person.HasFlag(EntityFlag.work)) == 4);
        Floor.GMBroken(isOffice: true, (uint)EnumDefine.EBrokenType.OfficeClean);
        Driver.Scene.CommonRefreshRoomState(Office_1);
        string tip = Marker(Office_1, "fix/OverheatUI/tip");
        game.LookAtRoom(Office_1).Until(tip, 1);

        game.Until(() => Speaker() is not null, 60);
        Assert.True(Speaker()!.HasFlag(EntityFlag.work));
        Assert.False(game.IsVisible(tip));
        Driver.Scene.CommonRefreshRoomState(Office_1);
        Assert.False(game.IsVisible(tip));

        game.Until(() => Speaker() is null, 5).Until(tip, 1);

        EntityPerson? Speaker() =>
            office.ListEntityPreson.Find(person => person.bubbleMsg?.Node.At("Dialog").ActiveInScene == true);
    }

    [GameFact]
    public void The_guided_breakdown_stops_the_rent_until_a_tap_mends_it_even_after_a_restart()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).FinishTasks(FloorModel.id9007).At(10));
        game.Until(Marker(Office_1, "fix"), 5);
        Assert.Equal(0, OfficeRent());

        game.Away(5, again =>
        {
            again.InTower().LookAtRoom(Office_1).Tap(Marker(Office_1, "fix")).Expect(Marker(Office_1, "fix/Repair")).Wait(2.5);
            Assert.Equal(0, OfficeRent());
            again.Gone(Marker(Office_1, "fix"), 1);
            Assert.True(OfficeRent() > 0);

            Floor.GMBroken(isOffice: true, (uint)EnumDefine.EBrokenType.OfficeBroken);
            again.Until(Marker(Office_1, "fix")).Tap(Marker(Office_1, "fix")).Wait(4);
            again.Expect(Marker(Office_1, "fix/OverheatUI/unclick/Broken"));
        });
    }

    [GameFact]
    public void While_the_guided_breakdown_waits_its_quick_repair_mends_no_other_room()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).Let(Office_2).FinishTasks(FloorModel.id9007).At(10));
        game.Until(() => Floor.Data.GuideFixRoom != "", 5);
        string guided = Floor.Data.GuideFixRoom, other = guided == Office_1 ? Office_2 : Office_1;
        Floor.GMBroken(isOffice: true, (uint)EnumDefine.EBrokenType.OfficeBroken);

        game.LookAtRoom(other).Until(Marker(other, "fix")).Tap(Marker(other, "fix")).Wait(4);
        Assert.NotEqual(0u, Room(other).BrokenId);

        game.LookAtRoom(guided).Tap(Marker(guided, "fix")).Expect(Marker(guided, "fix/Repair")).Gone(Marker(guided, "fix"), 4);
        Assert.Equal((0u, ""), (Room(guided).BrokenId, Floor.Data.GuideFixRoom));
    }

    [GameFact]
    public void A_staff_event_keeps_its_room_from_breaking_and_ends_with_the_scene()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).FinishTasks(tGlobal.Value(GlobalId.StaffEventsTask)).At(10));
        var changes = Hear((StaffEventChangeEvent change) => change.state);
        Room(Office_1).SetStaffTouch((int)Desk, 1000);
        game.Until(() => changes.Count > 0);
        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(FloorModel.id9007);
        game.Wait(2);
        Assert.Equal(0u, Room(Office_1).BrokenId);

        game.Arrange(_ => Assert.Equal([0, 1], changes)).Until(Marker(Office_1, "fix"), 5);
    }

    [GameFact]
    public void While_a_staff_event_is_pending_no_use_counts_nor_in_a_broken_room_and_its_kind_then_cools_down()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).FinishTasks(tGlobal.Value(GlobalId.StaffEventsTask)).At(10));
        RoomEntity entity = RoomController.GetRoomEntity(Office_1)!;
        game.Until(() => entity.ListEntityPreson.OfType<EntityEmployee>().Count(person => person.HasFlag(EntityFlag.work)) >= 2);
        EntityEmployee[] people = [.. entity.ListEntityPreson.OfType<EntityEmployee>().Where(person => person.HasFlag(EntityFlag.work))];
        (RoomData office, uint desk) = (Room(Office_1), people[0].FurIndex.Category);
        var changes = Hear((StaffEventChangeEvent change) => change.state);
        int Uses(EntityEmployee person, int count)
        {
            StaffEventLogic.NotifyRoomStaffEvent(office, desk, person, person.PosInfo[2..], count);
            return office.GetStaffTouch((int)desk);
        }

        office.ClearStaffTouch((int)desk);
        office.BrokenId = (uint)EnumDefine.EBrokenType.OfficeBroken;
        Assert.Equal(0, Uses(people[0], 1000));
        office.BrokenId = 0;

        Assert.Equal((0, true), (Uses(people[0], 1000), office.GetStaffEventState()));
        Assert.Equal((0, false), (Uses(people[1], 1000), people[1].HasFlag(EntityFlag.staffEvent)));

        StaffEventLogic.RemoveStaffEventInfo(people[0].UId);
        Assert.Equal((1000, false, false), (Uses(people[1], 1000), people[1].HasFlag(EntityFlag.staffEvent), office.GetStaffEventState()));
        Assert.Equal([0, 1], changes);
    }

    [GameFact]
    public void The_posts_of_the_toilet_wait_for_cleaners_and_those_of_the_power_room_for_fixers()
    {
        PEInfo? cleaner = null;
        Driver game = Driver.StartInTower(tower =>
        {
            uint cleanerId = Table<tManager>.TableValues.First(row => row.tab == (int)EnumDefine.EPEType.Cleaner).id;
            cleaner = GamePlayer.GetModel<PropertyPersonModel>().GetPEInfo(cleanerId)!;
            tower.Build(ShuiDianFang_103).FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv);
            Floor.Data.ChangeRoomState(Toilet_102, BuildState.Unbuilt, 0);
            GamePlayer.MainPlayer.PlayerData.PEData.SetPEInfoState(cleaner, EnumDefine.EPEState.Lock, isSave: true);
        });
        var staff = GamePlayer.GetModel<PropertyPersonModel>();
        bool Posts(string room) => RoomController.GetRoomEntity(room)!.TransPropertyWorkPos.Active;
        Assert.Equal((true, false), (Posts(ShuiDianFang_103), staff.GetCanDisplayMangerCruitState(EnumDefine.EPEType.Cleaner)));

        Build(Toilet_102);
        game.Step();
        Assert.Equal(staff.GetCanDisplayMangerCruitState(EnumDefine.EPEType.Cleaner), Posts(Toilet_102));

        staff.UnLockPE(cleaner);
        game.Step();
        Assert.True(Posts(Toilet_102));
    }

    private static string Marker(string room, string path) => $"{room}/room_common/Canvas/{path}";

    private static Node? ModelAt(string room, uint category) =>
        FurnitureSlots.ModelOf(FurnitureSlots.FindSet(RoomController.GetRoomEntity(room)!.furnitureTrans, category, 0)!);

    private static float OfficeRent()
    {
        Floor.UpdateTotalRent();
        return Floor.BuildingRent - Floor.GetManagerFurnituresBonus().X;
    }

    private static void Select(uint category)
    {
        var select = EventCollection.selectCurFurEvent;
        (select.roomName, select.category, select.index, select.furprefabName) = (Office_1, (int)category, 0, $"{category}_1");
        EventEmitter.Emit(select);
    }

    private static void Buy(string roomName, uint category, uint index)
    {
        Furniture piece = RoomController.GetFurnitureData(Room(roomName), category, index);
        Rooms.NotifyFurUp(Room(roomName), piece, 1);
        var buy = EventCollection.buyFurEvent;
        (buy.roomName, buy.category, buy.index, buy.lvl) = (roomName, category, index, piece.Lvl);
        EventEmitter.Emit(buy);
    }

    [GameFact]
    public void A_rooms_sign_slides_out_from_under_the_side_buttons_as_far_as_its_room_reaches()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(23)).LookAtRoom(Office_1);
        Camera camera = Camera.Main!;
        Node sign = game.Find($"{Office_1}/room_common/offduty/Sign/Plate");
        Rect room = RoomController.GetRoomEntity(Office_1)!.roombox.Node.Get<HitBox>()!.Bounds;
        float home = sign.Rect.At.X;

        foreach (float step in (float[])[-1.5f, -1.5f, -1.5f])
        {
            FloorController.LookAt(camera.Node.Position + new Vector3(step, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
        }

        (float left, float right) = (Screen(sign.Rect.WorldArea.X), Screen(sign.Rect.WorldArea.X + sign.Rect.WorldArea.Width));
        Assert.True(sign.Rect.At.X < home, "the sign stayed where it was");
        Assert.InRange(right, left, camera.ScreenSize.X);
        SideBands.AssertClearOfTheButtons(SideBands.OnScreen(sign));
        Assert.True(left >= Screen(room.X), "the sign left its room");

        float Screen(float x) => camera.WorldToScreen(new Vector3(x, sign.Position.Y, 0)).X;
    }

    /// <summary>
    /// At the farthest zoom an office's "Off duty" that stands just clear of another office's, with a third room's Build button close
    /// under it, steps up clear of the button: the step must not land it on the other office's tag, where the two would show one over
    /// the other at their ends; it gives way instead, and shows again once the button has gone.
    /// </summary>
    [GameFact]
    public void A_rooms_tag_that_steps_clear_of_a_button_gives_way_rather_than_land_on_another_rooms_tag()
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_MaxVal;
        Vector3 middle = camera.Node.Position with { Z = 0 };
        FloorController.LookAt(camera.Node.Position - new Vector3(0, 300 / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        Node[] rooms = [.. Enumerable.Range(0, 3).Select(_ => Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate())];
        (Node first, Node second, Node builder) = (rooms[0], rooms[1], rooms[2]);
        first.At("offduty").Active = true;
        second.At("offduty").Active = true;
        builder.At("Canvas/tobuild").Active = true;
        // Each room's floor reaches under its marks wherever the view puts them, as a far view's floors do beside one another.
        foreach (Node room in rooms)
        {
            room.At("roombox").Get<HitBox>()!.Size = new Vector2(24, 24);
            room.Position = middle - new Vector3(0, 1200 / camera.PixelsPerUnit, 0);
        }

        first.Position = middle - new Vector3(0, 250 / camera.PixelsPerUnit, 0);
        game.Step(3);

        // The second tag a little under the first and along to the right, so that their ends would meet a step up; the button close
        // under the second.
        (Node upper, Node lower, Node button) = (first.At("offduty/Sign/Plate"), second.At("offduty/Sign/Plate"), builder.At("Canvas/tobuild"));
        Rect above = OnScreen(upper);
        Move(second, lower, new Vector2(above.Centre.X + (above.Width / 2), above.Y - 4 - (OnScreen(lower).Height / 2)));
        Rect below = OnScreen(lower);
        Move(builder, button, new Vector2(below.Centre.X, below.Y - 30 - (OnScreen(button).Height / 2)));
        game.Step(3);

        ClearOfScreenEdges tag = lower.FindAbove<ClearOfScreenEdges>()!;
        Assert.False(upper.FindAbove<ClearOfScreenEdges>()!.GivesWay, "the first tag gave way");
        Assert.True(tag.GivesWay, $"the tag shows at {OnScreen(lower)}, by {OnScreen(upper)}");

        builder.At("Canvas/tobuild").Active = false;
        game.Step(3);
        Assert.False(tag.GivesWay, "the tag stayed hidden once the button had gone");

        void Move(Node room, Node part, Vector2 to)
        {
            room.Position += new Vector3(to - OnScreen(part).Centre, 0) / camera.PixelsPerUnit;
            game.Step(3);
        }

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameFact]
    public void A_rooms_sign_steps_clear_of_the_towers_name_board_where_it_stands_and_where_both_slid()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(23)).LookAtRoom(Office_1);
        Camera camera = Camera.Main!;
        Vector3 start = camera.Node.Position;
        Node sign = game.Find($"{Office_1}/room_common/offduty/Sign/Plate");
        Node board = game.Find("Dynamic/BuildingName/board");
        NameBoard named = Stage.FindAll<NameBoard>().Single();
        var piled = new List<string>();
        foreach (Vector3 by in (Vector3[])[Vector3.Zero, new(4, 0, 0), new(-4, 0, 0), new(0, 3, 0), new(0, -3, 0)])
        {
            FloorController.LookAt(start + by);
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            Rect drawn = board.FindAllBelow<WorldSprite>().Select(part => part.WorldBounds).Aggregate((a, b) => a.Union(b));
            bool isShown = sign.ActiveInScene && !sign.Get<ClearOfScreenEdges>()!.GivesWay;
            if (isShown && Screen(sign.Rect.WorldArea).Overlaps(Screen(drawn))) piled.Add($"camera moved by {by}");
        }

        // Raised until the sign is just under the top bar, the sign cannot step up off the board: it must not stay over it while the
        // board shows, as it does until the bar cuts it too.
        FloorController.LookAt(start);
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        int boardShown = 0;
        for (int nudge = 0; nudge < 12; nudge++)
        {
            float below = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand - Screen(sign.Rect.WorldArea).Top;
            FloorController.LookAt(camera.Node.Position - new Vector3(0, (below - (nudge * 6)) / camera.PixelsPerUnit, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            Rect drawn = board.FindAllBelow<WorldSprite>().Select(part => part.WorldBounds).Aggregate((a, b) => a.Union(b));
            bool isShown = sign.ActiveInScene && !sign.Get<ClearOfScreenEdges>()!.GivesWay && named.OnScreen is not null;
            if (isShown && Screen(sign.Rect.WorldArea).Overlaps(Screen(drawn))) piled.Add($"sign {nudge * 6} px under the bar");
            if (named.OnScreen is not null) boardShown++;
        }

        Assert.Empty(piled);
        Assert.True(boardShown > 0, "the board never showed by the bar");

        Rect Screen(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }

    [GameTheory]
    [InlineData(Office_1, "companyup", Camera2DFollow.size_defaultVal)]
    [InlineData(Office_1, "crownup", Camera2DFollow.size_defaultVal)]
    [InlineData(Office_2, "companyup", Camera2DFollow.size_defaultVal)]
    // Zoomed out, the room shrinks under the badge and the arrow, which keep their size, and would bring them onto each other.
    [InlineData(Office_2, "companyup", 12f)]
    // With the badge just inside the side buttons, it keeps clear of both.
    [InlineData(Office_2, "companyup", 12f, 1)]
    // The column of crowns that a crowned tenant's badge shows beside it counts as the badge's.
    [InlineData(Office_2, "crownup", 12f, 0, 4u)]
    public void A_tenants_arrow_hangs_beside_its_badge_and_grade_with_a_gap_as_it_pulses(string room, string arrowName, float zoom, int side = 0,
        uint crowns = 0)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).Let(Office_2).At(10));
        game.LookAtRoom(room).Step(2);
        Camera.Main!.Size = zoom;
        game.LookAtRoom(room).Step(2);
        Node badge = game.Find(Marker(room, "Logo/OverheatUI"));
        Node arrow = badge.Parent!.Parent!.At(arrowName);
        arrow.Active = true;
        for (int crown = 1; crown <= crowns; crown++) badge.At($"Crown/crown{crown}").Active = true;
        Assert.True(badge.At("Grade").ActiveInScene && badge.At("Plate").ActiveInScene, "the badge or its grade is not shown");
        if (side != 0)
        {
            // The badge stands just inside the side buttons, where a step away from it would carry the arrow under them.
            Camera camera = Camera.Main!;
            Rect plate = Shown(badge.At("Plate"));
            float wanted = side > 0 ? camera.ScreenSize.X - ClearOfScreenEdges.SideBand - 2 - (plate.Width / 2) : ClearOfScreenEdges.SideBand + 2 + (plate.Width / 2);
            FloorController.LookAt(camera.Node.Position - new Vector3((wanted - plate.Centre.X) / camera.PixelsPerUnit, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(3);
        }

        // Through a whole pulse, both show, and the arrow's card keeps a few pixels from the badge's plate and from the grade's shield.
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            game.Step();
            Assert.False(arrow.Get<ClearOfScreenEdges>()!.GivesWay || badge.Get<ClearOfScreenEdges>()!.GivesWay, "the arrow or the badge gave way");
            Rect card = Shown(arrow).Grown(4);
            IEnumerable<string> parts = ((string[])["Plate", "Grade", "Icon"]).Concat(badge.At("Crown").Children.Where(crown => crown.Active).Select(crown => $"Crown/{crown.Name}"));
            Assert.All(parts.Select(part => (part, Shown(badge.At(part)))), mark =>
                Assert.False(card.Overlaps(mark.Item2), $"the arrow {card} touches the badge's {mark.part} {mark.Item2}"));
            if (side != 0) SideBands.AssertBetween(card.X + 4, card.Right - 4);
        }

        static Rect Shown(Node node) =>
            Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameFact]
    public void A_tenants_crowns_short_of_the_last_stand_on_its_badge_centred_on_the_plate()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        game.LookAtRoom(Office_1).Step(2);
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(Room(Office_1).CompanyId)!;
        Node badge = game.Find(Marker(Office_1, "Logo/OverheatUI"));
        Assert.True(tenant.Config().crown > 1, "the tenant has a single crown to win");

        for (uint won = 1; won < tenant.Config().crown; won++)
        {
            tenant.CrownLvl = won;
            CompanyModel.RefreshRoom(Office_1);
            game.Step(2);
            Rect plate = Shown(badge.At("Plate"));
            Node[] crowns = badge.At("Crown").Children.Where(crown => crown.ActiveInScene).ToArray();
            Assert.Equal((int)won, crowns.Length);
            // Each crown overlaps the plate's right edge, and the column's middle is the plate's.
            Assert.All(crowns.Select(Shown), crown => Assert.True(crown.X < plate.Right && crown.Right > plate.Right, $"{won} crowns: {crown} is off the plate {plate}"));
            float middle = (crowns.Select(Shown).Min(crown => crown.Bottom) + crowns.Select(Shown).Max(crown => crown.Top)) / 2;
            Assert.InRange(middle, plate.Bottom + (plate.Height / 4), plate.Top - (plate.Height / 4));
        }

        static Rect Shown(Node node) =>
            Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameTheory]
    [InlineData(40f, true)]
    [InlineData(160f, true)]
    // So far up, the whole of the room's floor lies under the bar: slid down into sight, the arrow would stand below its room, over
    // what lies in front of it, so it hides instead.
    [InlineData(360f, false)]
    public void A_tenants_badge_hides_under_the_top_bar_while_its_level_up_arrow_slides_down_into_sight_to_be_tapped_over_its_room(float intoBar, bool slides)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(Office_1);
        game.Until(() => office.companyupTrans.Active && office.ListEntityPreson.Count(person => person.HasFlag(EntityFlag.work)) >= 2, seconds: 60);
        game.LookAtRoom(Office_1).Step(2);
        Camera camera = Camera.Main!;
        Node[] signs = [game.Find(Marker(Office_1, "Logo/OverheatUI")), office.companyupTrans];
        Node badge = signs[0].At("Plate"), arrow = office.companyupTrans;
        ClearOfScreenEdges arrowSign = arrow.Get<ClearOfScreenEdges>()!;

        // At home the badge's plate and the arrow lie over no worker's head: the upper part of the figure.
        Assert.All(signs, sign => Assert.False(sign.Get<ClearOfScreenEdges>()!.GivesWay, $"{sign.Path} is hidden"));
        Assert.Empty(from sign in (Node[])[badge, arrow]
                     from person in office.ListEntityPreson.Where(person => person.HasFlag(EntityFlag.work))
                     let figure = person.Root.At<WorldSprite>("model/GameObject").WorldBounds
                     let head = Rect.Between(new Vector2(figure.X + (figure.Width * 0.15f), figure.Top - (figure.Height * 0.45f)), figure.Max)
                     where head.Overlaps(sign.Rect.WorldArea)
                     select $"{sign.Name} over {person.Root.Name}");

        // The camera drops until the badge's top would lie so far into the bar, or past it.
        float barEdge = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand;
        float rise = barEdge + intoBar - camera.WorldToScreen(new Vector3(badge.Rect.WorldArea.Max, 0)).Y;
        FloorController.LookAt(camera.Node.Position - new Vector3(0, rise / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);

        Assert.True(signs[0].Get<ClearOfScreenEdges>()!.GivesWay, "the badge stayed in sight");
        Rect shown = Screen(arrow.Rect.WorldArea);
        Assert.Equal(slides, !arrowSign.GivesWay);
        if (!slides) return;
        // Slid down, it keeps a gap below the top bar's pills that stand over it, as they are drawn.
        float pills = BadgeEdgeJourneys.PillsBottom(game, shown with { X = shown.X - FixedPart.Gap, Width = shown.Width + (2 * FixedPart.Gap) });
        Assert.True(shown.Top <= pills - FixedPart.Gap + 1, $"the arrow's top stands {shown.Top - pills:0} px from the bar's pills");
        Node? hit = Pointers.TopHit(UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Centre));
        Assert.True(hit is not null && (hit == arrow || hit.Path.StartsWith(arrow.Path + "/", StringComparison.Ordinal)), $"a tap on the arrow lands on {hit?.Path}");

        Rect Screen(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }

    [GameFact]
    public void A_level_up_arrow_that_a_tip_passes_over_hides_but_a_tap_on_it_still_calls_the_level_up()
    {
        (Driver game, RoomEntity office) = RoomPlay.StartWithLevelDue(Office_1);
        game.LookAtRoom(Office_1).Step(2);
        var calls = Hear((CompanyUpEvent up) => up.roomName);

        // The tip stays up long enough to lie over the arrow while it is tapped.
        Node arrow = office.companyupTrans;
        Tips.ShowTips("Advert watched: a reward is on its way to you");
        game.Step(3);
        Node tip = game.FindAll("tip_item").First(node => node.ActiveInScene);
        Camera camera = Camera.Main!;
        Vector2 under = UICanvas.ScreenPointOf(tip, tip.Rect.Area.Centre), at = UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Centre);
        FloorController.LookAt(camera.Node.Position - new Vector3((under - at) / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        at = UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Centre);
        Assert.True(arrow.Get<ClearOfScreenEdges>()!.GivesWay, "the arrow stayed in sight under the tip");

        Node? hit = Pointers.TopHit(at);
        Assert.True(hit is not null && (hit == arrow || hit.IsWithin(arrow)), $"a tap on the hidden arrow lands on {hit?.Path}");
        game.Tap(at.X, at.Y).Step(2);
        Assert.Equal([Office_1], calls);
    }

    [GameTheory]
    [InlineData(Camera2DFollow.size_MinVal)]
    [InlineData(11f)]
    public void A_level_up_arrow_that_the_zoom_brings_onto_the_hire_mark_of_the_managers_office_steps_aside_and_both_take_their_taps(float zoom)
    {
        // In the second tower the manager's office stands beside the first office, and the hire mark of its third post hangs where,
        // zoomed in all the way or out a little, the office's level-up arrow does.
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Fill().At(10));
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!, manager = RoomController.GetRoomEntity(ManagerRoom_104)!;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(Office_1);
        game.Until(() => office.companyupTrans.Active, seconds: 60);
        manager.TransPropertyWorkPos.Active = true;
        for (int post = 0; post < manager.ListPropertyWorkPos.Count; post++) manager.ListPropertyWorkPos[post].Active = post == 2;
        Node mark = manager.ListPropertyWorkPos[2].At("Node/BtnClick"), arrow = office.companyupTrans;
        Camera.Main!.Size = zoom;
        FloorController.LookAt(mark.Position with { Z = Camera.Main.Node.Position.Z });
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        var calls = Hear((CompanyUpEvent up) => up.roomName);

        // Through a whole pulse, both show, side by side.
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            game.Step();
            Assert.False(arrow.Get<ClearOfScreenEdges>()!.GivesWay || mark.Parent!.Get<ClearOfScreenEdges>()!.GivesWay, "the arrow or the hire mark gave way");
            Assert.False(Shown(arrow).Overlaps(Shown(mark.Parent!.At("Image"))), "the arrow lies over the hire mark");
        }

        Assert.NotNull(Aim.At(mark));
        game.Tap(arrow).Step(2);
        Assert.Equal([Office_1], calls);

        static Rect Shown(Node node) =>
            Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameFact]
    public void A_locked_rooms_sign_slides_down_from_under_the_top_bar_with_its_padlock_while_its_middle_stays_over_its_room()
    {
        Driver game = Driver.StartInTower().LookAtRoom(Office_4);
        Camera camera = Camera.Main!;
        Node sign = game.Find(Marker(Office_4, "lockstar"));
        Node padlock = sign.At("Lock");
        Rect room = RoomController.GetRoomEntity(Office_4)!.roombox.Node.Get<HitBox>()!.Bounds;
        float home = sign.Rect.At.Y;

        // The camera drops until the padlock's top would be 40 pixels into the top bar's pills over it, as they are drawn.
        Rect drawn = BadgeEdgeJourneys.ScreenOf(sign).Union(BadgeEdgeJourneys.ScreenOf(padlock));
        float pills = BadgeEdgeJourneys.PillsBottom(game, drawn with { X = drawn.X - FixedPart.Gap, Width = drawn.Width + (2 * FixedPart.Gap) });
        float rise = pills + 40 - Screen(padlock.Rect.WorldArea.Top);
        FloorController.LookAt(camera.Node.Position - new Vector3(0, rise / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);

        Assert.True(sign.Rect.At.Y < home, "the sign stayed under the bar");
        Assert.InRange(Screen(padlock.Rect.WorldArea.Top), Screen(room.Y), pills - FixedPart.Gap + 1);
        Assert.True(Screen(sign.Rect.WorldArea.Centre.Y) >= Screen(room.Y), "the sign left its room");

        float Screen(float y) => camera.WorldToScreen(new Vector3(sign.Position.X, y, 0)).Y;
    }

    [GameTheory]
    [InlineData(1, 2, Office_3, null, null)]
    [InlineData(1, 0, Office_2, Office_2, null)]
    [InlineData(2, 7, Office_5, null, null)]
    [InlineData(2, 6, Office_5, null, Office_5)]
    [InlineData(3, 11, Office_6, null, null)]
    public void Wherever_the_camera_stands_a_shown_lock_sign_stays_over_its_own_room_and_off_the_rooms_and_people_beside_it(
        int tower, uint stars, string near, string? built, string? let)
    {
        Driver game = Driver.StartInTower(setup =>
        {
            (tower == 1 ? setup : setup.MoveTo(tower)).Stars(stars).At(10);
            if (built is not null) setup.Build(built);
            if (let is not null) setup.Let(let);
        }).LookAtRoom(near);

        // The tenant's people walk in and sit down at their desks.
        if (let is not null) game.Wait(20);
        Camera camera = Camera.Main!;
        Vector3 start = camera.Node.Position;
        var strays = new List<string>();
        int shown = 0;
        for (float across = -5; across <= 5; across += 1)
        {
            for (float up = -5; up <= 5; up += 1)
            {
                FloorController.LookAt(start + new Vector3(across, up, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(2);
                foreach ((string name, RoomEntity entity) in RoomController.DicRoomEntity)
                {
                    Node sign = entity.lockstar;
                    if (!sign.ActiveInScene || sign.Get<ClearOfScreenEdges>()!.GivesWay) continue;

                    Rect area = sign.Rect.WorldArea;
                    shown++;
                    if (!entity.roombox.Node.Get<HitBox>()!.Contains(new Vector3(area.Centre, 0))) strays.Add($"{name} off its room, camera moved by ({across}, {up})");

                    // Nor does it cover anyone of another room, as the people at the back desks of the office in front.
                    Rect drawn = Screen(area);
                    foreach (EntityBase person in PersonManager.All<EntityBase>(EntityType.Employee))
                    {
                        bool covers = person.RoomName != name && person.Root.FindAllBelow<WorldSprite>().Any(body => body.Node.ActiveInScene && Screen(body.WorldBounds).Overlaps(drawn));
                        if (covers) strays.Add($"{name} over someone of {person.RoomName}, camera moved by ({across}, {up})");
                    }

                    // One that slid lays neither its middle nor either end over the floor of another room.
                    if (sign.Get<ClearOfScreenEdges>()!.IsAtHome) continue;
                    foreach ((string other, RoomEntity beside) in RoomController.DicRoomEntity)
                    {
                        HitBox floor = beside.roombox.Node.Get<HitBox>()!;
                        bool isOver = other != name && ((float[])[area.X, area.Centre.X, area.Right]).Any(x => floor.Contains(new Vector3(x, area.Centre.Y, 0)));
                        if (isOver) strays.Add($"{name} over {other}, camera moved by ({across}, {up})");
                    }
                }
            }
        }

        Assert.True(shown > 0, "no lock sign showed");
        Assert.Empty(strays);

        Rect Screen(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }

    /// <summary>
    /// The level and crown arrows of two offices side by side, swept under the screen's edges and bars: one that slid in stays over its
    /// own room, over its floor or the back wall above it no higher than it hangs there, and off the floors and people of the room beside
    /// it, where a player would take it for the mark of that room; where its room does not hold it, it hides.
    /// </summary>
    [GameFact]
    public void Wherever_the_camera_stands_a_tenants_arrow_that_slid_in_stays_over_its_own_room_and_off_the_rooms_and_people_beside_it()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).Let(Office_2).At(10)).LookAtRoom(Office_1);
        game.Wait(20);
        Camera camera = Camera.Main!;
        var arrows = new List<(string Room, Node Arrow, float Drop)>();
        foreach ((string room, string name) in (ReadOnlySpan<(string, string)>)[(Office_1, "companyup"), (Office_2, "crownup")])
        {
            Node arrow = game.Find(Marker(room, "Logo")).Parent!.At(name);
            arrow.Active = true;
            game.LookAtRoom(room).Step(3);

            // How far over its floor the middle of the arrow's lower edge, which points at the wall, hangs at home.
            HitBox floor = RoomController.GetRoomEntity(room)!.roombox.Node.Get<HitBox>()!;
            var foot = new Vector2(arrow.Rect.WorldArea.Centre.X, arrow.Rect.WorldArea.Y);
            float drop = 0;
            while (!floor.Contains(new Vector3(foot.X, foot.Y - drop, 0)) && drop < 20) drop += DropStep;
            Assert.True(drop < 20, $"{room}'s {name} hangs over no part of its room");
            arrows.Add((room, arrow, drop + DropStep));
        }

        Vector3 start = camera.Node.Position;
        var strays = new List<string>();
        int slid = 0;
        for (float across = -8; across <= 8; across += 1)
        {
            for (float up = -8; up <= 8; up += 1)
            {
                FloorController.LookAt(start + new Vector3(across, up, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(2);
                foreach ((string name, Node arrow, float drop) in arrows)
                {
                    ClearOfScreenEdges sign = arrow.Get<ClearOfScreenEdges>()!;
                    if (!arrow.ActiveInScene || sign.GivesWay || sign.IsAtHome) continue;

                    slid++;
                    Rect area = arrow.Rect.WorldArea;
                    HitBox own = RoomController.GetRoomEntity(name)!.roombox.Node.Get<HitBox>()!;
                    bool IsOverOwn(float x) => Enumerable.Range(0, 41).Any(step => own.Contains(new Vector3(x, area.Y - (drop * step / 40), 0)));
                    // One that stepped aside of another room's label beside it, so that both can be pressed, may stand past its floor.
                    Rect card = Screen(area);
                    bool isBesideAnother = game.FindAll("Canvas").SelectMany(canvas => canvas.FindAllBelow<ClearOfScreenEdges>())
                        .Any(other => other.Node.ActiveInScene && !other.GivesWay && !other.Node.Path.Contains($"/{name}/", StringComparison.Ordinal)
                            && Screen(other.Node.Rect.WorldArea).Overlaps(card.Grown(2 * ClearOfScreenEdges.ApartGap)));
                    if (!IsOverOwn(area.Centre.X) && !isBesideAnother) strays.Add($"{name}'s {arrow.Name} off its room, camera moved by ({across}, {up})");

                    // Its own back wall stands in front of the floor of the room behind.
                    foreach ((string other, RoomEntity beside) in RoomController.DicRoomEntity)
                    {
                        HitBox floor = beside.roombox.Node.Get<HitBox>()!;
                        bool isOver = other != name && ((float[])[area.X, area.Centre.X, area.Right]).Any(x => floor.Contains(new Vector3(x, area.Centre.Y, 0)) && !IsOverOwn(x));
                        if (isOver) strays.Add($"{name}'s {arrow.Name} over {other}, camera moved by ({across}, {up})");
                    }

                    Rect drawn = Screen(area);
                    foreach (EntityBase person in PersonManager.All<EntityBase>(EntityType.Employee))
                    {
                        bool covers = person.RoomName != name && person.Root.FindAllBelow<WorldSprite>().Any(body => body.Node.ActiveInScene && Screen(body.WorldBounds).Overlaps(drawn));
                        if (covers) strays.Add($"{name}'s {arrow.Name} over someone of {person.RoomName}, camera moved by ({across}, {up})");
                    }
                }
            }
        }

        Assert.True(slid > 0, "no arrow slid in");
        Assert.True(strays.Count == 0, string.Join("\n", strays));

        Rect Screen(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }

    // The step, in the scene's units, by which the height of an arrow over its floor is found: one that slid along its low wall may
    // stand up to that much higher over its floor than where it was first measured, as the floor's edge falls between two steps.
    private const float DropStep = 0.05f;

    /// <summary>
    /// A locked room that runs on under the floor arrows and off the screen, a little more of it showing beside them than its sign is
    /// wide: the sign slides in as far as the arrows and shows whole over its room, under no button, rather than hide.
    /// </summary>
    [GameFact]
    public void A_locked_rooms_sign_beside_the_floor_arrows_shows_whole_clear_of_them_while_its_room_holds_it()
    {
        const float height = 640;
        Driver game = Driver.StartInTower(setup => setup.MoveTo(2).Stars(8).At(10)).LookAtRoom(Office_6);
        Camera camera = Camera.Main!;
        Node sign = RoomController.GetRoomEntity(Office_6)!.lockstar;
        HitBox floor = RoomController.GetRoomEntity(Office_6)!.roombox.Node.Get<HitBox>()!;
        var parts = new List<Rect>();
        FixedPart.AddStanding(parts, 0);

        // What the parts beside the sign's height leave free of the screen's right side, and a room whose left corner stands a little
        // more than the sign's width in from there.
        Rect own = Screen(sign.Rect.WorldArea);
        float free = parts.Where(part => part.X > camera.ScreenSize.X / 2 && part.Y < height + 80 && part.Top > height - 60)
            .Select(part => part.X).DefaultIfEmpty(camera.ScreenSize.X - FixedPart.Gap).Min();
        Vector2 by = new Vector2(free - own.Width - 8, height) - new Vector2(Screen(floor.Bounds).X, own.Centre.Y);
        FloorController.LookAt(camera.Node.Position - new Vector3(by / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);

        Rect shown = Screen(sign.Rect.WorldArea);
        Assert.True(sign.ActiveInScene && !sign.Get<ClearOfScreenEdges>()!.GivesWay, $"the sign hides, {free - Screen(floor.Bounds).X:0} px of its room showing");
        Assert.True(floor.Contains(new Vector3(sign.Rect.WorldArea.Centre, 0)), "the sign left its room");
        Assert.InRange(shown.Right, 0, camera.ScreenSize.X);
        Assert.DoesNotContain(parts, part => part.Grown(-FixedPart.Gap).Overlaps(Screen(sign.At("Lock").Rect.WorldArea).Union(shown)));

        Rect Screen(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }

    /// <summary>
    /// A locked room's sign whose padlock the camera brings 30 pixels up into the clock, its left end within the clock's reach: it
    /// slides clear of the clock, down or a short way sideways, and shows whole, its padlock under neither the clock nor the top bar.
    /// </summary>
    [GameFact]
    public void A_locked_rooms_sign_beside_the_top_bar_slides_clear_of_the_clock_with_its_padlock()
    {
        Driver game = Driver.StartInTower().LookAtRoom(Office_4);
        Camera camera = Camera.Main!;
        Node sign = game.Find(Marker(Office_4, "lockstar"));
        Node padlock = sign.At("Lock");
        float clockEdge = camera.ScreenSize.Y - ClearOfScreenEdges.ClockCorner.Y;

        // The camera moves until the sign's left end is within the clock's reach and its padlock's top 30 pixels into the clock.
        Vector2 corner = Screen(new Vector2(sign.Rect.WorldArea.X, padlock.Rect.WorldArea.Top));
        Vector2 by = new Vector2(ClearOfScreenEdges.SideBand + 20, clockEdge + 30) - corner;
        FloorController.LookAt(camera.Node.Position - new Vector3(by / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);

        Node clock = game.Find("UIHostView/Content/Mid/CurrTimeFrame");
        Rect clockArea = UICanvas.ScreenRectOf(clock, clock.Rect.Area);
        Assert.False(sign.Get<ClearOfScreenEdges>()!.GivesWay, "the sign hides beside the clock");
        Assert.False(SideBands.OnScreen(sign).Overlaps(clockArea) || SideBands.OnScreen(padlock).Overlaps(clockArea), "the sign stands under the clock");
        Assert.InRange(Screen(sign.Rect.WorldArea.Min).X, FixedPart.Gap, ClearOfScreenEdges.ClockCorner.X + 60);
        Assert.InRange(Screen(new Vector2(0, padlock.Rect.WorldArea.Top)).Y, clockEdge - 40, camera.ScreenSize.Y - ClearOfScreenEdges.TopBand);

        Vector2 Screen(Vector2 point) => camera.WorldToScreen(new Vector3(point, sign.Position.Z));
    }

    [GameFact]
    public void A_sign_that_slid_down_onto_a_sign_at_home_hides_until_its_own_place_is_clear_again()
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;

        // A sign just below the top bar, and one above it in the bar, which slides down onto the first.
        float below = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand - 40;
        var canvas = new Node("Signs", game.Find("Dynamic/BuildingName").Parent)
        {
            Position = camera.ScreenToWorld(new Vector2(camera.ScreenSize.X / 2, below)),
            LocalScale = new Vector3(0.016f, 0.016f, 1),
        };
        canvas.Add<UICanvas>().Space = CanvasSpace.World;
        ClearOfScreenEdges home = Sign("home", 0), slid = Sign("slid", 160);
        game.Step(2);

        Assert.False(home.GivesWay, "the sign at home gave way");
        Assert.True(slid.GivesWay, "the sign that slid over another still shows");
        Assert.True(Pointers.TopHit(UICanvas.ScreenPointOf(slid.Node, slid.Node.Rect.Area.Centre)) != slid.Node, "the hidden sign takes taps");

        FloorController.LookAt(camera.Node.Position + new Vector3(0, 5, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        Assert.False(slid.GivesWay, "the sign stays hidden where it need not slide");

        ClearOfScreenEdges Sign(string name, float up)
        {
            var node = new Node(name, canvas);
            (node.Rect.Size, node.Rect.At) = (new Vector2(220, 64), new Vector2(0, up));
            node.Add<Image>().Shape = Shape.Plain;
            return node.Add<ClearOfScreenEdges>();
        }
    }

    [GameFact]
    public void A_badge_at_home_gives_way_to_the_label_of_another_room_that_it_would_lie_over()
    {
        Driver game = Driver.StartInTower();
        Node canvas = SignsCanvas(game);

        // The badge is made first, so that it would be kept first if being made first were all that counted.
        ClearOfScreenEdges badge = Sign("badge", 0, keepsAbove: true), label = Sign("label", 30), beside = Sign("beside", -200);
        ClearOfScreenEdges other = Sign("other", -230);
        game.Step(2);

        Assert.True(badge.GivesWay, "the badge still lies over the label");
        Assert.False(label.GivesWay, "the label gave way to a badge");
        Assert.Equal(new Vector2(0, 30), label.Node.Rect.At);
        Assert.False(beside.GivesWay || other.GivesWay, "two labels at home gave way to each other");

        label.Node.Active = false;
        game.Step(2);
        Assert.False(badge.GivesWay, "the badge stays hidden where nothing lies over it");

        ClearOfScreenEdges Sign(string name, float up, bool keepsAbove = false)
        {
            var node = new Node(name, canvas);
            (node.Rect.Size, node.Rect.At) = (new Vector2(220, 84), new Vector2(0, up));
            node.Add<Image>().Shape = Shape.Plain;
            ClearOfScreenEdges sign = node.Add<ClearOfScreenEdges>();
            sign.KeepsAbove = keepsAbove;
            return sign;
        }
    }

    /// <summary>
    /// A room's tag that reaches down over the head of someone with a sign, as an office's "Off duty" that the farthest zoom brings
    /// down over a waiting visitor at night: stepped up clear of it, the sign would leave the tag over the head and stand far over
    /// both, so the sign stays at the head and the tag gives way. Under a tag across its upper part, which it would have to climb
    /// further than it is tall to clear, it does not climb, as by the name board, but comes the short way down clear of it, and both
    /// show; a tag within its height is stepped up clear of, and shows.
    /// </summary>
    [GameTheory]
    [InlineData(-20f, false, true)]
    [InlineData(40f, false, false)]
    [InlineData(0f, true, false)]
    public void A_sign_over_someone_stays_at_the_head_where_a_tag_lies_over_it(float tagAt, bool steps, bool tagGivesWay)
    {
        Driver game = Driver.StartInTower();
        Node canvas = SignsCanvas(game);
        ClearOfScreenEdges tag = Sign("tag", new Vector2(220, 64), tagAt), sign = Sign("sign", new Vector2(80, 80), 0);
        sign.OverSomeone = true;
        game.Step(3);

        Assert.Equal(steps, sign.Node.Rect.At.Y > 0);
        Assert.False(sign.GivesWay, "the sign over someone gave way");
        Assert.Equal(tagGivesWay, tag.GivesWay);
        Assert.True(tag.GivesWay || !Area(tag.Node).Overlaps(Area(sign.Node)), "the sign lies over the tag");
        Assert.True(sign.Node.Rect.At.Y >= -40, "the sign came down over its owner's face");

        static Rect Area(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));

        ClearOfScreenEdges Sign(string name, Vector2 size, float up)
        {
            var node = new Node(name, canvas);
            (node.Rect.Size, node.Rect.At) = (size, new Vector2(0, up));
            node.Add<Image>().Shape = Shape.Plain;
            return node.Add<ClearOfScreenEdges>();
        }
    }

    [GameFact]
    public void A_sign_beside_a_button_that_stands_first_steps_away_from_it_and_one_clear_of_it_stays_home()
    {
        Driver game = Driver.StartInTower();
        Node canvas = SignsCanvas(game);
        ClearOfScreenEdges button = Sign("build", 0, standsFirst: true), near = Sign("near", -110), far = Sign("far", 260);
        game.Step(2);

        Rect build = Area(button.Node), below = Area(near.Node);
        Assert.True(build.Y - below.Top >= ClearOfScreenEdges.ButtonGap, $"the sign stands {build.Y - below.Top:0} px from the button");
        Assert.Equal(new Vector2(0, 0), button.Node.Rect.At);
        Assert.Equal(new Vector2(0, 260), far.Node.Rect.At);
        Assert.False(near.GivesWay, "the sign hid where it could step aside");

        static Rect Area(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));

        ClearOfScreenEdges Sign(string name, float up, bool standsFirst = false)
        {
            var node = new Node(name, canvas);
            (node.Rect.Size, node.Rect.At) = (new Vector2(220, 84), new Vector2(0, up));
            node.Add<Image>().Shape = Shape.Plain;
            ClearOfScreenEdges sign = node.Add<ClearOfScreenEdges>();
            sign.StandsFirst = standsFirst;
            return sign;
        }
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_under_the_task_row_or_a_complaint_line_slides_out_from_under_it_and_back_home_once_it_is_gone(bool isComplaint)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        UIHostView hud = UIManager.GetView<UIHostView>()!;
        Node task = isComplaint ? hud.ListItemStfEveInfo.First().Root : hud.TransMainTask;
        task.Active = true;
        game.Step(1);
        Assert.True(task.ActiveInScene, "the row is not shown");
        Rect row = Area(task);

        // A sign at the middle of the row, which stands clear of the screen's edges and bars.
        var canvas = new Node("Signs", game.Find("Dynamic/BuildingName").Parent)
        {
            Position = camera.ScreenToWorld(row.Centre),
            LocalScale = new Vector3(0.016f, 0.016f, 1),
        };
        canvas.Add<UICanvas>().Space = CanvasSpace.World;
        var sign = new Node("sign", canvas);
        sign.Rect.Size = new Vector2(120, 64);
        sign.Add<Image>().Shape = Shape.Plain;
        sign.Add<ClearOfScreenEdges>();
        game.Step(2);

        Assert.False(Area(sign).Overlaps(row.Grown(FixedPart.Gap - 1)), "the sign stays under the row");
        Assert.True(Area(sign).Y >= ClearOfScreenEdges.BottomBand, "the sign slid under the bottom row");

        (isComplaint ? task : task.Parent!).Active = false;
        game.Step(2);
        Assert.Equal(Vector2.Zero, sign.Rect.At);

        static Rect Area(Node node)
        {
            Rect own = node.Rect.Area;
            return Rect.Between(UICanvas.ScreenPointOf(node, own.Min), UICanvas.ScreenPointOf(node, own.Max));
        }
    }

    // The complaint lines stand just over the task row, closer than the gap kept from each: a sign under the row that slid up out of it
    // into the line, and then the short way down out of that, would end under the row again.
    [GameTheory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void A_sign_under_the_task_row_while_a_complaint_line_shows_over_it_slides_above_both(float up)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        UIHostView hud = UIManager.GetView<UIHostView>()!;
        Node line = hud.ListItemStfEveInfo.First().Root;
        (hud.TransMainTask.Active, line.Active) = (true, true);
        game.Step(1);
        Rect row = Area(hud.TransMainTask), complaint = Area(line);

        var canvas = new Node("Signs", game.Find("Dynamic/BuildingName").Parent)
        {
            Position = camera.ScreenToWorld(new Vector2(complaint.Centre.X, row.Centre.Y + up)),
            LocalScale = new Vector3(0.016f, 0.016f, 1),
        };
        canvas.Add<UICanvas>().Space = CanvasSpace.World;
        var sign = new Node("sign", canvas);
        sign.Rect.Size = new Vector2(160, 48);
        sign.Add<Image>().Shape = Shape.Plain;
        ClearOfScreenEdges label = sign.Add<ClearOfScreenEdges>();
        game.Step(2);

        Rect at = Area(sign);
        Assert.False(label.GivesWay, "the sign hid where it could slide above both");
        Assert.False(at.Overlaps(row.Grown(FixedPart.Gap - 1)), $"the sign at {at} stays under the task row at {row}");
        Assert.False(at.Overlaps(complaint.Grown(FixedPart.Gap - 1)), $"the sign at {at} stays under the complaint line at {complaint}");

        static Rect Area(Node node)
        {
            Rect own = node.Rect.Area;
            return Rect.Between(UICanvas.ScreenPointOf(node, own.Min), UICanvas.ScreenPointOf(node, own.Max));
        }
    }

    // An ended lease dragged toward either edge of the screen 40 px at a time slides in from under the side buttons while its middle
    // stays over its office as the player sees it, floor or the glass walls on its edges, and stays off the rooms beside it; toward the
    // left it still shows where only the glass wall is left under its middle.
    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_ended_lease_shows_while_its_middle_stays_over_its_office_walls_and_floor(int way)
    {
        const float Glass = 0.86f;
        Driver game = WithAnEndedLease(hour: 10);
        Camera camera = Camera.Main!;
        Node plate = game.Find($"{Office_1}/room_common/Canvas/contractfull");
        HitBox floor = RoomController.GetRoomEntity(Office_1)!.roombox.Node.Get<HitBox>()!;
        HitBox[] others = [.. RoomController.DicRoomEntity.Where(room => room.Key != Office_1).Select(room => room.Value.roombox.Node.Get<HitBox>()!)];
        var strays = new List<string>();
        bool showsOverTheGlassAlone = false;
        for (int step = 0; step < 14; step++)
        {
            FloorController.LookAt(camera.Node.Position + new Vector3(step == 0 ? 0 : way * 40 / camera.PixelsPerUnit, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            if (plate.Get<ClearOfScreenEdges>()!.GivesWay || FloatingGain.ShownOnScreen(plate) is null) continue;

            Rect area = Screen(plate.Rect.WorldArea);
            if (area.Right < 0 || area.X > camera.ScreenSize.X) continue;
            if (!Seen(floor, area.Centre)) strays.Add($"its middle off its office after {step} drags");
            foreach (float x in (float[])[area.X, area.Centre.X, area.Right])
            {
                var point = new Vector2(x, area.Centre.Y);
                if (!Seen(floor, point) && others.Any(other => Seen(other, point))) strays.Add($"over a room beside after {step} drags");
            }

            showsOverTheGlassAlone |= !floor.Contains(camera.ScreenToWorld(area.Centre));
        }

        Assert.Empty(strays);
        if (way > 0) Assert.True(showsOverTheGlassAlone, "the ended lease hid while its middle was over its office's glass wall");

        // Over the floor, or over the glass that rises from it, whose foot lies as far under the point as the glass is high.
        bool Seen(HitBox room, Vector2 point)
        {
            for (float under = 0; under <= Glass * camera.PixelsPerUnit; under += 2)
            {
                if (room.Contains(camera.ScreenToWorld(point - new Vector2(0, under)))) return true;
            }

            return false;
        }

        Rect Screen(Rect world) => Rect.Between(camera.WorldToScreen(new Vector3(world.Min, 0)), camera.WorldToScreen(new Vector3(world.Max, 0)));
    }

    // At night an office whose lease has ended shows "Off duty" under its ended lease, lower, over the front of its floor. Dragged
    // toward either edge 30 px at a time, both slide in by the same rule: "Off duty" hides no sooner than the lease above it, and no
    // two offices' plates that show lie over each other.
    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_offices_off_duty_slides_and_hides_with_its_ended_lease(int way)
    {
        Driver game = WithAnEndedLease(hour: 23);
        Camera camera = Camera.Main!;
        Node lease = game.Find($"{Office_1}/room_common/Canvas/contractfull");
        Node duty = game.Find($"{Office_1}/room_common/offduty/Sign/Plate");
        Node[] plates = [.. RoomController.DicRoomEntity.Values.SelectMany(room => (Node[])[room.offdutyTrans.Parent!.At("offduty/Sign/Plate"), room.offdutyTrans.Parent!.At("Canvas/contractfull")])];
        (int? leaseGone, int? dutyGone) = (null, null);
        var piled = new List<string>();
        for (int step = 0; step < 20 && leaseGone is null | dutyGone is null; step++)
        {
            FloorController.LookAt(camera.Node.Position + new Vector3(step == 0 ? 0 : way * 30 / camera.PixelsPerUnit, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            Assert.True(step > 0 || (Shows(lease) && Shows(duty)), "the office's plates do not show at the start");
            if (!Shows(lease)) leaseGone ??= step;
            if (!Shows(duty)) dutyGone ??= step;
            Rect[] shown = [.. plates.Where(Shows).Select(plate => FloatingGain.ShownOnScreen(plate)!.Value)];
            for (int i = 0; i < shown.Length; i++)
            {
                for (int j = i + 1; j < shown.Length; j++)
                {
                    if (shown[i].Overlaps(shown[j])) piled.Add($"{shown[i]} over {shown[j]} after {step} drags");
                }
            }
        }

        Assert.Empty(piled);
        Assert.NotNull(leaseGone);
        Assert.True(dutyGone is null || dutyGone >= leaseGone, $"\"Off duty\" hid after {dutyGone} drags, the ended lease after {leaseGone}");

        static bool Shows(Node plate) => plate.ActiveInScene && !plate.Get<ClearOfScreenEdges>()!.GivesWay && FloatingGain.ShownOnScreen(plate) is not null;
    }

    // The tower looking at its first office, whose lease has ended, at the given hour of the day.
    internal static Driver WithAnEndedLease(int hour)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(hour)).LookAtRoom(Office_1);
        Companies.Company(Room(Office_1).CompanyId).ContractTime = 1;
        Driver.Scene.CommonRefreshRoomState(Office_1);
        game.Step(2);
        return game;
    }

    // An office's plates are as wide as their picture and words in every language, so that the shorter Chinese words leave no gap
    // after the picture: the picture, the words and the plate's ends keep the same spacing as in English.
    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void An_offices_plates_fit_their_words_in_every_language(string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(23)).LookAtRoom(Office_1);
        Companies.Company(Room(Office_1).CompanyId).ContractTime = 1;
        Driver.Scene.CommonRefreshRoomState(Office_1);
        game.Step(2);

        foreach (string path in (string[])["room_common/offduty/Sign/Plate", "room_common/Canvas/contractfull"])
        {
            Node plate = game.Find($"{Office_1}/{path}");
            Assert.True(plate.ActiveInScene, $"{path} does not show");
            (Rect icon, Label words) = (plate.At("Icon").Rect.WorldArea, plate.At<Label>("Text"));
            Rect area = plate.Rect.WorldArea;
            float perPixel = area.Width / plate.Rect.Width;
            float wordsLeft = words.Node.Rect.WorldArea.Centre.X - (words.PreferredWidth * perPixel / 2);
            float wordsRight = wordsLeft + (words.PreferredWidth * perPixel);
            Assert.Equal(14, (wordsLeft - icon.Right) / perPixel, 1.5f);
            Assert.Equal(20, (area.Right - wordsRight) / perPixel, 1.5f);
        }
    }

    [GameFact]
    public void Signs_over_the_rooms_keep_their_size_on_the_screen_when_the_camera_zooms_out_and_grow_when_it_zooms_in()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(23)).LookAtRoom(Office_1);
        Camera camera = Camera.Main!;
        Node sign = game.Find($"{Office_1}/room_common/offduty/Sign/Plate");

        float usual = Width(Camera2DFollow.size_defaultVal);
        Assert.Equal(usual, Width(Camera2DFollow.size_MaxVal), 1f);
        Assert.True(Width(Camera2DFollow.size_MinVal) > usual + 1, "the sign did not grow with the world closer in");

        float Width(float size)
        {
            camera.Size = size;
            game.Step(2);
            return sign.Rect.WorldArea.Width * camera.PixelsPerUnit;
        }
    }

    // Zoomed out, a room shrinks under its marks, which keep their size, and its people's signs crowd onto them: the mark that waits
    // on the player must still show, and none of them may lie over another.
    [GameTheory]
    [InlineData(23, "contractfull")]
    [InlineData(10, "contractfull")]
    [InlineData(23, "fix")]
    [InlineData(10, "fix")]
    [InlineData(23, "companyup")]
    [InlineData(23, "crownup")]
    public void At_the_farthest_zoom_an_offices_call_to_act_shows_and_its_marks_keep_off_each_other(int hour, string marker)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(hour)).LookAtRoom(Office_1);
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        game.Until(() => office.ListEntityPreson.Count == 4);
        EnterpriseData company = Companies.Company(Room(Office_1).CompanyId);
        Action cause = marker switch
        {
            "contractfull" => () => company.ContractTime = 1,
            "fix" => () => Room(Office_1).BrokenId = (uint)EnumDefine.EBrokenType.OfficeClean,
            "companyup" => () => company.ListAwardLvl.Add(1),
            _ => () => company.Lvl = company.Config().expMax.Length,
        };
        cause();
        Driver.Scene.CommonRefreshRoomState(Office_1);
        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_MaxVal;
        game.Step(2);

        // Someone at the desks under the mark thinks of a meeting, the foot of the sign just under the mark's middle.
        Node head = new("Head") { Position = Mark(marker).Position - new Vector3(0, 20 / camera.PixelsPerUnit, 0) };
        int order = office.ListEntityPreson[0].Root.At<UICanvas>("Person_Node/Canvas").Order;
        Node canvas = Templates.Parse($"Canvas: {{ size: 0, scale: 0.011, +UICanvas: {{ space: world, order: {order} }} }}").Instantiate(head);
        BubbleMsg sign = BubbleManager.Alloc(head, canvas)!;
        sign.IsNeedUpdatePos = false;
        sign.ShowPersonActionHint("ConferenceBumble", true);
        game.Step(4);

        Assert.True(Shows(Mark(marker)), $"{marker} hid at the farthest zoom");
        Node[] marks = [Mark("offduty/Sign/Plate"), Mark("Logo/OverheatUI"), Mark(marker), sign.Node.At("Action/ConferenceBumble")];
        var shown = marks.Where(Shows).Select(mark => (mark.Name, area: FloatingGain.ShownOnScreen(mark))).Where(mark => mark.area is not null).ToList();
        var piled = from a in shown
                    from b in shown
                    where string.CompareOrdinal(a.Name, b.Name) < 0 && a.area!.Value.Overlaps(b.area!.Value)
                    select $"{a.Name} over {b.Name}";
        Assert.Empty(piled);
        BubbleManager.Free(sign);

        Node Mark(string path) => office.offdutyTrans.Parent!.At(path.StartsWith("offduty", StringComparison.Ordinal) ? path : $"Canvas/{path}");
        static bool Shows(Node mark) =>
            mark.ActiveInScene && mark.FindBelow<ClearOfScreenEdges>() is { GivesWay: false }
            && !mark.FindAllBelow<HiddenWhereRingCuts>().Any(ring => ring.IsHeldBack);
    }

    [GameFact]
    public void A_tenants_badge_and_its_arrows_stay_on_their_room_at_every_zoom_and_keep_their_size()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(23)).LookAtRoom(Office_1);
        Camera camera = Camera.Main!;
        Node plate = game.Find($"{Office_1}/room_common/Canvas/Logo/OverheatUI/Plate");
        Node canvas = plate.Parent!.Parent!.Parent!;
        // The arrows hang beside the badge, hidden until the company can grow; they stay in their place all the same.
        Node[] markers = [canvas.At("Logo"), canvas.At("companyup"), canvas.At("crownup")];

        (Vector3[] usual, float usualWidth) = At(Camera2DFollow.size_defaultVal);
        foreach (float size in (ReadOnlySpan<float>)[Camera2DFollow.size_MaxVal, Camera2DFollow.size_defaultVal])
        {
            (Vector3[] places, float width) = At(size);
            for (int i = 0; i < markers.Length; i++)
            {
                Assert.True(Vector2.Distance(places[i].XY(), usual[i].XY()) < 0.01f, $"{markers[i].Name} moved from {usual[i]} to {places[i]} at {size}");
            }

            Assert.Equal(usualWidth, width, 1f);
        }

        (Vector3[], float) At(float size)
        {
            camera.Size = size;
            game.Step(2);
            return ([.. markers.Select(marker => marker.Position)], plate.Rect.WorldArea.Width * camera.PixelsPerUnit);
        }
    }

    /// <summary>A world canvas in the middle of the view, scaled as the rooms' own signs are.</summary>
    private static Node SignsCanvas(Driver game)
    {
        Camera camera = Camera.Main!;
        // In the middle of the screen, a little to the right, clear of the tower's name board at the left.
        var canvas = new Node("Signs", game.Find("Dynamic/BuildingName").Parent)
        {
            Position = camera.ScreenToWorld((camera.ScreenSize / 2) + new Vector2(60, 0)),
            LocalScale = new Vector3(0.016f, 0.016f, 1),
        };
        canvas.Add<UICanvas>().Space = CanvasSpace.World;
        return canvas;
    }
}
