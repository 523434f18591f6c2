using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

/// <summary>A tenant's badge by the screen's right-hand buttons, at every zoom the wheel gives.</summary>
public class BadgeEdgeJourneys
{
    // The sizes that the wheel steps through from where the tower opens, both ways, short of the farthest two: there the office shows
    // so narrow that even a short slide carries the badge's end further over the room beside it, where it hides as any label does.
    private static readonly float[] WheelZooms = [8f, 8.3f, 9f, 9.7f, 10.4f, 11.1f, 11.8f, 12.5f, 13.2f, 13.9f, 14.6f];

    // The first tower at six stars: the third office's badge, brought to the right-hand buttons, slides in rather than hide.
    [GameFact]
    public void A_badge_by_the_right_hand_buttons_slides_in_at_every_zoom_where_it_shows_mid_screen()
    {
        Driver game = SixStarTower();
        RoomEntity office = RoomController.GetRoomEntity(Office_3)!;
        Node badge = office.LogoTrans.At("OverheatUI");
        ClearOfScreenEdges label = badge.Get<ClearOfScreenEdges>()!;
        List<string> missing = [];
        foreach (float zoom in WheelZooms)
        {
            Camera.Main!.Size = zoom;
            game.LookAtRoom(Office_3).Step(3);
            if (label.GivesWay)
            {
                if (GivesWayTo(badge, Drawn(badge)) is null) missing.Add($"zoom {zoom}, hidden mid-screen over nothing");
                continue;
            }

            // From where it just fits beside the buttons to where a quarter of it lies under them: a slide that short keeps it over
            // its own wall.
            float quarter = ScreenOf(badge).Width / 4;
            for (float past = -8; past < quarter; past += 8)
            {
                BringBy(game, badge, past);
                // A badge that slid gives way to what it would lie over; else it shows, whole between the buttons and over nothing.
                if (Wrong(badge) is { } wrong) missing.Add($"zoom {zoom}, {past} px past the buttons' edge: {wrong}");
            }
        }

        Assert.True(missing.Count == 0, string.Join("; ", missing));
    }

    // An office whose lease has ended, with no room to its left, brought to the right-hand buttons until only its left end shows beside
    // them: while that end holds the pill's middle, the pill slides in and shows whole between the buttons rather than hide, at the
    // usual zoom and the wheel's steps either side of it. (The offices with a room to their left hide it there, where it would lie over
    // that room.)
    [GameTheory]
    [InlineData(Office_2)]
    [InlineData(Office_4)]
    public void An_ended_lease_by_the_right_hand_buttons_slides_in_while_its_room_holds_its_middle(string name)
    {
        (Driver game, Node pill) = LeaseEnded(name);
        RoomEntity office = RoomController.GetRoomEntity(name)!;
        ClearOfScreenEdges label = pill.Get<ClearOfScreenEdges>()!;
        HitBox floor = office.roombox.Node.Get<HitBox>()!;
        Camera camera = Camera.Main!;
        List<string> missing = [];
        foreach (float zoom in (ReadOnlySpan<float>)[Camera2DFollow.size_defaultVal - 0.7f, Camera2DFollow.size_defaultVal, Camera2DFollow.size_defaultVal + 0.7f])
        {
            camera.Size = zoom;
            game.LookAtRoom(name).Step(3);
            float width = ScreenOf(pill).Width;
            // From a room that shows a little more than half the pill beside the buttons to one that shows nearly all of it.
            for (float shows = (width / 2) + 16; shows < width; shows += 16)
            {
                float wallAt = FloorStartsAt(floor, ScreenOf(pill).Centre.Y);
                float wanted = camera.ScreenSize.X - ClearOfScreenEdges.SideBand - shows;
                FloorController.LookAt(camera.Node.Position - new Vector3((wanted - wallAt) / camera.PixelsPerUnit, 0, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(3);
                // Slid in, it gives way only to a label that it would lie over there, or to a part that passes over it, never to a sign
                // over someone, which keeps clear of it instead; else it shows, between the buttons and over nothing.
                Assert.True(pill.ActiveInScene, "the lease's pill went");
                Rect shown = ScreenOf(pill);
                if (!label.GivesWay) SideBands.AssertClearOfTheButtons(shown);
                List<string> under = [.. LabelsOver(pill, shown).Where(other => !other.OverSomeone).Select(other => other.Node.Path)];
                string? wrong = !label.GivesWay ? (under.Count > 0 ? $"shows over {string.Join(", ", under)}" : null)
                    : FixedPart.IsPassedOver(shown) ? null
                    : shown.X < ClearOfScreenEdges.SideBand - 0.5f || shown.Right > camera.ScreenSize.X - ClearOfScreenEdges.SideBand + 0.5f ? $"hidden at {shown.X:0}-{shown.Right:0}, short of the open ground"
                    : under.Count == 0 ? "hidden over nothing" : null;
                if (wrong is not null) missing.Add($"zoom {zoom}, {shows:0} px of the room showing: {wrong}");
            }
        }

        Assert.True(missing.Count == 0, string.Join("; ", missing));
    }

    // The same tower, an office brought to the side of the screen until only as much of its room shows there as its badge is wide, and
    // a little more: the badge slides in along its wall and shows whole in the open ground beside the buttons, rather than hide while
    // its room still holds it, at the usual zoom and the wheel's steps either side of it. That ground reaches past the strip of the
    // buttons, up to a gap from a button drawn at its height, or a gap short of the screen's edge where none is; there a badge that
    // comes under the sign over someone standing in the strip gives way to it. (Offices with a room on that side hide it sooner, where
    // it would stand over that room, and so does the second office, whose badge slid along its wall would stand over the hall's bench
    // and the first office's furniture behind it.)
    [GameTheory]
    [InlineData(Office_4, 1)]
    [InlineData(Office_3, -1)]
    public void A_badge_by_the_side_of_the_screen_shows_while_its_room_there_is_as_wide_as_it(string name, int side)
    {
        Driver game = SixStarTower();
        Camera camera = Camera.Main!;
        List<string> hidden = [];
        (Node badge, HitBox floor) = BadgeOf(name);
        foreach (float zoom in (ReadOnlySpan<float>)[Camera2DFollow.size_defaultVal - 0.7f, Camera2DFollow.size_defaultVal, Camera2DFollow.size_defaultVal + 0.7f])
        {
            camera.Size = zoom;
            game.LookAtRoom(name).Step(3);
            float width = Drawn(badge).Width;
            // Where the open ground ends at the latest: at the strip of the right-hand buttons; on the left, in from the screen's edge
            // by no more than the gap kept from it and a little.
            float edge = side > 0 ? camera.ScreenSize.X - ClearOfScreenEdges.SideBand : 24;
            foreach (float more in (ReadOnlySpan<float>)[4, 12, 20])
            {
                if (ShowsOrGivesWay(game, badge, floor, edge, width + more, side) is { } wrong) hidden.Add($"zoom {zoom}, {width + more:0} px of its room showing: {wrong}");
            }
        }

        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
    }

    // The same tower, an office brought down beside the city map's button and towards it, until as much of its room shows short of
    // the buttons as they are drawn at the badge's height, their round plates and names, less the gap kept from them, as its badge is
    // wide and a little more: the badge slides in past the edge of the buttons' strip, and shows whole in the open ground beside them.
    // (Not the second office's, which slid along its wall so far would stand over the hall's bench and the first office's furniture.)
    [GameTheory]
    [InlineData(Office_4)]
    public void A_badge_by_the_right_hand_buttons_reaches_up_to_them_as_they_are_drawn(string name)
    {
        Driver game = SixStarTower();
        Camera camera = Camera.Main!;
        List<string> wrong = [];
        (Node badge, HitBox floor) = BadgeOf(name);
        Node map = game.FindAll("BtnMap").Single(node => node.ActiveInScene).At("Plate");
        foreach (float zoom in (ReadOnlySpan<float>)[Camera2DFollow.size_defaultVal - 0.7f, Camera2DFollow.size_defaultVal, Camera2DFollow.size_defaultVal + 0.7f])
        {
            camera.Size = zoom;
            game.LookAtRoom(name).Step(3);
            float down = ScreenOf(map).Centre.Y - Drawn(badge).Centre.Y;
            FloorController.LookAt(camera.Node.Position - new Vector3(0, down / camera.PixelsPerUnit, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(3);
            Rect home = Drawn(badge);
            float edge = ButtonsDrawnFrom(game, home) - FixedPart.Gap;
            Assert.True(edge > camera.ScreenSize.X - ClearOfScreenEdges.SideBand + 4, $"the buttons are drawn from {edge + FixedPart.Gap:0} at the badge's height");
            foreach (float more in (ReadOnlySpan<float>)[2, 6])
            {
                if (ShowsOrGivesWay(game, badge, floor, edge, home.Width + more, side: 1) is { } why)
                {
                    wrong.Add($"zoom {zoom}, {home.Width + more:0} px of its room showing short of the buttons at {edge:0}: {why}");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    // The same tower, an office's badge brought up under the top bar, under the power pill where the bar draws only its pills: it
    // shows, where it hangs, while its top stays a gap below the pills, though that lies within the bar's strip; and hides once it
    // would come onto them. (It never slides down onto its room's people.)
    [GameTheory]
    [InlineData(16f, true)]
    [InlineData(-12f, false)]
    public void A_badge_under_the_top_bar_shows_until_it_would_come_onto_the_bars_pills(float belowThePills, bool shows)
    {
        Driver game = SixStarTower();
        Camera camera = Camera.Main!;
        RoomEntity office = RoomController.GetRoomEntity(Office_3)!;
        Node badge = office.LogoTrans.At("OverheatUI");
        ClearOfScreenEdges label = badge.Get<ClearOfScreenEdges>()!;
        game.LookAtRoom(Office_3).Step(3);
        Rect home = Drawn(badge);
        float middle = 430;
        float pills = PillsBottom(game, home with { X = middle - (home.Width / 2) - FixedPart.Gap, Width = home.Width + (2 * FixedPart.Gap) });
        Assert.True(pills > camera.ScreenSize.Y - ClearOfScreenEdges.TopBand + 30, "the pills reach the bar's edge here");
        var wanted = new Vector2(middle - home.Centre.X, pills - belowThePills - home.Top);
        FloorController.LookAt(camera.Node.Position - new Vector3(wanted / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);

        Rect shown = Drawn(badge);
        Assert.True(shows == !label.GivesWay, $"the badge at {shown.X:0}-{shown.Right:0}, top {shown.Top:0} under pills at {pills:0}: shown {!label.GivesWay}");
        if (!shows) return;
        Assert.True(label.IsAtHome, "the badge moved");
        Assert.InRange(shown.Top, pills - belowThePills - 1, pills - belowThePills + 1);
        AssertInOpenGround(shown);
    }

    // Where, up the screen, the top bar's pills and what hangs under them begin over a span of the screen: the lowest edge of any of
    // them that stands over it, as drawn; a button's bare place for taps, which draws nothing, is none of them.
    internal static float PillsBottom(Driver game, Rect span)
    {
        Node bar = game.FindAll("Top").First(node => node.ActiveInScene && node.Get<FixedPart>() is not null);
        float bottom = Camera.Main!.ScreenSize.Y;
        foreach (Node part in bar.Subtree().Where(node => node != bar && node.ActiveInScene && node.HasRect && node.Rect.Width > 0))
        {
            if (part.Get<FixedPart>() is not null || part.IsWithin(bar.At("CashBg/Cash/CashTips"))) continue;
            if (part.Get<Image>() is { Sprite: null, Shape: null } && part.Get<Label>() is null) continue;
            Rect drawn = ScreenOf(part);
            if (drawn.X < span.Right && drawn.Right > span.X) bottom = MathF.Min(bottom, drawn.Y);
        }

        return bottom;
    }

    // Moves the camera across until so much of a room's floor shows short of an edge of the open ground, on the right (side above 0)
    // or on the left, and answers what is wrong with its badge there, or null (see Wrong).
    private static string? ShowsOrGivesWay(Driver game, Node badge, HitBox floor, float edge, float shows, int side)
    {
        Camera camera = Camera.Main!;
        var room = Rect.Between(camera.WorldToScreen(new Vector3(floor.Bounds.Min, 0)), camera.WorldToScreen(new Vector3(floor.Bounds.Max, 0)));
        float by = side > 0 ? edge - shows - room.X : edge + shows - room.Right;
        FloorController.LookAt(camera.Node.Position - new Vector3(by / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        return Wrong(badge);
    }

    // What is wrong with a badge where it stands, or null: one that shows lies whole in the open ground and over no label or sign
    // that shows, for it would give way to any of them; one that hides gives way to one of those things that the game's rule names.
    private static string? Wrong(Node badge)
    {
        Rect shown = Drawn(badge);
        if (badge.Get<ClearOfScreenEdges>()!.GivesWay) return GivesWayTo(badge, shown) is null ? $"hidden at {shown.X:0}-{shown.Right:0} over nothing it gives way to" : null;
        AssertInOpenGround(shown);
        List<ClearOfScreenEdges> under = LabelsOver(badge, shown);
        return under.Count > 0 ? $"shows over {string.Join(", ", under.Select(label => label.Node.Path))}" : null;
    }

    // What a hidden badge gives way to, or null where nothing that the game's rule names accounts for it: a part of the main screen
    // that passes over it; its office's level or crown arrow, which stands in its place, or which found no place and hides, the badge
    // with it; or, where it came to stand in the open ground, a label or a sign over someone's head that shows there. Hidden short of
    // the open ground, it slid nowhere, and what lies over its place at home is no reason.
    private static string? GivesWayTo(Node badge, Rect shown)
    {
        if (FixedPart.IsPassedOver(shown)) return "a part passing over it";
        List<ClearOfScreenEdges> over = LabelsOver(badge, shown);
        Node canvas = badge.Parent!.Parent!;
        if (over.Any(label => label.Node.Parent == canvas && label.MustBePressed)) return "its office's arrow";
        if (canvas.Children.Any(node => node.ActiveInScene && node.Get<ClearOfScreenEdges>() is { MustBePressed: true, GivesWay: true })) return "its office's arrow, hidden";
        return over.Count > 0 && IsInOpenGround(shown) ? string.Join(", ", over.Select(label => label.Node.Path)) : null;
    }

    // The world's labels and the signs over people, on either canvas, that show over an area of the screen, as drawn, other than the
    // given label and what it holds.
    private static List<ClearOfScreenEdges> LabelsOver(Node own, Rect area)
    {
        Rect inner = area.Grown(-0.5f);
        return [.. Stage.FindAll<ClearOfScreenEdges>().Where(label => label.Node != own && !label.Node.IsWithin(own) && !label.GivesWay
            && FloatingGain.ShownOnScreen(label.Node) is { } drawn && drawn.Overlaps(inner))];
    }

    // Where, across the screen, the right-hand buttons are drawn at a box's height, a gap above and below it: the left edge of the
    // nearest round plate or name's words.
    private static float ButtonsDrawnFrom(Driver game, Rect box)
    {
        float from = Camera.Main!.ScreenSize.X;
        foreach (Node button in game.FindAll("Plate").Where(node => node.ActiveInScene && node.Path.Contains("UIHostView", StringComparison.Ordinal)))
        {
            Node side = button.Parent!;
            Rect plate = ScreenOf(button);
            if (plate.X < Camera.Main.ScreenSize.X / 2) continue;
            List<Rect> drawn = [plate];
            if (side.Find("name") is { ActiveInScene: true } name && name.Get<Label>() is { } words)
            {
                Rect line = ScreenOf(name);
                float width = line.Width * words.PreferredWidth / name.Rect.Width;
                drawn.Add(line with { X = line.Centre.X - (width / 2), Width = width });
            }

            foreach (Rect part in drawn.Where(part => part.Y - FixedPart.Gap < box.Top && part.Top + FixedPart.Gap > box.Y)) from = MathF.Min(from, part.X);
        }

        return from;
    }

    // Asserts that a badge lies whole on the screen a gap in from its edges, and a gap clear of the main screen's parts as they are
    // drawn: of each pill of the top bar, and of each side button.
    private static void AssertInOpenGround(Rect shown) =>
        Assert.True(IsInOpenGround(shown), $"the badge at {shown.X:0}-{shown.Right:0},{shown.Y:0} lies within a gap of the screen's edge or a part of the main screen");

    private static bool IsInOpenGround(Rect shown)
    {
        Camera camera = Camera.Main!;
        Rect inner = shown.Grown(-0.5f);
        return inner.X >= FixedPart.Gap && inner.Right <= camera.ScreenSize.X - FixedPart.Gap
            && FixedPart.ShiftClear(inner, Rect.Between(Vector2.Zero, camera.ScreenSize), asDrawn: true) == Vector2.Zero;
    }

    // The fifth tower with its café open beside the ground floor's offices, each brought right towards the buttons a few pixels at a
    // time: a badge that slid along its back wall hides where it would come over the café, which stands behind the offices and reads
    // as the café's own mark there, rather than over its awning and counter.
    [GameFact]
    public void A_slid_badge_does_not_come_over_the_cafe_beside_the_tower()
    {
        const uint Cafe = 401102;
        Driver game = Driver.StartInTower(tower => tower.MoveTo(5).Stars(24).Let(Office_1, 201).Let(Office_2, 302).Let(Office_3, 301).Let(Office_4, 304)
            .OpenShop(Cafe).At(10));
        Camera camera = Camera.Main!;
        HitBox cafe = game.Find($"Beside{Cafe}/beside_common/roombox").Get<HitBox>()!;
        (List<string> over, int slidShown) = ([], 0);
        foreach (string name in (string[])[Office_1, Office_2, Office_3, Office_4])
        {
            Node badge = RoomController.GetRoomEntity(name)!.LogoTrans.At("OverheatUI");
            ClearOfScreenEdges label = badge.Get<ClearOfScreenEdges>()!;
            game.LookAtRoom(name).Step(3);
            for (int step = 0; step < 60 && ScreenOf(badge).X < camera.ScreenSize.X; step++)
            {
                FloorController.LookAt(camera.Node.Position - new Vector3(8 / camera.PixelsPerUnit, 0, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(3);
                if (label.GivesWay || label.IsAtHome) continue;
                slidShown++;
                Rect shown = Drawn(badge);
                if (((ReadOnlySpan<float>)[shown.X, shown.Centre.X, shown.Right]).ToArray().Any(x => IsOverSeen(cafe, new Vector2(x, shown.Centre.Y))))
                {
                    over.Add($"{name} at x {shown.X:0}-{shown.Right:0}");
                }
            }
        }

        Assert.True(slidShown > 0, "no badge slid in beside the buttons");
        Assert.True(over.Count == 0, string.Join("; ", over));
    }

    // Whether a point on the screen lies over a floor or over the glass-high walls standing on it, as the player sees them.
    private static bool IsOverSeen(HitBox floor, Vector2 point)
    {
        Camera camera = Camera.Main!;
        for (float under = 0; under <= 0.86f * camera.PixelsPerUnit; under += 2)
        {
            if (floor.Contains(camera.ScreenToWorld(point - new Vector2(0, under)))) return true;
        }

        return false;
    }

    // The first tower with one office let, its four people come, and its lease ended: the pill that says so.
    internal static (Driver Game, Node Pill) LeaseEnded(string name)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(name).At(10));
        RoomEntity office = RoomController.GetRoomEntity(name)!;
        game.Until(() => office.ListEntityPreson.Count == 4);
        Companies.Company(Room(name).CompanyId).ContractTime = 1;
        Driver.Scene.CommonRefreshRoomState(name);
        return (game, office.contractFullTrans);
    }

    // An office's badge and the floor of its room.
    private static (Node Badge, HitBox Floor) BadgeOf(string name)
    {
        RoomEntity office = RoomController.GetRoomEntity(name)!;
        return (office.LogoTrans.At("OverheatUI"), office.roombox.Node.Get<HitBox>()!);
    }

    // The first tower as it stands at six stars: four offices let and furnished, the rooms of the ground floor built.
    private static Driver SixStarTower() => Driver.StartInTower(tower =>
    {
        tower.Stars(6).Let(Office_1, 201).Let(Office_2, 302).Let(Office_3, 301).Let(Office_4, 304).At(10);
        foreach (string room in (string[])[Office_1, Office_2, Office_3, Office_4, ManagerRoom_104, ShuiDianFang_103]) tower.Furnish(room, 2);
        tower.Furnish(Toilet_102).Furnish(MeetingRoom_101);
    });

    // Where the badge's plate and grade are drawn on the screen.
    private static Rect Drawn(Node badge) => ScreenOf(badge.At("Plate")).Union(ScreenOf(badge.At("Grade")));

    // Moves the camera so that the badge, where it hangs, reaches so far past the edge of the right-hand buttons' strip, and lets the
    // labels settle.
    private static void BringBy(Driver game, Node badge, float past)
    {
        Camera camera = Camera.Main!;
        Node logo = badge.Parent!;
        float half = ScreenOf(badge).Width / 2;
        float wanted = camera.ScreenSize.X - ClearOfScreenEdges.SideBand + past - half;
        float at = camera.WorldToScreen(new Vector3(logo.Rect.WorldArea.Centre, 0)).X;
        FloorController.LookAt(camera.Node.Position - new Vector3((wanted - at) / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
    }

    // Where, across the screen, a room's floor begins at a height of the screen.
    private static float FloorStartsAt(HitBox floor, float y)
    {
        Camera camera = Camera.Main!;
        float x = -camera.ScreenSize.X;
        while (x < 2 * camera.ScreenSize.X && !floor.Contains(camera.ScreenToWorld(new Vector2(x, y)))) x += 1;
        return x;
    }

    internal static Rect ScreenOf(Node node) =>
        Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
}
