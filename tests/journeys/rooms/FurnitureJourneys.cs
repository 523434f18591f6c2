using static Wexo.Game.RoomModel;
using static Wexo.Tests.RoomPlay;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class FurnitureJourneys
{
    private const uint Cooler = 103104;
    private const int PlantSlot = 11;

    private static tFurniture Piece(uint kind, uint lvl) => RoomController.GetFurConfigByCateAndLvl(kind, lvl)!;

    private static int SelectedSlot => UIManager.GetView<UIRoomInfoView>()!.SelectFurIndex;

    [GameFact]
    public void A_gains_plate_fades_out_with_its_words_and_never_shows_empty()
    {
        Driver game = Driver.StartInTower().OpenRoom(Office);
        UIScoreTipsView view = UIManager.GetView<UIScoreTipsView>()!;
        foreach (uint text in (uint[])[SceneTexts.ExpSpeedGain, SceneTexts.RentGain, CommonTexts.FurnitureScoreGain])
        {
            EventCollection.ScoreTipsEvent.content = LanguageUtility.Format(text, 1);
            EventEmitter.Emit(EventCollection.ScoreTipsEvent);
        }

        var empty = new List<string>();
        int seen = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            foreach (Label tip in view.ListItem.Where(tip => tip.Node.ActiveInScene))
            {
                seen++;
                float faded = Faded(tip.Node);
                (float words, float plate) = (tip.Color.A * faded, tip.Node.Get<Image>()!.Color.A * faded);
                if (plate > 0.1f && words < plate / 2) empty.Add($"frame {frame}: \"{tip.Text}\" plate {plate:0.00}, words {words:0.00}");
            }
        }

        Assert.True(seen > 0, "no gain rose");
        Assert.Empty(empty);
        Assert.DoesNotContain(view.ListItem, tip => tip.Node.Active);

        static float Faded(Node node) => node.Get<FadeGroup>() is { } group ? group.Alpha * (node.Parent is { } above ? Faded(above) : 1)
            : node.Parent is { } parent ? Faded(parent) : 1;
    }

    /// <summary>
    /// The gains of a purchase tell of the world: a box that opens over them at once, inside the room panel or as a view of its own,
    /// hides them while it stays. A gain that comes while the box is open rises over it, as the box's own gains do.
    /// </summary>
    [GameTheory]
    [InlineData("UIContractCancel/Info", "BtnContract")]
    [InlineData("UIGiftView/RootPanel", null)]
    public void A_box_opened_over_the_gains_of_a_purchase_hides_them_while_it_stays(string box, string? opener)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant).Hold(ItemId.Cash, 1_000_000)).OpenRoom(Office).Select(PlantSlot);
        UIScoreTipsView view = UIManager.GetView<UIScoreTipsView>()!;
        game.Tap("FurDisplay/BtnBuy");
        if (opener is null) ControllerManager.OpenSystem(SystemEntry.SystemEntry_Gift);
        else game.Tap(opener);

        game.Until(box, 2);
        Rect area = Screen(game.Find(box));
        var over = new List<string>();
        int rising = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            rising += view.ListItem.Count(tip => tip.Node.ActiveInScene);
            over.AddRange(Shown().Where(tip => Screen(tip.Node).Overlaps(area)).Select(tip => $"frame {frame}: {tip.Text}"));
        }

        Assert.True(rising > 0, "no gain rose");
        Assert.Empty(over);

        string own = LanguageUtility.Format(RoomInfoTexts.ScoreTip, 7);
        EventCollection.ScoreTipsEvent.content = own;
        EventEmitter.Emit(EventCollection.ScoreTipsEvent);
        game.Until(() => Shown().Any(tip => tip.Text == own && Screen(tip.Node).Overlaps(area)), 2);

        IEnumerable<Label> Shown() => view.ListItem.Where(tip => tip.Node.ActiveInScene && Faded(tip.Node) > 0);
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_room_opened_on_a_piece_at_its_edge_stays_in_view_above_the_panel_with_the_piece(int tower)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).Build([.. Floor.Data.DicRoomData.Keys]));
        Camera camera = Camera.Main!;
        foreach (RoomEntity room in RoomController.DicRoomEntity.Values.Where(room => room.RoomData.IsBuilt && room.furnitureTrans is not null))
        {
            // The piece farthest from the room's middle, as a corner plant or the last desk of a long office.
            Rect box = room.roombox.Node.Get<HitBox>()!.Bounds;
            Vector2 middle = box.Centre;
            string[] slots = room.RoomData.RoomConfig().floor_list.Select(FloorSlot.Of).Select(slot => $"{slot.Category}_{slot.Index}").ToArray();
            int far = Array.IndexOf(slots, slots.MaxBy(name => room.furnitureTrans!.Find(name) is { } spot
                ? Vector2.Distance(spot.Position.XY(), middle) : 0));
            RoomInfoController.ParamSelect = far;
            EventCollection.jumpToRoomEvent.roomid = room.RoomData.RoomConfig().id;
            EventEmitter.Emit(EventCollection.jumpToRoomEvent);
            game.Until(Panel).Until(() => !FloorController.IsCameraMove).Wait(1);

            Node panel = UIManager.GetView<UIRoomInfoView>()!.Content;
            Rect covered = UICanvas.ScreenRectOf(panel, panel.Rect.Area);
            const float topBar = 160;
            bool downward = covered.Y > 0;
            Rect free = new(0, downward ? topBar : covered.Top, Display.Width, Display.Height - covered.Height - topBar);
            Rect floor = Rect.Between(camera.WorldToScreen(new Vector3(box.Min, 0)), camera.WorldToScreen(new Vector3(box.Max, 0)));
            Vector2 piece = camera.WorldToScreen(room.furnitureTrans!.Find(slots[far])!.Position);
            // A floor that the piece's clearance of the side buttons takes to the screen's very edge may end a rounding past it.
            Rect nearly = free.Grown(0.5f);
            Assert.True(nearly.Contains(floor.Min) && nearly.Contains(floor.Max), $"{room.RoomData.RoomName}: its floor {floor} is not all in the free view {free}");
            Assert.True(free.Contains(piece), $"{room.RoomData.RoomName}: {slots[far]} is out of the free view");
            ControllerManager.Controllers[SystemEntry.SystemEntry_RoomInfo].Exit();
            game.Gone(Panel);
        }
    }

    /// <summary>
    /// A purchase that brings a new star opens the star's card before it sends its gains: the card stands over them, as over the
    /// world they tell of, for as long as they rise.
    /// </summary>
    [GameFact]
    public void The_gains_of_a_purchase_that_brings_a_new_star_stay_under_its_card()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant).Hold(ItemId.Cash, 1_000_000)).OpenRoom(Office).Select(PlantSlot);
        tPropertyLv next = Table<tPropertyLv>.Get(BagController.GetStarNum() + 1);
        foreach ((EnumDefine.EPropertyCondition score, int reach) in (ReadOnlySpan<(EnumDefine.EPropertyCondition, int)>)
            [(EnumDefine.EPropertyCondition.Furniture, next.furniture - 1), (EnumDefine.EPropertyCondition.Company, next.company),
             (EnumDefine.EPropertyCondition.Enviroment, next.environment)])
        {
            Floor.AddTotalScore(score, reach - Floor.GetTotalScore(score), isShowPopUp: true);
        }

        Assert.False(game.IsVisible(nameof(UIPropertyLvlUpView)));
        UIScoreTipsView view = UIManager.GetView<UIScoreTipsView>()!;
        game.Tap("FurDisplay/BtnBuy").Until(nameof(UIPropertyLvlUpView), 2);
        var over = new List<string>();
        int rising = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            rising += view.ListItem.Count(tip => tip.Node.ActiveInScene);
            over.AddRange(view.ListItem.Where(tip => tip.Node.ActiveInScene && Faded(tip.Node) > 0).Select(tip => $"frame {frame}: {tip.Text}"));
        }

        Assert.True(rising > 0, "no gain rose");
        Assert.True(game.IsVisible(nameof(UIPropertyLvlUpView)));
        Assert.Empty(over);
    }

    [GameFact]
    public void The_rooms_signs_and_the_towers_name_board_that_a_floating_gain_passes_over_hide_until_it_has_gone_by()
    {
        Driver game = Driver.StartInTower().OpenRoom(Office).Buy(2).Buy(3).Expect("BtnAddCompany");
        Camera camera = Camera.Main!;
        UIScoreTipsView view = UIManager.GetView<UIScoreTipsView>()!;
        ClearOfScreenEdges[] signs = [.. game.Find("StaticScene/Rooms").FindAllBelow<ClearOfScreenEdges>(includeInactive: true)];
        (Node board, WorldText name) = (game.Find("Dynamic/BuildingName/board"), game.Find("Dynamic/BuildingName/text").Get<WorldText>()!);
        var piled = new List<string>();
        var passedOver = new HashSet<Node>();

        // The gains of the desks rise over the name board, in front of the office that the panel frames, and it shows again once
        // they have gone by.
        Watch();
        Assert.Contains(board, passedOver);
        Assert.True(name.Enabled, "the name board stays hidden");

        // The camera brings the office's "To let" sign to stand on where the gains start to rise, and two gains follow; the board goes
        // under the panel. Centred there, the sign's foot would dip under the panel's top edge, and a sign that the panel lies over any
        // part of waits out of sight for as long as the panel shows.
        Node toLet = game.Find($"{Office}/room_common/emptyoffice/Sign/Plate");
        Rect plate = ScreenArea(toLet.Rect.WorldArea);
        Vector2 by = Screen(view.Item.Node).Centre - new Vector2(plate.Centre.X, plate.Y);
        FloorController.LookAt(camera.Node.Position - new Vector3(by / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);
        Assert.False(CoversTheWorld.LiesOver(ScreenArea(toLet.Rect.WorldArea)), "the panel lies over the sign");
        foreach (uint text in (uint[])[SceneTexts.RentGain, CommonTexts.FurnitureScoreGain])
        {
            EventCollection.ScoreTipsEvent.content = LanguageUtility.Format(text, 10);
            EventEmitter.Emit(EventCollection.ScoreTipsEvent);
        }

        Watch();
        Assert.Empty(piled);
        Assert.Contains(toLet, passedOver);
        Assert.DoesNotContain(signs, sign => passedOver.Contains(sign.Node) && sign.GivesWay);

        void Watch()
        {
            for (int frame = 0; frame < 240; frame++)
            {
                game.Step();
                foreach (ClearOfScreenEdges sign in signs.Where(sign => sign.Node.ActiveInScene))
                {
                    Look(sign.Node, ScreenArea(sign.Node.Rect.WorldArea), sign.GivesWay);
                }

                // The board as it stands, its face and posts: the faint shadow that it casts on the street is not kept clear of.
                Look(board, ScreenArea(board.FindAllBelow<WorldSprite>().Where(part => part.Node.Name != IsoPiece.Ground).Select(part => part.WorldBounds)
                    .Aggregate((a, b) => a.Union(b))), !name.Enabled);
            }
        }

        void Look(Node label, Rect area, bool isHidden)
        {
            if (view.ListItem.FirstOrDefault(tip => tip.Node.ActiveInScene && Screen(tip.Node).Overlaps(area)) is not { } over) return;
            if (isHidden) passedOver.Add(label);
            else piled.Add($"{over.Text} over {label.Path}");
        }

        Rect ScreenArea(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
        static Rect Screen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameFact]
    public void Desks_cost_cash_and_power_bring_score_and_make_the_office_ready_to_let()
    {
        Driver game = Driver.StartInTower().OpenRoom(Office).Expect("TmpNeedDesk", "Needs 2 desks");
        var ready = Hear((CanContractCompanyEvent office) => office.roomId);
        tFurniture desk = Piece(Desk, 1);
        (uint cash, int power) = (BagController.GetCashNum(), Floor.PowerLeft);

        game.ClickTwice("FurDisplay/BtnBuy").Expect("UIScoreTipsView", $@"score \+{desk.score}");
        Assert.False(game.IsVisible("BtnAddCompany"));
        game.Buy(2).Expect("BtnAddCompany").Expect("TmpEarn/TmpEarn", $"{2 * desk.rent_addition}");

        Assert.Equal((cash - (2 * desk.cost[1]), power + (2 * desk.power_consume)), (BagController.GetCashNum(), Floor.PowerLeft));
        Assert.Equal([102102], ready);
        Assert.Equal(2, LocalSdk.Current.Events("get_furniture").Count());
        game.Away(5, again => again.InTower().OpenRoom(Office).Expect("Item2/TmpLvl", "1").Expect("Item3/TmpLvl", "0"));
    }

    /// <summary>
    /// A piece of furniture adds its rent to the room, which every bonus of the tower then multiplies, and may meet a wish: neither can
    /// take anything from the tower's rent, whatever is bought in whatever order.
    /// </summary>
    [GameFact]
    public void Buying_each_piece_of_an_office_in_turn_never_lowers_the_towers_rent()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(6).Let(Office, Tenant).Hold(ItemId.Cash, 50_000_000)).OpenRoom(Office);
        int slots = Room(Office).RoomConfig().floor_list.Length;
        var lower = new List<string>();
        int bought = 0;
        for (int round = 0; round < 2; round++)
        {
            for (int slot = 1; slot <= slots; slot++)
            {
                if (!game.IsVisible($"Item{slot}") || !game.Select(slot).IsVisible("FurDisplay/BtnBuy")) continue;
                (int before, uint cash) = (Floor.GetTotalRent(), BagController.GetCashNum());
                game.Tap("FurDisplay/BtnBuy").Settle();
                if (BagController.GetCashNum() < cash) bought++;
                bool isBroken = Floor.Data.DicRoomData.Values.Any(room => room.BrokenId != 0);
                if (Floor.GetTotalRent() < before && !isBroken) lower.Add($"slot {slot}: {before} to {Floor.GetTotalRent()}");
            }
        }

        Assert.Empty(lower);
        Assert.True(bought > slots, $"only {bought} pieces were bought in {slots} places");
    }

    [GameFact]
    public void Meeting_the_last_wish_ticks_it_and_brings_the_full_rent()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant)).OpenRoom(Office).Expect("TmpEarn/buffs/debuff");
        Assert.Single(game.FindAll("ImgTick"));
        int rent = Floor.GetTotalRent();

        game.Buy(PlantSlot).Expect("TmpEarn/buffs/buff");

        Assert.Equal(2, game.FindAll("ImgTick").Count());
        Assert.True(Floor.GetTotalRent() > rent + Piece(Plant, 1).rent_addition);
    }

    [GameFact]
    public void An_unmet_wish_cuts_the_rent_to_its_exact_share_and_the_detail_adds_up_to_the_figure()
    {
        // 60% of 335 is 201 exactly, which a float holds as a hair more.
        Driver game = Driver.StartInTower(tower =>
        {
            Table<tCompany>.Get(Tenant).base_rent = """{ "0": [335, 335, 335, 335, 335, 335, 335] }""";
            tower.Let(Office, Tenant);
        }).OpenRoom(Office).Expect("TmpEarn/buffs/debuff");
        UIRoomInfoView panel = UIManager.GetView<UIRoomInfoView>()!;
        int furniture = Floor.GetFurRent(Office);

        Assert.Equal(LanguageUtility.Format(RoomInfoTexts.RentParts, 201, furniture), panel.TmpEarnDes.Text);
        game.Expect("TmpEarn/TmpEarn", $@"^\+{201 + furniture}$");
    }

    [GameFact]
    public void The_rent_of_an_open_panel_drops_to_nothing_while_the_room_is_out_of_order_and_comes_back_once_it_is_mended()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant)).OpenRoom(Office);
        string earning = game.TextOf("TmpEarn/TmpEarn");
        Assert.Matches(@"^\+[1-9]", earning);

        foreach (EnumDefine.EBrokenType kind in (EnumDefine.EBrokenType[])[EnumDefine.EBrokenType.Power, EnumDefine.EBrokenType.OfficeClean])
        {
            Room(Office).BrokenId = (uint)kind;
            game.Until(() => game.TextOf("TmpEarn/TmpEarn") == "+0", 2);
            Floor.FixBrokenRoomComplete(Office);
            game.Until(() => game.TextOf("TmpEarn/TmpEarn") == earning, 2);
        }
    }

    /// <summary>
    /// On a wish's chip the word for its level and the level read as one line inside the tile, clear of its line, and the count of
    /// the slots or the tick sits at the tile's bottom corner, under neither of them and off the tile's line.
    /// </summary>
    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void A_wishs_level_reads_on_one_line_inside_its_tile_with_its_count_below_it(string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower().OpenRoom(Office).Buy(1).ClosePanel();
        Sign(Office, Tenant);
        game.OpenRoom(Office);

        Assert.All(game.FindAll("LayoutRequire/Viewport/Content/Item"), chip =>
        {
            Rect tile = chip.At("Tile").Rect.WorldArea, word = chip.At("Lv").Rect.WorldArea, number = chip.At("TmpLvl").Rect.WorldArea;
            foreach (Label label in (Label[])[chip.At("Lv").Get<Label>()!, chip.At("TmpLvl").Get<Label>()!])
            {
                label.Layout.Arrange(label.Node.Rect.Area.Size - label.Padding.Total);
                Assert.False(label.Layout.Overflows, $"\"{label.Text}\" overflows its box");
                Assert.True(label.Layout.FittedSize >= 20, $"\"{label.Text}\" is set at {label.Layout.FittedSize}");
            }

            Assert.True(MathF.Abs(word.Centre.Y - number.Centre.Y) < 1 && number.Left >= word.Right - 1, $"the level at {number} is not beside its word at {word}");
            Assert.True(tile.Top - word.Top >= 4 && tile.Right - number.Right >= 3, $"the level at {word}, {number} meets the line of its tile at {tile}");
            foreach (string mark in (string[])["TmpCount", "ImgTick"])
            {
                Rect drawn = chip.At(mark).Rect.WorldArea;
                Assert.False(drawn.Overlaps(word) || drawn.Overlaps(number), $"{mark} at {drawn} covers the level");
                Assert.True(drawn.Bottom - tile.Bottom >= 3 && tile.Right - drawn.Right >= 3, $"{mark} at {drawn} lies on the line of its tile at {tile}");
            }
        });
    }

    [GameFact]
    public void A_wish_for_every_desk_counts_the_desks_that_meet_it_beside_its_picture_and_a_tap_names_the_piece_of_that_level()
    {
        Driver game = Driver.StartInTower().OpenRoom(Office).Buy(1).Buy(2).ClosePanel();
        Sign(Office, Tenant);
        game.OpenRoom(Office);
        Node DeskWish() => game.FindAll("LayoutRequire/Viewport/Content/Item").First();
        string Count() => DeskWish().At("TmpCount") is { ActiveInScene: true } count ? count.Get<Label>()!.Text : "";

        Assert.Equal("2/4", Count());
        AssertClearOfThePicture("TmpCount");
        Assert.True(DeskWish().At("TmpCount").Get<Label>()!.Size >= 20, "the count is smaller than the panel's smallest words");
        game.Tap(DeskWish().At("BtnTip")).Expect("UITipsView", @"^Trestle desk: Lv 1 or higher in every spot \(2/4\)");

        game.Buy(3);
        Assert.Equal("3/4", Count());
        game.Buy(4);
        Assert.Equal("", Count());
        Assert.True(DeskWish().At("ImgTick").ActiveInScene);
        AssertClearOfThePicture("ImgTick");
        game.Tap(DeskWish().At("BtnTip")).Expect("UITipsView", @"\(4/4\)");

        void AssertClearOfThePicture(string mark)
        {
            Rect chip = DeskWish().Rect.WorldArea, picture = DeskWish().At("ImgIcon").Rect.WorldArea, drawn = DeskWish().At(mark).Rect.WorldArea;
            Assert.False(drawn.Overlaps(picture), $"{mark} covers the wished piece's picture");
            Assert.True(drawn.Left >= chip.Left && drawn.Right <= chip.Right && drawn.Bottom >= chip.Bottom && drawn.Top <= chip.Top, $"{mark} leaves its chip");
        }
    }

    [GameTheory]
    [InlineData(1, Office_1)]
    [InlineData(1, Office_2)]
    [InlineData(2, Office_5)]
    public void A_plant_stands_in_sight_of_the_tenants_people_and_badge(int tower, string office)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).Furnish(office).Let(office).At(11));
        RoomEntity room = RoomController.GetRoomEntity(office)!;
        int desks = room.RoomData.ListFurData.Count(piece => piece.Category == Desk && piece.Lvl > 0);
        game.Until(() => room.ListEntityPreson.Count(person => person.HasFlag(EntityFlag.work)) == desks);

        Rect plant = FurnitureSlots.ModelOf(FurnitureSlots.FindSet(room.furnitureTrans, Plant, 0)!)!.At<WorldSprite>("model/body").WorldBounds;
        IEnumerable<WorldSprite> people = room.ListEntityPreson.SelectMany(person => person.Root.FindAllBelow<WorldSprite>());
        Assert.All(people, sprite => Assert.False(sprite.WorldBounds.Overlaps(plant)));
        Assert.False(room.LogoTrans.At("OverheatUI/Plate").Rect.WorldArea.Overlaps(plant));
    }

    [GameFact]
    public void A_level_that_waits_for_a_rank_is_offered_when_the_rank_comes_with_the_room_open()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, 1, Desk));
        game.OpenRoom(Office).Expect("ObjStarLimit");

        game.Give(ItemId.Star, (int)Piece(Desk, 2).totalLv).Gone("ObjStarLimit", 1).Expect("BtnBuy");
    }

    [GameFact]
    public void The_buy_area_says_what_is_missing_and_leads_to_the_power_room()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, 1, Desk).Hold(ItemId.Cash, 0));
        var lacks = Hear((CurrencyLackEvent lack) => lack.lackType);
        game.OpenRoom(Office).Expect("ObjStarLimit").Buy(5);
        Assert.Equal([EnumDefine.CurrencyLackType.Cash], lacks);
        game.Tap("UICurrencyLackView/Content/Layout/BtnClose").Settle();

        Piece(Cooler, 1).hire_condition = (int)Piece(Desk, 2).id;
        game.Give(ItemId.Cash, 9000).Buy(5).Expect("UITipsView", "You need this first: Office desk").Expect("Item5/TmpLvl", "0");

        Floor.ReducePower(Floor.PowerLeft);
        game.Select(1).Tap("BtnPower").Wait(1).Expect("Titles/TmpTitle", "Power Room").Expect("Titles/Power/TmpPower", "^0$");
        Assert.Equal(90, game.Find("Titles/Power/fill").LocalRotation, precision: 1);
    }

    [GameFact]
    public void A_piece_at_its_top_level_needs_no_power_and_a_tower_without_any_shows_an_empty_gauge()
    {
        Driver game = Driver.StartInTower(tower => tower.Furnish(Office, uint.MaxValue, Desk));
        Room(ShuiDianFang_103).ListFurData.ForEach(piece => piece.Lvl = 0);
        Floor.InitPower();

        game.DismissPopups().OpenRoom(Office).Expect("ObjMax").ClosePanel().OpenRoom(ShuiDianFang_103).Wait(1);
        Assert.Equal(90, game.Find("Titles/Power/fill").LocalRotation, precision: 1);
    }

    [GameFact]
    public void A_panel_closed_during_a_purchase_leaves_the_scene_alone_and_one_reopened_at_once_takes_input()
    {
        Driver game = Driver.StartInTower().OpenRoom(Office).Tap("FurDisplay/BtnBuy");
        var previews = Hear((SelectCurFurEvent preview) => preview.index);
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_RoomInfo);
        game.Wait(1);
        Assert.Empty(previews);

        game.OpenRoom(Office);
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_RoomInfo);
        game.Open(SystemEntry.SystemEntry_RoomInfo).Buy(2).Expect("Item2/TmpLvl", "1");
    }

    [GameFact]
    public void Other_features_choose_the_slot_for_one_opening()
    {
        Driver game = Driver.StartInTower();
        EventEmitter.Emit(new ChangeFurIndexEvent { index = 2 });
        game.OpenRoom(Office).ClosePanel();
        Assert.Equal(2, SelectedSlot);

        RoomInfoController.ParamSelect = 3;
        game.OpenRoom(Office).ClosePanel();
        Assert.Equal(3, SelectedSlot);

        game.OpenRoom(Office);
        Assert.Equal(0, SelectedSlot);
    }

    [GameTheory]
    [InlineData(Office, true)]
    [InlineData(Office_2, false)]
    public void The_hand_leads_from_the_first_desk_to_the_invitation(string office, bool sentByTask)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Build(Office_2));
        RoomInfoModel.BuyFurHandTip = sentByTask;
        game.OpenRoom(office);

        // Buy the first desk, pick the second, buy it. A task's jump then leads on to a tenant; the first tower's second office,
        // which the hand leads through from the start, leads on through the rest of its desks and then lets the player choose.
        for (int taps = 0; taps < 3; taps++) TapTheHand();
        Assert.Equal(sentByTask, OnAddCompany());
        if (!sentByTask)
        {
            for (int taps = 0; taps < 8 && game.IsVisible($"{Panel}/E_G_Hand"); taps++) TapTheHand();
            Assert.False(game.IsVisible($"{Panel}/E_G_Hand"));
            Assert.DoesNotContain(UIManager.GetView<UIRoomInfoView>()!.ListFurItem.SkipLast(1), item => item.CategoryId == FloorModel._officeDeskId && item.Lvl == 0);
            game.Expect("BtnAddCompany");
            return;
        }

        // Opened again with desks still to buy, the room leads through the next one, and its purchase leads back to a tenant.
        game.ClosePanel();
        RoomInfoModel.BuyFurHandTip = sentByTask;
        game.OpenRoom(office);
        Assert.False(OnAddCompany());
        for (int taps = 0; taps < 2; taps++) TapTheHand();
        Assert.Equal(3, UIManager.GetView<UIRoomInfoView>()!.ListFurItem.Count(item => item.CategoryId == FloorModel._officeDeskId && item.Lvl > 0));
        TapTheHand();
        game.Expect(nameof(UICompanysView));

        Node Hand() => game.Find($"{Panel}/E_G_Hand");

        bool OnAddCompany() => game.Find("BtnAddCompany").Rect.WorldArea.Contains(Hand().Position.XY());

        void TapTheHand()
        {
            Vector3 hand = Hand().Position;
            game.Tap(hand.X, hand.Y).Settle();
        }
    }

    /// <summary>
    /// Ways in that pick a piece in the first office of the first tower, which the hand leads through its desks: the score advice's
    /// jump to the cheapest upgrade opens on that piece while the hand points at the next desk to buy; a task's pick of the piece
    /// already shown changes nothing, so the hand stays on that desk; a room opened on the desk still to buy points at its Buy,
    /// since a tap on the selected tile would do nothing.
    /// </summary>
    public static TheoryData<string> PickedFromOutside => ["advice", "task", "desk"];

    [GameTheory]
    [MemberData(nameof(PickedFromOutside))]
    public void A_room_opened_on_a_chosen_piece_shows_that_piece(string way)
    {
        // The first office of the first tower, which the hand leads through its desks, with its first desk bought; the other
        // office and the power room are fully furnished, so the cheapest upgrade in the tower is in this one, with power to spare.
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 100_000).Furnish(Office, 99).Furnish(ShuiDianFang_103, 99).Build(Office_2));
        RoomData office = Room(Office_2);
        Rooms.NotifyFurUp(office, RoomController.GetFurnitureData(office, Desk, FloorSlot.Of(office.RoomConfig().floor_list[0]).Index), 1);
        Vector2 hand;

        if (way == "advice")
        {
            // The panel opens within the jump and takes the advice's piece at once.
            Assert.True(HostController.JumpToCheapestFurniture());
            int advised = SelectedSlot;
            game.Settle().Wait(0.5).Expect(Panel);

            // The advice's piece is the one shown, not the panel's first; the hand leads on through the desks, to the first still to buy.
            Assert.NotEqual(0, advised);
            Assert.Equal(advised, SelectedSlot);
            hand = game.Find($"{Panel}/E_G_Hand").Position.XY();
            RoomFurItem desk = DeskToBuy(UIManager.GetView<UIRoomInfoView>()!);
            Assert.NotEqual(advised, desk.UID);
            Assert.InRange(Vector2.Distance(hand, desk.Root.Position.XY()), 0, 120);
            return;
        }

        if (way == "task")
        {
            // The hand is on the desk still to buy, and stays there when a task picks the piece already shown.
            game.OpenRoom(Office_2).Wait(0.5);
            hand = game.Find($"{Panel}/E_G_Hand").Position.XY();
            EventEmitter.Emit(new ChangeFurIndexEvent { index = SelectedSlot });
            game.Settle();
            Assert.Equal(hand, game.Find($"{Panel}/E_G_Hand").Position.XY());
            Assert.False(game.Find("FurDisplay/BtnBuy").Rect.WorldArea.Contains(hand));
            return;
        }

        // Opened on the desk still to buy, the hand is on its Buy, and a tap where the hand points buys it.
        RoomInfoController.ParamSelect = 1;
        game.OpenRoom(Office_2).Wait(0.5);
        RoomFurItem second = DeskToBuy(UIManager.GetView<UIRoomInfoView>()!);
        Assert.Equal(SelectedSlot, second.UID);
        hand = game.Find($"{Panel}/E_G_Hand").Position.XY();
        game.Tap(hand.X, hand.Y).Settle();
        Assert.Equal(1u, second.Lvl);
    }

    private static RoomFurItem DeskToBuy(UIRoomInfoView panel) =>
        panel.ListFurItem.First(item => item.CategoryId == FloorModel._officeDeskId && item.Lvl == 0);

    [GameFact]
    public void The_hand_rests_its_finger_on_the_foot_of_Buy_clear_of_the_price()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 100_000).Build(Office_2));
        game.OpenRoom(Office_2).Wait(0.5);

        // The hand points at Buy for the first desk to buy.
        Assert.True(OnFootOfBuy());

        Vector2 Hand() => game.Find($"{Panel}/E_G_Hand").Position.XY();

        // The finger's tip rests on the button's foot, below its price.
        bool OnFootOfBuy()
        {
            Rect buy = game.Find("FurDisplay/BtnBuy").Rect.WorldArea;
            Vector2 hand = Hand();
            return buy.Contains(hand) && hand.Y < buy.Min.Y + (buy.Height / 4) && MathF.Abs(hand.X - buy.Centre.X) < 1;
        }
    }

    [GameFact]
    public void A_staff_seat_shows_its_person_and_nothing_to_buy()
    {
        Driver game = Driver.StartInTower();
        tRoomType power = Room(ShuiDianFang_103).RoomConfig();
        (power.propertystaff_list, power.propertystaff_seat) = ([[1]], [0]);

        game.OpenRoom(ShuiDianFang_103).Select(power.floor_list.Length + 1).Expect("FurDisplay/TmpName", "The Boss");

        Assert.False(game.IsVisible("FurDisplay/BtnBuy"));
    }

    [GameFact]
    public void Rent_per_tick_reads_30s_in_every_language_beside_furniture_and_companies_and_on_the_counters()
    {
        Device.Locale = "zh_CN";
        Driver game = Driver.StartInTower().OpenRoom(Office).Buy(2).Buy(3).Select(2).Expect("FurDisplay/Incomes", "/30s");
        game.Expect("UIHostView/Content/Top/CashBg/Cash/TmpIncome", "/30s$");
        game.Tap("BtnAddCompany").Settle().Expect("info0/TmpCash", "/30s$");
        game.ClosePanel().OpenShop().Expect("RootPanel/res/c/TmpIncome", "/30s$");
    }

    private static Rect Screen(Node node) => UICanvas.ScreenRectOf(node, node.Rect.Area);

    private static float Faded(Node node) => (node.Get<FadeGroup>()?.Alpha ?? 1) * (node.Parent is { } above ? Faded(above) : 1);
}
