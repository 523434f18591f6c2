/*
 * Plays the helicopter pad, the curtain between scenes, the building's sign, gained experience and
 * the lottery machine through a running game. Each test builds its own tower with
 * Driver.StartInTower, acts by taps, emitted events or direct calls into the game, lets time run
 * with Until, Wait and Step, and then reads nodes and the game's static state. Event payloads are
 * mostly shared objects in EventCollection, so their fields must be filled before Emit. The layout
 * tests turn node areas into screen pixels, which holds only for a camera at rest: they wait for
 * IsCameraMove to end and step a few frames before they measure.
 */
using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CurtainJourneys
{
    /// <summary>
    /// A scene change is waited for as Until(Preview) and then Gone(Curtain), because the preview
    /// may be there while the curtain still covers it and a tap would not yet reach it.
    /// </summary>
    private const string Curtain = "UISceneSwitchView";
    private const string Preview = "UIVirtualSceneView";

    /// <summary>
    /// Looked up at each use instead of once for the class, so the table is not read while the
    /// class is being loaded.
    /// </summary>
    private static uint HelicopterTask => tGlobal.Value(GlobalId.HelicopterTask);

    [GameFact]
    public void The_helicopter_lands_shows_the_next_tower_and_brings_everything_back_once()
    {
        // Two stars, from which time away pays, so that the offer of its rent can wait through the visit.
        Driver game = Driver.StartInTower(tower => tower.Stars(2).Let(Office_1).OpenShop(401101).At(10)).LookAt("Helicopter");
        // With the task not yet finished there is no helicopter to see, so the arrow awaited below
        // can only come from the event.
        Assert.False(game.IsVisible("Helicopter/Model"));
        // The task goes into the player's data before the event is sent, so that a listener that
        // asks the data finds it finished.
        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(HelicopterTask);
        EventCollection.TaskFinishEvent.taskId = HelicopterTask;
        EventEmitter.Emit(EventCollection.TaskFinishEvent);
        game.Until("Helicopter/Arrow").Wait(3);
        // The offer is opened and then left by its quit button, not collected; OffLineReward must
        // therefore still stand after the visit.
        Driver.Scene.ShowOffLineView(600);
        game.Until("UIOfflineView").Settle().Tap("quitBtn").Settle();
        // Counted only once the landing and the offer have settled, so that what the two of them
        // add is in both counts and cannot pass for a difference made by the visit.
        var before = Census();

        game.Tap("Helicopter/Click").Until(Preview).Gone(Curtain).Expect("LockStar/TmpStarName");
        // The tower in play is 101201, so 101202 shows that the preview is of the next building;
        // Floor.Data is not asked here, as only the virtual scene changes.
        Assert.Equal(101202u, FloorController.VirtualSceneId);
        string building = LanguageUtility.ToWords(Table<tProperty>.Get(101202).name);
        game.Expect($"{Preview}/Heading/TmpTitle", $"^{building}$");
        Assert.False(game.IsVisible("UIHostView") || game.IsVisible("BtnMap"));
        // The people of the tower are off the stage during the preview, which is what makes the
        // equal count after the return a proof that they were brought back.
        Assert.Empty(PersonManager.GetList());

        game.Tap($"{Preview}/BtnClose").InTower().Wait(3).Expect("Helicopter/Model").Expect("OffLineReward");
        Assert.Equal(before, Census());
        // The arrow belongs to the first flight only, so it must not return with the helicopter.
        Assert.False(game.IsVisible("Helicopter/Arrow"));
        game.TapRoom(Office_1).Until("UIRoomInfoView");

        static int Bubbles() => Stage.Scenes.SelectMany(scene => scene.Roots).Sum(root => root.FindAllBelow<BubbleMsg>().Count);

        // Compared as one tuple before and after the visit. A part brought back twice raises a
        // count, the rent or the score, or lowers the power left; a part forgotten does the
        // reverse.
        static (int, int, int, int, int) Census() => (
            PersonManager.GetList().Count, Bubbles(), Floor.GetTotalRent(), Floor.PowerLeft,
            Floor.GetTotalScore(EnumDefine.EPropertyCondition.Enviroment));
    }

    /// <summary>
    /// The arrow must follow the floor in view and not the helicopter's own state, so the camera is
    /// sent up one floor and down again with nothing else changed.
    /// </summary>
    [GameFact]
    public void The_first_flight_arrow_stands_over_the_helipad_only_while_the_ground_floor_is_in_view()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).FinishTasks(HelicopterTask)).LookAt("Helicopter");
        game.Until(() => !FloorController.IsCameraMove).Until("Helicopter/Arrow");

        game.Tap("BtnUp").Until(() => FloorModel.FloorNum == 2, 1).Step(2);
        Assert.False(game.IsVisible("Helicopter/Arrow"));
        // The click area is still active, so the arrow went because of the floor and not because
        // the whole helicopter was switched off.
        Assert.True(game.Find("Helicopter/Click").Active);

        game.Tap("BtnDown").Until(() => FloorModel.FloorNum == 1, 1).Until("Helicopter/Arrow", 1);
    }

    /// <summary>
    /// Moves the camera until the bubble's usual place lies under a side strip or the top bar, then
    /// checks that bubble, picture and arrow have all moved by the same slide and stayed in line.
    /// </summary>
    [GameTheory]
    [InlineData("left")]
    [InlineData("right")]
    [InlineData("top")]
    public void The_helicopters_bubble_its_picture_and_first_flight_arrow_slide_as_one_clear_of_the_bars_and_side_buttons(string under)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).FinishTasks(HelicopterTask)).LookAt("Helicopter");
        game.Until(() => !FloorController.IsCameraMove).Until("Helicopter/Arrow").Step(2);
        Node bubble = game.Find("Helicopter/Node/Bubble"), tip = game.Find("Helicopter/Node/ImgTip"), arrow = game.Find("Helicopter/Arrow/Sprite");
        Camera camera = Camera.Main!;
        Vector2 size = camera.ScreenSize;

        if (under == "top")
        {
            // Screen heights grow upwards, so the middle of the top band is the screen's height
            // less half the band. To raise the bubble on the screen the camera goes down: from 900
            // to a wanted 1240 it sinks by 340 pixels, divided by PixelsPerUnit to give world
            // units.
            float at = OnScreen(bubble).Centre.Y, wanted = size.Y - (ClearOfScreenEdges.TopBand / 2);
            FloorController.LookAt(camera.Node.Position - new Vector3(0, (wanted - at) / camera.PixelsPerUnit, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(3);
        }
        else
        {
            SideBands.BringUnder(game, bubble, under == "left" ? -1 : 1);
        }

        Rect plate = OnScreen(bubble), picture = OnScreen(tip), pointer = OnScreen(arrow);
        ClearOfScreenEdges slide = bubble.Get<ClearOfScreenEdges>()!;
        // Both ways out are closed: at home the bubble never moved from under the bar, and giving
        // way means that it hid instead of sliding.
        Assert.False(slide.IsAtHome || slide.GivesWay, "the bubble stayed under the bar or hid");
        Assert.True(game.IsVisible("Helicopter/Node/ImgTip") && game.IsVisible("Helicopter/Arrow/Sprite"), "the picture or the arrow hides");
        foreach (Rect part in (Rect[])[plate, picture, pointer])
        {
            // The three parts are checked one by one, since the arrow is a node outside the
            // bubble's own branch and could stay behind. Half a pixel is allowed for rounding.
            SideBands.AssertBetween(part.X, part.Right);
            Assert.InRange(part.Top, 0, size.Y - ClearOfScreenEdges.TopBand + 0.5f);
        }

        // The picture stays on the bubble's middle, and the arrow stands centred on its top without covering it.
        Assert.InRange(Vector2.Distance(picture.Centre, plate.Centre), 0, 0.5f);
        Assert.InRange(pointer.Centre.X - plate.Centre.X, -0.5f, 0.5f);
        // Y is the lower edge of a rectangle and Top the upper one, so the arrow may touch the
        // bubble's top but not reach below it.
        Assert.True(pointer.Y >= plate.Top, "the arrow covers the bubble");

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    /// <summary>
    /// While the helicopter stands under the side buttons, the rest of it past the screen's edge, its bubble hides rather than slide
    /// out over the rooms beside the pad; with part of the helicopter showing, it slides only so far as it still stands over some of that part.
    /// </summary>
    [GameTheory]
    [InlineData(-1, -10)]
    [InlineData(1, -10)]
    [InlineData(1, 60)]
    public void The_helicopters_bubble_keeps_over_what_shows_of_the_helicopter(int side, float showing)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Fill(4).FinishTasks(HelicopterTask).At(12)).LookAt("Helicopter");
        game.Until(() => !FloorController.IsCameraMove).Until("Helicopter/Node/Bubble").Wait(2);
        ClearOfScreenEdges bubble = game.Find("Helicopter/Node/Bubble").Get<ClearOfScreenEdges>()!;
        WorldSprite body = game.Find("Helicopter/Model/Body").At<WorldSprite>();
        Camera camera = Camera.Main!;
        float width = camera.ScreenSize.X;

        // The helicopter's inner edge reaches so many pixels out of the strip of the side buttons.
        Rect helicopter = OnScreen(body);
        // The shift in pixels that puts the helicopter's inner edge where the case wants it. On
        // the right with 60 showing, its left edge comes to width - SideBand - 60, so 60 pixels
        // stand clear of the strip; with -10 the edge lies 10 pixels inside the strip and nothing
        // shows. The left side mirrors this with the right edge.
        float by = side < 0 ? ClearOfScreenEdges.SideBand + showing - helicopter.Right : width - ClearOfScreenEdges.SideBand - showing - helicopter.X;
        // The camera moves against the wanted shift, because moving it left carries the picture
        // right.
        FloorController.LookAt(camera.Node.Position - new Vector3(by / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);

        // Measured again, as the first rectangle was taken before the camera moved.
        helicopter = OnScreen(body);
        Rect plate = Rect.Between(UICanvas.ScreenPointOf(bubble.Node, bubble.Node.Rect.Area.Min), UICanvas.ScreenPointOf(bubble.Node, bubble.Node.Rect.Area.Max));
        // A negative number means that the helicopter is wholly under the strip or past the edge.
        // Hiding is then the right outcome, and the overlap check below would have no visible part
        // to compare with.
        if (showing < 0)
        {
            Assert.True(bubble.GivesWay, $"the bubble stands at {plate} while the helicopter lies at {helicopter}, under the side buttons");
            return;
        }

        Assert.False(bubble.GivesWay, "the bubble hides while its helicopter shows");
        // The helicopter is first cut down to the stretch between the two side strips, and the
        // bubble must overlap what is left. Overlapping only a part hidden by the buttons does not
        // count.
        Assert.True(plate.Right > MathF.Max(helicopter.X, ClearOfScreenEdges.SideBand) && plate.X < MathF.Min(helicopter.Right, width - ClearOfScreenEdges.SideBand), "the bubble slid past its helicopter");

        Rect OnScreen(WorldSprite sprite) => Rect.Between(camera.WorldToScreen(new Vector3(sprite.WorldBounds.Min, 0)), camera.WorldToScreen(new Vector3(sprite.WorldBounds.Max, 0)));
    }

    /// <summary>
    /// Zoomed out, the helicopter's bubble stays just over it, rather than ride up with its grown canvas over the rooms behind the pad;
    /// at night the "Off duty" of the office behind the pad, which the far view brings under the bubble, gives way to it, so that the
    /// bubble reads as the helicopter's and neither lies over the other.
    /// </summary>
    [GameFact]
    public void The_helicopters_bubble_stays_just_over_it_zoomed_out_and_the_tags_it_meets_give_way()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(3).Fill(4).FinishTasks(HelicopterTask).At(22)).LookAt("Helicopter");
        game.Until(() => !FloorController.IsCameraMove).Until("Helicopter/Node/Bubble").Wait(2);
        Node bubble = game.Find("Helicopter/Node/Bubble"), helicopter = game.Find("Helicopter");
        Camera camera = Camera.Main!;

        // The height at the default zoom is taken first, as the measure for the wider views.
        float usual = TailOverThePad(Camera2DFollow.size_defaultVal);
        foreach (float zoom in (float[])[12.5f, Camera2DFollow.size_MaxVal])
        {
            // The tail may sink by 0.6 units but rise by only 0.3, since rising is what would
            // carry the bubble over the rooms behind.
            Assert.InRange(TailOverThePad(zoom), usual - 0.6f, usual + 0.3f);
            Rect drawn = OnScreen(bubble);
            // Labels that have faded out are left out, as that is how they give way; one without a
            // FadeGroup counts as fully drawn. The bubble carries the same component and would
            // otherwise be found overlapping itself.
            Node[] under = [.. Stage.FindAll<ClearOfScreenEdges>().Select(label => label.Node)
                .Where(label => label != bubble && label.ActiveInScene && (label.Get<FadeGroup>()?.Alpha ?? 1) > 0 && OnScreen(label).Overlaps(drawn))];
            Assert.True(under.Length == 0, $"at zoom {zoom} the bubble lies over {string.Join(", ", under.Select(label => label.Path))}");
        }

        // How high over the pad the bubble's lower edge stands, in the world's units: it may rise a little as the bubble grows up from
        // its tail, not ride up with the grown canvas.
        float TailOverThePad(float zoom)
        {
            // The zoom is set before the camera is aimed and settled, so that the measurement
            // below sees the labels already laid out for it.
            camera.Size = zoom;
            FloorController.LookAt(helicopter.Position);
            game.Until(() => !FloorController.IsCameraMove).Step(3);
            Assert.True(game.IsVisible("Helicopter/Node/Bubble"), $"the bubble hides at zoom {zoom}");
            Vector2 bottom = UICanvas.ScreenPointOf(bubble, new Vector2(bubble.Rect.Area.Centre.X, bubble.Rect.Area.Y));
            // Dividing by PixelsPerUnit makes the zooms comparable: 120 pixels at 60 per unit and
            // 80 pixels at 40 per unit are both 2 units.
            return (bottom.Y - camera.WorldToScreen(helicopter.Position).Y) / camera.PixelsPerUnit;
        }

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    /// <summary>
    /// The first flight's arrow stands high over the pad, where the camera brings the rooms behind it under it: it gives way to
    /// every label of theirs that it would cover, as an ended lease by day or "Off duty" at night, rather than hide their words,
    /// while the bubble it points at still shows.
    /// </summary>
    [GameTheory]
    [InlineData(12)]
    [InlineData(22)]
    public void The_first_flight_arrow_gives_way_to_the_rooms_labels_it_would_cover(int hour)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(3).Fill(3).FinishTasks(HelicopterTask).At(hour)).LookAt("Helicopter");
        game.Until(() => !FloorController.IsCameraMove).Until("Helicopter/Arrow/Sprite").Step(2);
        // By day the offices show no closing label of their own accord, so each lease is brought
        // to its end and the room refreshed to draw it. At 22 the hour alone brings the labels.
        if (hour == 12)
        {
            foreach (RoomData office in Floor.Data.DicRoomData.Values.Where(RoomController.IsOffice))
            {
                Companies.Company(office.CompanyId).ContractTime = 1;
                Driver.Scene.CommonRefreshRoomState(office.RoomName);
            }
        }

        Node bubble = game.Find("Helicopter/Node/Bubble"), arrow = game.Find("Helicopter/Arrow/Sprite"), helicopter = game.Find("Helicopter");
        Camera camera = Camera.Main!;
        var covered = new List<string>();
        int wouldCover = 0;
        // Sweeps the camera over 7 by 7 places at each of two zooms, 98 in all, because which
        // labels meet the arrow depends on the view.
        foreach (float zoom in (float[])[Camera2DFollow.size_defaultVal, 12.5f])
        {
            camera.Size = zoom;
            for (int across = -240; across <= 240; across += 80)
            {
                for (int down = -320; down <= 160; down += 80)
                {
                    // The offsets are screen pixels, turned into world units at the current zoom,
                    // so the sweep covers the same stretch of screen at both.
                    FloorController.LookAt(helicopter.Position + (new Vector3(across, down, 0) / camera.PixelsPerUnit));
                    game.Until(() => !FloorController.IsCameraMove).Step(3);
                    Rect pointer = OnScreen(arrow);
                    // Each label measured as it is drawn: a tenant's badge or a hire mark hangs from a pin of no size.
                    Node[] under = [.. Stage.FindAll<ClearOfScreenEdges>().Select(label => label.Node)
                        .Where(label => label != bubble && Shows(label) && FloatingGain.ShownOnScreen(label) is { } drawn && drawn.Overlaps(pointer))];
                    // A place where no label meets the arrow proves nothing and is not counted.
                    if (under.Length == 0) continue;

                    wouldCover++;
                    // An arrow without its bubble would point at nothing; both hidden together is
                    // allowed.
                    Assert.True(Shows(bubble) || !Shows(arrow), "the arrow shows without its bubble");
                    // Gathered instead of asserted at once, so that a failure names every place
                    // and label and not just the first.
                    if (Shows(arrow)) covered.Add($"{string.Join(", ", under.Select(label => label.Path))} at zoom {zoom}, {across}/{down}");
                }
            }
        }

        Assert.Empty(covered);
        // Without this the test would pass if the sweep never made arrow and label meet.
        Assert.True(wouldCover > 0, "the camera never brought a room's label under the arrow");

        // Walks up to the root, since a node is hidden by any inactive parent or any parent whose
        // enabled FadeGroup is at 0. A disabled FadeGroup hides nothing, and a label halfway
        // through fading still counts as shown.
        static bool Shows(Node? node) =>
            node is null || (node.Active && node.Get<FadeGroup>() is not { Enabled: true, Alpha: 0 } && Shows(node.Parent));

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    /// <summary>
    /// The tower gets just the stars that the next region's levelNeed asks for, the lowest number
    /// with which the map should open.
    /// </summary>
    [GameFact]
    public void With_enough_stars_the_preview_leads_to_the_map_and_from_there_home()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars((uint)Table<tRegion>.At(1)!.levelNeed).FinishTasks(HelicopterTask));
        game.LookAt("Helicopter").Tap("Helicopter/Click").Until(Preview).Gone(Curtain);
        // The curtain is awaited first and then its going. Gone alone would hold at once, before
        // the switch had begun, and the next tap would come too early.
        game.Tap($"{Preview}/BtnMap").Until(Curtain).Gone(Curtain).Tap("BtnHost").InTower().Expect("UIHostView");
        Assert.Equal((0u, 101201u, false), (FloorController.VirtualSceneId, Floor.Data.BuildingId, UIManager.IsInputLocked));
    }

    /// <summary>
    /// Compares the second flight with the twentieth, so that anything left behind by each visit
    /// shows up as growth.
    /// </summary>
    [GameFact]
    public void Twenty_flights_leave_as_many_nodes_ticks_and_listeners_as_one()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).OpenShop(401101).FinishTasks(HelicopterTask));
        (int Nodes, int Ticks, int Listeners) Fly()
        {
            game.Until("Helicopter/Click");
            // Calls the click handler directly, so no flight depends on where the camera stands.
            HelicopterLogic.ClickHellicoter();
            game.Until(Preview).Gone(Curtain).Wait(1);
            // Counted while the preview is open, with inactive nodes included, so that views
            // hidden but never removed are seen too.
            var left = (Stage.Scenes.SelectMany(scene => scene.Roots).Sum(root => root.Subtree(includeInactive: true).Count()),
                TimerMgr.TickerCount, EventEmitter.Type2Emitter.Values.Sum(listeners => listeners.Count));
            game.Tap($"{Preview}/BtnClose").InTower();
            return left;
        }

        // The first flight is flown but not measured, since it may create things that are kept for
        // reuse. With the measured second, the 17 in the loop and the last, it makes 20.
        Fly();
        var first = Fly();
        for (int i = 0; i < 17; i++) Fly();
        var last = Fly();
        Assert.Equal((first.Nodes, first.Listeners), (last.Nodes, last.Listeners));
        // Tickers may run out between the flights, so fewer are accepted but not more.
        Assert.InRange(last.Ticks, 0, first.Ticks);
    }

    /// <summary>
    /// Counts rent by the game's clock from the first payment. Ticks come about every 30 seconds,
    /// so by 65 seconds two more have been paid and by 95 seconds three.
    /// </summary>
    [GameFact]
    public void The_tower_pays_its_rent_while_the_next_one_is_shown_and_pays_each_tick_once()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).FinishTasks(HelicopterTask));
        List<int> ticks = Hear((DisplayEarnEvent earned) => earned.earnNum);
        game.LookAt("Helicopter").Until(() => ticks.Count == 1, 31);
        (uint cash, int rent, double paidAt) = (BagController.GetCashNum(), Floor.GetTotalRent(), Clock.GameTime);
        Assert.True(rent > 0);

        game.Tap("Helicopter/Click").Until(Preview).Gone(Curtain).Until(() => Clock.GameTime - paidAt > 65, 70);
        // Three equal entries are the first tick and the two during the preview. The cash was read
        // after the first, so it grows by only two rents.
        Assert.Equal([rent, rent, rent], ticks);
        Assert.Equal(cash + 2 * (uint)rent, BagController.GetCashNum());
        game.Tap($"{Preview}/BtnClose").InTower();
        // Rent paid during the visit must not leave its tip waiting on the home screen.
        Assert.False(game.IsVisible("UIHostView/CashTips"));

        // A further tick after the return must pay one rent; a timer started a second time on the
        // way home would add a fifth entry.
        game.Until(() => Clock.GameTime - paidAt > 95, 35);
        Assert.Equal([rent, rent, rent, rent], ticks);
        Assert.Equal(cash + 3 * (uint)rent, BagController.GetCashNum());
    }

    /// <summary>
    /// The region's entry is set as if a preview were allowed, so the refusal must come from there
    /// being no next tower. The tap gives a tip, and the player stays at home.
    /// </summary>
    [GameFact]
    public void The_last_tower_has_no_flight_whatever_its_region_says()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(5).FinishTasks(HelicopterTask));
        Table<tRegion>.At(4)!.previewSelect = 0;
        game.LookAt("Helicopter").Tap("Helicopter/Click").Until("UITipsView").Wait(4).Expect("UIHostView");
        Assert.Equal(0u, FloorController.VirtualSceneId);
    }

    [GameFact]
    public void A_move_to_two_floors_happens_behind_the_clouds_and_the_stairs_then_work()
    {
        Driver game = Driver.StartInTower();
        var packages = Hear((OpenShopPakeageEvent offer) => (offer.packageType, offer.buildingId));
        // Records how opaque the curtain's sky is at the very moment the old scene is released; 1
        // means that nothing of the release can be seen.
        var releases = Hear((SceneReleaseEvent _) => game.Find($"{Curtain}/Content/Sky").At<Image>().Alpha);
        Floor.Data.SetBuildingId(101202, isSave: true);
        EventEmitter.Emit(EventCollection.changeFloorSceneEvent);
        game.Wait(0.2);
        // Sent again while the first switch is still under way. The single entry in releases shows
        // that the second request did not release the scene once more.
        EventEmitter.Emit(EventCollection.changeFloorSceneEvent);

        game.InTower();
        Assert.Equal([1], releases);
        Assert.Contains((-1, 101202u), packages);
        game.Tap("BtnUp").Until(() => FloorModel.FloorNum == 2, 1).Tap("BtnDown").Until(() => FloorModel.FloorNum == 1, 1);
    }

    /// <summary>
    /// Locks the input and asks for a house that does not exist, so that the switch fails midway.
    /// Even then the curtain must open and the lock be lifted, or the player would be stuck.
    /// </summary>
    [GameFact]
    public void A_house_that_cannot_be_loaded_opens_the_curtain_and_frees_the_input()
    {
        Driver game = Driver.StartInTower();
        UIManager.LockInput(true);
        EventCollection.Click2HouseEvent.houseName = "nowhere";
        FloorController.DisplaySceneSwitchClose(() => EventEmitter.Emit(EventCollection.Click2HouseEvent));
        Sandbox.Until(() => !FloorController.IsSwitchingScene, 5);
        Sandbox.Wait(0.5);
        // The failed load is expected here, so the faults it recorded are collected before the
        // outcome is checked.
        Sandbox.TakeFaults();
        Assert.False(UIManager.IsInputLocked || game.IsVisible(Curtain));
    }

    [GameFact]
    public void A_preview_without_structure_pieces_still_opens_and_leads_home()
    {
        Driver game = Driver.StartInTower(tower =>
        {
            // Changed during the tower's setup, well before the preview reads it.
            Table<tRoomList>.At(1)!.struct_split = 0;
            tower.FinishTasks(HelicopterTask);
        });
        game.LookAt("Helicopter").Tap("Helicopter/Click").Until(Preview).Gone(Curtain);
        Sandbox.TakeFaults();
        Assert.False(UIManager.IsInputLocked);

        game.Tap($"{Preview}/BtnClose").InTower().Expect("UIHostView");
    }

    /// <summary>
    /// The limit is six UTF-16 units, but no character may be cut in half. The second name has five
    /// characters and an emoji of two units, seven in all; a cut at six would split the emoji, so
    /// it is dropped whole and five remain.
    /// </summary>
    [GameTheory]
    [InlineData("Skyscraper", "Skyscr")]
    [InlineData("星光大厦总😀", "星光大厦总")]
    public void Renaming_hints_until_typed_keeps_six_whole_characters_charges_once_and_changes_the_sign(string typed, string kept)
    {
        // Holds exactly the price of one renaming, so a balance of 0 at the end means that it was
        // charged.
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, tGlobal.Value(GlobalId.RenameDiamonds)));
        Driver.Scene.OpenBuildingNameView();
        game.Until("UIBuildingNameView").Settle().Expect("InputField/Placeholder", LanguageUtility.ToWords(SceneTexts.NameHint));
        game.Tap("InputField").Type(typed);
        Assert.False(game.IsVisible("InputField/Placeholder"));
        game.Tap("BtnName").Gone("UIBuildingNameView");
        Assert.Equal((kept, 0u), (game.Find("BuildingName/text").At<WorldText>().Text, BagController.GetDiamondNum()));
    }

    [GameFact]
    public void A_name_too_long_for_the_board_widens_it_at_its_full_size_and_a_short_one_gives_the_board_back()
    {
        Driver game = Driver.StartInTower();
        Node board = game.Find("Dynamic/BuildingName/board");
        var text = game.Find("Dynamic/BuildingName/text").At<WorldText>();
        float usual = board.LocalScale.X;

        text.Text = "Carousel Tower Heights";
        game.Step(1);
        // Laid out again in the box as it now is, so that Overflows speaks of the widened board
        // and not of the one before.
        text.Layout.Arrange(text.Box);
        Assert.False(text.Layout.Overflows, "the name was cut or shrunk to fit the board");
        Assert.True(board.LocalScale.X > usual * 1.2f, "the board did not widen with its name");

        text.Text = "Acorn";
        game.Step(1);
        // Compared exactly: the width must be worked out from the usual one, not shrunk back from
        // the last, or small errors would add up over renamings.
        Assert.Equal(usual, board.LocalScale.X);
    }

    [GameFact]
    public void Gained_experience_is_shown_only_when_it_is_called_for()
    {
        Driver game = Driver.StartInTower();
        (EventCollection.AddGloablExpEvent.roomName, EventCollection.AddGloablExpEvent.exp) = (Office_1, 77);
        // This event only notes the gain; the showing waits for RefreshGlobalExpEvent, and the
        // second of waiting proves that nothing appears on its own.
        EventEmitter.Emit(EventCollection.AddGloablExpEvent);
        Assert.False(game.Wait(1).IsVisible("eft/upgrade"));

        EventEmitter.Emit(EventCollection.RefreshGlobalExpEvent);
        game.Step(2).Expect("eft/upgrade").Expect("Office_1/room_common/Canvas/income", "77");
    }

    [GameFact]
    public void Gained_experience_rises_on_a_plate_of_its_own_that_holds_its_icon_and_a_long_sum()
    {
        Driver game = Driver.StartInTower();
        (EventCollection.AddGloablExpEvent.roomName, EventCollection.AddGloablExpEvent.exp) = (Office_1, 1234567);
        EventEmitter.Emit(EventCollection.AddGloablExpEvent);
        EventEmitter.Emit(EventCollection.RefreshGlobalExpEvent);
        game.Step(2);

        // Over the pale floors the words stand on the plate, not on the room.
        Node sum = Assert.Single(game.FindAll("Office_1/room_common/Canvas/income/node/Tmp"));
        // Both areas are taken in world space, since the icon is a child of the plate and their
        // local areas have different origins.
        Rect plate = sum.Rect.WorldArea, icon = sum.At("ImgIcon").Rect.WorldArea;
        Label words = sum.Get<Label>()!;
        Assert.NotNull(sum.Get<Image>()?.Shape);
        Assert.Equal(("+1234567", false), (words.Text, words.Layout.Overflows));
        Assert.True(plate.Left <= icon.Left && icon.Right <= plate.Right && plate.Bottom <= icon.Bottom && icon.Top <= plate.Top, $"the icon {icon} leaves its plate {plate}");
        // Checked besides Overflows, because the words could fit their own box and still reach
        // past the plate.
        Assert.True(words.PreferredWidth <= sum.Rect.Width + 0.5f, "the plate is narrower than its icon and words");
    }

    // A purchase sends its rent up as a tip of the screen, from just above the room panel; experience that the room gains a moment
    // later rises from the room into the same stretch of the screen, and came up against the tip's plate.
    [GameFact]
    public void Gained_experience_keeps_clear_of_the_tip_of_rent_that_floats_up_from_a_purchase()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(6).Hold(ItemId.Cash, 50000).Let(Office_1).At(11));
        game.TapRoom(Office_1).Settle().Tap("FurDisplay/BtnBuy").Wait(0.15).Tap(360, 1000).Settle().LookAtRoom(Office_1).Wait(0.5);
        (EventCollection.AddGloablExpEvent.roomName, EventCollection.AddGloablExpEvent.exp) = (Office_1, 240);
        EventEmitter.Emit(EventCollection.AddGloablExpEvent);
        EventEmitter.Emit(EventCollection.RefreshGlobalExpEvent);
        game.Step(2);

        Node gain = Assert.Single(game.FindAll("Office_1/room_common/Canvas/income/node/Tmp"));
        Node tips = game.Find("UIScoreTipsView");
        (int together, List<string> against, float lowest) = (0, [], float.NegativeInfinity);
        // Watches frame by frame until the gain is gone, at most 120 frames. The lowest height
        // starts at negative infinity, so the first frame cannot count as sinking.
        for (int frame = 0; frame < 120 && gain.ActiveInScene; frame++)
        {
            game.Step(1);
            if (FloatingGain.ShownOnScreen(gain) is not { } plate) continue;

            // Lifted clear, it rises on from there, and never sinks back towards the tip.
            if (plate.Y < lowest - 0.01f) against.Add($"frame {frame}: sank to {plate}");
            // Set anew each frame, so the height is compared with that of the frame before, with a
            // hundredth of a pixel allowed.
            lowest = plate.Y;
            foreach (Node tip in tips.Subtree().Where(node => node.Get<FixedPart>() is { PassesOver: true } && FloatingGain.ShownOnScreen(node) is not null))
            {
                together++;
                Rect rising = FloatingGain.ShownOnScreen(tip)!.Value;
                // The tip is grown by the stacking gap less one pixel, so coming closer than the
                // gap counts as a clash while a pixel of rounding does not.
                if (rising.Grown(FloatingGain.StackGap - 1).Overlaps(plate)) against.Add($"frame {frame}: {plate} against {rising}");
            }
        }

        // A run in which the two were never on the screen together would prove nothing.
        Assert.True(together > 0, "no tip rose while the experience did");
        Assert.True(against.Count == 0, string.Join("\n", against));
    }

    [GameFact]
    public void The_lottery_machine_that_its_switch_keeps_away_shows_once_its_task_is_done_dances_while_a_draw_waits_and_opens_the_lottery()
    {
        Driver game = Driver.StartInTower();
        // The machine is not loaded with the tower, so it is loaded by hand; even then it stays
        // inactive until the task is finished.
        Assert.Null(FloorController.LotteryMachineTrans);
        Driver.Scene.LoadLotteryMachine();
        game.Until(() => FloorController.LotteryMachineTrans is not null, 5);
        Node machine = FloorController.LotteryMachineTrans!;
        Assert.False(machine.Active);

        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(tGlobal.Value(GlobalId.EmployeeRevealTask));
        EventEmitter.Emit(new FinishTaskEvent());
        Assert.True(machine.Active);
        // One coin is enough for a draw, and the machine must react to the gift itself, with no
        // scene reload between.
        game.Give(BagController.GetLotteryCoinId(), 1);
        Assert.Equal("dance", machine.At<Animator>("Triangle").State);
        game.Expect("LotteryMachine/Canvas/Bubble/ImgCoin");

        game.LookAt("LotteryMachine").Tap("LotteryMachine/Canvas/Bubble").Until(nameof(UILotteryView)).Settle();
        // The static reference outlives the scene, so after this arrangement, which changes
        // nothing else, it must be empty and not hold the earlier tower's node.
        game.Arrange(_ => { });
        Assert.Null(FloorController.LotteryMachineTrans);
    }
}
