/*
 * Drives the running game through a Driver and checks the tower scene: what a released scene
 * leaves behind, its camera and input, name board, boss choice, traffic, people and floors. A test
 * starts a tower, often with a callback that arranges it first, then steps frames or waits on a
 * condition, and asserts on nodes, controllers and models. Much of the state is static, such as
 * FloorController, EventCollection, Camera.Main and the tables, so a change made by one step is
 * seen by the next without being passed on. Shared event objects need their fields set before they
 * are emitted, and fed pointer input needs a frame stepped before its effect is read.
 */
using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class SceneJourneys
{
    /// <summary>
    /// The node that drags move within the scene's bounds, so the tests measure a drag by its
    /// position. It is read afresh at each use, because a reload of the scene may put another node
    /// in its place.
    /// </summary>
    private static Node Target => FloorController._capsuleTrans!;

    [GameFact]
    public void A_tower_moved_out_of_while_a_tenants_level_up_arrow_shows_is_let_go_whole()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(12).Let(Office_1));

        // Whatever still held the arrow after the move held the tower's whole scene through it.
        bool kept = game.Outlives(
            () =>
            {
                // The room and its tenant are looked up inside the callback so that no local of
                // the test method refers to them. A reference held out there could keep the old
                // scene reachable and spoil the answer.
                RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
                EnterpriseData tenant = Companies.GetCompanyData(Room(Office_1).CompanyId)!;
                // A level waiting in this list is what makes the refreshed room show its arrow, so
                // it has to be added before RefreshRoom.
                tenant.ListAwardLvl.Add(1);
                CompanyModel.RefreshRoom(Office_1);
                game.Until(() => office.companyupTrans.Active);
                // Makes sure the shared event really holds the arrow before the move. Without
                // that, the test could pass with nothing there to let go.
                Assert.Same(office.companyupTrans, EventCollection.SceneShowCompanyLvUpEvent.clickItem);

                // So that no room of the next tower shows such an arrow in its place.
                tenant.ListAwardLvl.Clear();
                return office.companyupTrans;
            },
            index: 2);

        Assert.False(kept);
    }

    [GameFact]
    public void A_tower_moved_out_of_leaves_no_doll_of_its_people_nor_model_of_its_furniture_that_the_next_one_does_not_show()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(12).Fill().Let(Office_1, Table<tCompany>.TableKeys.Last()));
        game.Until(() => RoomController.GetRoomEntity(Office_1)!.ListEntityPreson.Count > 0).Wait(3);
        // Paths are kept rather than nodes or assets, so the list itself keeps nothing of the old
        // tower alive.
        string[] left = Shown();

        // One answer comes back for each path, in the order of the paths, so kept[i] belongs to
        // left[i] below.
        bool[] kept = game.Outlive(() => [.. left.Select(path => Assets.Builtin.Find(path)!)], index: 0);

        // The next tower gets time to bring in its people and furniture. An asset that it shows
        // late would otherwise look like one left over from the tower before.
        game.Wait(5);
        string[] next = Shown();
        // Guards the check below: if both towers showed the same assets, nothing could count as
        // left over and that check would pass without testing anything.
        Assert.NotEmpty(left.Except(next));
        // An asset may outlive the move where the next tower shows it too. The failures are those
        // still held that are missing from the second list.
        Assert.Empty(left.Where((path, i) => kept[i] && !next.Contains(path)));
    }

    // The assets of the dolls and furniture models that the tower up shows.
    private static string[] Shown()
    {
        // A doll's asset path is put together from the library's prefix and the bare file name of
        // the person's prefab, without folder or extension.
        IEnumerable<string> dolls = PersonManager.GetList().OfType<EntityPerson>()
            .Select(person => DollLibrary.Prefix + Path.GetFileNameWithoutExtension(person.PREFAB_PATH));
        // A piece is known by the name of the node two levels above its sprite. Rooms without
        // furniture add nothing, and a sprite with no such node gets an empty name, which fails
        // the suffix test and drops out.
        IEnumerable<string> models = RoomController.DicRoomEntity.Values
            .SelectMany(room => room.furnitureTrans?.FindAllBelow<WorldSprite>() ?? [])
            .Select(piece => piece.Node.Parent?.Parent?.Name ?? "")
            .Where(name => name.EndsWith("_" + FurnitureRule.LeftSet, StringComparison.Ordinal) || name.EndsWith("_" + FurnitureRule.RightSet, StringComparison.Ordinal))
            .Select(name => "Model/furniture/" + name);
        // Several people or pieces can share one asset, so repeats are dropped and each path is
        // asked about once.
        return [.. dolls.Concat(models).Distinct()];
    }

    [GameFact]
    public void Most_frames_of_the_busiest_tower_allocate_nothing()
    {
        Driver.StartInTower().FillTower(Table<tRoomList>.Count, level: 5).Wheel(-20).Wait(20);
        List<long> bytes = [];
        for (int frame = 0; frame < 300; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // The frame is stepped directly rather than through the Driver, so nothing but the
            // frame itself lies between the two readings. The list grows after the second reading,
            // and so stays out of the count.
            FrameLoop.Step(Sandbox.FrameSeconds);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The counts are sorted and the one at index 150 of 300 is taken. As no count is below
        // zero, a zero there means that at least 151 frames allocated nothing, while up to 149 may
        // have.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Count / 2));
    }

    /// <summary>
    /// Where the screen's side would cut a little of the tower's name board, it slides in whole, a short way; where it would cut much
    /// of it, as with the tower at the screen's right edge zoomed out, it hides rather than stand on another stretch of the street,
    /// across the road from the tower. Either way it is back at home once the camera is.
    /// </summary>
    [GameTheory]
    [InlineData(Camera2DFollow.size_defaultVal, -1, 0.25f, true)]
    [InlineData(Camera2DFollow.size_defaultVal, 1, 0.25f, true)]
    [InlineData(Camera2DFollow.size_MaxVal, 1, 0.25f, true)]
    [InlineData(Camera2DFollow.size_defaultVal, -1, 0.75f, false)]
    [InlineData(Camera2DFollow.size_MaxVal, 1, 0.75f, false)]
    public void The_towers_name_board_slides_in_whole_a_short_way_where_the_screens_side_cuts_it_and_hides_where_it_cuts_much(
        float zoom, int side, float cut, bool isShown)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        Node board = game.Find("Dynamic/BuildingName");
        NameBoard named = board.Get<NameBoard>()!;
        WorldSprite face = board.FindAllBelow<WorldSprite>()[0];

        // The board at home in the middle of the screen, clear of every part of the main screen.
        FloorController.LookAt(board.Position with { Z = camera.Node.Position.Z });
        // The two extra frames after the camera stops let the board settle on its place and
        // visibility before they are read. Each later move in this test waits in the same way.
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        Vector3 home = board.Position, start = camera.Node.Position;
        Rect atHome = Face();
        Assert.True(named.OnScreen is not null && face.Enabled, "the board hides in the middle of the screen");

        // The camera moves until that share of the board's face lies past the screen's side.
        float edge = side < 0 ? 0 : camera.ScreenSize.X;
        // The distance in screen pixels, positive to the right. With a face from 260 to 460 on a
        // screen 720 wide and a cut of 0.25, the left case gives 260 - (0 - 50) = 310, which
        // brings the face's left edge to -50. The right case gives 460 - (720 + 50) = -310, which
        // brings its right edge to 770. Dividing by the pixels per unit turns this into a camera
        // move.
        float by = side < 0 ? atHome.X - (edge - (cut * atHome.Width)) : atHome.Right - (edge + (cut * atHome.Width));
        FloorController.LookAt(start + new Vector3(by / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);

        if (isShown)
        {
            Rect slid = Face();
            Assert.True(named.OnScreen is not null && face.Enabled, "the board hides where the side cuts a little of it");
            // This range and the next one together say that 0 <= left <= right <= screen width, so
            // the whole face is on the screen.
            Assert.InRange(slid.X, 0, slid.Right);
            Assert.InRange(slid.Right, slid.X, camera.ScreenSize.X);
            // Multiplying by -side makes a slide towards the middle of the screen positive on both
            // sides: rightwards at the left edge, leftwards at the right edge.
            float slide = (board.Position.X - home.X) * camera.PixelsPerUnit * -side;
            // A face 200 wide that is cut by a quarter must come in by 50 pixels, well under the
            // limit of 100. At least one pixel is asked for, so that a board which never moved
            // fails.
            Assert.InRange(slide, 1, atHome.Width / 2);
        }
        else
        {
            Assert.Null(named.OnScreen);
            Assert.False(face.Enabled, $"the board stands {(board.Position.X - home.X) * camera.PixelsPerUnit:0} px from home");
        }

        FloorController.LookAt(start);
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        // Compared exactly, so that a slide which leaves even a small offset behind is caught.
        Assert.Equal(home, board.Position);
        Assert.True(named.OnScreen is not null && face.Enabled, "the board stays hidden back at home");

        // Projects two opposite corners of the sprite's world bounds at the board's depth. The
        // bounds are read at each call, so the result follows the board as it slides.
        Rect Face() => Rect.Between(
            camera.WorldToScreen(new Vector3(face.WorldBounds.Min, board.Position.Z)), camera.WorldToScreen(new Vector3(face.WorldBounds.Max, board.Position.Z)));
    }

    [GameFact]
    public void The_towers_name_board_hides_while_the_main_screens_bottom_row_cuts_it_and_shows_again_clear_of_it()
    {
        Driver game = Driver.StartInTower().Step(2);
        Camera camera = Camera.Main!;
        NameBoard board = Stage.FindAll<NameBoard>().Single();
        WorldSprite face = board.Node.FindAllBelow<WorldSprite>()[0];
        // Read while the board is in full view, since this is null once it hides. The centre sets
        // the camera's rise: with the centre at 500 and the band at 200, a rise of 300 pixels
        // lowers the centre onto the band's upper edge.
        Rect shown = board.OnScreen!.Value;
        Vector3 start = camera.Node.Position;

        // The camera rises until the bottom row covers the lower half of the board: no piece of its name shows beside the row.
        FloorController.LookAt(start + new Vector3(0, (shown.Centre.Y - ClearOfScreenEdges.BottomBand) / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        Assert.Null(board.OnScreen);
        Assert.False(face.Enabled, "a piece of the board shows beside the bottom row");

        FloorController.LookAt(start);
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        Assert.NotNull(board.OnScreen);
        Assert.True(face.Enabled, "the board stays hidden clear of the bottom row");
    }

    [GameTheory]
    [InlineData("around", true)]
    [InlineData("across", false)]
    [InlineData("beyond the rim", true)]
    public void The_name_board_and_a_rooms_sign_hide_while_a_round_rings_rim_runs_across_them_but_not_in_the_square_beyond_it(
        string ring, bool isShown)
    {
        Driver game = Driver.StartInTower().Step(2);
        NameBoard board = Stage.FindAll<NameBoard>().Single();
        var screen = new Rect(Vector2.Zero, Display.Size);
        // Picks a sign that can show the difference: active, not already giving way, of some
        // width, and with both of its corners on the screen. First throws if the tower shows no
        // such sign.
        ClearOfScreenEdges sign = Stage.FindAll<ClearOfScreenEdges>().First(label => label.Node.ActiveInScene && !label.GivesWay
            && label.Node.Rect.Width > 0 && screen.Contains(OnScreen(label.Node).Min) && screen.Contains(OnScreen(label.Node).Max));

        // The box is worked out before the ring is put up, as the board has no rectangle to ask
        // for while it hides. The delegate is asked later, with the ring in place.
        Assert.Equal(isShown, ShownUnder(board.OnScreen!.Value, () => board.OnScreen is not null));
        Assert.Equal(isShown, ShownUnder(OnScreen(sign.Node), () => !sign.GivesWay));

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));

        // A round hole, placed by the half diagonal of the box: wide around it, with its rim through the box's middle, or so wide and
        // so far off along the diagonal that the box lies in the corner of the square around the hole, past the rim.
        bool ShownUnder(Rect box, Func<bool> isShownNow)
        {
            // No point of the box is farther than half from its centre. A radius of 2 half around
            // it therefore clears the box, and the same circle moved 2 half aside runs through its
            // middle. In the last case the centre is 9.2 half away, so the box starts at 8.2 half
            // or more, past the radius of 8. Along each axis it is 9.2 / 1.414 = 6.5 half away and
            // ends by 7.5, still inside the square.
            float half = box.Size.Length() / 2;
            (float radius, Vector2 off) = ring switch
            {
                "around" => (2 * half, Vector2.Zero),
                "across" => (2 * half, new Vector2(2 * half, 0)),
                _ => (8 * half, new Vector2(9.2f * half / MathF.Sqrt(2))),
            };
            Vector2 centre = box.Centre + off;
            // The position is counted from the middle of a 720 by 1280 screen, hence the 360 and
            // 640, and the size is the hole's diameter. The doubled dollar sign lets the single
            // braces of the markup stand as text, while double braces insert values.
            Node guide = TestScreen.Show($$"""
                Hole: { at: [{{centre.X - 360}}, {{centre.Y - 640}}], size: {{2 * radius}} }
                Shade: { anchor: fill, +GuideShade: { color: ink/0.6, hole: ../Hole, maxRadius: 99999 } }
                """);
            game.Step(2);
            // Read before the ring is destroyed. The check after that wants the label back, which
            // also gives the next call an undisturbed screen to start from.
            bool shown = isShownNow();
            guide.Destroy();
            game.Step(2);
            Assert.True(isShownNow(), "it stays hidden once the ring has gone");
            return shown;
        }
    }

    [GameFact]
    public void A_new_game_chooses_the_boss_once_and_shows_the_first_tower()
    {
        // Listening begins before the game starts, so a choice made during loading is counted too.
        var chosen = Hear((OpenSelectFinishEvent finish) => finish);
        Driver game = Driver.StartInTower();
        // Loading is announced once more with the tower already standing. The single event heard
        // over the whole run shows that this does not choose the boss a second time.
        EventEmitter.Emit(EventCollection.LoadingFinishedEvent);

        Assert.Single(chosen);
        Assert.False(game.IsVisible("UIOpenSelectView"));
        Assert.Equal("Alex", GamePlayer.MainPlayer.PlayerData.BaseData.BossName);
        string name = LanguageUtility.ToWords(Table<tProperty>.Get(Floor.Data.BuildingId).name);
        Assert.Equal(name, game.Find("BuildingName/text").At<WorldText>().Text);
        game.Expect("103120_0").Expect("workPos").Until("Person/zhujue1").Expect("Office_3/room_common/oldMask");
        // After the absence the tower must come up again without the boss choice opening, so the
        // choice has to last beyond the first run.
        game.Away(60, again =>
        {
            again.InTower();
            Assert.False(OpenSelectController.IsOpenSelect);
        });
    }

    [GameFact]
    public void A_boss_who_is_named_before_the_loading_screen_closes_is_kept()
    {
        Driver game = Driver.Start().Until(() => OpenSelectController.IsOpenSelect);
        var view = UIManager.GetView<UIOpenSelectView>()!;
        // A click before any name has been typed in must leave the choice open.
        view.BtnName.EmitterPointerClickEvent();
        Assert.False(GamePlayer.GetModel<OpenSelectModel>().IsSelectBoss());

        view.InputField.Text = "Maximilian";
        view.BtnName.EmitterPointerClickEvent();
        game.InTower().Until("Person/nanmishu");
        // Of the ten letters typed, the first six are kept. The name also has to survive the end
        // of loading, which settles the choice for a boss who has none.
        Assert.Equal("Maximi", GamePlayer.MainPlayer.PlayerData.BaseData.BossName);
    }

    [GameFact]
    public void The_boss_choice_stays_behind_the_loading_screen_and_drifts_its_background_only_while_shown()
    {
        Driver game = Driver.Start().Until(() => OpenSelectController.IsOpenSelect);
        var controller = (OpenSelectController)ControllerManager.Controllers[SystemEntry.SystemEntry_OpenSelect];
        var view = UIManager.GetView<UIOpenSelectView>()!;
        var sky = view.RawImgBg;
        // Runs the controller's scroll callback on a short tick started here, then returns how far
        // the background's horizontal offset has moved. Five frames are stepped for a count of
        // two, so the tick has room to finish before the offset is read.
        float DriftOverTwoSteps()
        {
            float before = sky.Uv.X;
            TimerMgr.StartFrameTick(0, controller.ScrollBackground, controller.ScrollBackground, null, count: 2);
            game.Step(5);
            return sky.Uv.X - before;
        }

        // The choice is open by now but its view is still held back, so the callback runs without
        // moving the background.
        Assert.Equal(0f, DriftOverTwoSteps());
        UIManager.ShowView(view.Uuid);
        game.Settle();
        Assert.Equal(-0.006f, DriftOverTwoSteps(), 5);

        // The end of loading settles the choice even though no name was entered, and the view then
        // goes away.
        EventEmitter.Emit(EventCollection.LoadingFinishedEvent);
        Assert.True(GamePlayer.GetModel<OpenSelectModel>().IsSelectBoss());
        game.Gone("UIOpenSelectView").InTower();
        Assert.Equal(0f, DriftOverTwoSteps());
    }

    [GameFact]
    public void Street_cars_pass_by_day_and_are_used_again()
    {
        Driver game = Driver.StartInTower(tower =>
        {
            // One gap and one kind of car are left in the tables, so the name of the node to wait
            // for is known beforehand.
            Table<tGlobal>.Get(GlobalId.TrafficGaps).intArrValue = [25];
            Table<tGlobal>.Get(GlobalId.TrafficCars).intArrValue = [(int)Table<tCar>.At(0)!.id];
            tower.At(10);
        });
        string car = $"Dynamic/{Table<tCar>.At(0)!.pfbName}";
        game.Until(car).Step();
        Assert.True(game.Find($"{car}/Prefab/Node").At<WorldSprite>().FlipX);

        game.Gone(car).Until(car);
        // Inactive nodes are counted as well, so a car put away between two passes is found. A
        // single one after the second pass means that the first was used again and no other was
        // made.
        Assert.Single(SceneLoader.Root.FindAllBelow<TransportCar>(includeInactive: true));
    }

    [GameFact]
    public void Drags_bring_the_first_towers_helicopter_to_the_middle_of_the_view_clear_of_the_side_buttons()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.HelicopterTask)));
        Camera camera = Camera.Main!;
        Node helicopter = game.Find("Helicopter");
        var middle = new Vector2(360, 640);
        for (int i = 0; i < 12; i++)
        {
            Vector2 away = camera.WorldToScreen(helicopter.Position) - middle;
            // A drag starts at most 200 pixels from the middle, which keeps it off the side
            // buttons. With the helicopter 500 pixels away, the offset is scaled down to 200 and
            // the rest is left to later rounds. A shorter offset is used as it is, so a distance
            // of zero is not divided by.
            Vector2 from = middle + (away.Length() > 200 ? away / away.Length() * 200 : away);
            game.Drag(from.X, from.Y, middle.X, middle.Y, 0.1);
        }

        Assert.InRange(Vector2.Distance(camera.WorldToScreen(helicopter.Position), middle), 0, 20);
    }

    [GameFact]
    public void A_drag_carries_the_scene_to_its_edge_and_the_wheel_zooms_between_the_limits()
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Vector3 grabbed = camera.ScreenToWorld(new Vector2(300, 420));
        game.Drag(300, 420, 450, 620);
        // The world point first under the finger should still be under it where the drag ends,
        // give or take 25 pixels.
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(grabbed), new Vector2(450, 620)), 0, 25);

        for (int i = 0; i < 12; i++) game.Drag(200, 700, 520, 900, 0.1);
        Vector3 edge = Target.Position;
        // The closest point of a box to a point inside it is that point itself, so a distance near
        // zero means that the repeated drags have not carried the target out of its bounds.
        Assert.InRange(Vector3.Distance(edge, game.Find("Dynamic/Bounds").At<HitBox>().ClosestPoint(edge)), 0, 0.01);
        // Drags begin and end over the tower, and none of them may count as a tap that selects a
        // room.
        Assert.Equal("", Floor.CurSelectRoomName);

        // Each size follows from the one before. A notch is worth 0.7, as the step from 8 to 8.7
        // shows, and 30 notches either way run into the limits of 8 and 15.5.
        foreach ((int notches, float size) in new[] { (1, 8.3f), (30, 8), (-1, 8.7f), (-30, 15.5f) })
        {
            game.Point(360, 640).Wheel(notches).Step();
            Assert.Equal(size, camera.Size, 0.001f);
        }
    }

    [GameFact]
    public void Two_fingers_zoom_and_do_not_drag()
    {
        Driver game = Driver.StartInTower();
        Vector3 before = Target.Position;
        InputFeed.PointerDown(new Vector2(200, 420), 0, isTouch: true);
        InputFeed.PointerDown(new Vector2(520, 420), 1, isTouch: true);
        game.Step(2);
        // The spread falls from 300 to 100 in steps of 20. The first move sets the spread to
        // compare with, so 200 pixels count, which is one unit of size and ends at 10.
        for (int closer = 10; closer <= 110; closer += 10)
        {
            InputFeed.PointerMove(new Vector2(200 + closer, 420), 0);
            InputFeed.PointerMove(new Vector2(520 - closer, 420), 1);
            game.Step();
        }

        // The other finger stays down without moving. Lifting this one must not turn what is left
        // of the pinch into a drag.
        InputFeed.PointerUp(new Vector2(410, 420), 1);
        game.Step(3);
        Assert.Equal(10, Camera.Main!.Size, 0.001f);
        Assert.Equal(before, Target.Position);
    }

    [GameFact]
    public void A_held_finger_goes_on_dragging_from_where_it_is_after_a_camera_lock_and_after_a_pinch()
    {
        Driver game = Driver.StartInTower();
        Vector2 finger = new(300, 640);
        // Moves the finger on from where it was last, steps one frame and returns how far the
        // target went in it. The position adds up over calls, including those made while the
        // camera is frozen.
        float Step(Vector2 by, int id = 0)
        {
            Vector3 before = Target.Position;
            finger += by;
            InputFeed.PointerMove(finger, id);
            game.Step();
            return Vector3.Distance(before, Target.Position);
        }

        InputFeed.PointerDown(finger, 0, isTouch: true);
        game.Step();
        float oneStep = Step(new Vector2(10, 0));
        Assert.True(oneStep > 0);

        FloorController.IsFreezeManualCamera = true;
        for (int i = 0; i < 6; i++) Assert.Equal(0, Step(new Vector2(0, 30)));
        FloorController.IsFreezeManualCamera = false;
        // The finger went 180 pixels while the camera was frozen. The same distance as in the
        // first step shows that this stretch is not made up for once the camera is free.
        Assert.Equal(oneStep, Step(new Vector2(10, 0)), 0.01f);

        InputFeed.PointerDown(finger + new Vector2(200, 0), 1, isTouch: true);
        game.Step();
        // The first finger moves 120 pixels while the second rests. The drag after the pinch must
        // again cover one step's distance, without a jump over that stretch.
        for (int i = 0; i < 6; i++) Step(new Vector2(-20, 0));
        InputFeed.PointerUp(finger + new Vector2(200, 0), 1);
        game.Step();
        Assert.Equal(oneStep, Step(new Vector2(10, 0)), 0.01f);
        InputFeed.PointerUp(finger, 0);
        game.Step();
    }

    [GameFact]
    public void A_slow_click_is_a_tap_but_a_slow_finger_or_a_quick_drag_is_not()
    {
        Driver game = Driver.StartInTower().LookAtRoom(Office_1);
        (bool IsTouch, double Seconds, float Travel, bool IsTap)[] presses =
            [(true, 0.2, 0, false), (false, 0.4, 0, false), (false, 0.1, 50, false), (true, 0.1, 0, true), (false, 0.3, 30, true)];
        // The cases lie on both sides of the limits: a touch held for 0.1 seconds is a tap and one
        // held for 0.2 is not, while a mouse may hold for 0.3 but not 0.4. A travel of 30 pixels
        // in 0.3 seconds still passes, and 50 in 0.1 does not.
        foreach (var press in presses)
        {
            // Aimed anew for each press, since a tap in an earlier round may have moved the
            // camera.
            Vector2 at = Aim.At(game.Find("Office_1/room_common/roombox"))!.Value;
            InputFeed.PointerDown(at, 0, press.IsTouch);
            game.Step();
            InputFeed.PointerMove(at + new Vector2(press.Travel, 0));
            game.Wait(press.Seconds);
            InputFeed.PointerUp(at + new Vector2(press.Travel, 0));
            game.Wait(1.5);
            // The whole press is compared with a copy that carries the outcome, so a failure
            // prints which press went wrong.
            Assert.Equal(press, press with { IsTap = game.IsVisible("UIRoomInfoView") });
            // Closes the room's panel, so that one opened by this press is not taken for the
            // result of the next.
            ControllerManager.Controllers[SystemEntry.SystemEntry_RoomInfo].Exit();
            game.Settle();
        }

        Assert.Equal(Camera2DFollow.size_MinVal, Camera.Main!.Size);
    }

    [GameFact]
    public void A_pinch_zooms_by_the_change_in_spread_and_stops_at_the_closest_zoom()
    {
        Driver game = Driver.StartInTower().LookAtRoom(Office_1);
        Camera camera = Camera.Main!;
        // A known start for the sizes expected below.
        camera.Size = Camera2DFollow.size_defaultVal;
        Vector2 at = Aim.At(game.Find("Office_1/room_common/roombox"))!.Value;
        InputFeed.PointerDown(at, 0, isTouch: true);
        game.Step();
        InputFeed.PointerDown(at + new Vector2(100, 0), 1, isTouch: true);
        game.Step();

        // Both fingers must move in a frame; the first one only shivers. The first step of a pinch only remembers the spread.
        List<float> sizes = [];
        foreach ((int i, float spread) in new float[] { 140, 240, 440, 240, 40 }.Index())
        {
            // The remainder switches between 1 and 0, so the first finger shifts by one pixel in
            // each frame and counts as moving.
            InputFeed.PointerMove(at - new Vector2((i + 1) % 2, 0), 0);
            InputFeed.PointerMove(at + new Vector2(spread, 0), 1);
            game.Step();
            sizes.Add(camera.Size);
        }

        InputFeed.PointerUp(at, 1);
        InputFeed.PointerUp(at, 0);
        game.Step();
        // 200 pixels of spread are worth one unit. The 140 is just remembered, 240 takes 0.5 off,
        // and 440 would reach 7.5 but stops at 8. Closing by 200 twice then gives 9 and 10,
        // counted from the limit and not from the 7.5. Rounding hides the one-pixel shiver.
        Assert.Equal([9, 8.5f, 8, 9, 10], sizes.Select(size => MathF.Round(size, 1)));
    }

    [GameFact]
    public void Up_and_down_switch_floors_and_a_jump_finds_a_room_upstairs()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Furnish(Office_5));
        // Both fields are written each time because the event object is shared, and a floor number
        // from an earlier call would otherwise go out again.
        void Change(bool isUp, int direct = 0)
        {
            (EventCollection.ChangeFloorEvent.isUp, EventCollection.ChangeFloorEvent.directFloorNum) = (isUp, direct);
            EventEmitter.Emit(EventCollection.ChangeFloorEvent);
        }

        Change(isUp: true);
        // A second call upwards from floor 2 has to leave the tower there.
        Change(isUp: true);
        Assert.Equal((2, game.Find("Struct/Floor2").Position), (FloorModel.FloorNum, game.Find("@Scene_Root/Dynamic").Position));
        Vector2 upstairs = game.Find("Office_5/room_common/roombox").Position.XY();
        game.Until(() => Camera.Main!.VisibleArea.Contains(upstairs));
        Change(isUp: false);
        Assert.Equal(1, FloorModel.FloorNum);

        // Starts a glide, so that the direct request comes while the camera is moving. It must
        // neither change the floor nor stay in the event, where a later change could pick it up.
        FloorController.LookAt(Target.Position + Vector3.UnitX);
        Change(isUp: false, direct: 2);
        Assert.Equal((1, 0), (FloorModel.FloorNum, EventCollection.ChangeFloorEvent.directFloorNum));

        EventCollection.jumpToRoomEvent.roomid = Room(Office_5).RoomConfig().id;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
        game.Until(() => !FloorController.IsCameraMove).Until("UIRoomInfoView");
        Assert.Equal((2, Office_5), (FloorModel.FloorNum, Floor.CurSelectRoomName));
        Assert.True(Camera.Main!.VisibleArea.Contains(game.Expect("UIRoomInfoView").Find("Rooms/Office_5").Position.XY()));
    }

    [GameFact]
    public void A_glide_to_a_room_on_another_floor_brings_that_floor_and_its_street_into_view()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Let(Office_1).Furnish(Office_5));
        Table<tLink>.Get(LinkId.CompanyTraining).lv = 0;
        Companies.GetCompanyData(Room(Office_1).CompanyId)!.ListAwardLvl.Add(1);
        Vector2 Seen(string room) => game.Find($"{room}/room_common/roombox").Position.XY();
        // Waits for the glide to end, then checks that the floor number, the place of the street's
        // node and the camera's view all agree on the floor.
        void Shows(int floor, string room)
        {
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            Assert.Equal((floor, game.Find($"Struct/Floor{floor}").Position), (FloorModel.FloorNum, game.Find("@Scene_Root/Dynamic").Position));
            Assert.True(Camera.Main!.VisibleArea.Contains(Seen(room)));
        }

        // The glides below test a change of floor only while these two rooms stand on different
        // ones.
        Assert.Equal((1, 2), (Room(Office_1).RoomConfig().floor_belong, Room(Office_5).RoomConfig().floor_belong));
        EventCollection.ChangeFloorEvent.isUp = true;
        EventEmitter.Emit(EventCollection.ChangeFloorEvent);
        Shows(2, Office_5);

        // The training advice goes to the office whose level reward waits, downstairs.
        SystemJump.NotifyJump([LinkId.CompanyTraining]);
        Shows(1, Office_1);

        // Just a position is given here, with no room or floor, so the floor has to be found from
        // where the camera is sent.
        FloorController.LookAt(game.Find("Office_5/room_common/roombox").Position);
        Shows(2, Office_5);
    }

    // A house or car shop stands on no floor: back from it by the map, the tower shows the floor it left, and the stairs say which.
    [GameTheory]
    [InlineData("house_cottage")]
    [InlineData("carshop_corner")]
    public void Back_from_a_visit_the_tower_shows_the_floor_it_left_and_the_stairs_number_it(string building)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(30).Furnish(Office_5));
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        game.Tap("BtnUp").Until(() => FloorModel.FloorNum == 2, 1);

        // The first return leads from the building to the map and the second from the map to the
        // tower. The curtain is awaited after each, before the next screen is used.
        game.OpenMap().Visit(building).Tap("BtnReturn").AwaitCurtain().Tap("BtnReturn").AwaitCurtain().DismissPopups().Step(2);
        Assert.Equal((2, game.Find("Struct/Floor2").Position), (FloorModel.FloorNum, game.Find("@Scene_Root/Dynamic").Position));
        // The anchors make the label match 2 as a whole, and not a longer text that contains it.
        game.Expect("ObjStair/TmpFloor", "^2$");
        Assert.True(Camera.Main!.VisibleArea.Contains(game.Find("Office_5/room_common/roombox").Position.XY()));
    }

    [GameFact]
    public void At_night_the_street_darkens_and_the_bus_takes_people_home_until_the_morning()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1));
        List<EntityPerson> staff = RoomController.GetRoomEntity(Office_1)!.ListEntityPreson;
        game.SkipToHour(10).Until(() => staff.Count == 4 && staff.All(person => person.HasFlag(EntityFlag.work)));
        var sign = game.Find("Dynamic/Struct").FindBelow<LightReciver>()!.Node.FindBelow<WorldSprite>()!;
        Assert.Equal(Color.White, sign.Color);

        game.SkipToHour(22).Until("Office_1/room_common/offduty").Until("Dynamic/Bus/Bus");
        // The bus has to be drawn at the same scale as the people it carries.
        Assert.Equal(staff[0].Root.WorldScale, game.Find("Dynamic/Bus/Bus").WorldScale);
        game.Until(() => staff.All(person => person.HasFlag(EntityFlag.outScene))).Gone("Dynamic/Bus/Bus");
        Assert.True(sign.Color.G < 0.6f);

        // Hour 9 comes after hour 22, so the time runs on into the next morning and the sign has
        // to regain its full colour.
        game.SkipToHour(9).Until("Dynamic/Bus/Bus").Until(() => staff.All(person => person.HasFlag(EntityFlag.work)));
        Assert.Equal(Color.White, sign.Color);
        Assert.False(game.IsVisible("Office_1/room_common/darkstate"));
    }

    [GameFact]
    public void One_who_calls_while_the_bus_is_leaving_is_brought_by_a_bus_that_can_be_seen()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).At(10));
        game.Until(() => RoomController.GetRoomEntity(Office_1)!.ListEntityPreson.Count == 4);
        EntityPerson[] late = [.. RoomController.GetRoomEntity(Office_1)!.ListEntityPreson.Take(2)];
        // The bus that brought everyone has to be gone first, so that the one seen below comes for
        // the call.
        game.Until(() => late.All(person => person.HasFlag(EntityFlag.work))).Gone("Dynamic/Bus/Bus");
        PathMover bus = game.Find("Dynamic/Bus").At<PathMover>();
        foreach (EntityPerson person in late)
        {
            PersonManager.SetPosOutScreen(person);
            BusController.CallBusToWork(person);
            // The round for the first person ends as soon as the bus moves with its body still
            // shown. The second person therefore calls while it is leaving, and must also arrive
            // with a bus in view.
            game.Until(() => !person.HasFlag(EntityFlag.outScene)).Expect("Dynamic/Bus/Bus").Until(() => bus.IsMoving);
        }
    }

    [GameFact]
    public void A_new_car_drives_up_under_the_camera_and_later_takes_the_boss_home()
    {
        Driver game = Driver.StartInTower().SkipToHour(10).Until(() => PersonManager.GetEntityManager()?.HasFlag(EntityFlag.work) == true);
        EntityPerson boss = PersonManager.GetEntityManager()!;
        // Remembered because the target may hang under another node while the camera follows the
        // car. It has to be back under this one afterwards.
        Node home = Target.Parent!;
        GamePlayer.MainPlayer.PlayerData.PropertyData.bossCar = Table<tCar>.At(0)!.id;
        CarController.NotifyNewCarComeToGate();

        // The lock is awaited before its end, since the camera is also unlocked before the car
        // comes and the second wait would then pass at once.
        game.Until(FloorController.IsLockCamera).Until(() => !FloorController.IsLockCamera()).Until(() => boss.HasFlag(EntityFlag.work));
        Assert.Same(home, Target.Parent);

        // Showing another car swaps the model at the gate, where it still waits for the boss.
        CarController.ChangeOtherCar();
        game.Step(2);
        game.SkipToHour(23).Until(() => boss.HasFlag(EntityFlag.outScene));
        // The boss leaves by car and not by bus: the car is on its way and no bus is in sight.
        Assert.True(game.Find("Dynamic/Car").At<PathMover>().IsMoving);
        Assert.False(game.IsVisible("Dynamic/Bus/Bus"));
        game.SkipToHour(10).Until(() => boss.HasFlag(EntityFlag.work));
    }

    // The main screen is hidden while the camera follows the new car: none of its buttons answers a tap that the player cannot see it take.
    [GameFact]
    public void The_hidden_main_screen_takes_no_tap_while_a_new_car_drives_up()
    {
        Driver game = Driver.StartInTower().SkipToHour(10).Until(() => PersonManager.GetEntityManager()?.HasFlag(EntityFlag.work) == true);
        // The point is taken while the button can still be seen. The tap below goes to these bare
        // coordinates, as a player's would, whatever is shown there.
        Vector2 star = Aim.At(game.Find("Top/Star"))!.Value;
        GamePlayer.MainPlayer.PlayerData.PropertyData.bossCar = Table<tCar>.At(0)!.id;
        CarController.NotifyNewCarComeToGate();

        game.Until(FloorController.IsLockCamera).Tap(star.X, star.Y).Wait(1);
        // The pattern also covers a panel that has not been created, for which the view is null.
        Assert.False(UIManager.GetView<UIPropertyInfoView>() is { IsShowed: true }, "a hidden button opened its panel");
        // The same button has to work once the camera is free, which shows that the tap above
        // failed because the screen was hidden.
        game.Until(() => !FloorController.IsLockCamera()).Tap("Top/Star").Until(nameof(UIPropertyInfoView), 2);
    }

    [GameFact]
    public void Midnight_refreshes_the_day_once()
    {
        Driver game = Driver.StartInTower();
        var refreshes = Hear((ResetDailyAdEvent reset) => reset);
        game.Wait(31);
        // The same wait with the date unchanged must refresh nothing, so the refresh heard later
        // comes from the change of day.
        Assert.Empty(refreshes);

        WallClock.Pin(WallClock.UtcNow.AddDays(1));
        game.Wait(31);
        // Time is announced once more after the day has been refreshed, and this must not refresh
        // it again.
        EventEmitter.Emit(EventCollection.UpdateTimeEvent);
        Assert.Single(refreshes);
        Assert.Equal((WallClock.Now.Date, WallClock.Now.Date), (Floor.Data.LastUpdateTime.Date, Floor.Data.OfflineTime.Date));
    }

    [GameFact]
    public void Twenty_reloads_leave_as_many_nodes_ticks_and_listeners_as_one_whatever_was_under_way()
    {
        // Starts a glide and a load, reloads, then releases the scene and counts what remains
        // before the next one is loaded. The tower is up again when it returns, so it can be
        // called repeatedly.
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1));
        (int Nodes, int Ticks, int Listeners) Reload()
        {
            FloorController.LookAt(new Vector3(5, 5, 0));
            // The callback fails the test if it runs at all, so the load has to be dropped
            // together with the scene that asked for it.
            FloorController.LoaderAction("Model/character/quizzer.prefab", _ => Assert.Fail("A load outlived its scene."));
            game.Arrange(_ => Assert.False(FloorController.IsCameraMove));
            game.Until(() => RoomController.GetRoomEntity(Office_1)!.ListEntityPreson.Count == 4).Step(20);
            Driver.Scene.Release();
            game.Wait(1);
            // Inactive nodes count too, so that hidden leftovers show up. The counts are taken
            // while no floor scene is loaded, which leaves just what outlasts one.
            var left = (Stage.Scenes.SelectMany(scene => scene.Roots).Sum(root => root.Subtree(includeInactive: true).Count()),
                TimerMgr.TickerCount, EventEmitter.Type2Emitter.Values.Sum(listeners => listeners.Count));
            Driver.Scene.LoadFloorScene();
            game.InTower();
            return left;
        }

        var first = Reload();
        for (int i = 0; i < 18; i++) Reload();
        var last = Reload();
        // With the 18 between them, the first and last reload make twenty. Nodes and listeners
        // must match exactly, while ticks may be fewer but not more.
        Assert.Equal((first.Nodes, first.Listeners), (last.Nodes, last.Listeners));
        Assert.InRange(last.Ticks, 0, first.Ticks);
    }
}
