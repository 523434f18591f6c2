/*
 * Plays the shops beside the tower through a running game: building, hurrying, furnishing,
 * staffing, tips, and the marks that hang over them on the screen. Every test starts its own
 * Driver in a tower, brings the shop to a known state by taps, by an arrangement or by calls on
 * the game's models, and then compares what the scene, the bag and the floor report. The
 * properties at the top read live state, so a value to be compared later is copied to a local
 * before the step that may change it. Tests that leave the game go on with the driver handed to
 * the Away callback.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class BesideJourneys
{
    /// <summary>
    /// The shop's id is the key to its entity and rent, and also part of its node's name, as in
    /// Beside401101. CanteenTalk is the entry in the finished scene dialogs that holds back its
    /// opening talk.
    /// </summary>
    private const uint Canteen = 401101, CanteenTalk = 3;

    /// <summary>
    /// Looked up afresh on each use, so after a restart it gives the entity of the scene now
    /// standing. A shop of another tower has no entity, so use this only where the canteen is in
    /// the scene.
    /// </summary>
    private static BesideEntity Shop => BesideManager.GetBesideEntity(Canteen)!;

    private static uint Manual => BagController.GetManualSourceId();

    /// <summary>
    /// The total over the floor, not the canteen's share, so tests compare it with an earlier
    /// reading rather than with a fixed number.
    /// </summary>
    private static int EnvironmentScore => Floor.GetTotalScore(EPropertyCondition.Enviroment);

    private static int Rent => GamePlayer.GetModel<BesideModel>().GetBesideRentInfo(Canteen)!.GetTotalRent();

    [GameFact]
    public void A_locked_shop_names_its_stars_and_is_then_built_hurried_furnished_and_kept()
    {
        Driver game = Driver.StartInTower().TapShop(Canteen, "Canvas/lockstar").Settle();
        tSurroundingType type = Shop.tSurroundingType;
        Assert.Equal(LanguageUtility.ToWords(Table<tPropertyLv>.Get((uint)type.unlockLv).lv_name), game.TextOf("TmpCondition"));
        Assert.Equal(LanguageUtility.ToWords(type.des), game.TextOf("UINewBesideView/Content/TmpDes"));
        // Y is the lower edge and Top the upper one, so the description must end at or above the
        // place where the condition begins.
        Assert.True(game.Find("UINewBesideView/Content/TmpDes").Rect.WorldArea.Y >= game.Find("UINewBesideView/Content/ObjCondition").Rect.WorldArea.Top);

        // A locked shop shows no button to build it, and a tap that reaches the button anyway pays nothing.
        Assert.False(game.IsVisible("UINewBesideView/Content/BtnBuild"));
        // With the price in hand, lack of cash cannot be what stops the purchase; only the lock
        // can. The click is then raised on the button itself, which works although the button is
        // hidden.
        game.Give(ItemId.Cash, (int)type.buildCost[1]);
        uint cash = BagController.GetCashNum();
        UIManager.GetView<UINewBesideView>()!.BtnBuild.EmitterPointerClickEvent();
        Assert.Equal((BuildState.Unbuilt, cash), (Shop.BesideRoomData.State, BagController.GetCashNum()));
        game.Tap("BtnCross").Settle();

        // Exactly the price and exactly two diamonds are held, so the zero balances checked
        // further down prove that the full charge was taken, and nothing beyond it.
        game.Arrange(tower => tower.Stars((uint)type.unlockLv).Hold(ItemId.Cash, (uint)type.buildCost[1]).Hold(ItemId.Diamond, 2));
        // Written into the table row before the build begins, so that its length is known: 90
        // seconds is a minute and a half, which counts as two minutes begun.
        type.buildTime = 90;
        game.TapShop(Canteen, "Canvas/tobuild").Settle().Tap("BtnBuild").Settle();
        Assert.Equal((BuildState.Building, 0u), (Shop.BesideRoomData.State, BagController.GetCashNum()));

        // Two minutes begun, two diamonds; whether they suffice is settled when the panel opens.
        game.TapShop(Canteen, "Canvas/building/BtnFast").Settle();
        // The cover lies over a button that cannot be afforded, so its absence means the two
        // diamonds suffice.
        Assert.False(game.IsVisible("BtnSure/Cover"));
        game.Tap("BtnSure").Settle();
        Assert.Equal((true, 0u), (Shop.BesideRoomData.IsOpen, BagController.GetDiamondNum()));
        Assert.False(game.IsVisible($"Beside{Canteen}/beside_common/oldMask"));
        (int rent, int score) = (Rent, EnvironmentScore);
        // The readings taken just before must be above zero, or the later comparisons would start
        // from a shop that earns and scores nothing.
        Assert.True(rent > 0 && score > 0);

        // No manuals are held yet, so the first try at buying leads to the view of ways to get the
        // item instead of a purchase. The same button is tapped again once 500 have been given.
        game.DismissPopups().TapShop(Canteen).Settle().Tap("Item2/BtnClick").Tap("BtnBuy").Until("UIItemWayView");
        // The expected rent is worked out only after the calls before it in the chain have run, so
        // it is the rent after the purchase.
        game.Settle().Tap("UIItemWayView/Content/BtnClose").Settle().Give(Manual, 500).Tap("BtnBuy").Wait(1).Expect("Info/TmpRent", $"{Rent}");
        Assert.True(Rent > rent && EnvironmentScore > score && BagController.GetItemCount(Manual) < 500);
        string[] lines = [.. UIManager.GetView<UIBesideInfoView>()!.ListFurPropertyItem.Select(line => line.Tmp.Text)];
        // The line is compared with its colour markup: the plain figure first, then the coloured
        // part added to it.
        Assert.Contains("-0.5<color=#1CCAFF>-0.5/30S</color>", lines);

        (rent, score) = (Rent, EnvironmentScore);
        game.Away(60, again =>
        {
            // Waits for the furniture's model to be there before comparing, so the shop has to be
            // furnished in the scene again and not only in the saved figures.
            again.InTower().Until(() => FurnitureSlots.ModelOf(FurnitureSlots.FindSet(Shop.TransFurniture, 103161, 1)!) is not null);
            Assert.Equal((rent, score), (Rent, EnvironmentScore));
        });
    }

    [GameFact]
    public void A_shop_one_short_of_its_price_takes_no_tap_and_is_not_built()
    {
        Driver game = Driver.StartInTower();
        tSurroundingType type = Shop.tSurroundingType;
        // One below the price is the nearest amount that must still be refused.
        game.Arrange(tower => tower.Stars((uint)type.unlockLv).Hold(ItemId.Cash, (uint)type.buildCost[1] - 1));

        game.TapShop(Canteen, "Canvas/tobuild").Settle().Expect("BtnBuild/Cover").Tap("BtnBuild").Settle();
        // The covered button takes no tap at all, so not even the view about lacking currency may
        // open.
        Assert.False(game.IsVisible("UICurrencyLackView"));
        Assert.Equal(BuildState.Unbuilt, Shop.BesideRoomData.State);
    }

    [GameFact]
    public void A_shop_that_opens_behind_the_offer_to_hurry_it_costs_no_diamonds()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 100));
        // Starts the build through the model, with no tap and no payment, so the diamonds held are
        // untouched when the offer opens.
        GamePlayer.GetModel<BesideModel>().NotifyBuildStart(Canteen);
        game.TapShop(Canteen, "Canvas/building/BtnFast").Settle();
        var offer = UIManager.GetView<UIBesideFastBuildView>()!;
        // An offer that cost nothing would leave the diamonds unchanged in any case, and the last
        // comparison would prove nothing.
        Assert.True(offer.Cost > 0);

        GamePlayer.GetModel<BesideModel>().NotifyBuildEnd(Canteen);
        // Taken after the build has ended, so what the opening itself brings is already counted,
        // and any further change must come from the late click on the offer.
        var opened = (Shop.BesideRoomData.RoomExp, EnvironmentScore, BagController.GetDiamondNum());
        offer.BtnSure.EmitterPointerClickEvent();
        game.Settle().Gone(nameof(UIBesideFastBuildView));

        Assert.Equal(opened, (Shop.BesideRoomData.RoomExp, EnvironmentScore, BagController.GetDiamondNum()));
    }

    [GameFact]
    public void The_canteens_opening_talk_and_its_new_company_take_turns()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4));
        // The talk must be unfinished before the build ends, or the opening would have no talk to
        // bring.
        GamePlayer.GetModel<DialogModel>().Data.FinishedSceneDialog.Remove(CanteenTalk);
        GamePlayer.GetModel<BesideModel>().NotifyBuildEnd(Canteen);

        // The opening brings the company's card; the talk waits behind it, and begins when it is closed.
        game.Until(nameof(UIFirstSettleCompanyView), 5).Wait(2);
        // Passes both when the view was never made and when it exists but is not showing.
        Assert.False(UIManager.GetView<UITalkingView>()?.IsShowed == true);
        game.Tap("UIFirstSettleCompanyView/Content/BtnClose").Gone(nameof(UIFirstSettleCompanyView), 3);
        game.Until(nameof(UITalkingView), 5);

        // A card that comes during the talk waits for its end.
        EventCollection.FirstSettleCompanyEvent.companyId = [Table<tCompany>.At(0)!.id];
        // The event is one shared object, so its company list is filled in before it is sent.
        EventEmitter.Emit(EventCollection.FirstSettleCompanyEvent);
        // Ten taps at most, so a talk that never ends cannot hang the test; the wait for it to be
        // gone after the loop then fails instead.
        for (int line = 0; line < 10 && game.IsVisible(nameof(UITalkingView)); line++)
        {
            Assert.False(UIManager.GetView<UIFirstSettleCompanyView>()?.IsShowed == true, $"line {line}");
            game.Wait(1).Tap("btn_Click");
        }

        game.Gone(nameof(UITalkingView), 5).Until(nameof(UIFirstSettleCompanyView), 5);
    }

    [GameFact]
    public void A_shop_that_fell_due_while_the_game_was_closed_opens_and_scores_once()
    {
        Driver game = Driver.StartInTower();
        GamePlayer.GetModel<BesideModel>().NotifyBuildStart(Canteen);
        game.Away(200, again =>
        {
            again.InTower().Until(() => Shop.BesideRoomData.IsOpen, 3);
            int score = EnvironmentScore;
            // This arrangement asks for nothing, so if the score moved here the opening would have
            // been counted a second time.
            again.Arrange(_ => { });
            Assert.Equal(score, EnvironmentScore);
        });
    }

    [GameFact]
    public void A_shop_that_stands_by_another_tower_still_counts_towards_the_stars_after_a_move_and_a_restart()
    {
        const uint Gym = 401103;
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(12).OpenShop(Canteen, level: 2).OpenShop(Gym, level: 2));
        // Read while both shops stand by the current tower, as the figure to hold after the move
        // and again after the restart.
        int score = EnvironmentScore;

        BuildingData firstTower = GamePlayer.GetModel<CityMapModel>().GetBuildingData(Table<tRoomList>.At(0)!.id);
        new CityMapController().MoveBtnClick(firstTower, BuildingKind.Tower);
        game.InTower();
        // Shows that the gym has really left the scene, so the equal score that follows cannot
        // come from its entity.
        Assert.Null(BesideManager.GetBesideEntity(Gym));
        Assert.Equal(score, EnvironmentScore);
        game.Away(5, again =>
        {
            again.InTower();
            Assert.Equal(score, EnvironmentScore);
        });
    }

    [GameFact]
    public void A_tower_moved_out_of_after_a_look_at_one_of_its_shops_is_let_go_whole()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(12).OpenShop(Canteen, level: 2));
        // The scene's root is fetched inside the callback and handed straight back. Kept in a
        // local of the test, it would be held alive by the test itself and the answer would say
        // nothing about the game.
        bool kept = game.Outlives(
            () =>
            {
                game.TapShop(Canteen).Until(nameof(UIBesideInfoView)).Settle().Tap("UIBesideInfoView/Mask").Gone(nameof(UIBesideInfoView));
                return SceneMgr.CurSceneRoot!.Node;
            },
            index: 0);

        Assert.False(kept);
    }

    [GameFact]
    public void Customers_leave_tips_that_pile_up_and_a_tap_collects_exactly_those()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).OpenShop(Canteen).At(9).Hold(ItemId.Cash, 0));
        // With the chance of no tip at zero, the wait for a pile of cash does not hang on luck.
        Table<tGlobal>.Get(GlobalId.NoTipPercent).intValue = 0;
        // The pattern fails on an empty queue as well as on a first customer still walking up, so
        // the index 0 used next is valid.
        game.LookAt($"Beside{Canteen}/BesideEntry").Until(() => Shop.BesideEntry!.ListQueuePerson is [{ IsWaitingInLine: true }, ..], 150);
        game.Tap(Shop.BesideEntry!.ListQueuePerson[0].bubbleMsg!.GetOrderTrans()).Until("cash/pile1", 90).LookAt("btnaward");

        (uint tips, uint cash) = (Shop.BesideRoomData.TipCash, BagController.GetCashNum());
        // A single step, so that the figure is read while it shows and little time passes in which
        // more tips could come.
        game.Tap("btnaward").Step();
        Assert.Equal(cash + tips, BagController.GetCashNum());
        Assert.Equal(BagController.SeparateNumberWithComma(tips), game.TextOf("income/TmpIncome"));
        Assert.False(game.IsVisible("cash/pile1") || game.IsVisible("UIBesideInfoView"));
        (Node figure, Node award) = (Shop.Markers!.ObjIncome.Node, Shop.Markers.btnaward.Node);
        game.Wait(1.6);
        // Both points are turned into screen pixels first, so the range below is in pixels and
        // does not depend on the zoom.
        Vector2 rise = Camera.Main!.WorldToScreen(figure.Position) - Camera.Main.WorldToScreen(award.Position);
        Assert.InRange(rise.Length(), 20, 80);

        // Fills the cash to its limit. The earlier tips were collected, so the 5 added next is all
        // that lies there, and it must still lie there after the refused tap.
        game.Give(ItemId.Cash, BagController.GetCashLimit());
        GamePlayer.GetModel<BesideModel>().AddIncome(Canteen, 5);
        game.Wait(0.5).Tap("btnaward").Until("UIBtnTipsView");
        Assert.Equal(5u, Shop.BesideRoomData.TipCash);
    }

    [GameTheory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_full_tag_over_a_shops_tips_slides_out_from_under_the_side_buttons_or_hides(int side)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).OpenShop(Canteen).At(9)).LookAt("btnaward");
        // Switched on by hand, so the tag can be checked without first filling the tips.
        Shop.Markers!.btnaward.Node.At("tip").Active = true;
        Node tag = Shop.Markers.btnaward.Node.At("tip/Sign/Text");
        game.Step(2);

        // Bring the tag's middle under the side buttons at either edge of the screen.
        Rect shown = SideBands.BringInto(game, tag, side);
        // A tag without the ClearOfScreenEdges component counts as shown. Hiding is a permitted
        // outcome, so the position is checked only for a tag that shows.
        bool isShown = tag.ActiveInScene && tag.Get<ClearOfScreenEdges>() is not { GivesWay: true };
        if (isShown) SideBands.AssertClearOfTheButtons(shown);
    }

    /// <summary>
    /// Every shop of the first, third and fifth towers, its tips full and its posts asking for staff: at the closest, the usual and the
    /// farthest zoom, its "Full!" tag and its hire marks, which all stand where they were put, show whole side by side, none over another,
    /// and each keeps to its side of the tag all through a beat of their pulses.
    /// </summary>
    [GameTheory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_shops_full_tag_and_hire_marks_stand_side_by_side_at_every_zoom(int tower)
    {
        uint[] shops = [];
        Driver game = Driver.StartInTower(setup =>
        {
            (tower == 1 ? setup : setup.MoveTo(tower)).FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv).At(10);
            // Rows count from zero, so tower 3 reads row 2. The list holds ids of shop levels, and
            // each is turned into the id of its shop, which is what OpenShop takes.
            shops = [.. Table<tRoomList>.At(tower - 1)!.storeList.Select(level => (uint)Table<tSurroundingLevel>.Get(level).type)];
            foreach (uint shop in shops) setup.OpenShop(shop);
        });
        Camera camera = Camera.Main!;
        // Faults are gathered rather than asserted one by one, so a single run reports them for
        // every shop and zoom.
        var faults = new List<string>();
        foreach (uint id in shops)
        {
            BesideEntity entity = BesideManager.GetBesideEntity(id)!;
            BesideMarkers markers = entity.Markers!;
            markers.ObjAwardTip.Active = true;
            Node tag = markers.ObjAwardTip.At("Sign/Text");
            // The tag comes first, so indexes from 1 on are hire marks; the loops below rely on
            // this order.
            Node[] marks = [tag, .. markers.ListPropertyWorkPos.Select(post => post.At("Node/Image"))];
            Assert.True(marks.Length > 1, $"shop {id} asks for no staff");
            foreach (float size in (ReadOnlySpan<float>)[Camera2DFollow.size_MinVal, Camera2DFollow.size_defaultVal, Camera2DFollow.size_MaxVal])
            {
                // With the shop in the middle of the view, and with the tag's left end just under the side buttons, which it slides
                // out from under.
                camera.Size = size;
                FloorController.LookAt(markers.btnaward.Node.Position);
                // The camera glides to its target, so positions are read only once it has stopped
                // and a few steps have let the marks settle.
                game.Until(() => !FloorController.IsCameraMove).Step(3);
                Check($"{size}", isInMiddle: true);
                // How far, in pixels, the view must shift to bring the tag's left end 20 px inside
                // the band. If that end is 300 px to the right of the band's edge, this gives 320,
                // and moving the camera right by as much carries the tag left.
                float under = Area(tag).X - (ClearOfScreenEdges.SideBand - 20);
                FloorController.LookAt(camera.Node.Position + new Vector3(under / camera.PixelsPerUnit, 0, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(3);
                Check($"{size} by the side buttons", isInMiddle: false);
            }

            void Check(string how, bool isInMiddle)
            {
                // The side each mark starts on: -1 for left of the tag, 1 for right. Entry 0 is
                // the tag against itself, so it is 0 and is never compared.
                float[] sides = [.. marks.Select(mark => MathF.Sign(Area(mark).Centre.X - Area(tag).Centre.X))];
                // Twelve samples, six steps apart, cover 72 steps of the pulse.
                for (int frame = 0; frame < 72; frame += 6)
                {
                    game.Step(6);
                    Rect[] shown = [.. marks.Where(Shows).Select(Area)];
                    if (!Shows(tag)) faults.Add($"shop {id} at {how}: the tag hides");
                    for (int i = 0; i < shown.Length; i++)
                    {
                        for (int j = i + 1; j < shown.Length; j++)
                        {
                            if (shown[i].Overlaps(shown[j])) faults.Add($"shop {id} at {how}: {shown[i]} lies over {shown[j]}");
                        }
                    }

                    for (int i = 1; i < marks.Length; i++)
                    {
                        float side = MathF.Sign(Area(marks[i]).Centre.X - Area(tag).Centre.X);
                        if (Shows(marks[i]) && side != sides[i]) faults.Add($"shop {id} at {how}: hire mark {i} jumped to the tag's other side");
                    }

                    // The customers at the till and at the head of the queue stand to the tag's left, half a person's width clear of it,
                    // unless it has slid out from under the side buttons.
                    if (!isInMiddle) continue;
                    foreach (Vector3 stand in (ReadOnlySpan<Vector3>)[entity.TransAward.Position, entity.BesideEntry!.GetQueuePos(0)])
                    {
                        // The person's right edge on the screen: 0.3 of a world unit past the
                        // middle, which is 30 px at 100 px to the unit. The tag must begin beyond
                        // it.
                        float person = camera.WorldToScreen(stand).X + 0.3f * camera.PixelsPerUnit;
                        if (Shows(tag) && Area(tag).X <= person) faults.Add($"shop {id} at {how}: the tag reaches back over someone at {stand}");
                    }
                }
            }
        }

        Assert.Empty(faults);

        // The component may sit on a node above the mark, so it is searched for upwards; a mark
        // with none counts as shown whenever it is active.
        static bool Shows(Node mark) => mark.ActiveInScene && mark.FindAbove<ClearOfScreenEdges>() is not { GivesWay: true };

        // Taken from the corners as they are drawn at this moment, so the zoom, the slide and the
        // pulse are all in the result.
        static Rect Area(Node mark) => Rect.Between(UICanvas.ScreenPointOf(mark, mark.Rect.Area.Min), UICanvas.ScreenPointOf(mark, mark.Rect.Area.Max));
    }

    /// <summary>
    /// Zoomed out at night, a shop at the left edge of the screen, its worker and the mark that asks for more staff in full view: the
    /// strip of the side buttons is empty there, under the clock, so the mark stays over its shop, whole on the screen and clear of the
    /// main screen's parts, where its shop leaves it too little room to slide out of that strip, rather than hide.
    /// </summary>
    [GameFact]
    public void A_shops_hire_mark_by_the_left_edge_where_no_side_button_stands_stays_over_its_shop()
    {
        uint[] shops = [];
        Driver game = Driver.StartInTower(setup =>
        {
            setup.MoveTo(5).FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv).At(21);
            shops = [.. Table<tRoomList>.At(4)!.storeList.Select(level => (uint)Table<tSurroundingLevel>.Get(level).type)];
            setup.OpenShop(shops[0]);
        });
        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_MaxVal;
        BesideMarkers markers = BesideManager.GetBesideEntity(shops[0])!.Markers!;
        Node post = markers.ListPropertyWorkPos.First(post => post.ActiveInScene);
        Node mark = post.At("Node/Image");
        // The room's extent in world units, to be compared with the mark's foot once that is
        // turned back from the screen.
        Rect room = markers.roombox.Node.Get<HitBox>()!.Bounds;
        foreach (float middle in (ReadOnlySpan<float>)[90, 60])
        {
            // Centres the shop again on each pass, so the second shift does not start from where
            // the first one ended.
            FloorController.LookAt(markers.btnaward.Node.Position);
            game.Until(() => !FloorController.IsCameraMove).Step(3);
            // Moves the camera right by the mark's distance from the wanted pixel: a centre at 590
            // px meant for 90 px needs 500 px, divided by the pixels in a unit.
            FloorController.LookAt(camera.Node.Position + new Vector3((Area(mark).Centre.X - middle) / camera.PixelsPerUnit, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(5);

            Rect shown = Area(mark);
            Assert.False(post.At("Node").Get<ClearOfScreenEdges>()!.GivesWay, $"the hire mark hides with its middle at {middle}");
            // The left edge must stay on the screen, with half a pixel allowed for rounding, and
            // still begin within the strip, so the mark has not slid clear of it.
            Assert.InRange(shown.X, FixedPart.Gap - 0.5f, ClearOfScreenEdges.SideBand);
            Assert.False(FixedPart.StandsOver(shown), $"the hire mark at {shown} lies under a part of the main screen");
            // The middle of the mark's lower edge, in the world, must fall between the room's
            // walls; that is what staying over its shop means here.
            Vector3 foot = camera.ScreenToWorld(new Vector2(shown.Centre.X, shown.Y));
            Assert.InRange(foot.X, room.X, room.X + room.Width);
        }

        static Rect Area(Node mark) => Rect.Between(UICanvas.ScreenPointOf(mark, mark.Rect.Area.Min), UICanvas.ScreenPointOf(mark, mark.Rect.Area.Max));
    }

    /// <summary>
    /// The "Full!" tag sits on the full pile of tips, under the faces of the staff behind the counter and the hire marks over their
    /// heads, and reaches from the pile towards the side wall: zoomed out, it grows down and along from its top corner over the pile,
    /// rather than ride up onto the people and the marks, or step back over the customers at the till to keep clear of them.
    /// </summary>
    [GameFact]
    public void The_full_tag_hangs_from_one_corner_over_the_pile_at_every_zoom()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).OpenShop(Canteen).At(9)).LookAt("btnaward");
        Shop.Markers!.btnaward.Node.At("tip").Active = true;
        Node tag = Shop.Markers.btnaward.Node.At("tip/Sign/Text");
        Camera camera = Camera.Main!;
        var corners = new List<Vector3>();
        foreach (float size in (ReadOnlySpan<float>)[Camera2DFollow.size_MinVal, Camera2DFollow.size_defaultVal, Camera2DFollow.size_MaxVal])
        {
            camera.Size = size;
            game.Step(3);
            Vector2 corner = UICanvas.ScreenPointOf(tag, new Vector2(tag.Rect.Area.X, tag.Rect.Area.Top));
            // Measured from the pile in world units, so the three zooms can be compared with one
            // another although the pixels differ.
            corners.Add(camera.ScreenToWorld(corner) - Shop.Markers.btnaward.Node.Position);
        }

        Assert.All(corners, corner => Assert.InRange(corner.X, -0.15f, 0.15f));
        Assert.All(corners, corner => Assert.InRange(corner.Y, 0.9f, 1.6f));
        // Index 1 is the usual zoom; the closest and the farthest may differ from it by no more
        // than 0.08 of a unit.
        Assert.All(corners, corner => Assert.InRange(Vector3.Distance(corner, corners[1]), 0, 0.08f));
    }

    [GameFact]
    public void A_settled_manager_takes_the_free_post_in_the_scene_and_on_the_open_panel()
    {
        Driver game = Driver.StartInTower(tower => tower.OpenShop(Canteen).FinishTasks((uint)Table<tLink>.Get(8).lv));
        game.TapShop(Canteen).Settle();
        // Reads the marks anew at each call, in the order of the posts, so it serves both before
        // and after the hire.
        bool[] Asking() => [.. Shop.Markers!.ListPropertyWorkPos.Select(post => post.At("Node/Image").ActiveInScene)];
        // Only one free post asks at a time, the first. Once post 0 is taken below, the asking
        // passes to the second.
        Assert.Equal([true, false], Asking());

        uint cook = Table<tManager>.TableValues.First(row => row.tab == (int)EPEType.Canteen).id;
        GamePlayer.GetModel<PropertyPersonModel>().NotifySettle(cook, Shop.BesideRoomData.RoomName(), 0, isNewHire: true);
        game.Expect("Worker/Layout").Until("ImgMask/ImgIcon", 1);
        Assert.Equal([false, true], Asking());
    }

    [GameFact]
    public void A_cook_recruited_from_the_shops_panel_serves_the_queue_and_the_tips_are_collected()
    {
        Driver game = Driver.StartInTower(tower =>
            tower.Let(RoomModel.Office_1).FinishTasks((uint)Table<tLink>.Get(LinkId.Managers).lv).At(9).Hold(ItemId.Cash, 0));
        // Start and end in a row open the shop at once, without payment or waiting.
        GamePlayer.GetModel<BesideModel>().NotifyBuildStart(Canteen);
        GamePlayer.GetModel<BesideModel>().NotifyBuildEnd(Canteen);
        Table<tGlobal>.Get(GlobalId.NoTipPercent).intValue = 0;
        tManager cook = Table<tManager>.TableValues.First(row => row.tab == (int)EPEType.Canteen);
        // The first number is the item the hire costs and the second the amount, so exactly enough
        // for one cook is given.
        game.Give(cook.consume_get[0], cook.consume_get[1]).TapShop(Canteen).Settle().Tap("Worker/Layout").Until("UIPEView").Settle();
        game.Tap("LayoutScroll/Viewport/Content/Item0/UnLock/BtnClick").Until("UIPEDetailView").Settle().Tap("ObjBuy/BtnBuy").Gone("UIPEView");
        game.Expect("Worker/Layout/Item/ImgMask/ImgIcon").Tap("UIBesideInfoView/Mask").Gone("UIBesideInfoView");
        Assert.Equal(cook.id, Shop.BesideRoomData.ListPEId[0]);

        // A worker with a customer's number set is serving someone. No order is tapped here, so
        // the tips must come from the cook's work.
        game.Until(() => Shop.ListEntityPreson is [EntityPE { ServerQueueEmpolyeeUID: not 0 }, ..], 240).Until("cash/pile1", 120);
        (uint tips, uint cash) = (Shop.BesideRoomData.TipCash, BagController.GetCashNum());
        game.LookAt("btnaward").Tap("btnaward").Step();
        Assert.Equal(cash + tips, BagController.GetCashNum());
    }

    [GameFact]
    public void A_jump_from_upstairs_finds_the_shop_and_a_panel_closed_mid_purchase_leaves_nothing_behind()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(12).OpenShop(Canteen, level: 0).Hold(Manual, 500));
        game.LookAtRoom(RoomModel.Office_5);
        (EventCollection.JumpToBeside.besideLvlId, EventCollection.JumpToBeside.besideFurIndex) = (Shop.tSurroundingLevel.id, 99);
        EventEmitter.Emit(EventCollection.JumpToBeside);
        // The jump asked for index 99, yet it is the first item that must end up selected.
        game.Until("Item0/ImgSelect").Settle();
        Assert.Equal(1, FloorModel.FloorNum);

        game.Tap("BtnBuy").Step();
        // A second click, raised straight on the button one step after the first, while that
        // purchase is still under way.
        UIManager.GetView<UIBesideInfoView>()!.BtnBuy.EmitterPointerClickEvent();
        // Listening begins after both clicks, so what is heard can only come from the panel being
        // closed or from work left running behind it.
        var previews = Hear((SelectBesideFurEvent select) => select.index);
        EventEmitter.Emit(EventCollection.HideAllBesideEvent);
        game.Wait(1);
        Assert.Empty(previews);
        // The purchase holds although the panel closed on it.
        Assert.Equal(2u, Shop.Pieces.First().Lvl);

        // The panel must open again as usual, which a leftover of the interrupted purchase could
        // prevent.
        game.TapShop(Canteen).Until("UIBesideInfoView");
    }
}
