using static Wexo.Game.RoomModel;

namespace Wexo.Tests;

/// <summary>The marks over the world stay by what they mark as the camera zooms out, or hide.</summary>
public class FarZoomJourneys
{
    /// <summary>
    /// A visitor's gift stands over his head at every zoom: further out than the usual zoom, the room between his head and the gift
    /// shrinks with him, rather than leave the gift floating as high over a smaller visitor: it floats no further over his head than
    /// he is tall, and never comes down over it.
    /// </summary>
    [GameTheory]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(15.5f)]
    public void A_visitors_gift_stays_near_his_head_as_the_camera_zooms_out(float zoom)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        // On the pavement in front of the tower, clear of its rooms' labels and of the name board.
        var visitor = new Node("Visitor") { Position = camera.ScreenToWorld(new Vector2(480, 300)) with { Z = 0 } };
        Node head = new("Person_Node", visitor) { LocalPosition = new Vector3(0, 1.5f, 0) };
        _ = new Node("Canvas", head);
        BubbleMsg bubble = BubbleManager.Alloc(visitor)!;
        bubble.ShowNpcBubble();
        Node gift = bubble.Node.At("bubble3/bg");

        camera.Size = zoom;
        visitor.Position = camera.ScreenToWorld(new Vector2(480, 300)) with { Z = 0 };
        game.Wait(0.5);

        Assert.Equal(1, bubble.Node.Get<FadeGroup>()?.Alpha ?? 1);
        Vector2 top = camera.WorldToScreen(head.Position);
        float tall = top.Y - camera.WorldToScreen(visitor.Position).Y;
        Rect shown = Rect.Between(UICanvas.ScreenPointOf(gift, gift.Rect.Area.Min), UICanvas.ScreenPointOf(gift, gift.Rect.Area.Max));
        Assert.InRange(shown.Y - top.Y, 0, tall);
        Assert.InRange(top.X, shown.X, shown.Right);
    }

    /// <summary>
    /// Zoomed out, the mission visitor stands just right of the tower's name board; a visitor who stands at his other side with a gift
    /// leaves his "!" no room at its place. It steps aside onto the board's end, drawn over it, and stays by his head beside the gift,
    /// rather than climb over both and stand over the room behind, nor, where the climb past the first office's badge and the talk
    /// over it would run under the top bar, come down over his face.
    /// </summary>
    [GameTheory]
    [InlineData(14f)]
    [InlineData(15.5f)]
    public void The_mission_visitors_mark_beside_the_board_and_another_visitors_gift_stays_by_his_head(float zoom)
    {
        Driver game = MissionVisitorIn();
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        EntitySPNPC handyman = PersonManager.GetList().OfType<EntitySPNPC>().Single();
        Node head = handyman.Root.At("Person_Node/Canvas");

        // He stands a step right of the board and nearer the road, the board at home in the view's left half.
        Node board = NameBoard.Shown.Single().Node;
        for (int look = 0; look < 3; look++)
        {
            Vector2 standing = camera.WorldToScreen(board.Position);
            FloorController.LookAt(camera.ScreenToWorld((camera.ScreenSize / 2) + standing - new Vector2(269, 588)) with { Z = head.Position.Z });
            game.Until(() => !FloorController.IsCameraMove).Step(5);
        }

        Vector2 beside = camera.WorldToScreen(board.Position) + new Vector2(106, -98);
        handyman.Root.Position = camera.ScreenToWorld(beside) with { Z = handyman.Root.Position.Z };
        game.Step(20);

        // The other visitor, as tall as he is, a step to his right; the gift shows first, then his mark.
        Vector2 feet = camera.WorldToScreen(handyman.Root.Position);
        var visitor = new Node("Visitor") { Position = camera.ScreenToWorld(feet + new Vector2(78, 6)) with { Z = handyman.Root.Position.Z } };
        Node person = new("Person_Node", visitor) { LocalPosition = head.Parent!.LocalPosition, LocalScale = head.Parent.LocalScale };
        _ = new Node("Canvas", person) { LocalPosition = head.LocalPosition };
        BubbleMsg gift = BubbleManager.Alloc(visitor)!;
        gift.ShowNpcBubble();
        BubbleMsg mark = handyman.bubbleMsg!;
        mark.ShowSPBubble(E_SpecialMissionStatus.NULL);
        game.Step(30);
        mark.ShowSPBubble(E_SpecialMissionStatus.TRIGGERED);
        game.Step(30);

        Rect exclaim = Drawn(mark.Node.At("SP")), present = Drawn(gift.Node.At("bubble3/bg"));
        Assert.Equal(1, mark.Node.Get<FadeGroup>()?.Alpha ?? 1);
        Assert.Equal(1, gift.Node.Get<FadeGroup>()?.Alpha ?? 1);
        Assert.False(exclaim.Overlaps(present), $"his mark {exclaim} lies over the gift {present}");
        Rect badge = Drawn(RoomController.GetRoomEntity(Office_1)!.LogoTrans.At("OverheatUI/Plate"));
        Assert.False(exclaim.Overlaps(badge), $"his mark {exclaim} lies over the first office's badge {badge}");
        Vector2 top = camera.WorldToScreen(head.Position);
        Assert.InRange(exclaim.Y - top.Y, 0, top.Y - feet.Y);
        Assert.InRange(top.X, exclaim.X, exclaim.Right);
    }

    // Where a sign is drawn on the screen.
    /// <summary>
    /// The mission visitor walks along the right-hand side buttons, his head in the open gap between the Quiz button and the floor
    /// arrows: until his head itself comes under the buttons, his "!" shows, stepped out of their column as far as it takes, clear of
    /// the Quiz button's whole place for taps, which reaches further in than its plate, and its tail leans towards his head.
    /// </summary>
    [GameTheory]
    [InlineData(8f)]
    [InlineData(15.5f)]
    public void The_mission_visitors_mark_by_the_side_buttons_steps_out_of_their_column_and_points_at_him(float zoom)
    {
        Driver game = MissionVisitorIn();
        UIHostView hud = UIManager.GetView<UIHostView>()!;
        (hud.btnQuiz.Node.Active, hud.ObjStair.Active) = (true, true);
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        EntitySPNPC handyman = PersonManager.GetList().OfType<EntitySPNPC>().Single();
        handyman.bubbleMsg!.ShowSPBubble(E_SpecialMissionStatus.TRIGGERED);
        game.Step(10);
        Node mark = handyman.bubbleMsg.Node.At("SP"), head = handyman.Root.At("Person_Node/Canvas");
        Rect quiz = Drawn(hud.btnQuiz.Node), stair = Drawn(hud.ObjStair);
        float column = MathF.Min(quiz.X, stair.X) - FixedPart.Gap;

        var faults = new List<string>();
        bool leans = false;
        for (float x = column - 100; x < column + FixedPart.Gap; x += 4)
        {
            Vector2 want = new(x, (stair.Top + quiz.Y) / 2);
            FloorController.LookAt(camera.Node.Position + (new Vector3(camera.WorldToScreen(head.Position) - want, 0) / camera.PixelsPerUnit));
            game.Until(() => !FloorController.IsCameraMove).Step(3);
            Rect placed = Drawn(mark);
            float off = camera.WorldToScreen(head.Position).X - placed.Centre.X;
            if (handyman.bubbleMsg.Node.Get<FadeGroup>() is { Alpha: 0 }) faults.Add($"head at {x:0}: hidden");
            else if (placed.Right > column + 0.5f) faults.Add($"head at {x:0}: shows at {placed} among the buttons from {column:0}");
            else if (off > placed.Width / 2 && mark.Get<Image>()!.Shape!.Tail.X <= 0) faults.Add($"head at {x:0}, {off:0} px right of it: its tail leans away");
            leans |= off > placed.Width / 2;
        }

        Assert.Empty(faults);
        Assert.True(leans, "the mark never stood further from his head than half its width");
    }

    /// <summary>
    /// At night, at the nearest zoom and the usual one, a cat with a find sits by the night visitor, its find's sign where hers would
    /// hang just over her head: her moon steps to beside her head, clear of the find, its tail turned to her, rather than climb over
    /// the find and float high over her, where it reads as no one's.
    /// </summary>
    [GameTheory]
    [InlineData(8f, 0f)]
    [InlineData(8f, -30f)]
    [InlineData(11f, 0f)]
    public void The_night_visitors_moon_beside_a_cats_find_stays_by_her_head(float zoom, float catAt)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(23)).SkipToHour(0).AwaitVisitor(VisitorId.Bat);
        NPCPerson visitor = NpcEventMgr.GetNpc(VisitorId.Bat)!;

        // A few steps further along the kerb, where the tower's name board leaves her moon room at her left.
        visitor.Root.Position += new Vector3(Iso.ToWorld(3, 0) * game.Find("Dynamic").WorldScale.X, 0);
        FloorController.LookAt(visitor.Root.Position);
        game.Until(() => !FloorController.IsCameraMove).Step(5);
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        const uint cat = 202101;
        var pets = GamePlayer.GetModel<PetModel>();
        pets.AddNewPet(cat);
        game.Wait(1);
        PetInfo info = pets.GetPetInfo(cat)!;
        info.DicAwardItem[Table<tBall>.TableKeys.First()] = info.Config().giftLimit;
        EntityPet pet = PersonManager.GetEntityPet(cat)!;
        pet.RefreshAward();
        Vector2 feet = camera.WorldToScreen(visitor.Root.Position);
        for (int frame = 0; frame < 10; frame++)
        {
            // It sits still by her, as a pet does for a while.
            pet.Root.Position = camera.ScreenToWorld(feet + new Vector2(catAt, 0)) with { Z = visitor.Root.Position.Z };
            game.Step(1);
        }

        Node moon = visitor.bubbleMsg!.Node.At("bubble3/bg");
        Rect drawn = Drawn(moon), find = Drawn(pet.Root.At("Pet_Node/Canvas/ObjAward"));
        Vector2 top = camera.WorldToScreen(visitor.Root.At("Person_Node/Canvas").Position);
        Assert.Equal(1, visitor.bubbleMsg.Node.Get<FadeGroup>()?.Alpha ?? 1);
        Assert.False(drawn.Overlaps(find), $"her moon {drawn} lies over the cat's find {find}");
        Assert.InRange(drawn.Y - top.Y, 0, 20);
        float off = top.X - drawn.Centre.X;
        Assert.True(MathF.Abs(off) <= drawn.Width / 2 || MathF.Sign(moon.Get<Image>()!.Shape!.Tail.X) == MathF.Sign(off),
            $"her head is {off:0} px across from the moon's middle, its tail leans away");
    }

    /// <summary>
    /// Frame by frame, another visitor's hourglass shows beside the investor, on that one's own head, for two frames, as a sign
    /// that brushes past as its owner walks by: the investor's gift holds still over his head rather than bob down onto it and up
    /// again. One that stays beside him still brings the gift down, a few frames later, and it goes back up a few frames after the
    /// other has gone.
    /// </summary>
    [GameFact]
    public void The_investors_gift_does_not_bob_for_a_sign_that_only_brushes_past()
    {
        Driver game = Driver.StartInTower(setup => setup.Stars(6).Fill());
        game.CallVisitor(VisitorId.Investor).Until("EventArea/npc1").LookAt("EventStand1").Until("bubble3/bg").Wait(1);
        Camera camera = Camera.Main!;
        camera.Size = 8;
        game.Step(20);
        NPCPerson investor = NpcEventMgr.GetNpc(VisitorId.Investor)!;
        Node gift = investor.bubbleMsg!.Node.At("bubble3/bg"), head = investor.Root.At("Person_Node/Canvas");
        float up = Drawn(gift).Y;

        // The other stands a gift's width and a gap to his right, as tall as he is, its hourglass on its own head.
        var other = new Node("Visitor")
        {
            Position = camera.ScreenToWorld(camera.WorldToScreen(investor.Root.Position) + new Vector2(Drawn(gift).Width + 20, 0)) with { Z = investor.Root.Position.Z },
        };
        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 }, +KeepsSizeZoomedOut: {} }").Instantiate(other);
        canvas.LocalPosition = head.Position - investor.Root.Position;
        BubbleMsg sign = BubbleManager.Alloc(other, canvas)!;
        sign.IsNeedUpdatePos = false;
        sign.CheckQuizBubble(QuizStatus.Idle);

        sign.ShowQuizBubble(true);
        game.Step(2);
        sign.ShowQuizBubble(false);
        var heights = new List<float>();
        for (int frame = 0; frame < 10; frame++)
        {
            heights.Add(Drawn(gift).Y);
            game.Step(1);
        }

        Assert.All(heights, y => Assert.Equal(up, y, tolerance: 1));

        sign.ShowQuizBubble(true);
        game.Step(10);
        float down = Drawn(gift).Y;
        Assert.True(down < up - 5, $"beside the hourglass that stays, the gift stays at {down:0}, up at {up:0}");
        sign.ShowQuizBubble(false);
        game.Step(10);
        Assert.Equal(up, Drawn(gift).Y, tolerance: 1);
    }

    // A filled tower at six stars in the morning, with the mission visitor come and his "!" up, looked at.
    private static Driver MissionVisitorIn()
    {
        Driver game = Driver.StartInTower(setup => setup.Stars(6).Fill().At(11).FinishTasks(Table<tSpecialMission>.At(0)!.condition));
        return game.LookAt("Dynamic/Paths/SPPath/2").Until("SP").Wait(1);
    }

    // The quiz visitor waits a step to the investor's right and a little nearer the road, beside him on the pavement.
    private static void StandTheQuizVisitorBeside(NPCPerson investor) =>
        PersonManager.QuizTrans!.Position = investor.Root.Position + new Vector3(1.28f, -0.48f, 0);

    private static Rect Drawn(Node sign) =>
        Rect.Between(UICanvas.ScreenPointOf(sign, sign.Rect.Area.Min), UICanvas.ScreenPointOf(sign, sign.Rect.Area.Max));

    // The first three offices let, each tenant's level-up arrow showing, zoomed out furthest.
    private static Driver ThreeTenantsReadyFarOut(string[] offices)
    {
        Driver game = ThreeTenantsReady(offices);
        Camera.Main!.Size = Camera2DFollow.size_MaxVal;
        return game;
    }

    /// <summary>The first three offices let, each tenant's level-up arrow showing.</summary>
    internal static Driver ThreeTenantsReady(string[] offices)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).Let(Office_2).Let(Office_3).At(10));
        foreach (string room in offices)
        {
            EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(RoomController.GetRoomEntity(room)!.RoomData.CompanyId)!;
            tenant.Exp = tenant.Config().expMax[0] - 1;
            CompanyModel.RefreshRoom(room);
        }

        game.Until(() => offices.All(room => RoomController.GetRoomEntity(room)!.companyupTrans.Active), seconds: 60);
        return game;
    }

    /// <summary>
    /// Zoomed out furthest, where an office's badge and arrow hang just over the tower's name board, the board, at home or slid in from
    /// the screen's side, comes onto them: a badge that it would cover steps clear of it or hides whole, and never shows in part under
    /// it, nor does a level-up arrow; and a badge that shows beside the board shows with its arrow, which the player taps, rather than
    /// alone.
    /// </summary>
    [GameFact]
    public void A_tenants_badge_or_arrow_that_the_name_board_would_cover_never_shows_under_it_nor_a_badge_without_its_arrow()
    {
        string[] offices = [Office_1, Office_2, Office_3];
        Driver game = ThreeTenantsReadyFarOut(offices);
        Camera camera = Camera.Main!;
        // The board slides in only a short way from its home, far below the offices' badges at this zoom: the second office is
        // brought down behind it, its badge hanging just over the board's middle, so that the board meets it as the camera goes by.
        Node named = NameBoard.Shown.Single().Node;
        FloorController.LookAt(named.Position with { Z = camera.Node.Position.Z });
        game.Until(() => !FloorController.IsCameraMove).Step(10);
        Node second = game.Find($"Rooms/{Office_2}");
        Rect plate = Drawn(RoomController.GetRoomEntity(Office_2)!.LogoTrans.At("OverheatUI/Plate"));
        Rect atHome = NameBoard.Shown.Single().OnScreen!.Value;
        Vector2 down = new Vector2(atHome.Centre.X, atHome.Top + 20 + (plate.Height / 2)) - plate.Centre;
        second.Position += new Vector3(down / camera.PixelsPerUnit, 0);
        game.Step(10);
        Vector3 start = camera.Node.Position;
        var covered = new List<string>();
        var alone = new List<string>();
        int beside = 0;
        for (float across = -6; across <= 6; across += 0.5f)
        {
            for (float up = -8; up <= 8; up += 2)
            {
                FloorController.LookAt(start + new Vector3(across, up, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(3);
                if (NameBoard.Shown.Single().OnScreen is not { } board) continue;
                foreach (string room in offices)
                {
                    RoomEntity office = RoomController.GetRoomEntity(room)!;
                    Node badge = office.LogoTrans.At("OverheatUI");
                    if (!badge.Get<ClearOfScreenEdges>()!.GivesWay && office.companyupTrans.Get<ClearOfScreenEdges>()!.GivesWay
                        && !FixedPart.IsPassedOver(Drawn(office.companyupTrans)))
                    {
                        alone.Add($"{room}'s badge {Drawn(badge.At("Plate"))} shows without its arrow, the board {board}, camera moved by ({across}, {up})");
                    }

                    foreach ((Node sign, Node[] parts) in (ReadOnlySpan<(Node, Node[])>)[(badge, [badge.At("Plate"), badge.At("Grade")]), (office.companyupTrans, [office.companyupTrans])])
                    {
                        if (!sign.ActiveInScene || sign.Get<ClearOfScreenEdges>()!.GivesWay) continue;
                        if (Drawn(parts[0]).Grown(40).Overlaps(board)) beside++;
                        covered.AddRange(from part in parts
                                         where part.ActiveInScene && Drawn(part).Overlaps(board)
                                         select $"{room}'s {part.Name} {Drawn(part)} under the board {board}, camera moved by ({across}, {up})");
                    }
                }
            }
        }

        Assert.True(beside > 0, "no mark came near the board");
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Assert.True(alone.Count == 0, string.Join("\n", alone));
    }

    /// <summary>
    /// Zoomed out furthest, the long lock sign of the room behind comes onto the level-up arrow of the office beside it: the arrow
    /// steps aside of it only as far as keeps it by its own badge, twice its own width from it at most, or gives way; stepped past the
    /// whole sign, it stood over the room beyond and read as that room's.
    /// </summary>
    [GameFact]
    public void A_tenants_arrow_that_steps_aside_of_another_rooms_sign_stays_by_its_own_badge()
    {
        string[] offices = [Office_1, Office_2, Office_3];
        Driver game = ThreeTenantsReadyFarOut(offices);
        Camera camera = Camera.Main!;
        var far = new List<string>();
        int shown = 0;
        foreach (string look in offices)
        {
            game.LookAtRoom(look).Step(10);
            foreach (string room in offices)
            {
                RoomEntity office = RoomController.GetRoomEntity(room)!;
                Node arrow = office.companyupTrans;
                if (!arrow.ActiveInScene || arrow.Get<ClearOfScreenEdges>()!.GivesWay) continue;
                shown++;
                Rect card = Drawn(arrow), badge = Drawn(office.LogoTrans.At("OverheatUI/Plate")).Union(Drawn(office.LogoTrans.At("OverheatUI/Grade")));
                float apart = new Vector2(MathF.Max(0, MathF.Max(card.X - badge.Right, badge.X - card.Right)), MathF.Max(0, MathF.Max(card.Y - badge.Top, badge.Y - card.Top))).Length();
                if (apart > card.Width * 2) far.Add($"{room}'s arrow {card} stands {apart:0} px from its badge {badge}, looking at {look}");
            }
        }

        Assert.True(shown > 0, "no arrow showed");
        Assert.True(far.Count == 0, string.Join("\n", far));
    }

    /// <summary>
    /// Zoomed out furthest, the investor waits beside the quiz visitor, whose hourglass stands just over his own head, at the side of the
    /// investor's gift: the gift steps aside clear of it rather than climb over it, and stays no further over the investor's head than
    /// he is tall, its tail over him.
    /// </summary>
    [GameFact]
    public void The_investors_gift_beside_the_quiz_visitors_hourglass_stays_by_his_head()
    {
        Driver game = Driver.StartInTower(setup => setup.Stars(6).Fill().At(11).FinishTasks(tGlobal.Value(GlobalId.CompanyPageTask)));
        game.Until("BtnQuiz").LookAt("QuizPerson").Wait(1).Tap("Quiz/Quiz").Settle().Tap("btn_b").Tap("btn_d").TakeRewards().Until("Quiz/Idle");
        game.CallVisitor(VisitorId.Investor).Until("EventArea/npc1").LookAt("EventStand1").Until("bubble3/bg").Wait(1);
        Camera camera = Camera.Main!;
        camera.Size = 15.5f;
        NPCPerson investor = NpcEventMgr.GetNpc(VisitorId.Investor)!;
        StandTheQuizVisitorBeside(investor);
        Node head = investor.Root.At("Person_Node/Canvas");

        // Where he stands in the tower's left corner, as a player sees him zoomed out.
        Vector2 standing = camera.WorldToScreen(investor.Root.Position);
        FloorController.LookAt(camera.ScreenToWorld((camera.ScreenSize / 2) + standing - new Vector2(115, 625)) with { Z = head.Position.Z });
        game.Until(() => !FloorController.IsCameraMove).Step(20);

        BubbleMsg bubble = investor.bubbleMsg!;
        Node hourglass = game.Find("Quiz/Idle");
        Rect gift = Drawn(bubble.Node.At("bubble3/bg")), waiting = Drawn(hourglass);
        Assert.Equal(1, bubble.Node.Get<FadeGroup>()?.Alpha ?? 1);
        Assert.False(gift.Overlaps(waiting), $"his gift {gift} lies over the hourglass {waiting}");
        Vector2 top = camera.WorldToScreen(head.Position), feet = camera.WorldToScreen(investor.Root.Position);
        Assert.InRange(gift.Y - top.Y, 0, top.Y - feet.Y);
        Assert.InRange(top.X, gift.X, gift.Right);
    }
    /// <summary>
    /// With no one's sign beside them, at the nearest zoom and the farthest, the mission visitor's "!" and, once the errand is taken,
    /// his hourglass, and the investor's gift hang close over their own heads, their tails at most a small gap over them: floating
    /// higher, over a plant or the room behind, they read as someone else's.
    /// </summary>
    [GameTheory]
    [InlineData(true, 8f)]
    [InlineData(true, 15.5f)]
    [InlineData(false, 8f)]
    [InlineData(false, 15.5f)]
    public void A_visitors_sign_in_the_bubble_view_hangs_close_over_his_head(bool mission, float zoom)
    {
        Driver game = Driver.StartInTower(setup =>
        {
            if (mission) setup.FinishTasks(Table<tSpecialMission>.At(0)!.condition);
            else setup.Stars(6).Fill();
        });
        var signs = new List<(Node Root, BubbleMsg Bubble, string Sign)>();
        if (mission)
        {
            game.LookAt("Dynamic/Paths/SPPath/2").Until("SP").Wait(1);
            EntitySPNPC handyman = PersonManager.GetList().OfType<EntitySPNPC>().Single();
            signs.Add((handyman.Root, handyman.bubbleMsg!, "SP"));
        }
        else
        {
            game.CallVisitor(VisitorId.Investor).Until("EventArea/npc1").LookAt("EventStand1").Until("bubble3/bg").Wait(1);
            NPCPerson investor = NpcEventMgr.GetNpc(VisitorId.Investor)!;
            signs.Add((investor.Root, investor.bubbleMsg!, "bubble3/bg"));
        }

        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.Step(20);
        if (mission)
        {
            // Once taken, the errand's hourglass hangs where the "!" did.
            signs[0].Bubble.ShowSPBubble(E_SpecialMissionStatus.ACCEPT);
            game.Step(20);
            signs.Add(signs[0]);
        }

        foreach ((Node root, BubbleMsg bubble, string path) in signs)
        {
            Node sign = bubble.Node.At(path);
            Rect drawn = UICanvas.ScreenRectOf(sign, FloatingGain.WithTail(sign, sign.Rect.Area));
            Vector2 top = camera.WorldToScreen(root.At("Person_Node/Canvas").Position);
            Assert.Equal(1, bubble.Node.Get<FadeGroup>()?.Alpha ?? 1);
            Assert.InRange(drawn.Y - top.Y, 0, 14);
            Assert.InRange(top.X, drawn.X, drawn.Right);
        }
    }

    /// <summary>
    /// At the nearest zoom and the usual one, the investor waits beside the quiz visitor, whose "?" or hourglass stands on his own
    /// head: the investor's gift comes down onto his head as well, its tail just over it, clear of the other's sign, rather than float
    /// high over him, where beside the other's it reads as the sign of someone behind them.
    /// </summary>
    [GameTheory]
    [InlineData(8f, false)]
    [InlineData(8f, true)]
    [InlineData(9f, false)]
    public void The_investors_gift_beside_the_quiz_visitors_sign_comes_down_onto_his_head(float zoom, bool answered)
    {
        Driver game = Driver.StartInTower(setup => setup.Stars(6).Fill().At(11).FinishTasks(tGlobal.Value(GlobalId.CompanyPageTask)));
        game.Until("BtnQuiz").LookAt("QuizPerson").Wait(1);
        if (answered) game.Tap("Quiz/Quiz").Settle().Tap("btn_b").Tap("btn_d").TakeRewards().Until("Quiz/Idle");
        game.CallVisitor(VisitorId.Investor).Until("EventArea/npc1").LookAt("EventStand1").Until("bubble3/bg").Wait(1);
        NPCPerson investor = NpcEventMgr.GetNpc(VisitorId.Investor)!;
        StandTheQuizVisitorBeside(investor);
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.Step(20);

        Rect gift = Drawn(investor.bubbleMsg!.Node.At("bubble3/bg")), quiz = Drawn(game.Find(answered ? "Quiz/Idle" : "Quiz/Quiz"));
        Vector2 top = camera.WorldToScreen(investor.Root.At("Person_Node/Canvas").Position);
        Assert.Equal(1, investor.bubbleMsg.Node.Get<FadeGroup>()?.Alpha ?? 1);
        Assert.False(gift.Overlaps(quiz), $"his gift {gift} lies over the quiz visitor's sign {quiz}");
        Assert.InRange(gift.Y - top.Y, 0, gift.Height / 2);
        Assert.InRange(top.X, gift.X, gift.Right);
    }

    /// <summary>
    /// Everyone at work in a filled tower speaks at once, so that their words step clear of the rooms' badges, arrows and marks and of
    /// one another, and slide out from under the side buttons: words that show point with their tail into their speaker's own room,
    /// the nearest floor under it theirs, no higher over it than its back wall, and no card of another room between them and the
    /// speaker, rather than climb over the grass behind the tower or over the card of the room beside; those with no such place wait
    /// out of sight.
    /// </summary>
    [GameTheory]
    [InlineData(9)]
    [InlineData(15.5f)]
    public void Talk_in_the_rooms_stays_over_the_speakers_own_room_at_every_zoom(float zoom)
    {
        Driver game = Driver.StartInTower(setup => setup.Stars(6).Fill().At(11));
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        Dictionary<HitBox, string> rooms = RoomController.DicRoomEntity.Where(room => room.Value.IsReady).ToDictionary(room => room.Value.roombox.Node.Get<HitBox>()!, room => room.Key);
        List<HitBox> floors = [.. rooms.Keys];
        var far = new List<string>();
        int shown = 0;
        foreach (string look in (string[])[Office_1, Office_2, Office_3])
        {
            game.LookAtRoom(look).Until(() => !FloorController.IsCameraMove).Step(5);
            List<EntityPerson> speakers = [.. PersonManager.All<EntityPerson>(EntityType.Employee).Where(person => person.bubbleMsg is not null)];
            foreach (EntityPerson speaker in speakers) speaker.bubbleMsg!.ShowPersonTalkingPop("Is it odd that I like Mondays?", hideTime: 60);
            game.Step(10);
            foreach (EntityPerson speaker in speakers)
            {
                BubbleMsg bubble = speaker.bubbleMsg!;
                Node words = bubble.Node.At("Dialog/TmpDialog");
                if (!words.ActiveInScene || (bubble.Node.Get<FadeGroup>()?.Alpha ?? 1) == 0) continue;
                HitBox? own = floors.FirstOrDefault(floor => floor.Node.ActiveInScene && floor.Contains(speaker.Root.Position));
                shown++;
                Rect said = Drawn(words);
                Vector2 feet = camera.WorldToScreen(speaker.Root.Position), head = camera.WorldToScreen(speaker.Root.At("Person_Node/Canvas").Position);
                string who = $"{speaker.Root.Name}'s words {said} (feet {feet}, head {head}), looking at {look}";
                if (CardsOfOtherRooms(own).FirstOrDefault(card => card.Overlaps(new Rect(feet.X - 16, head.Y, 32, MathF.Max(0, said.Y - head.Y)))) is { Width: > 0 } card)
                {
                    far.Add($"{who} stand over another room's card {card}");
                }

                // Words that stepped down stay over their speaker; those that stepped up, or slid aside from under the side buttons,
                // point with their tail into their speaker's room.
                Vector2 moved = bubble.Node.At("Dialog").Rect.At;
                if (moved.Y < 0 && said.Y < feet.Y) far.Add($"{who} stand below the speaker's feet");
                if (moved.Y < 0 || moved == Vector2.Zero) continue;
                float tip = said.Centre.X + (words.Get<Image>()!.Shape!.TailShift * said.Width / words.Rect.Width);
                if (own is null)
                {
                    if (said.Y - head.Y > 2 * said.Height) far.Add($"{who} stand {said.Y - head.Y:0} px over the head of someone in no room");
                    continue;
                }

                float y = said.Y;
                HitBox? under = null;
                for (; y > feet.Y - 1 && under is null; y -= 2)
                {
                    Vector3 point = camera.ScreenToWorld(new Vector2(tip, y));
                    under = floors.FirstOrDefault(floor => floor.Node.ActiveInScene && floor.Contains(point));
                }

                if (under != own) far.Add($"{who} hang over {(under is null ? "no floor" : rooms[under])}, not {rooms[own]}");
                else if (said.Y - y > 1.5f * (head.Y - feet.Y)) far.Add($"{who} hang {said.Y - y:0} px over the floor, higher than its back wall");
            }

            foreach (EntityPerson speaker in speakers) speaker.bubbleMsg!.ShowPersonTalkingPop("", hideTime: 0.01f);
            game.Step(2);
        }

        Assert.True(shown > 0, "no one's words showed");
        Assert.True(far.Count == 0, string.Join("\n", far));
    }

    // Where the cards and marks of the rooms but one show on the screen.
    private static IEnumerable<Rect> CardsOfOtherRooms(HitBox? own) =>
        from room in RoomController.DicRoomEntity.Values
        where room.IsReady && room.roombox.Node.Get<HitBox>() != own
        from label in room.canvas.Node.FindAllBelow<ClearOfScreenEdges>()
        where label.Node.ActiveInScene && !label.GivesWay && label.Node.HasRect
        let card = Drawn(label.Node)
        where card.Width > 0 && card.Height > 0
        select card;
}
