using System.Runtime.CompilerServices;

namespace Wexo.Tests;

public class BubbleJourneys
{
    [GameFact]
    public void Bubbles_stay_over_their_owner_through_pan_and_zoom_and_their_parts_time_out()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg own = boss.bubbleMsg!;
        BubbleMsg free = BubbleManager.Alloc(boss.Root)!;

        foreach (float notches in (float[])[20, -40])
        {
            game.Drag(360, 640, 420, 600).Wheel(notches).Wait(1);
            Vector2 feet = Camera.Main!.WorldToScreen(boss.Root.Position);
            Assert.All([Camera.Main.WorldToScreen(own.Node.Position), free.Node.Position.XY()], bubble =>
            {
                Assert.Equal(feet.X, bubble.X, tolerance: 2);
                Assert.InRange(bubble.Y - feet.Y, 20, 260);
            });
        }

        own.ShowIncomeBubble("5", "icon_cash_001");
        own.ShowPersonTalkingPop("Hello");
        Assert.Equal(["Income Dialog", "Dialog", "Dialog", ""], ((double[])[1.4, 0.2, 2.3, 0.2]).Select(ShownAfter));

        own.SetOrderWait(true);
        Assert.Equal(
            [Color.Parse("#70C30F"), Color.Parse("#FFEB04"), Color.Parse("#FF0000")], ((float[])[0.3f, 0.6f, 0.61f]).Select(Gauge));

        string ShownAfter(double seconds)
        {
            game.Wait(seconds);
            return string.Join(' ', ((string[])["Income", "Dialog"]).Where(part => own.Node.At(part).Active));
        }

        Color Gauge(float waited)
        {
            own.SetOrderWaitFill(waited);
            return own.Node.At<Image>("Order/ImgWaitFill").Color;
        }
    }

    [GameFact]
    public void A_bubble_given_back_to_the_pool_no_longer_answers_for_its_last_owner()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        int taps = 0;
        BubbleMsg bubble = BubbleManager.Alloc(boss.Root)!;
        bubble.SetOrderWaitClick(() => taps++);
        bubble.SetOrderWait(true);
        game.Step(2).Tap(bubble.GetOrderTrans()).Step(2);
        Assert.Equal(1, taps);

        BubbleManager.Free(bubble);
        BubbleMsg again = BubbleManager.Alloc(boss.Root)!;
        Assert.Same(bubble, again);
        again.SetOrderWait(true);
        game.Step(2).Tap(again.GetOrderTrans()).Step(2);
        Assert.Equal(1, taps);
    }

    [GameFact]
    public void A_bubble_given_back_to_the_pool_keeps_nothing_of_its_last_owner_alive()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        Vector3 spot = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1").Root.Position;
        (BubbleMsg bubble, WeakReference owner) = SpokenAndGone(game, spot);
        game.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.True(bubble.IsAlive());
        Assert.False(owner.IsAlive);
    }

    // Made in a method of its own, so that no local of the test still holds the owner. Its words are placed over its head, which the
    // bubble looks up and keeps for the next frames.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (BubbleMsg Bubble, WeakReference Owner) SpokenAndGone(Driver game, Vector3 spot)
    {
        Node owner = new("Visitor") { Position = spot };
        new Node("Canvas", new Node("Person_Node", owner));
        BubbleMsg bubble = BubbleManager.Alloc(owner)!;
        bubble.ShowPersonTalkingPop("Hello");
        game.Step(3);
        BubbleManager.Free(bubble);
        owner.Destroy();
        game.Step(2);
        return (bubble, new WeakReference(owner));
    }

    /// <summary>How far inside the ends of a talk bubble its tail stays.</summary>
    private const float TailRoom = 32;

    [GameTheory]
    [InlineData(-60, "en")]
    [InlineData(70, "en")]
    [InlineData(150, "en")]
    [InlineData(-60, "cn")]
    [InlineData(70, "cn")]
    public void Words_near_the_side_buttons_slide_out_from_under_them_with_the_tail_as_near_the_person_as_it_goes(float intoTheStrip, string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg bubble = boss.bubbleMsg!;
        Camera camera = Camera.Main!;
        Node words = bubble.Node.At("Dialog/TmpDialog");
        bubble.ShowPersonTalkingPop("Hi", hideTime: 60);
        game.Step(2);
        Assert.Equal(0, bubble.Node.At("Dialog").Rect.At.X);

        // The person just outside the buttons' strip with half of the words in it, in the strip under the buttons, or off the screen.
        Vector2 feet = camera.WorldToScreen(boss.Root.Position);
        float pixelsPerUnit = camera.WorldToScreen(boss.Root.Position + Vector3.UnitX).X - feet.X;
        float wanted = camera.ScreenSize.X - ClearOfScreenEdges.SideBand + intoTheStrip;
        FloorController.LookAt(camera.Node.Position - new Vector3((wanted - feet.X) / pixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);

        // Longer words come from the same person: they slide clear from the first frame that shows them.
        bubble.ShowPersonTalkingPop(language == "en" ? "A meeting that could not have been an email!" : "喜欢星期一是不是不太正常？", hideTime: 60);
        game.Step(1);
        Rect area = words.Rect.Area;
        (float left, float right) = (Screen(area.X), Screen(area.X + area.Width));
        float person = camera.WorldToScreen(bubble.Node.Position).X;
        Assert.Equal(intoTheStrip < ClearOfScreenEdges.SideBand, person <= camera.ScreenSize.X);
        Assert.Equal(person <= camera.ScreenSize.X, words.ActiveInScene);
        if (!words.ActiveInScene) return;

        float slide = bubble.Node.At("Dialog").Rect.At.X;
        Assert.True(slide < 0, "the words stayed under the buttons");
        Assert.InRange(right, left, camera.ScreenSize.X - ClearOfScreenEdges.SideBand + 1);

        float pixelsPerCanvasUnit = (right - left) / area.Width;
        float tail = ((left + right) / 2) + (words.Get<Image>()!.Shape!.TailShift * pixelsPerCanvasUnit);
        float tailRoom = TailRoom * pixelsPerCanvasUnit;
        Assert.Equal(Math.Clamp(person, left + tailRoom, right - tailRoom), tail, tolerance: 2);

        float Screen(float x) => UICanvas.ScreenPointOf(words, new Vector2(x, area.Y)).X;
    }

    [GameTheory]
    [InlineData(-40, true)]
    [InlineData(30, false)]
    public void Words_that_would_reach_under_the_top_bar_wait_out_of_sight(float intoTheBar, bool isShown)
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg bubble = boss.bubbleMsg!;
        Camera camera = Camera.Main!;
        Node words = bubble.Node.At("Dialog/TmpDialog");
        bubble.ShowPersonTalkingPop("Who moved my stapler?", hideTime: 60);
        game.Step(2);
        Assert.True(words.ActiveInScene, "the words did not show at all");

        float wanted = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand + intoTheBar;
        FloorController.LookAt(camera.Node.Position - new Vector3(0, (wanted - Top()) / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(2);

        // The person sways a little as the bubble follows; the words' top is still on the chosen side of the bar's edge.
        Assert.Equal(isShown, Top() < camera.ScreenSize.Y - ClearOfScreenEdges.TopBand);
        Assert.Equal(isShown, words.ActiveInScene);

        float Top() => UICanvas.ScreenPointOf(words, new Vector2(words.Rect.Area.X, words.Rect.Area.Top)).Y;
    }

    [GameTheory]
    [InlineData(360, 640, true)]
    [InlineData(80, 1120, false)]
    // Cut by the left edge, below the tower's name board, which the gift would else step up over.
    [InlineData(10, 480, false)]
    [InlineData(360, 1200, false)]
    public void A_gift_bubble_under_the_clock_or_the_top_bar_or_cut_by_the_screens_edge_waits_out_of_sight_and_lets_taps_through(float x, float y, bool isShown)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        var spot = new Node("Spot") { Position = camera.Node.Position with { Z = 0 } };
        (BubbleMsg bubble, Node gift, Func<int> taps) = ShowGift(game, spot);

        Vector2 now = UICanvas.ScreenPointOf(gift, gift.Rect.Area.Centre);
        spot.Position += new Vector3(x - now.X, y - now.Y, 0) / camera.PixelsPerUnit;
        game.Step(2);

        // The gift pulses, so it is found near the chosen point.
        Vector2 at = UICanvas.ScreenPointOf(gift, gift.Rect.Area.Centre);
        Assert.Equal(x, at.X, tolerance: 8);
        Assert.Equal(y, at.Y, tolerance: 8);
        Assert.Equal(isShown ? 1 : 0, bubble.Node.Get<FadeGroup>()?.Alpha ?? 1);
        game.Tap(at.X, at.Y).Step(2);
        Assert.Equal(isShown ? 1 : 0, taps());
    }

    [GameTheory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    [InlineData(400, true)]
    public void A_bubble_whose_middle_the_guides_ring_would_cross_waits_until_the_ring_has_gone(float holeAside, bool isShownUnderIt)
    {
        Driver game = Driver.StartInTower();
        var spot = new Node("Spot") { Position = Camera.Main!.Node.Position with { Z = 0 } };
        BubbleMsg bubble = BubbleManager.Alloc(spot)!;
        bubble.ShowNpcBubble();
        game.Step(2);

        // A lit hole twice as wide as the gift: around it, beside it with its edge through the gift's middle, or far off.
        Vector2 gift = bubble.Node.At("bubble3/bg").Middle();
        Node guide = TestScreen.Show($$"""
            Hole: { at: [{{gift.X - 360 + holeAside}}, {{gift.Y - 640}}], size: 200 }
            Shade: { anchor: fill, +GuideShade: { color: ink/0.6, hole: ../Hole } }
            """);
        game.Step(2);
        Assert.Equal(isShownUnderIt ? 1 : 0, bubble.Node.Get<FadeGroup>()?.Alpha ?? 1);

        guide.Active = false;
        game.Step(2);
        Assert.Equal(1, bubble.Node.Get<FadeGroup>()?.Alpha ?? 1);
    }

    [GameFact]
    public void Two_who_speak_at_once_in_one_place_keep_clear_of_each_others_words_and_the_upper_comes_down_once_alone()
    {
        Driver game = BossAlone();
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg[] both = [BubbleManager.Alloc(boss.Root)!, BubbleManager.Alloc(boss.Root)!];
        both[0].ShowPersonTalkingPop("Who moved my stapler?", hideTime: 1);
        both[1].ShowPersonTalkingPop("It was the intern, with the big stapler.", hideTime: 60);
        game.Wait(0.5);

        Assert.False(OnScreen(both[0]).Overlaps(OnScreen(both[1])), "one's words cover the other's");
        Assert.Single(both, bubble => Lift(bubble) != 0);

        game.Wait(1.5);
        Assert.False(both[0].Node.At("Dialog").Active);
        Assert.Equal(0, Lift(both[1]));

        static float Lift(BubbleMsg bubble) => bubble.Node.At("Dialog").Rect.At.Y;
    }

    [GameFact]
    public void Words_step_clear_of_the_waiting_sign_that_another_bubble_shows_in_their_place()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg waiting = BubbleManager.Alloc(boss.Root)!, talking = BubbleManager.Alloc(boss.Root)!;
        waiting.ShowSPBubble(E_SpecialMissionStatus.WAITING);
        talking.ShowPersonTalkingPop("Keep this between us.", hideTime: 60);
        game.Wait(0.5);

        Assert.False(OnScreen(talking).Overlaps(OnScreen(waiting.Node.At("SP"))), "the sign covers the words");
    }

    /// <summary>
    /// A gift that would lie over a room's label steps up clear of its words, and holds still while the finger is down on it though
    /// the label goes meanwhile: the tap, begun where the gift was drawn, counts, and let go, the gift comes back down.
    /// </summary>
    [GameFact]
    public void A_gift_that_would_lie_over_a_rooms_label_steps_up_clear_of_its_words_and_still_takes_taps()
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Vector3 middle = camera.Node.Position with { Z = 0 };
        Node label = Templates.Parse("""
            Label:
              style: tower-canvas
              Plate: { style: marker-sign, size: [320, 116], Words: { style: light, anchor: fill, text: Opens at Landlord II } }
            """).Instantiate();
        label.Position = middle;
        var spot = new Node("Spot") { Position = middle };
        (_, Node gift, Func<int> taps) = ShowGift(game, spot);

        // Put the visitor where the gift over its head would stand with its foot a little under the label's top.
        Rect card = OnScreen(label.At("Plate")), at = OnScreen(gift);
        spot.Position += new Vector3(new Vector2(card.Centre.X, card.Top - 20 + (at.Height / 2)) - gift.Middle(), 0) / camera.PixelsPerUnit;
        game.Step(3);

        Rect words = OnScreen(label.At("Plate/Words")), shown = OnScreen(gift);
        Assert.False(shown.Overlaps(words), "the gift covers the label's words");
        Assert.InRange(shown.Y - words.Top, 0, 40);

        Vector2 pressed = gift.Middle();
        InputFeed.PointerDown(pressed);
        game.Step(1);
        label.Active = false;
        game.Step(5);
        Assert.InRange(gift.Middle().Y - pressed.Y, -2, 2);
        InputFeed.PointerUp(pressed);
        game.Step(4);
        Assert.Equal(1, taps());
        Assert.True(gift.Middle().Y < pressed.Y - 40, "the gift stayed up");

        // A press that the gift is hidden in the middle of ends there, as its release will not come: shown again, it steps clear.
        Vector2 down = gift.Middle();
        InputFeed.PointerDown(down);
        game.Step(1);
        gift.Active = false;
        game.Step(1);
        gift.Active = true;
        label.Active = true;
        game.Step(5);
        Assert.True(gift.Middle().Y > down.Y + 40, "the gift stayed frozen after a press it was hidden in");
        InputFeed.PointerUp(gift.Middle());
        game.Step(2);
    }

    /// <summary>
    /// Words that pop up over someone in the tower, said or earned, can be read from the first frame that shows them: however they
    /// pop, they are never drawn smaller than the game's smallest text.
    /// </summary>
    [GameTheory]
    [InlineData("Dialog/TmpDialog")]
    [InlineData("Income/TmpIncome")]
    public void Words_that_pop_up_over_someone_can_be_read_from_their_first_frame(string words)
    {
        const float SmallestText = 20;
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        BubbleMsg bubble = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1").bubbleMsg!;
        if (words.StartsWith("Dialog", StringComparison.Ordinal)) bubble.ShowPersonTalkingPop("Who moved my stapler?", hideTime: 60);
        else bubble.ShowIncomeBubble("+42", "icon_cash_001", hideTime: 60);
        Label label = bubble.Node.At<Label>(words);

        var scales = new List<float>();
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            scales.Add(label.Node.WorldScale.Y);
        }

        Assert.InRange(scales.Min() / label.Node.WorldScale.Y * label.Size, SmallestText, float.MaxValue);
    }

    [GameFact]
    public void What_someone_says_is_drawn_over_the_signs_over_the_heads_of_those_in_front()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        Node front = new("Front") { Position = boss.Root.Position - new Vector3(0, 0.5f, 0) };
        int order = boss.Root.At<UICanvas>("Person_Node/Canvas").Order;
        Node canvas = Templates.Parse($"Canvas: {{ size: 0, scale: 0.011, +UICanvas: {{ space: world, order: {order} }} }}").Instantiate(front);
        BubbleMsg sign = BubbleManager.Alloc(front, canvas)!;
        sign.IsNeedUpdatePos = false;
        sign.ShowPersonActionHint("ConferenceBumble", true);
        boss.bubbleMsg!.ShowPersonTalkingPop("Item one: a better meeting room.", hideTime: 60);
        game.Step(2);

        Assert.True(UICanvas.DrawsAfter(boss.bubbleMsg.Node.At("Dialog/TmpDialog"), sign.Node.At("Action/ConferenceBumble")));
    }

    [GameTheory]
    [InlineData("label")]
    [InlineData("gain")]
    [InlineData("button")]
    [InlineData("arrow")]
    [InlineData("badge")]
    [InlineData("fault")]
    [InlineData("wrench")]
    [InlineData("cleanup")]
    [InlineData("hire")]
    [InlineData("award")]
    public void Words_that_would_lie_over_a_rooms_label_a_rising_gain_or_a_build_timers_button_step_up_clear_of_them_and_come_back_down_once_alone(
        string under)
    {
        Driver game = BossAlone();
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg bubble = boss.bubbleMsg!;
        Camera camera = Camera.Main!;
        bubble.ShowPersonTalkingPop("Who moved my stapler?", hideTime: 60);
        game.Step(2);
        Vector2 said = OnScreen(bubble).Centre;

        // A lock label over a room, a tenant's badge or level-up arrow, the earnings of a worker in front, or the timer of a room being
        // built, whose Finish button must still be pressed, with its words where the boss's words are.
        Node other, words;
        Node? timer = null;
        if (under == "label")
        {
            other = Templates.Parse("""
                Label:
                  style: tower-canvas
                  Plate: { style: marker-sign, size: [320, 64], Words: { style: light, anchor: fill, text: Opens at Landlord II } }
                """).Instantiate();
            words = other.At("Plate/Words");
        }
        else if (under == "button")
        {
            other = Templates.Parse("""Room: { use: RoomBase, extent: "width=6 depth=6" }""").Instantiate();
            other.At("Canvas/Building").Active = true;
            (words, timer) = (other.At("Canvas/Building/BtnFast"), other.At("Canvas/Building/progress"));
        }
        else if (under is "arrow" or "badge")
        {
            // A tenant's level-up arrow, or its badge, above the back wall of a room.
            other = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
            other.At("Canvas/Logo").Active = true;
            words = other.At(under == "arrow" ? "Canvas/companyup" : "Canvas/Logo/OverheatUI/Plate");
            words.Active = true;
        }
        else if (under == "wrench")
        {
            // The wrench of a room under repair, which no word of its own comes with, and the tip above it.
            other = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
            other.At("Canvas/fix").Active = true;
            (other.At("Canvas/fix/OverheatUI/unclick").Active, other.At("Canvas/fix/OverheatUI/click").Active) = (false, true);
            (words, timer) = (other.At("Canvas/fix/OverheatUI/click/Fixing"), other.At("Canvas/fix/OverheatUI/tip"));
        }
        else if (under is "fault" or "cleanup" or "hire")
        {
            // A room's wordless markers that wait on a tap: the broom of a dirty room, the broom left by its building, the hire mark.
            other = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
            string path = under switch { "fault" => "Canvas/fix", "cleanup" => "Canvas/btnBuildClean", _ => "Canvas/propertyworkPos/Item" };
            other.At(path).Active = true;
            words = other.At(under switch { "fault" => "Canvas/fix/OverheatUI/unclick/Clean", "hire" => "Canvas/propertyworkPos/Item/Node/Image", _ => path });
            if (under == "fault") (other.At("Canvas/fix/OverheatUI/unclick/Power").Active, words.Active) = (false, true);

            // The dirty room's broom has its tip above it, which says what the tap will do.
            if (under == "fault") timer = other.At("Canvas/fix/OverheatUI/tip");
        }
        else if (under == "award")
        {
            // The tag over a shop's pile of tips, which waits for the tap that collects them.
            other = Templates.Parse("""Shop: { use: BesideCommon, extent: "width=6 depth=6" }""").Instantiate();
            other.At("btnaward/tip").Active = true;
            words = other.At("btnaward/tip/Sign/Text");
        }
        else
        {
            other = new Node("Front");
            int order = boss.Root.At<UICanvas>("Person_Node/Canvas").Order;
            Node canvas = Templates.Parse($"Canvas: {{ size: 0, scale: 0.011, +UICanvas: {{ space: world, order: {order} }} }}").Instantiate(other);
            BubbleMsg worker = BubbleManager.Alloc(other, canvas)!;
            worker.IsNeedUpdatePos = false;
            worker.ShowIncomeBubble("1,250", "icon_cash_001");
            words = worker.Node.At("Income");
        }

        other.Position = boss.Root.Position;
        game.Step(1);
        other.Position += new Vector3(said - OnScreen(words).Centre, 0) / camera.PixelsPerUnit;
        game.Step(1);
        Rect pressed = OnScreen(words);

        // The gain rises for a second and a half and fades: the words keep clear of it, and just above it, all the way. The button
        // stays where it stands, and the words keep clear of the timer over it too. Over a mark of another room the words would read
        // as that room's: they step down below it instead, still over the boss, or wait out of sight.
        bool isOfAnotherRoom = under is not ("label" or "gain");
        for (int i = 0; i < 4; i++)
        {
            game.Wait(0.3);
            Rect talk = OnScreen(bubble), theirs = OnScreen(words), highest = OnScreen(timer ?? words);
            Assert.False(talk.Overlaps(theirs), $"the words lie over the {under}'s");
            Assert.False(talk.Overlaps(highest), "the words lie over the build timer or the marker's tip");
            if (isOfAnotherRoom)
            {
                // Or they wait out of sight, where below would be under his feet.
                if (!bubble.Node.At("Dialog/TmpDialog").ActiveInScene) continue;
                Assert.True(talk.Top < theirs.Y, $"the words {talk} stand over another room's {under} {theirs}");
                Assert.True(talk.Y >= camera.WorldToScreen(boss.Root.Position).Y, "the words stand below their speaker's feet");
            }
            else
            {
                Assert.InRange(talk.Y - highest.Top, 0, 60);
            }

            // A marker pulses about where it stands; a build timer's button keeps its place and size.
            if (under is "fault" or "wrench" or "award") Assert.True(Vector2.Distance(pressed.Centre, theirs.Centre) < 1, $"the {under} moved");
            else if (timer is not null) Assert.Equal(pressed, theirs);
        }

        other.Active = false;
        game.Step(2);
        Assert.Equal(0, bubble.Node.At("Dialog").Rect.At.Y);
        Assert.True(bubble.Node.At("Dialog/TmpDialog").ActiveInScene);
    }

    [GameTheory]
    [InlineData("Canvas/companyup", true)]
    [InlineData("Canvas/crownup", true)]
    [InlineData("Canvas/fix/OverheatUI/unclick/Power", false)]
    [InlineData("Canvas/propertyworkPos/Item/Node/Image", true)]
    public void Words_that_step_down_below_a_rooms_marker_keep_clear_of_the_tip_of_its_tail(string path, bool isShown)
    {
        Driver game = BossAlone();
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg bubble = boss.bubbleMsg!;
        Camera camera = Camera.Main!;
        bubble.ShowPersonTalkingPop("Saved it as final_final_3.", hideTime: 60);
        game.Step(2);
        Vector2 said = OnScreen(bubble).Centre;

        // The room's marker stands a little above the middle of the words, and a fixed part of the main screen over it leaves no room
        // for them to step up: they step down below the marker, its tail pointing at them.
        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        for (Node? part = room.At(path); part is not null && part != room; part = part.Parent) part.Active = true;
        Node marker = room.At(path);
        room.Position = boss.Root.Position;
        game.Step(1);
        room.Position += new Vector3(said + new Vector2(0, 20) - OnScreen(marker).Centre, 0) / camera.PixelsPerUnit;
        TestScreen.Show($$"""Over: { at: [{{said.X - 360}}, {{said.Y + 200 - 640}}], size: [600, 200], shape: { fill: ink }, +FixedPart: {} }""");
        game.Step(3);

        Rect talk = OnScreen(bubble), plate = OnScreen(marker);
        Shape shape = marker.Get<Image>()!.Shape!;
        Rect area = marker.Rect.Area;
        float tip = UICanvas.ScreenPointOf(marker, new Vector2(area.Centre.X, area.Y) + shape.Tail).Y;
        // The fault marker, the tallest, with the longest tail, leaves the words no room under it but below their speaker's feet: there
        // they would stand over whoever is below, and wait out of sight instead.
        Assert.Equal(isShown, bubble.Node.At("Dialog/TmpDialog").ActiveInScene);
        if (!isShown) return;
        Assert.True(talk.Y >= camera.WorldToScreen(boss.Root.Position).Y, "the words stand below their speaker's feet");
        Assert.True(talk.Top < plate.Y, "the words did not step down below the marker");
        Assert.True(tip - talk.Top >= 20, $"the words come {tip - talk.Top:0} px below the tip of the marker's tail");
    }

    /// <summary>
    /// Words with no room to step up, over a label as tall as a stack of a far view's labels and signs, do not step down past it and
    /// their speaker's feet onto whoever stands below: they wait out of sight. Under a short label they step down, still over the
    /// speaker.
    /// </summary>
    [GameTheory]
    [InlineData(64, true)]
    [InlineData(420, false)]
    public void Words_with_no_room_above_step_down_only_as_far_as_their_speaker(int labelHeight, bool isShown)
    {
        Driver game = BossAlone();
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg bubble = boss.bubbleMsg!;
        Camera camera = Camera.Main!;
        Node words = bubble.Node.At("Dialog/TmpDialog");
        bubble.ShowPersonTalkingPop("I finished early. Tell no one.", hideTime: 60);
        game.Step(2);
        Rect home = OnScreen(bubble);

        // The label's top stands over the words, too high for them to step up under the fixed part over them, so that stepping down
        // clears all of its height.
        Node label = Templates.Parse($$"""
            Label:
              style: tower-canvas
              Plate: { size: [320, {{labelHeight}}], shape: { fill: ink/0.82, radius: 24 }, +Image: { takesHits: false }, +KeptClearOfTalk: {} }
            """).Instantiate();
        Node plate = label.At("Plate");
        label.Position = boss.Root.Position;
        game.Step(1);
        Rect placed = OnScreen(plate);
        label.Position += new Vector3(new Vector2(home.Centre.X, home.Top + 40) - new Vector2(placed.Centre.X, placed.Top), 0) / camera.PixelsPerUnit;
        TestScreen.Show($$"""Over: { at: [{{home.Centre.X - 360}}, {{home.Y + 200 - 640}}], size: [600, 200], shape: { fill: ink }, +FixedPart: {} }""");

        for (int i = 0; i < 3; i++)
        {
            game.Step(2);
            Assert.Equal(isShown, words.ActiveInScene);
            if (!isShown) continue;
            Rect talk = OnScreen(bubble);
            Assert.True(talk.Top < OnScreen(plate).Y, "the words did not step down below the label");
            Assert.True(talk.Y >= camera.WorldToScreen(boss.Root.Position).Y, "the words stand below their speaker's feet");
        }
    }

    /// <summary>
    /// A room's arrow that hangs just over the sign over someone's head, its box clear of the sign but its tail reaching down onto it,
    /// as a zoomed-out office brings a crown arrow onto the hourglass of a worker below it: the sign keeps clear of the tail's tip too.
    /// </summary>
    [GameTheory]
    [InlineData("Canvas/crownup")]
    [InlineData("Canvas/companyup")]
    public void A_sign_over_someone_keeps_clear_of_the_tail_of_a_rooms_arrow_just_above_it(string path)
    {
        (Driver game, Camera camera) = (Driver.StartInTower(), Camera.Main!);
        Vector2 head = camera.ScreenSize / 2;
        var worker = new Node("Worker") { Position = camera.ScreenToWorld(head) with { Z = 0 } };
        Node sign = ShowMeetingSign(worker);
        game.Step(2);
        Rect home = OnScreen(sign);

        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        for (Node? part = room.At(path); part is not null && part != room; part = part.Parent) part.Active = true;
        Node marker = room.At(path);
        room.Position = worker.Position;
        game.Step(1);
        Rect plate = OnScreen(marker);
        var above = new Vector2(home.Centre.X, home.Top + 10 + (plate.Height / 2));
        room.Position += new Vector3(above - plate.Centre, 0) / camera.PixelsPerUnit;
        game.Step(3);

        plate = OnScreen(marker);
        Rect area = marker.Rect.Area;
        float tip = UICanvas.ScreenPointOf(marker, new Vector2(area.Centre.X, area.Y) + marker.Get<Image>()!.Shape!.Tail).Y;
        Assert.True(tip < home.Top, "the arrow's tail does not reach down onto the sign at home");
        Rect drawn = OnScreen(sign);
        Assert.False(sign.Get<ClearOfScreenEdges>()!.GivesWay, "the sign hid");
        Assert.False(drawn.Overlaps(Rect.Between(new Vector2(plate.X, tip), new Vector2(plate.Right, plate.Top))),
            $"the sign at {drawn} lies over the arrow at {plate} or its tail, down to {tip:0}");
    }

    [GameFact]
    public void A_gift_on_the_screen_steps_up_clear_of_what_someone_in_the_world_says_and_still_takes_taps()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        Camera camera = Camera.Main!;
        boss.bubbleMsg!.ShowPersonTalkingPop("It was the intern, with the big stapler.", hideTime: 60);
        var spot = new Node("Spot") { Position = boss.Root.Position };
        (_, Node gift, Func<int> taps) = ShowGift(game, spot);

        // Put the visitor where its gift would stand on the middle of the boss's words.
        spot.Position += new Vector3(OnScreen(boss.bubbleMsg).Centre - gift.Middle(), 0) / camera.PixelsPerUnit;
        game.Step(3);

        Rect said = OnScreen(boss.bubbleMsg), shown = OnScreen(gift);
        Assert.True(boss.bubbleMsg.Node.At("Dialog/TmpDialog").ActiveInScene);
        Assert.False(shown.Overlaps(said), "the gift covers what is said");
        Assert.InRange(shown.Y - said.Top, 0, 60);
        game.Tap(gift.Middle().X, gift.Middle().Y).Step(2);
        Assert.Equal(1, taps());
    }

    [GameTheory]
    [InlineData("+OverPeoplesTalk: {}")]
    [InlineData("+FixedPart: { passesOver: true }")]
    [InlineData("card")]
    [InlineData("toast")]
    public void Words_wait_out_of_sight_while_the_guides_talk_a_gain_a_card_of_praise_or_a_toast_lies_over_them(string cover)
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        BubbleMsg bubble = boss.bubbleMsg!;
        bubble.ShowPersonTalkingPop("Now this is an office.", hideTime: 60);
        game.Step(2);
        Assert.True(Said(bubble), "the words did not show at all");

        Vector2 said = OnScreen(bubble).Centre;
        Node over = cover is "card" or "toast"
            ? LayOver(game, cover, said)
            : TestScreen.Show($$"""
                Over: { at: [{{said.X - 360}}, {{said.Y - 640}}], size: [600, 140], shape: { fill: ink }, {{cover}} }
                """);
        game.Step(2);
        Assert.False(Said(bubble), $"the words show under {cover}");

        over.Active = false;
        game.Step(2);
        Assert.True(Said(bubble), "the words did not come back");
    }

    [GameTheory]
    [InlineData("card")]
    [InlineData("toast")]
    public void A_rooms_label_hides_while_a_card_of_praise_or_a_toast_lies_over_its_words_and_shows_again_once_it_has_gone(string what)
    {
        Driver game = Driver.StartInTower();
        Node label = Templates.Parse("""
            Label:
              style: tower-canvas
              Plate: { style: marker-sign, size: [320, 64], Words: { style: light, anchor: fill, text: Lease ended } }
            """).Instantiate();
        label.Position = Camera.Main!.Node.Position with { Z = 0 };
        game.Step(2);
        ClearOfScreenEdges sign = label.At<ClearOfScreenEdges>("Plate");
        Assert.False(sign.GivesWay);

        Node over = LayOver(game, what, label.At("Plate").Middle());
        Assert.True(sign.GivesWay, $"the label's words show under the {what}");

        over.Active = false;
        game.Step(2);
        Assert.False(sign.GivesWay, "the label did not come back");
    }

    // A tenant's level-up arrow whose lowest few pixels a card of praise or a toast comes over, through its pulse, beside its badge or
    // standing on its badge by the right side buttons: it never shows while the card or the toast lies over any of it as it is drawn,
    // and shows again once it has gone.
    [GameTheory]
    [InlineData("card", 6f, false)]
    [InlineData("card", 14f, false)]
    [InlineData("toast", 6f, false)]
    [InlineData("card", 6f, true)]
    [InlineData("card", 14f, true)]
    [InlineData("toast", 6f, true)]
    public void A_tenants_arrow_hides_through_its_pulse_while_a_card_of_praise_or_a_toast_lies_over_its_foot(string what, float over, bool onItsBadge)
    {
        string office = onItsBadge ? RoomModel.Office_2 : RoomModel.Office_1;
        Driver game = onItsBadge ? FarZoomJourneys.ThreeTenantsReady([RoomModel.Office_1, office, RoomModel.Office_3])
            : Driver.StartInTower(tower => tower.Let(office).At(10));
        game.LookAtRoom(office).Step(10);
        RoomEntity room = RoomController.GetRoomEntity(office)!;
        Node arrow = room.companyupTrans;
        if (onItsBadge)
        {
            FloorController.LookAt(Camera.Main!.Node.Position + new Vector3(-3.5f, -3, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(3);
            Assert.True(room.LogoTrans.At("OverheatUI").Get<ClearOfScreenEdges>()!.GivesWay, "the arrow does not stand on its badge");
        }
        else
        {
            arrow.Active = true;
            game.Step(3);
        }

        ClearOfScreenEdges label = arrow.Get<ClearOfScreenEdges>()!;
        Assert.False(label.GivesWay, "the arrow does not show at all");
        Node cover = LayOver(game, what, OnScreen(arrow).Centre);
        Node content = what == "card" ? cover.At("Content") : cover;
        content.Rect.At += new Vector2(0, OnScreen(arrow).Y + over - OnScreen(content).Top);
        List<string> seen = [];
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            game.Step();
            Rect drawn = OnScreen(arrow), card = OnScreen(content);
            if (arrow.ActiveInScene && !label.GivesWay && drawn.Overlaps(card)) seen.Add($"frame {frame}: {drawn} under {card}");
        }

        Assert.True(seen.Count == 0, string.Join("; ", seen.Take(4)));
        cover.Active = false;
        game.Step(2);
        Assert.False(label.GivesWay, "the arrow did not come back");
    }

    [GameTheory]
    [InlineData("room", 640f)]
    [InlineData("room", 1090f)]
    [InlineData("panel", 0f)]
    public void A_card_of_praise_steps_clear_of_a_gain_that_rises_where_it_would_lie_so_both_are_read(string from, float height)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Node gain;
        if (from == "room")
        {
            // A room's rent, rising from a room high on the screen.
            gain = RentRisingAt(game, new Vector2(360, height));
        }
        else
        {
            // The rent that a purchase adds, rising over the room panel.
            game.OpenRoom(RoomModel.Office_1).Wait(0.5);
            EventCollection.ScoreTipsEvent.content = "Rent +30";
            EventEmitter.Emit(EventCollection.ScoreTipsEvent);
            game.Wait(0.3);
            gain = UIManager.GetView<UIScoreTipsView>()!.ViewRoot.FindAllBelow<Label>().First(label => label.Text == "Rent +30").Node;
            height = OnScreen(gain).Centre.Y + 60;
        }

        // The card comes right over the gain as it rises.
        Node card = Assets.Load<Node>("UI/Unit/CompanyMail/CompanyMailTip.prefab").Instantiate(UIManager.GetView<UICompanyMailTipView>()!.ViewRoot);
        game.Step(1);
        Vector2 over = new Vector2(360, height) - OnScreen(card.At("Content")).Centre;
        foreach (Node part in card.Children) part.Rect.At += over;
        for (int frame = 0; frame < Sandbox.FramesIn(0.8); frame++)
        {
            game.Step();
            Rect drawn = OnScreen(card.At("Content")).Union(OnScreen(card.At("Good"))), risen = OnScreen(gain);
            Assert.False(drawn.Overlaps(risen), $"the card {drawn} and the gain {risen} lie over each other");
            Assert.True(drawn.Top <= camera.ScreenSize.Y - ClearOfScreenEdges.TopBand, "the card went under the top bar");
        }
    }

    // The tenants' thanks come over the room panel, which frames the room high on the screen; a gain rising just over the card steps
    // it up level with the clock under the top bar, and the card rises further as it fades.
    [GameTheory]
    [InlineData("cn", 2, 0f)]
    [InlineData("en", 3, 0f)]
    [InlineData("en", 0, 995f)]
    public void A_card_of_praise_ends_a_margin_past_its_words_and_stays_off_the_main_screens_parts_wherever_it_steps(
        string language, int thanks, float gainAt)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower().OpenRoom(RoomModel.Office_1).Wait(0.5);
        Camera camera = Camera.Main!;
        if (gainAt > 0) RentRisingAt(game, new Vector2(300, gainAt));

        var praise = EventCollection.CompanyMailTurnEvent;
        (praise.employeeId, praise.dialogId) = (Table<tEmployee>.At(0)!.id, Table<tBubble>.Get(BubbleId.OfficeComplaint).turnComment[thanks]);
        EventEmitter.Emit(praise);
        Node card = game.Until("CompanyMailTip/Content/Dialog", 4).Find("CompanyMailTip");
        Node body = card.At("Content");
        Label words = body.At<Label>("Dialog");
        game.Until(() => body.LocalScale.X >= 1);

        // Its box ends a margin past its words, or past the longest of their lines where they wrap, and holds them all.
        Rect box = OnScreen(body), written = OnScreen(words.Node);
        float longest = words.Layout.Measure(words.Node.Rect.Width - words.Padding.Total.X).X + words.Padding.Total.X;
        float margin = box.Right - (written.X + (longest * written.Width / words.Node.Rect.Width));
        bool holds = words.PreferredHeight <= words.Node.Rect.Height + 0.5f;

        List<string> under = [];
        for (int frame = 0; frame < Sandbox.FramesIn(1.5) && card.ActiveInScene && body.Get<FadeGroup>()!.Alpha > 0.05f; frame++)
        {
            Rect drawn = OnScreen(body).Union(OnScreen(card.At("Good")));
            foreach ((string part, Rect area) in DrawnOverTheWorld())
            {
                if (drawn.Overlaps(area)) under.Add($"frame {frame}: the card {drawn} lies under {part} {area}");
            }

            if (drawn.Top > camera.ScreenSize.Y - ClearOfScreenEdges.TopBand + 0.5f) under.Add($"frame {frame}: the card {drawn} runs under the top bar");
            game.Step();
        }

        Assert.True(under.Count == 0, string.Join("\n", under.Take(4)));
        Assert.InRange(margin, 20, 32);
        Assert.True(holds, "the wrapped words do not fit the box");
    }

    // A room's rent rising with its middle at a point of the screen.
    private static Node RentRisingAt(Driver game, Vector2 at)
    {
        Camera camera = Camera.Main!;
        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        room.Position = camera.Node.Position with { Z = 0 };
        room.At("Canvas/income/node").Active = true;
        Node gain = room.At("Canvas/income/node/Tmp");
        gain.Get<Label>()!.Text = "+30";
        game.Step(1);
        room.Position += new Vector3(at - OnScreen(gain).Centre, 0) / camera.PixelsPerUnit;
        return gain;
    }

    // What the main screen draws over the world: each part, or, for one that draws only its pieces, its plates and the words of its names.
    private static IEnumerable<(string Part, Rect Area)> DrawnOverTheWorld()
    {
        foreach (FixedPart part in UIManager.GetView<UIHostView>()!.Root.FindAllBelow<FixedPart>())
        {
            if (part.PassesOver || !part.Enabled || !part.Node.ActiveInScene) continue;
            Node[] pieces = part.DrawsPieces ? [.. part.Node.Children.Where(piece => piece.Active && piece.HasRect)] : [part.Node];
            foreach (Node piece in pieces)
            {
                Rect area = piece.Rect.Width > 0 ? OnScreen(piece) : default;
                foreach (Node below in part.DrawsPieces ? [] : piece.Children.Where(child => child.Active && child.HasRect))
                {
                    area = area.Width > 0 ? area.Union(OnScreen(below)) : OnScreen(below);
                }

                if (piece.Get<Label>() is { Wraps: false } name && piece.Rect.Width > 0)
                {
                    float width = MathF.Min(area.Width, name.PreferredWidth * area.Width / piece.Rect.Width);
                    area = area with { X = area.Centre.X - (width / 2), Width = width };
                }

                if (area.Width > 0 && area.Height > 0) yield return (piece.Path, area);
            }
        }
    }

    private static bool Said(BubbleMsg bubble) =>
        bubble.Node.At("Dialog/TmpDialog").ActiveInScene && (bubble.Node.Get<FadeGroup>()?.Alpha ?? 1) > 0;

    // A card of praise or a toast on the tip layer, its words laid over the given point of the screen.
    private static Node LayOver(Driver game, string what, Vector2 at)
    {
        Node tips = TestScreen.Show("Tips: { anchor: fill }");
        Node over = what == "card"
            ? Assets.Load<Node>("UI/Unit/CompanyMail/CompanyMailTip.prefab").Instantiate(tips)
            : Assets.Load<Node>(UITipsView.ItemPath).Instantiate(tips);
        Node content = what == "card" ? over.At("Content") : over;
        if (what == "toast") over.At("content").Get<Label>()!.Text = "Complaint withdrawn, with biscuits.";
        game.Step(1);
        content.Rect.At += at - content.Middle();
        game.Step(2);
        return over;
    }

    [GameTheory]
    [InlineData("Opens at Landlord II", true)]
    [InlineData("", false)]
    public void A_rooms_label_hides_while_a_workers_earnings_rise_over_its_words_and_shows_again_once_they_have_gone(string text, bool hides)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Vector3 middle = camera.Node.Position with { Z = 0 };
        Node label = Templates.Parse($$"""
            Label:
              style: tower-canvas
              Plate: { style: marker-sign, size: [320, 64], Words: { style: light, anchor: fill, text: "{{text}}" } }
            """).Instantiate();
        label.Position = middle;
        Node front = new("Front") { Position = middle };
        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 20 } }").Instantiate(front);
        BubbleMsg worker = BubbleManager.Alloc(front, canvas)!;
        worker.IsNeedUpdatePos = false;
        game.Step(2);
        ClearOfScreenEdges sign = label.At<ClearOfScreenEdges>("Plate");
        Assert.False(sign.GivesWay);

        worker.ShowIncomeBubble("1,250", "icon_cash_001");
        game.Step(1);
        Node earned = worker.Node.At("Income");
        front.Position += new Vector3(OnScreen(label.At("Plate")).Centre - OnScreen(earned).Centre, 0) / camera.PixelsPerUnit;
        game.Step(3);
        Assert.Equal(hides, sign.GivesWay);

        // A label without words does not hide: the gain rises clear of it instead, rather than be drawn over it.
        if (!hides) Assert.False(OnScreen(earned).Overlaps(OnScreen(label.At("Plate"))), "the gain lies over the label");

        game.Wait(2);
        Assert.False(earned.Active);
        Assert.False(sign.GivesWay);
    }

    [GameTheory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(15.5f)]
    public void What_is_written_over_someone_stands_at_least_20_px_tall_at_every_zoom_the_player_meets_and_stays_over_them(float zoom)
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        EntityPerson boss = PersonManager.GetList().OfType<EntityPerson>().First(person => person.Root.Name == "zhujue1");
        Camera camera = Camera.Main!;
        Label note = boss.Root.At<Label>("Person_Node/Canvas/TmpHistory");
        (note.Text, note.Node.Active) = ("Joined on Monday", true);
        boss.bubbleMsg!.ShowPersonTalkingPop("Who moved my stapler?", hideTime: 60);
        boss.bubbleMsg.ShowIncomeBubble("1,250", "icon_cash_001", hideTime: 60);
        camera.Size = zoom;
        game.Step(20);

        // The smallest, a note in the style of the fine print, is the one that would fall under at the usual zoom and nearer.
        Vector2 feet = camera.WorldToScreen(boss.Root.Position);
        foreach (Label words in (Label[])[note, boss.bubbleMsg.Node.At<Label>("Dialog/TmpDialog"), boss.bubbleMsg.Node.At<Label>("Income/TmpIncome")])
        {
            float tall = Vector2.Distance(UICanvas.ScreenPointOf(words.Node), UICanvas.ScreenPointOf(words.Node, new Vector2(0, words.Size)));
            Assert.True(tall >= 19.95f, $"{words.Node.Name} is {tall:0.0} px at a camera of {zoom}");
        }

        Assert.Equal(feet.X, OnScreen(note.Node).Centre.X, tolerance: 2);
        Assert.InRange(OnScreen(note.Node).Y - feet.Y, 0, 200);
    }

    [GameFact]
    public void Gains_that_rise_at_once_or_over_anothers_words_stack_clear_of_them_all_the_way_up()
    {
        Driver game = Driver.StartInTower();
        Vector3 middle = Camera.Main!.Node.Position with { Z = 0 };
        BubbleMsg[] workers = [.. Enumerable.Range(0, 4).Select(_ => Worker())];
        Node[] earned = [.. workers.Select(worker => worker.Node.At("Income"))];
        foreach (BubbleMsg worker in workers[..3]) worker.ShowIncomeBubble("+1,250", "icon_cash_001");
        game.Wait(0.4);
        workers[3].ShowIncomeBubble("+30", "icon_cash_001");

        // Three that leave a meeting at once, and one that starts where the others' words are: none lies over another's, and each
        // that rose later stands above.
        for (int i = 0; i < 10; i++)
        {
            game.Step(1);
            Rect[] shown = [.. earned.Select(OnScreen)];
            for (int one = 0; one < shown.Length; one++)
            {
                for (int other = one + 1; other < shown.Length; other++)
                {
                    Assert.False(shown[one].Overlaps(shown[other]), $"gain {other} lies over gain {one}");
                    Assert.True(shown[other].Y >= shown[one].Top, $"gain {other} stands under gain {one}");
                }
            }
        }

        game.Wait(2);
        Assert.All(earned, gain => Assert.False(gain.Active));

        BubbleMsg Worker()
        {
            Node front = new("Front") { Position = middle };
            Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 20 } }").Instantiate(front);
            BubbleMsg worker = BubbleManager.Alloc(front, canvas)!;
            worker.IsNeedUpdatePos = false;
            return worker;
        }
    }

    /// <summary>A visitor's gift over the spot, counting the taps it takes.</summary>
    [GameTheory]
    [InlineData("label")]
    [InlineData("hire")]
    [InlineData("sign")]
    [InlineData("screen")]
    public void A_sign_over_someones_head_steps_up_clear_of_a_label_or_sign_it_would_lie_over_still_takes_its_tap_and_comes_back_down_alone(
        string over)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Vector3 middle = camera.Node.Position with { Z = 0 };
        int taps = 0;

        // A visitor waiting for a quiz, with the hourglass over its head on its own canvas in the world.
        var visitor = new Node("Visitor") { Position = middle };
        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 } }").Instantiate(visitor);
        BubbleMsg waiting = BubbleManager.Alloc(visitor, canvas)!;
        waiting.IsNeedUpdatePos = false;
        waiting.ShowQuizBubble(true);
        waiting.CheckQuizBubble(QuizStatus.Idle);
        Node sign = waiting.Node.At("Quiz/Idle");

        // What it meets: an office's "Off work" sign, a room's hire mark, another visitor's sign in the world, or a sign that floats
        // on the screen's own canvas over a visitor standing in front, which is then the one that steps.
        Node other;
        Node? theirs = null;
        if (over == "label") other = Templates.Parse("Label: { style: tower-canvas, Plate: { use: MarkerSign, icon: Marker/moon, label: 228 } }").Instantiate();
        else if (over == "hire")
        {
            other = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
            other.At("Canvas/propertyworkPos/Item").Active = true;
        }
        else
        {
            other = new Node("Front");
            bool onScreen = over == "screen";
            BubbleMsg front = onScreen ? BubbleManager.Alloc(other)! : BubbleManager.Alloc(other, Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 } }").Instantiate(other))!;
            front.IsNeedUpdatePos = onScreen;
            front.ShowSPBubble(E_SpecialMissionStatus.WAITING);
            theirs = front.Node.At("SP");
            front.SetSPClickEvent(() => taps++);
        }

        waiting.SetOutQuizClickEvent(() => taps++);
        theirs ??= over == "label" ? other.At("Plate") : other.At("Canvas/propertyworkPos/Item/Node/Image");

        // The two first stand apart, each at home; then the visitor, or the one in front, is moved so that the sign on the screen's
        // canvas would stand on the other's middle.
        other.Position = middle - new Vector3(0, 300 / camera.PixelsPerUnit, 0);
        game.Step(2);
        // A room's hire mark is stood under with the sign's foot a little under its top, so that the step clear of it is shorter than
        // the sign is tall; an office's sign, which only tells a state, with the middles together.
        Vector2 upper = over == "hire" ? new Vector2(theirs.Middle().X, OnScreen(theirs).Top - 10 + (OnScreen(sign).Height / 2)) : theirs.Middle();
        if (over == "screen") other.Position += new Vector3(sign.Middle() - theirs.Middle(), 0) / camera.PixelsPerUnit;
        else visitor.Position += new Vector3(upper - sign.Middle(), 0) / camera.PixelsPerUnit;
        Vector2 atHome = upper;
        game.Step(3);

        // The step clear of the office's sign would be longer than the sign is tall: it stays over its owner, and the office's sign
        // gives way to it until it goes.
        if (over == "label")
        {
            Assert.Equal(atHome.Y, sign.Middle().Y, tolerance: 3);
            Assert.True(theirs.FindAbove<ClearOfScreenEdges>()!.GivesWay, "the office's sign shows under the sign");
            game.Tap(sign.Middle().X, sign.Middle().Y).Step(2);
            Assert.Equal(1, taps);
            visitor.Active = false;
            game.Step(3);
            Assert.False(theirs.FindAbove<ClearOfScreenEdges>()!.GivesWay, "the office's sign stayed hidden");
            return;
        }

        // The one that steps goes just above the other: a room's mark stays where it is, and a sign on the screen's canvas, drawn over
        // the world, is the one that steps; of two signs in the world, either.
        bool theyStep = OnScreen(theirs).Y > OnScreen(sign).Y;
        if (over != "sign") Assert.Equal(over == "screen", theyStep);
        (Node moved, Node kept, Node still) = theyStep ? (theirs, sign, visitor) : (sign, theirs, other);
        // A sign in the world that stepped up keeps the tail it points down with clear of what it stepped over.
        Rect steps = OnScreen(moved), stays = OnScreen(kept);
        Assert.False(steps.Overlaps(stays), $"the sign {steps} lies over the {over} {stays}");
        float tail = moved == sign && moved.Get<Image>()?.Shape is { } shape ? -shape.Tail.Y * steps.Height / moved.Rect.Height : 0;
        Assert.InRange(steps.Y - tail - stays.Top, 0, 40);
        game.Tap(moved.Middle().X, moved.Middle().Y).Step(2);
        Assert.Equal(1, taps);

        // Once the other has gone, the sign that stepped comes back down over its owner's head.
        Vector2 stepped = moved.Middle();
        still.Active = false;
        game.Step(3);
        Assert.True(moved.Middle().Y < stepped.Y - 10, "the sign stayed up");
    }

    /// <summary>
    /// A filled post of a room keeps only an unseen spot that takes taps over its worker's head: a sign that floats on the screen's canvas,
    /// or one over a visitor in the world, stands over that spot where it is rather than step up clear of nothing.
    /// </summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_over_someone_stays_at_home_over_the_unseen_spot_of_a_filled_post(bool onScreen)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Vector3 middle = camera.Node.Position with { Z = 0 };

        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        Node post = room.At("Canvas/propertyworkPos/Item");
        post.Active = true;
        post.At("Node/Image").Active = false;
        room.Position = middle - new Vector3(0, 300 / camera.PixelsPerUnit, 0);

        var visitor = new Node("Visitor") { Position = middle };
        BubbleMsg bubble = onScreen ? BubbleManager.Alloc(visitor)!
            : BubbleManager.Alloc(visitor, Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 } }").Instantiate(visitor))!;
        bubble.IsNeedUpdatePos = onScreen;
        bubble.ShowSPBubble(E_SpecialMissionStatus.WAITING);
        Node sign = bubble.Node.At("SP");
        game.Step(2);
        Vector2 home = sign.Middle();

        // The spot is moved under the sign's middle.
        room.Position += new Vector3(home - post.At("Node/BtnClick").Middle(), 0) / camera.PixelsPerUnit;
        game.Step(3);

        // It may bob a little as it waits, but not step a whole sign's height.
        Assert.InRange(sign.Middle().Y - home.Y, -10, 10);
    }

    /// <summary>
    /// Three workers walking in a row, each head a little above the one before, each with the same errand over it: from the first
    /// frame the signs show, none lies over or against another nor stands stepped up on another's tail, far over its own head; and
    /// where the bottom row of buttons covers their heads, their signs hide rather than gather on the row's edge.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Signs_over_people_walking_in_a_row_neither_pile_up_nor_gather_on_the_bottom_row(bool underTheRow)
    {
        (Driver game, Camera camera) = (Driver.StartInTower(), Camera.Main!);
        Vector2 first = underTheRow ? new Vector2(camera.ScreenSize.X * 0.75f, 20) : camera.ScreenSize / 2;
        var heads = new List<Vector2>();
        var signs = new List<Node>();
        for (int i = 0; i < 3; i++)
        {
            Vector2 head = first + new Vector2(4 * i, 30 * i);
            var walker = new Node($"Walker{i}") { Position = camera.ScreenToWorld(head) with { Z = 0 } };
            Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 } }").Instantiate(walker);
            BubbleMsg bubble = BubbleManager.Alloc(walker, canvas)!;
            bubble.IsNeedUpdatePos = false;
            bubble.ShowPersonActionHint("ConferenceBumble", true);
            (heads, signs) = ([.. heads, head], [.. signs, bubble.Node.At("Action/ConferenceBumble")]);
        }

        for (int frame = 0; frame < 10; frame++)
        {
            game.Step(1);
            var shown = new List<Rect>();
            for (int i = 0; i < signs.Count; i++)
            {
                if (signs[i].Get<ClearOfScreenEdges>()!.GivesWay) continue;
                Rect area = OnScreen(signs[i]);
                Assert.False(underTheRow, $"frame {frame}: the sign of walker {i}, under the bottom row, shows at {area}");
                Assert.InRange(area.Y - heads[i].Y, -4, 40);
                Assert.DoesNotContain(shown, other => other.Grown(1).Overlaps(area));
                shown.Add(area);
            }

            if (!underTheRow) Assert.NotEmpty(shown);
        }
    }

    /// <summary>
    /// A sign over the head of someone who stands out of view, as a worker on another floor, hides rather than slide in to the
    /// screen's edge, where it would stand over nothing and push a visitor's bubble there far above its visitor; one whose person
    /// stands at the edge, in the strip beside it where no side button stands, slides in only as far as the edge and stays over
    /// that person rather than clear of the whole strip. Either way the bubble stays over its visitor and takes a tap where it is
    /// drawn.
    /// </summary>
    [GameTheory]
    [InlineData(-3000, false)]
    [InlineData(30, true)]
    public void A_sign_over_someone_out_of_view_hides_and_leaves_a_bubble_at_the_screens_edge_over_its_owner(float signsRightEdge, bool isShown)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Vector3 middle = camera.Node.Position with { Z = 0 };
        var spot = new Node("Spot") { Position = middle };
        (_, Node gift, Func<int> taps) = ShowGift(game, spot);

        // The visitor stands at the screen's left, its gift just right of the side buttons.
        spot.Position += new Vector3(new Vector2(ClearOfScreenEdges.SideBand + 60, 0) - gift.Middle() with { Y = 0 }, 0) / camera.PixelsPerUnit;
        game.Step(2);
        Vector2 home = gift.Middle();

        // A worker with a sign over their head stands to the left at the gift's height, far off the screen or at its edge,
        // so that a sign slid clear of the whole strip would lie under the gift.
        var worker = new Node("Worker") { Position = middle };
        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 } }").Instantiate(worker);
        BubbleMsg hint = BubbleManager.Alloc(worker, canvas)!;
        hint.IsNeedUpdatePos = false;
        hint.ShowQuizBubble(true);
        hint.CheckQuizBubble(QuizStatus.Idle);
        Node sign = hint.Node.At("Quiz/Idle");
        game.Step(2);
        worker.Position += new Vector3(new Vector2(signsRightEdge - OnScreen(sign).Right, home.Y - sign.Middle().Y), 0) / camera.PixelsPerUnit;
        game.Step(3);

        Assert.Equal(isShown, !sign.Get<ClearOfScreenEdges>()!.GivesWay);
        if (isShown) Assert.InRange(OnScreen(sign).X, FixedPart.Gap - 1, FixedPart.Gap + 1);
        Assert.InRange(gift.Middle().Y - home.Y, -4, isShown ? 120 : 4);
        game.Tap(gift.Middle().X, gift.Middle().Y).Step(2);
        Assert.Equal(1, taps());
    }

    /// <summary>
    /// Someone who stands in front of the tower's name board, under its face: the sign over their head, on their own canvas or on the
    /// screen's, steps up clear of the board, as the rooms' labels do, rather than cover the tower's name, where that step is no longer
    /// than the sign is tall; but where their head is lower under the board's face, so that the step up would leave the sign over the
    /// rooms behind with the board between, or with a room's label just over the board, where that step would land it, it stays
    /// over them at the usual zoom and the farthest, rather than step off the board's end onto the empty street or further up, away from
    /// them, and the board gives way to it rather than show a piece of the tower's name beside it, until they go; so it does over
    /// someone just beyond the board's end whom a label beside them leaves no step off the end. The sign shows, and it still takes
    /// its tap.
    /// </summary>
    [GameTheory]
    [InlineData(false, 9f, "label over")]
    [InlineData(false, 15.5f, "label over")]
    [InlineData(true, 9f, "label over")]
    [InlineData(true, 15.5f, "label over")]
    [InlineData(false, 9f, "high")]
    [InlineData(true, 9f, "high")]
    [InlineData(true, 15.5f, "high")]
    [InlineData(false, 9f, "middle")]
    [InlineData(true, 15.5f, "middle")]
    [InlineData(false, 9f, "low")]
    [InlineData(false, 15.5f, "low")]
    [InlineData(true, 9f, "low")]
    [InlineData(true, 15.5f, "low")]
    [InlineData(false, 9f, "beyond the end")]
    [InlineData(true, 15.5f, "beyond the end")]
    public void A_sign_over_someone_in_front_of_the_name_board_steps_up_off_it_only_a_short_way_else_the_board_gives_way(bool onScreen, float zoom, string stands)
    {
        Driver game = Driver.StartInTower().LookAt("Dynamic/BuildingName");
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.Step(3);
        NameBoard board = Stage.FindAll<NameBoard>().Single();
        WorldSprite picture = board.Node.FindAllBelow<WorldSprite>()[0];

        // Beyond the board's end, the board stands left of the middle, so that a label beside the sign fits on the screen.
        if (stands == "beyond the end")
        {
            FloorController.LookAt(camera.Node.Position + new Vector3(150 / camera.PixelsPerUnit, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
        }

        Vector2 far = new(0, -360 / camera.PixelsPerUnit);
        var visitor = new Node("Visitor") { Position = camera.Node.Position with { Z = 0 } + new Vector3(far, 0) };
        (Node sign, Func<int> taps) = ShowSignOver(game, visitor, onScreen);

        // Where the sign stands over the visitor, once popped, while nothing is in its way.
        game.Step(20);
        Vector2 over = sign.Middle() - camera.WorldToScreen(visitor.Position);

        // The visitor comes to stand so that the sign at home would stand on the board's middle, high on it, with only its foot over the
        // board's top, or low on its face, with the board's top more than the sign's height over its foot, under the board or just
        // beyond its end.
        Rect face = board.OnScreen!.Value;
        float tall = OnScreen(sign).Height;
        Vector2 home = stands switch
        {
            "high" => new Vector2(face.Centre.X, face.Top + (tall / 2) - FixedPart.Gap),
            "low" => new Vector2(face.Centre.X, face.Top - (tall / 2) - (2 * FixedPart.Gap)),
            "beyond the end" => new Vector2(face.Right + 2, face.Top - (tall / 2) - (2 * FixedPart.Gap)),
            _ => face.Centre,
        };

        // A room's label just over the board, and over the sign at the board's middle where that reaches higher, where a sign stepped
        // up over the board would land; or, beyond the board's end, beside the sign, where a step off the end would land it.
        float reach = MathF.Max(face.Top, face.Centre.Y + (tall / 2));
        Node label = Templates.Parse("Label: { style: tower-canvas, Plate: { use: MarkerSign, icon: Marker/moon, label: 228 } }").Instantiate();
        label.Position = camera.ScreenToWorld(new Vector2(face.Centre.X, reach + 200));
        game.Step(2);
        Node plate = label.At("Plate");
        Rect tag = OnScreen(plate);
        Vector2 put = stands == "beyond the end" ? new Vector2(home.X + (tall / 2) + FixedPart.Gap + 1 + (tag.Width / 2), home.Y)
            : new Vector2(face.Centre.X, reach + FixedPart.Gap + 1 + (tag.Height / 2));
        label.Position += new Vector3(put - plate.Middle(), 0) / camera.PixelsPerUnit;
        game.Step(2);
        label.Position += new Vector3(put - plate.Middle(), 0) / camera.PixelsPerUnit;
        label.Active = stands is "label over" or "beyond the end";

        Assert.True(home.Y - (tall / 2) < face.Top && home.Y + (tall / 2) > face.Y, "the sign at home does not lie over the board");
        visitor.Position = camera.ScreenToWorld(home - over) with { Z = 0 };
        game.Step(3);

        Rect placed = OnScreen(sign);
        Assert.Equal(home.X, placed.Centre.X, tolerance: 2);
        if (stands == "high")
        {
            Assert.False(placed.Overlaps(face), $"the sign {placed} lies over the board {face}");
            // Just over it: a gap, and the tail it points down with.
            Assert.InRange(placed.Y - face.Top, 0, 4 * FixedPart.Gap);
            Assert.True(picture.Enabled, "the board hides under no sign");
        }
        else
        {
            Assert.False(placed.Overlaps(OnScreen(plate)) && plate.ActiveInScene, "the sign lies over the label over the board");
            Assert.Equal(home.Y, placed.Centre.Y, tolerance: 2);
            Assert.False(picture.Enabled, $"the board shows a piece of the tower's name beside the sign {placed} over it at a camera of {zoom}");
        }

        Assert.False(sign.FindAbove<ClearOfScreenEdges>() is { GivesWay: true } || sign.FindAbove<BubbleMsg>()?.Node.Get<FadeGroup>() is { Alpha: 0 },
            "the sign hides in front of the board");
        game.Tap(sign.Middle().X, sign.Middle().Y).Step(2);
        Assert.Equal(1, taps());

        // Once the visitor has gone, the board shows again.
        visitor.Position = camera.Node.Position with { Z = 0 } + new Vector3(far, 0);
        game.Step(3);
        Assert.True(picture.Enabled, "the board stays hidden after the visitor has gone");
    }

    /// <summary>
    /// Someone who stands just beyond the right end of the tower's name board, zoomed out, with a room's tag lying over the board's end
    /// at the height of the gift over him, as an office's "Off duty" at night: the gift steps off the board's end, as far as its face
    /// needs and no further, and comes down to his head rather than up over the tag, away from him.
    /// </summary>
    [GameFact]
    public void A_gift_beside_the_name_boards_end_comes_down_to_the_head_under_a_tag_in_its_way()
    {
        Driver game = Driver.StartInTower().LookAt("Dynamic/BuildingName");
        Camera camera = Camera.Main!;
        camera.Size = 15.5f;
        game.Step(3);
        // The board as drawn: its face and posts, not the faint shadow on the street beside them.
        Rect standing = game.Find("Dynamic/BuildingName/board/body").Get<WorldSprite>()!.WorldBounds;
        Rect face = Rect.Between(camera.WorldToScreen(new Vector3(standing.Min, 0)), camera.WorldToScreen(new Vector3(standing.Max, 0)));
        var visitor = new Node("Visitor") { Position = camera.ScreenToWorld(new Vector2(face.Right + 200, face.Y - 80)) with { Z = 0 } };
        Node head = new("Person_Node", visitor) { LocalPosition = new Vector3(0, 1.5f, 0) };
        _ = new Node("Canvas", head);
        (_, Node gift, _) = ShowGift(game, visitor);
        game.Step(20);

        // The visitor stands just beyond the board's end, so that the gift at home lies over that end, under a tag that reaches over
        // both but leaves the gift room beside the board down at his head.
        Vector2 over = OnScreen(gift).Min - camera.WorldToScreen(visitor.Position);
        visitor.Position = camera.ScreenToWorld(new Vector2(face.Right + 20, face.Y - 80)) with { Z = 0 };
        Vector2 corner = camera.WorldToScreen(visitor.Position) + over;
        Rect home = OnScreen(gift) with { X = corner.X, Y = corner.Y };
        float top = camera.WorldToScreen(head.Position).Y;
        Assert.True(home.X < face.Right && home.Y < face.Top, $"the gift at home {home} does not reach over the board {face}");
        Node label = Templates.Parse("Label: { style: tower-canvas, Plate: { use: MarkerSign, icon: Marker/moon, label: 228 } }").Instantiate();
        label.Position = camera.ScreenToWorld(new Vector2(face.Right, home.Top + 200));
        game.Step(2);
        Node plate = label.At("Plate");
        Rect tag = OnScreen(plate);
        label.Position += new Vector3(new Vector2(face.Right - (tag.Width / 4), top + home.Height + FixedPart.Gap + 2 + (tag.Height / 2)) - plate.Middle(), 0) / camera.PixelsPerUnit;
        game.Step(3);

        Rect placed = OnScreen(gift), covered = OnScreen(plate);
        Assert.False(placed.Overlaps(face), $"the gift {placed} lies over the board {face}");
        Assert.False(placed.Overlaps(covered), $"the gift {placed} lies over the tag {covered}");
        Assert.True(placed.X - face.Right is >= 0 and <= FixedPart.Gap + 1, $"the gift {placed} stands not just beyond the board {face}, home {home}, tag {covered}, head {top}");
        Assert.InRange(placed.Y, top - 1, home.Y + 1);
    }

    /// <summary>
    /// A visitor's gift on the screen floats higher than what is no person, and close over a person's head: where a room's label lies
    /// across its top, over a person it keeps by his head, down in the little room left over it or staying with the label giving way,
    /// rather than far up over the label, away from him; over what is no person, where the step up over the label is longer than the
    /// gift is tall, it stays, and the label gives way to it.
    /// </summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_visitors_gift_under_a_label_steps_down_into_the_room_over_his_head(bool isPerson)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        var visitor = new Node("Visitor") { Position = camera.Node.Position with { Z = 0 } - new Vector3(0, 200 / camera.PixelsPerUnit, 0) };
        Node head = new("Person_Node", visitor) { LocalPosition = new Vector3(0, 1.5f, 0) };
        _ = new Node(isPerson ? "Canvas" : "Other", head);
        (_, Node gift, _) = ShowGift(game, visitor);
        game.Step(20);
        Rect home = OnScreen(gift);
        float overHead = home.Y - camera.WorldToScreen(head.Position).Y;
        Assert.True(isPerson || overHead > 2 * FixedPart.Gap, $"the gift floats only {overHead:0} px over the head");

        // A room's label whose foot lies a little across the top of the gift.
        Node label = Templates.Parse("Label: { style: tower-canvas, Plate: { use: MarkerSign, icon: Marker/moon, label: 228 } }").Instantiate();
        label.Position = camera.ScreenToWorld(new Vector2(home.Centre.X, home.Top + 300));
        game.Step(2);
        Node plate = label.At("Plate");
        label.Position += new Vector3(new Vector2(home.Centre.X, home.Top - 4 + (OnScreen(plate).Height / 2)) - plate.Middle(), 0) / camera.PixelsPerUnit;
        game.Step(3);

        Rect placed = OnScreen(gift), over = OnScreen(plate);
        if (isPerson)
        {
            Assert.True(!placed.Overlaps(over) || plate.FindAbove<ClearOfScreenEdges>()!.GivesWay, "the gift lies over the label, which shows");
            Assert.InRange(placed.Y, camera.WorldToScreen(head.Position).Y, home.Y + 1);
        }
        else
        {
            // Up over the whole label it would stand further over its place than it is tall: it stays, and the label gives way to it.
            Assert.Equal(home.Y, placed.Y, tolerance: 1);
            Assert.True(plate.FindAbove<ClearOfScreenEdges>()!.GivesWay, "the label shows under the gift");
        }
    }

    /// <summary>
    /// A visitor's gift level with the café's lock card, its side a hair from the card's end, as the gift of a visitor at the kerb
    /// comes while the view pans: the gift keeps the same gap from the card at the side as above and below, stepping aside or up, or
    /// the card gives way; it never stands touching it.
    /// </summary>
    [GameTheory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_visitors_gift_a_hair_beside_a_lock_cards_end_keeps_the_gap_from_it(float side)
    {
        Driver game = Driver.StartInTower().LookAt("Beside401102/beside_common");
        Camera camera = Camera.Main!;
        Node card = game.Find("Beside401102/beside_common/Canvas/lockstar");
        var visitor = new Node("Visitor") { Position = camera.Node.Position with { Z = 0 } };
        Node head = new("Person_Node", visitor) { LocalPosition = new Vector3(0, 1.5f, 0) };
        _ = new Node("Canvas", head);
        (_, Node gift, _) = ShowGift(game, visitor);
        game.Step(20);
        Rect home = OnScreen(gift), theirs = OnScreen(card);

        // Level with the card, the gift's side 2 px from the card's end.
        float x = side > 0 ? theirs.Right + 2 + (home.Width / 2) : theirs.X - 2 - (home.Width / 2);
        visitor.Position += new Vector3(new Vector2(x, theirs.Centre.Y) - home.Centre, 0) / camera.PixelsPerUnit;
        game.Step(4);

        Rect placed = OnScreen(gift), over = OnScreen(card);
        float apart = MathF.Max(MathF.Max(over.X - placed.Right, placed.X - over.Right), MathF.Max(over.Y - placed.Top, placed.Y - over.Top));
        Assert.False(Hides(gift), "the gift hides");
        Assert.True(apart >= FixedPart.Gap - 0.5f || card.FindAbove<ClearOfScreenEdges>()!.GivesWay,
            $"the gift at {placed} stands {apart:0.#} px from the card at {over}");
    }

    /// <summary>
    /// The sign over the head of someone who stands beside a visitor reaches a little way under the visitor's gift from one side, as
    /// at the farthest zoom: the gift steps aside of it at its own height, still over the visitor, rather than far up over the rooms
    /// behind and the labels there; where the sign reaches so far under it that aside would leave its visitor, it steps up or down.
    /// </summary>
    [GameTheory]
    [InlineData(0.3f, true)]
    [InlineData(0.8f, false)]
    public void A_gift_on_the_screen_steps_aside_of_a_sign_that_reaches_a_little_under_it(float under, bool isAside)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        Vector3 middle = camera.Node.Position with { Z = 0 };
        (_, Node gift, _) = ShowGift(game, new Node("Visitor") { Position = middle });
        Rect home = OnScreen(gift);

        var neighbour = new Node("Neighbour") { Position = middle };
        Node sign = ShowMeetingSign(neighbour);
        game.Step(1);
        Rect at = OnScreen(sign);
        var reach = new Vector2(home.Right - (under * home.Width) + (at.Width / 2), home.Centre.Y);
        neighbour.Position += new Vector3(reach - at.Centre, 0) / camera.PixelsPerUnit;
        game.Step(3);

        Rect placed = OnScreen(gift), beside = OnScreen(sign);
        Assert.False(placed.Overlaps(beside), $"the gift at {placed} lies over the sign at {beside}");
        if (isAside)
        {
            Assert.Equal(home.Y, placed.Y, tolerance: 1);
            Assert.InRange(home.Centre.X - placed.Centre.X, 1, home.Width / 2);
        }
        else
        {
            Assert.Equal(home.Centre.X, placed.Centre.X, tolerance: 1);
        }
    }

    // The sign over the head of someone on their way to a meeting, on a canvas of their own in the world.
    private static Node ShowMeetingSign(Node person)
    {
        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 } }").Instantiate(person);
        BubbleMsg bubble = BubbleManager.Alloc(person, canvas)!;
        bubble.IsNeedUpdatePos = false;
        bubble.ShowPersonActionHint("ConferenceBumble", true);
        return bubble.Node.At("Action/ConferenceBumble");
    }

    /// <summary>
    /// At night every office shows its tag, one over another up the tower: a visitor's gift that a step up clear of the tag it meets
    /// would only land on the next stays over its owner's head rather than climb them all away from him, and still takes its tap.
    /// </summary>
    [GameFact]
    public void A_gift_under_a_stack_of_tags_stays_near_its_owners_head_and_still_takes_its_tap()
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        var visitor = new Node("Visitor") { Position = camera.Node.Position with { Z = 0 } - new Vector3(0, 200 / camera.PixelsPerUnit, 0) };
        var head = new Node("Person_Node", visitor) { LocalPosition = new Vector3(0, 1.5f, 0) };
        _ = new Node("Canvas", head);
        (_, Node gift, Func<int> taps) = ShowGift(game, visitor);
        game.Step(5);
        Rect home = OnScreen(gift);

        // Three tags one over another, the lowest from just over the head, each a little way over the one below.
        var plates = new List<Node>();
        for (int i = 0; i < 3; i++)
        {
            Node label = Templates.Parse("Label: { style: tower-canvas, Plate: { use: MarkerSign, icon: Marker/moon, label: 228 } }").Instantiate();
            label.Position = camera.ScreenToWorld(new Vector2(home.Centre.X - 600, home.Centre.Y + (i * 300)));
            plates.Add(label.At("Plate"));
        }

        game.Step(2);
        float foot = camera.WorldToScreen(head.Position).Y + 2;
        foreach (Node plate in plates)
        {
            Rect was = OnScreen(plate);
            plate.Parent!.Position += new Vector3(new Vector2(home.Centre.X, foot + (was.Height / 2)) - plate.Middle(), 0) / camera.PixelsPerUnit;
            foot += was.Height + 30;
        }

        // It stays over the head, and the tag it lies over there gives way to it: it never goes up among them.
        game.Step(4);
        Assert.InRange(OnScreen(gift).Y - home.Y, -2, 2);
        Assert.True(plates[0].Get<ClearOfScreenEdges>()!.GivesWay, "the tag under the gift still shows");
        game.Tap(gift.Middle().X, gift.Middle().Y).Step(2);
        Assert.Equal(1, taps());
    }

    /// <summary>
    /// Two who stand side by side, as the bat beside the handyman at night, each with a sign on the screen's own canvas: at the nearest
    /// zoom and the farthest each sign stands by its own owner's head, the one that steps over the other no further than a sign's height
    /// and its gaps, and neither lies over the other; both still show.
    /// </summary>
    [GameTheory]
    [InlineData(8)]
    [InlineData(15.5f)]
    public void Signs_over_two_side_by_side_stay_each_by_its_owner_at_near_and_far_zoom_and_never_lie_over_each_other(float zoom)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        // On the pavement in front of the tower, clear of its rooms' labels and of the name board: zoomed out, a locked shop's sign
        // stands at the screen's right edge just above, and is put away.
        PutAwayTheLockedSigns(game);
        Vector3 middle = camera.ScreenToWorld(new Vector2(480, 300)) with { Z = 0 };
        (Node Head, BubbleMsg Bubble)[] pair = [.. ((float[])[0, 24]).Select(aside =>
        {
            var person = new Node("Visitor") { Position = middle + new Vector3(aside / camera.PixelsPerUnit, 0, 0) };
            Node head = new("Person_Node", person) { LocalPosition = new Vector3(0, 1.5f, 0) };
            _ = new Node("Canvas", head);
            return (head, BubbleManager.Alloc(person)!);
        })];
        pair[0].Bubble.ShowNpcBubble();
        pair[1].Bubble.ShowSPBubble(E_SpecialMissionStatus.TRIGGERED);
        game.Wait(1);

        Rect[] signs = [OnScreen(pair[0].Bubble.Node.At("bubble3/bg")), OnScreen(pair[1].Bubble.Node.At("SP"))];
        Assert.Equal([1f, 1f], pair.Select(one => one.Bubble.Node.Get<FadeGroup>()?.Alpha ?? 1));
        Assert.False(signs[0].Overlaps(signs[1]), $"the signs at {signs[0]} and {signs[1]} lie over each other at a camera of {zoom}");
        // Each stays over its owner, and the one that stepped stands on the other, no further than a sign's height and its gaps.
        foreach (int i in (int[])[0, 1])
        {
            Assert.Equal(camera.WorldToScreen(pair[i].Head.Position).X, signs[i].Centre.X, tolerance: signs[i].Width / 2);
        }

        Assert.InRange(MathF.Abs(signs[0].Y - signs[1].Y), 0, (2 * signs[0].Height) + (2 * FixedPart.Gap));
    }

    /// <summary>
    /// At the farthest zoom a customer's sign on its own canvas, which calls for a tap, meets a stack of the rooms' hire marks over the
    /// head, one over another: it neither climbs them, far over its owner, nor hides from the player, but stays over the head, and the
    /// marks under it give way until it goes.
    /// </summary>
    [GameFact]
    public void A_sign_that_calls_for_a_tap_under_a_stack_of_hire_marks_at_the_farthest_zoom_stays_over_its_owner_and_they_give_way()
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_MaxVal;
        var customer = new Node("Customer") { Position = camera.Node.Position with { Z = 0 } };
        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 4 }, +KeepsSizeZoomedOut: {} }").Instantiate(customer);
        BubbleMsg bubble = BubbleManager.Alloc(customer, canvas)!;
        bubble.IsNeedUpdatePos = false;
        bubble.SetOrderWait(true);
        Node sign = bubble.Node.At("Order");
        game.Step(3);
        Rect home = OnScreen(sign);

        // Three rooms' hire marks, the lowest down across the sign's middle, each just over the one below.
        var rooms = new List<Node>();
        float foot = home.Centre.Y - 4;
        for (int i = 0; i < 3; i++)
        {
            Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
            room.At("Canvas/propertyworkPos/Item").Active = true;
            room.Position = customer.Position + new Vector3(0, 30, 0);
            game.Step(1);
            Node mark = room.At("Canvas/propertyworkPos/Item/Node/Image");
            Rect at = OnScreen(mark);
            room.Position += new Vector3(new Vector2(home.Centre.X, foot + (at.Height / 2)) - at.Centre, 0) / camera.PixelsPerUnit;
            foot += at.Height + 4;
            rooms.Add(room);
        }

        game.Step(4);
        ClearOfScreenEdges keeps = sign.Get<ClearOfScreenEdges>()!;
        Rect placed = OnScreen(sign);
        Assert.False(keeps.GivesWay, "the sign hid under the marks");
        Assert.InRange(placed.Y - home.Y, -home.Height / 2, home.Height);
        // Measured by its picture as drawn, no mark shows under the sign; the lowest, across its middle, gives way to it.
        ClearOfScreenEdges[] marks = [.. rooms.Select(room => room.At("Canvas/propertyworkPos/Item/Node/Image").FindAbove<ClearOfScreenEdges>()!)];
        Assert.All(marks, mark => Assert.False(!mark.GivesWay && OnScreen(mark.Node.At("Image")).Overlaps(placed), $"a mark at {OnScreen(mark.Node.At("Image"))} shows under the sign at {placed}"));
        Assert.True(marks[0].GivesWay, "the mark across the sign's middle shows under it");

        bubble.Node.Active = false;
        game.Step(3);
        Assert.False(marks[0].GivesWay, "the lowest mark stayed hidden once the sign had gone");
    }

    /// <summary>
    /// A sign over someone, on their own canvas or on the screen's, that a room's lock card or hire mark lies across steps up clear of
    /// it where that step is no longer than the sign is tall, as it does by the tower's name board; where the card or the mark lies
    /// further down across it, as at a far zoom where a locked office's card comes down over a courier, the sign comes a short way
    /// down clear of it or stays over its owner, never far over them with the card between them: a sign that calls for a tap is not
    /// hidden for it, and the card gives way to it, taking no tap, until it goes.
    /// </summary>
    [GameTheory]
    [InlineData(true, "Canvas/lockstar", false)]
    [InlineData(true, "Canvas/lockstar", true)]
    [InlineData(false, "Canvas/lockstar", true)]
    [InlineData(true, "Canvas/propertyworkPos/Item", true)]
    [InlineData(false, "Canvas/propertyworkPos/Item", false)]
    public void A_sign_under_a_rooms_lock_card_or_hire_mark_steps_up_at_most_its_own_height_else_the_card_gives_way(bool onScreen, string what, bool isDeep)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        camera.Size = 15.5f;
        game.Step(2);
        Vector3 middle = camera.Node.Position with { Z = 0 };
        var visitor = new Node("Visitor") { Position = middle };
        (Node sign, _) = ShowSignOver(game, visitor, onScreen);

        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        room.At(what).Active = true;
        Node card = what.EndsWith("Item") ? room.At(what + "/Node/Image") : room.At(what);
        // Out in the street, clear of the tower's rooms, and the view brought down over it.
        room.Position = middle - new Vector3(0, 400 / camera.PixelsPerUnit, 0);
        FloorController.LookAt(camera.Node.Position - new Vector3(0, 300 / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        Rect home = OnScreen(sign), theirs = OnScreen(card);

        // The card's top, its padlock's where it has one, a little over the sign's foot, or the card's foot a little under its top.
        float top = what.EndsWith("lockstar") ? OnScreen(card.At("Lock")).Top : theirs.Top;
        Vector2 put = new(theirs.Centre.X, isDeep ? theirs.Y + 10 - (home.Height / 2) : top - 10 + (home.Height / 2));
        visitor.Position += new Vector3(put - home.Centre, 0) / camera.PixelsPerUnit;
        game.Step(4);
        home = home with { X = home.X + put.X - home.Centre.X, Y = home.Y + put.Y - home.Centre.Y };

        ClearOfScreenEdges cards = card.FindAbove<ClearOfScreenEdges>()!;
        bool hides = Hides(sign);
        Rect placed = OnScreen(sign);
        Assert.False(hides, $"the sign hides over the card at a camera of {camera.Size}");
        Assert.InRange(placed.Y - home.Y, -home.Height / 2, home.Height);
        if (!isDeep)
        {
            Assert.False(cards.GivesWay, "the room's card hides under the sign");
            Assert.False(placed.Overlaps(OnScreen(card)), "the sign lies over the card");
            return;
        }

        // Deep under it, the sign stands over its owner, at most a short way down, and the card gives way while it lies under it.
        Assert.True(cards.GivesWay == placed.Overlaps(OnScreen(card)), $"the sign at {placed} by the card {OnScreen(card)}, which hides: {cards.GivesWay}");
        sign.FindAbove<BubbleMsg>()!.Node.Active = false;
        game.Step(3);
        Assert.False(cards.GivesWay, "the card stayed hidden once the sign had gone");
    }

    /// <summary>
    /// At the farthest zoom a room's hire mark comes over the end of an office's "Off duty" that showed before it: the tag, which only
    /// tells a state, gives way whole to the mark that calls for a tap, rather than show the end of its words under it, and shows again
    /// once the mark has gone.
    /// </summary>
    [GameFact]
    public void An_offices_tag_gives_way_whole_to_another_rooms_hire_mark_that_comes_over_it()
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_MaxVal;
        game.Step(2);
        Vector3 middle = camera.Node.Position with { Z = 0 };
        Node label = Templates.Parse("Label: { style: tower-canvas, Plate: { use: MarkerSign, icon: Marker/moon, label: 228 } }").Instantiate();
        label.Position = middle - new Vector3(0, 300 / camera.PixelsPerUnit, 0);
        FloorController.LookAt(camera.Node.Position - new Vector3(0, 300 / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);

        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        room.At("Canvas/propertyworkPos/Item").Active = true;
        room.Position = label.Position - new Vector3(0, 300 / camera.PixelsPerUnit, 0);
        game.Step(3);
        Node mark = room.At("Canvas/propertyworkPos/Item/Node/Image");
        Node plate = label.At("Plate");
        Rect tag = OnScreen(plate);

        // The tag's end under the mark's middle.
        label.Position += new Vector3(mark.Middle() - new Vector2(tag.Right - 20, tag.Centre.Y), 0) / camera.PixelsPerUnit;
        game.Step(3);
        ClearOfScreenEdges tags = plate.FindAbove<ClearOfScreenEdges>()!;
        Assert.True(OnScreen(plate).Overlaps(OnScreen(mark)), "the tag does not reach under the mark");
        Assert.False(mark.FindAbove<ClearOfScreenEdges>()!.GivesWay, "the hire mark hides");
        Assert.True(tags.GivesWay, "the tag's end shows under the hire mark");

        room.At("Canvas/propertyworkPos/Item").Active = false;
        game.Step(3);
        Assert.False(tags.GivesWay, "the tag stayed hidden once the mark had gone");
    }

    /// <summary>
    /// At the farthest zoom an office's ended lease or its To let, which wait on the player, come down over the sign that calls for a
    /// tap over a visitor under them, from over its head down to over his: the mark keeps showing, and the sign keeps clear of it, over
    /// or beside his head and never far below him, or waits out of sight where only the top bar would leave it room; the two never show
    /// one over the other.
    /// </summary>
    [GameTheory]
    [InlineData(false, "Canvas/contractfull", 0.9f, false)]
    [InlineData(false, "Canvas/contractfull", 0.5f, false)]
    [InlineData(false, "Canvas/contractfull", 0.1f, false)]
    [InlineData(false, "Canvas/contractfull", -0.3f, false)]
    [InlineData(false, "Canvas/contractfull", 0.5f, true)]
    [InlineData(false, "Canvas/contractfull", 0.1f, true)]
    [InlineData(false, "emptyoffice/Sign/Plate", 0.5f, false)]
    [InlineData(false, "emptyoffice/Sign/Plate", 0.1f, true)]
    [InlineData(true, "Canvas/contractfull", 0.5f, false)]
    [InlineData(true, "Canvas/contractfull", 0.1f, true)]
    public void A_sign_that_calls_for_a_tap_under_an_offices_mark_that_waits_on_the_player_keeps_clear_of_it_by_its_owner_at_the_farthest_zoom(
        bool onScreen, string what, float across, bool underTheBar)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_MaxVal;
        game.Step(2);
        Vector3 middle = camera.Node.Position with { Z = 0 };
        var visitor = new Node("Visitor") { Position = middle };
        (Node sign, _) = ShowSignOver(game, visitor, onScreen);

        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        Node mark = room.At(what);
        mark.Active = true;
        if (what.StartsWith("emptyoffice", StringComparison.Ordinal)) room.At("emptyoffice").Active = true;
        room.Position = middle - new Vector3(0, 400 / camera.PixelsPerUnit, 0);
        FloorController.LookAt(camera.Node.Position - new Vector3(0, 300 / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        Rect home = OnScreen(sign), theirs = OnScreen(mark);

        // The mark's middle at a share of the sign's height over its foot, from near its top to under it, over the visitor's head.
        Vector2 put = new(theirs.Centre.X, theirs.Centre.Y - (across * home.Height) + (home.Height / 2));
        visitor.Position += new Vector3(put - home.Centre, 0) / camera.PixelsPerUnit;
        home = home with { X = home.X + put.X - home.Centre.X, Y = home.Y + put.Y - home.Centre.Y };

        // Or both brought up to just under the top bar, which the step up over the mark would carry the sign under.
        if (underTheBar)
        {
            float up = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand - 10 - home.Top;
            visitor.Position += new Vector3(0, up, 0) / camera.PixelsPerUnit;
            room.Position += new Vector3(0, up, 0) / camera.PixelsPerUnit;
            home = home with { Y = home.Y + up };
        }

        game.Step(4);
        ClearOfScreenEdges marks = mark.FindAbove<ClearOfScreenEdges>()!;
        bool hides = Hides(sign);
        Rect placed = OnScreen(sign);
        Assert.False(marks.GivesWay, "the office's mark hides under the sign");
        if (!hides)
        {
            Assert.InRange(placed.Y - home.Y, -home.Height / 2, 2 * home.Height);
            Assert.InRange(placed.Centre.X - home.Centre.X, -home.Width, home.Width);
            Assert.False(placed.Overlaps(OnScreen(mark)), $"the sign at {placed} lies over the mark at {OnScreen(mark)}");
        }
    }

    /// <summary>
    /// A visitor walks about under an office's ended lease and its "Off duty", at the usual zoom and the farthest: wherever he stands,
    /// the sign over his head that takes a tap, a courier's gift on the screen's canvas or a quiz sign on his own, stands no further
    /// over him than its own height and the gaps, nor further aside than its width, or it waits out of sight: stepped up past the lease
    /// it would stand with the lease between them, over no one.
    /// </summary>
    [GameTheory]
    [InlineData(true, 8f)]
    [InlineData(true, 15.5f)]
    [InlineData(false, 8f)]
    [InlineData(false, 15.5f)]
    public void A_sign_over_someone_under_an_ended_lease_never_climbs_far_past_it(bool onScreen, float zoom)
    {
        Driver game = Driver.StartInTower();
        (Node visitor, Node sign, Vector3 middle) = VisitorInTheMiddle(game, zoom, onScreen);
        Camera camera = Camera.Main!;
        Node room = Templates.Parse("""Room: { use: RoomCommon, extent: "width=6 depth=6" }""").Instantiate();
        room.At("Canvas/contractfull").Active = true;
        room.At("offduty").Active = true;
        room.Position = middle - new Vector3(0, 400 / camera.PixelsPerUnit, 0);
        game.Step(3);
        Rect start = OnScreen(sign), lease = OnScreen(room.At("Canvas/contractfull"));

        var far = new List<string>();
        // Beside the lease and over and under it, clear of the side buttons, which a sign slides out from under.
        for (int side = -5; side <= 5; side++)
        {
            for (int height = -15; height <= 15; height++)
            {
                (float across, float up) = (side * 0.2f, height * 0.1f);
                Vector2 put = new(lease.Centre.X + (across * lease.Width), lease.Centre.Y + (up * start.Height));
                visitor.Position = middle + (new Vector3(put - start.Centre, 0) / camera.PixelsPerUnit);
                game.Step(2);
                Rect home = start with { X = start.X + put.X - start.Centre.X, Y = start.Y + put.Y - start.Centre.Y }, placed = OnScreen(sign);
                bool hides = Hides(sign);
                float gaps = 2 * FixedPart.Gap;
                if (!hides && (placed.Y - home.Y > home.Height + gaps || MathF.Abs(placed.Centre.X - home.Centre.X) > home.Width + gaps))
                {
                    far.Add($"at ({across:0.0}, {up:0.0}) up {placed.Y - home.Y:0}, aside {placed.Centre.X - home.Centre.X:0}, its height {home.Height:0}");
                }
            }
        }

        Assert.Empty(far);
    }

    /// <summary>
    /// A quiz visitor who walks in at the screen's left edge, his head by the lower edge of a line of complaints over the task row: his
    /// sign, which slides in from the edge under the line, does not slide on up over the whole line away from him, where it would stand
    /// with the line between them; it hides, or stays within its own height of his head.
    /// </summary>
    [GameTheory]
    [InlineData(-30f, -60f)]
    [InlineData(-30f, 20f)]
    [InlineData(-10f, 40f)]
    public void A_sign_over_someone_at_the_edge_under_a_line_of_complaints_does_not_slide_up_over_it(float aside, float under)
    {
        Driver game = Driver.StartInTower();
        Camera camera = Camera.Main!;
        UIHostView hud = UIManager.GetView<UIHostView>()!;
        Node line = hud.ListItemStfEveInfo.First().Root;
        (hud.TransMainTask.Active, line.Active) = (true, true);
        game.Step(2);
        Rect complaint = OnScreen(line);
        Vector3 middle = camera.Node.Position with { Z = 0 };
        var visitor = new Node("Visitor") { Position = middle };
        (Node sign, _) = ShowSignOver(game, visitor, onScreen: false);
        game.Step(2);
        Rect start = OnScreen(sign);

        // The tail of the sign, just over the head, that far left of the line's left end and under its lower edge.
        var put = new Vector2(complaint.X + aside, complaint.Y - under);
        visitor.Position += new Vector3(put - new Vector2(start.Centre.X, start.Y), 0) / camera.PixelsPerUnit;
        game.Step(3);

        bool hides = sign.FindAbove<ClearOfScreenEdges>() is { GivesWay: true };
        float up = OnScreen(sign).Y - put.Y;
        Assert.True(hides || up <= start.Height, $"the sign stands {up:0} px over the head, over the line at {complaint}");
    }

    /// <summary>
    /// A visitor walks along the right-hand side buttons, his head in the open gap between the Quiz button and the floor arrows, at the
    /// nearest zoom and the farthest: his sign, a courier's gift on the screen's canvas or a quiz sign on his own, never shows in the
    /// buttons' column, where it would read as one more button, though clear of each; it steps out of the column towards the middle,
    /// its tail still over his head, or hides. One whose home reaches partway into the column, his head outside it, shows beside it.
    /// </summary>
    [GameTheory]
    [InlineData(true, 8f)]
    [InlineData(true, 15.5f)]
    [InlineData(false, 8f)]
    [InlineData(false, 15.5f)]
    public void A_sign_over_someone_by_the_side_buttons_never_stands_among_them(bool onScreen, float zoom)
    {
        Driver game = Driver.StartInTower();
        UIHostView hud = UIManager.GetView<UIHostView>()!;
        (hud.btnQuiz.Node.Active, hud.ObjStair.Active) = (true, true);
        (Node visitor, Node sign, Vector3 middle) = VisitorInTheMiddle(game, zoom, onScreen);
        Camera camera = Camera.Main!;
        game.Step(3);
        // The column as drawn: the Quiz button's round plate and the floor arrows.
        Rect start = OnScreen(sign), quiz = OnScreen(hud.btnQuiz.Node.At("Plate")), stair = OnScreen(hud.ObjStair);
        float column = MathF.Min(quiz.X, stair.X);

        var among = new List<string>();
        bool showsBeside = false;
        // The sign's middle from a width in from the column to the screen's edge, its tail from the stair's top to the Quiz button's foot.
        for (float x = column - start.Width; x <= camera.ScreenSize.X; x += start.Width / 4)
        {
            for (float y = stair.Top; y <= quiz.Y; y += (quiz.Y - stair.Top) / 4)
            {
                visitor.Position = middle + (new Vector3(new Vector2(x, y) - new Vector2(start.Centre.X, start.Y), 0) / camera.PixelsPerUnit);
                game.Step(2);
                Rect placed = OnScreen(sign);
                bool hides = Hides(sign);
                if (hides) continue;
                if (placed.Right > column && placed.Top > stair.Top && placed.Y < quiz.Top) among.Add($"home middle ({x:0}, {y:0}) shows at {placed}");
                showsBeside |= x + (start.Width / 2) > column && x < column - FixedPart.Gap;
            }
        }

        Assert.Empty(among);
        Assert.True(showsBeside, "no sign that reached a little into the column showed beside it");
    }

    // A visitor in the middle of the view at a zoom, with a sign over him that takes a tap (see ShowSignOver).
    private static (Node Visitor, Node Sign, Vector3 Middle) VisitorInTheMiddle(Driver game, float zoom, bool onScreen)
    {
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.Step(2);
        Vector3 middle = camera.Node.Position with { Z = 0 };
        var visitor = new Node("Visitor") { Position = middle };
        (Node sign, _) = ShowSignOver(game, visitor, onScreen);
        return (visitor, sign, middle);
    }

    // Whether a sign over someone is out of sight: one of the world that gives way, or a bubble on the screen's canvas that waits.
    private static bool Hides(Node sign) =>
        sign.FindAbove<ClearOfScreenEdges>() is { GivesWay: true } || sign.FindAbove<BubbleMsg>()?.Node.Get<FadeGroup>() is { Alpha: 0 };

    // A sign over a visitor that takes a tap: a courier's gift on the screen's canvas, which floats higher over him than his head, or a
    // quiz sign on his own canvas.
    private static (Node Sign, Func<int> Taps) ShowSignOver(Driver game, Node visitor, bool onScreen)
    {
        if (onScreen)
        {
            Node head = new("Person_Node", visitor) { LocalPosition = new Vector3(0, 1.5f, 0) };
            _ = new Node("Canvas", head);
            (_, Node gift, Func<int> gifts) = ShowGift(game, visitor);
            return (gift, gifts);
        }

        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 }, +KeepsSizeZoomedOut: {} }").Instantiate(visitor);
        BubbleMsg waiting = BubbleManager.Alloc(visitor, canvas)!;
        waiting.IsNeedUpdatePos = false;
        waiting.ShowQuizBubble(true);
        waiting.CheckQuizBubble(QuizStatus.Idle);
        int tapped = 0;
        waiting.SetOutQuizClickEvent(() => tapped++);
        return (waiting.Node.At("Quiz/Idle"), () => tapped);
    }

    private static (BubbleMsg Bubble, Node Gift, Func<int> Taps) ShowGift(Driver game, Node spot)
    {
        BubbleMsg bubble = BubbleManager.Alloc(spot)!;
        int taps = 0;
        bubble.SetClickEvent(() => taps++);
        bubble.ShowNpcBubble();
        game.Step(2);
        return (bubble, bubble.Node.At("bubble3/bg"), () => taps);
    }

    private static Rect OnScreen(BubbleMsg bubble) => OnScreen(bubble.Node.At("Dialog/TmpDialog"));

    private static Rect OnScreen(Node part)
    {
        Rect area = part.Rect.Area;
        Vector2 low = UICanvas.ScreenPointOf(part, area.Min);
        Vector2 high = UICanvas.ScreenPointOf(part, new Vector2(area.X + area.Width, area.Top));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>
    /// The first tower with the camera on the boss, and the locked rooms' signs put away: at the usual zoom the second floor's sign
    /// stands up to his right, where his words would step onto it, and these journeys are about his words and what they put there.
    /// </summary>
    private static Driver BossAlone()
    {
        Driver game = Driver.StartInTower().Until("Person/zhujue1").LookAt("Person/zhujue1");
        PutAwayTheLockedSigns(game);
        return game.Step(2);
    }

    // The signs of the locked rooms and shops, the tower's and those beside it.
    private static void PutAwayTheLockedSigns(Driver game)
    {
        foreach (ClearOfScreenEdges sign in game.Find("StaticScene").FindAllBelow<ClearOfScreenEdges>())
        {
            if (sign.Node.Name is "lockstar" or "locktask") sign.Node.Active = false;
        }
    }
}
