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
        HitBox floor = office.roombox.Node.Get<HitBox>()!;
        List<string> missing = [];
        foreach (float zoom in WheelZooms)
        {
            Camera.Main!.Size = zoom;
            game.LookAtRoom(Office_3).Step(3);
            if (label.GivesWay) continue;

            // From where it just fits beside the buttons to where a quarter of it lies under them: a slide that short keeps it over
            // its own wall.
            float quarter = ScreenOf(badge).Width / 4;
            for (float past = -8; past < quarter; past += 8)
            {
                BringBy(game, badge, past);
                // A badge that slid gives way to another room's label that it would lie over; else it shows, whole between the buttons.
                Rect shown = Drawn(badge);
                if (!label.GivesWay) SideBands.AssertBetween(shown.X, shown.Right);
                else if (!ClearOfScreenEdges.OfAnotherRoomWithin(shown, floor)) missing.Add($"zoom {zoom}, {past} px past the buttons' edge");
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
        Driver game = Driver.StartInTower(tower => tower.Let(name).At(10));
        RoomEntity office = RoomController.GetRoomEntity(name)!;
        game.Until(() => office.ListEntityPreson.Count == 4);
        Companies.Company(Room(name).CompanyId).ContractTime = 1;
        Driver.Scene.CommonRefreshRoomState(name);
        Node pill = office.contractFullTrans;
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
                Rect shown = ScreenOf(pill);
                if (pill.ActiveInScene && !label.GivesWay) SideBands.AssertBetween(shown.X, shown.Right);
                else if (!ClearOfScreenEdges.OfAnotherRoomWithin(shown, floor)) missing.Add($"zoom {zoom}, {shows:0} px of the room showing");
            }
        }

        Assert.True(missing.Count == 0, string.Join("; ", missing));
    }

    // The same tower, an office with no room to its left brought to the right-hand buttons until only as much of its room shows beside
    // them as its badge is wide, and a little more: the badge slides in along its wall and shows whole between the buttons and its
    // room's left side, rather than hide while its room still holds it, at the usual zoom and the wheel's steps either side of it.
    // (The offices with a room to their left hide it sooner, where it would stand over that room.)
    [GameFact]
    public void A_badge_by_the_right_hand_buttons_shows_while_its_room_beside_them_is_as_wide_as_it()
    {
        Driver game = SixStarTower();
        Camera camera = Camera.Main!;
        List<string> hidden = [];
        foreach (string name in (string[])[Office_2, Office_4])
        {
            RoomEntity office = RoomController.GetRoomEntity(name)!;
            Node badge = office.LogoTrans.At("OverheatUI");
            ClearOfScreenEdges label = badge.Get<ClearOfScreenEdges>()!;
            HitBox floor = office.roombox.Node.Get<HitBox>()!;
            foreach (float zoom in (ReadOnlySpan<float>)[Camera2DFollow.size_defaultVal - 0.7f, Camera2DFollow.size_defaultVal, Camera2DFollow.size_defaultVal + 0.7f])
            {
                camera.Size = zoom;
                game.LookAtRoom(name).Step(3);
                float width = Drawn(badge).Width;
                foreach (float more in (ReadOnlySpan<float>)[4, 12, 20])
                {
                    float wanted = camera.ScreenSize.X - ClearOfScreenEdges.SideBand - width - more;
                    float side = Rect.Between(camera.WorldToScreen(new Vector3(floor.Bounds.Min, 0)), camera.WorldToScreen(new Vector3(floor.Bounds.Max, 0))).X;
                    FloorController.LookAt(camera.Node.Position - new Vector3((wanted - side) / camera.PixelsPerUnit, 0, 0));
                    game.Until(() => !FloorController.IsCameraMove).Step(3);
                    Rect shown = Drawn(badge);
                    if (!label.GivesWay) SideBands.AssertBetween(shown.X, shown.Right);
                    else if (!ClearOfScreenEdges.OfAnotherRoomWithin(shown, floor)) hidden.Add($"{name} at zoom {zoom}, {width + more:0} px of its room showing");
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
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

    private static Rect ScreenOf(Node node) =>
        Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
}
