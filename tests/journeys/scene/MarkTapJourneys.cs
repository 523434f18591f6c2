using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestEstate;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class MarkTapJourneys
{
    [GameFact]
    public void A_level_up_arrow_slid_onto_its_own_badge_beside_the_cafe_stays_in_sight_and_takes_a_tap_at_any_moment()
    {
        // In the third tower the café stands beside the first office; seen from the café, the office's badge and level-up arrow
        // slide out from under the side buttons onto one another, the arrow sliding further or less as it beats.
        Driver game = Driver.StartInTower(tower => tower.MoveTo(3).Let(Office_1).OpenShop(Cafe).At(10));
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(Office_1);
        game.Until(() => office.companyupTrans.Active, seconds: 60);
        game.TapShop(Cafe).Until(nameof(UIBesideInfoView)).Settle().Tap("UIBesideInfoView/Mask").Gone(nameof(UIBesideInfoView)).Settle();
        var calls = Hear((CompanyUpEvent up) => up.roomName);

        // The badge takes no tap: through whole beats it is the one that gives way, never the arrow that the room waits on.
        Node arrow = office.companyupTrans, badge = office.LogoTrans.At("OverheatUI");
        int hidden = 0, badgeShown = 0;
        for (int frame = 0; frame < Sandbox.FramesIn(5); frame++)
        {
            game.Step();
            if (arrow.Get<ClearOfScreenEdges>()!.GivesWay) hidden++;
            if (!badge.Get<ClearOfScreenEdges>()!.GivesWay) badgeShown++;
        }

        Assert.Equal((0, 0), (hidden, badgeShown));
        Vector2 at = UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Centre);
        game.HoldAt(at.X, at.Y, 0.15).Step(2);
        Assert.Equal([Office_1], calls);
    }

    /// <summary>
    /// In a window whose frames the loading slows, the rooms' markers come a quarter of a second apart, the first office's before those
    /// of the rooms beside it. Seen from the manager's office of the third tower, the first office's badge, whose back corner lies off
    /// the screen's left edge, and its level-up arrow hide rather than slide in onto the manager's office, just as where every room
    /// comes at once.
    /// </summary>
    [GameFact]
    public void Marks_of_a_room_whose_neighbours_load_after_it_still_hide_rather_than_slide_onto_them()
    {
        Driver game = Driver.StartInTower();
        float timeout = DebugSetting.Instance.frameTimeout;
        DebugSetting.Instance.frameTimeout = 0;
        game.Arrange(tower => tower.MoveTo(3).Fill().At(10));
        DebugSetting.Instance.frameTimeout = timeout;
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        Node badge = office.LogoTrans.At("OverheatUI"), arrow = office.companyupTrans;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = 0;
        CompanyModel.RefreshRoom(Office_1);
        game.TapRoom(ManagerRoom_104).Settle();

        // The panel keeps the whole manager's office in view; from a little further right the first office's badge starts off the
        // edge. The tenant's experience, which grows meanwhile, is taken back so that no level-up comes due.
        FloorController.LookAt(new Vector3(1.89f, 4.36f, 0));
        game.Until(() => !FloorController.IsCameraMove);
        tenant.Exp = 0;
        CompanyModel.RefreshRoom(Office_1);
        game.Step(30);
        Assert.True(UICanvas.ScreenRectOf(badge, badge.Rect.Area).Left < -40, "the first office's badge starts off the screen's left edge");
        Assert.True(office.LogoTrans.ActiveInScene && !arrow.Active, "the office shows no badge, or a level-up is due");
        StayHidden(badge);

        // With a level-up due, the arrow that hangs beside the badge hides with it.
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(Office_1);
        game.Until(() => arrow.Active, seconds: 60).Step(30);
        StayHidden(badge, arrow);

        void StayHidden(params Node[] marks)
        {
            for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
            {
                game.Step();
                foreach (Node mark in marks)
                {
                    Assert.True(mark.Get<ClearOfScreenEdges>()!.GivesWay, $"{mark.Name} stands at {UICanvas.ScreenRectOf(mark, mark.Rect.Area)}, slid from its home");
                }
            }
        }
    }

    /// <summary>
    /// Some offices' back walls are the low walls before another room, which shows over them: the pink office behind the green one in
    /// the second tower, the power room behind the blue one, the manager's office behind the first office of the first tower, the
    /// fourth office behind its third; the second office of the first tower has only the corridor behind its low walls, and the third
    /// office beyond that. Near and far, through a whole beat, the level-up arrow and the badge of each stand on their own room as seen:
    /// straight down the screen from the tip of the tail, the first floor is its own, within the height of the wall the tip stands on,
    /// and, seen closest, the arrow covers the face of nobody on the floor, at work or at a post behind the wall; a tap on it levels
    /// its own tenant.
    /// </summary>
    [GameTheory]
    [InlineData(2, Office_2, Office_4, Camera2DFollow.size_MinVal, LowPanel)]
    [InlineData(2, Office_2, Office_4, 12f, LowPanel)]
    [InlineData(2, Office_3, ShuiDianFang_103, Camera2DFollow.size_MinVal, HighWall)]
    [InlineData(2, Office_3, ShuiDianFang_103, Camera2DFollow.size_defaultVal, HighWall)]
    [InlineData(1, Office_1, ManagerRoom_104, Camera2DFollow.size_MinVal, LowPanel)]
    [InlineData(1, Office_3, Office_4, Camera2DFollow.size_MinVal, HighWall)]
    [InlineData(1, Office_2, Office_3, Camera2DFollow.size_MinVal, LowPanel)]
    [InlineData(1, Office_2, Office_3, Camera2DFollow.size_defaultVal, LowPanel)]
    public void A_level_up_arrow_before_a_room_that_shows_over_its_low_wall_stands_on_its_own_room_and_levels_its_own_tenant(
        int number, string room, string behind, float zoom, float wall)
    {
        Driver game = Driver.StartInTower(tower => (number == 1 ? tower : tower.MoveTo(number)).Fill().At(10));
        RoomEntity office = RoomController.GetRoomEntity(room)!;
        Assert.True(RoomController.GetRoomEntity(behind)!.roombox.Node.ActiveInScene, $"{behind} is not shown");
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(room);
        game.Until(() => office.companyupTrans.Active, seconds: 60);
        game.LookAtRoom(room).Step(2);
        Camera.Main!.Size = zoom;
        game.LookAtRoom(room).Step(2);
        var calls = Hear((CompanyUpEvent up) => up.roomName);

        Node arrow = office.companyupTrans, badge = office.LogoTrans.At("OverheatUI/Plate");
        HitBox floor = office.roombox.Node.Get<HitBox>()!;
        Camera camera = Camera.Main;
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            game.Step();
            Assert.False(arrow.Get<ClearOfScreenEdges>()!.GivesWay, "the arrow gave way");
            foreach ((string what, Node mark) in (ReadOnlySpan<(string, Node)>)[("arrow", arrow), ("badge", badge)])
            {
                Rect tailed = UICanvas.ScreenRectOf(mark, FloatingGain.WithTail(mark, mark.Rect.Area));
                Vector3 tip = camera.ScreenToWorld(new Vector2(tailed.Centre.X, tailed.Y));
                // Another room's floor reaches up to the foot of a low wall before it, under its panel: only higher up does that room show.
                float down = 0, panel = LowPanel * Tower.SceneScale;
                (string? over, float overAt) = (null, 0f);
                for (; !floor.Contains(tip with { Y = tip.Y - down }) && down < 10; down += 0.01f)
                {
                    string? under = RoomController.DicRoomEntity.FirstOrDefault(other => other.Value.roombox.Node.Get<HitBox>()!.Contains(tip with { Y = tip.Y - down })).Key;
                    if (under is not null && over is null) (over, overAt) = (under, down);
                }

                Assert.True(down <= wall * Tower.SceneScale && (over is null || down - overAt <= panel), $"the {what}'s tail ends {down:0.00} over its floor, {down - overAt:0.00} over {over ?? "no room"}");
            }
        }

        // Zoomed out, the arrow keeps its size over a room that shrinks under it: the faces it clears are those seen closest, of the
        // people in a room; someone on the way along the corridor behind a low wall passes behind it for a moment, as behind the wall.
        if (zoom == Camera2DFollow.size_MinVal)
        {
            Rect card = arrow.Rect.WorldArea;
            Assert.Empty(from scene in Stage.Scenes
                         from root in scene.Roots
                         from figure in root.FindAllBelow<WorldSprite>()
                         where figure.Node.Name == "GameObject" && figure.Node.ActiveInScene
                         let bounds = figure.WorldBounds
                         let head = Rect.Between(new Vector2(bounds.X + (bounds.Width * 0.15f), bounds.Top - (bounds.Height * 0.45f)), bounds.Max)
                         where head.Overlaps(card)
                         let feet = new Vector3(bounds.Centre.X, bounds.Y + (bounds.Height * 0.1f), 0)
                         where RoomController.DicRoomEntity.Values.Any(other => other.roombox.Node.Get<HitBox>()!.Contains(feet))
                         select figure.Node.Parent!.Parent!.Name);
        }

        game.Tap(arrow).Step(2);
        Assert.Equal([room], calls);
    }

    /// <summary>
    /// Panned so that an office's back wall goes under the top bar, its level-up or crown arrow comes down into sight, for its company
    /// waits on the tap; but it never stands over the faces of the room's own people at the back desks: it stands where none is, over
    /// its room, or hides while the wall is too far under the bar to hold it. Wherever it shows, a tap on it levels its own tenant.
    /// </summary>
    [GameTheory]
    [InlineData(1, Office_1, false, 100f)]
    [InlineData(1, Office_1, false, 300f)]
    [InlineData(1, Office_1, false, 350f)]
    [InlineData(1, Office_1, true, 300f)]
    [InlineData(2, Office_1, false, 300f)]
    [InlineData(2, Office_2, false, 300f)]
    public void An_arrow_held_at_the_top_bar_stands_clear_of_its_own_rooms_faces_or_hides(int number, string room, bool crown, float under)
    {
        Driver game = Driver.StartInTower(tower => (number == 1 ? tower : tower.MoveTo(number)).Let(room).At(10));
        RoomEntity office = RoomController.GetRoomEntity(room)!;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.RoomData.CompanyId)!;
        if (crown) (tenant.Lvl, tenant.Exp) = (tenant.Config().expMax.Length, 0);
        else tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(room);
        Node arrow = crown ? office.crownUpClick.Node : office.companyupTrans;
        game.Until(() => arrow.Active, seconds: 60);
        Camera.Main!.Size = Camera2DFollow.size_MinVal;
        game.LookAtRoom(room).Step(2);

        // The finger drags the tower up, until the back desks come up under the top bar, and the room's people are at them.
        Camera camera = Camera.Main;
        float top = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand;
        game.Drag(360, 300, 360, 300 + under, seconds: 1).Until(() => !FloorController.IsCameraMove).Step(2);
        game.Until(() => office.ListEntityPreson.Count(person => person.HasFlag(EntityFlag.work)) >= 3, seconds: 60);
        var calls = Hear((CompanyUpEvent up) => up.roomName);

        bool shown = false;
        for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
        {
            game.Step();
            Rect seen = UICanvas.ScreenRectOf(arrow, arrow.Rect.Area);
            if (arrow.Get<ClearOfScreenEdges>()!.GivesWay || seen.Y >= camera.ScreenSize.Y) continue;
            shown = true;
            Rect card = arrow.Rect.WorldArea;
            Assert.True(seen.Centre.Y + (seen.Height / 2 / MathF.Max(1, arrow.LocalScale.Y)) <= top + 1, $"the arrow stands {seen.Top - top:0} px into the top bar");
            Assert.Empty(from person in office.ListEntityPreson.Where(person => person.Root.ActiveInScene)
                         let bounds = person.Root.At<WorldSprite>("model/GameObject").WorldBounds
                         let head = Rect.Between(new Vector2(bounds.X + (bounds.Width * 0.15f), bounds.Top - (bounds.Height * 0.45f)), bounds.Max)
                         where head.Overlaps(card)
                         select $"{person.Root.Name} at frame {frame}");
        }

        // Dragged a little way, it still hangs over its wall in sight.
        if (under <= 100) Assert.True(shown, "the arrow hid though its wall shows");
        if (!shown) return;
        game.Tap(arrow).Step(2);
        if (crown) Assert.Equal([room], [RoomInfoController.crownRoomName]);
        else Assert.Equal([room], calls);
    }

    /// <summary>
    /// A full office, seen at the usual size, panned up a little at a time until its back wall goes under the top bar, and on until
    /// half its floor has: its level-up arrow hangs over the floor above at home, every back desk has someone at it, and the tower's
    /// name board stands in front of the room. At each height it stays in sight over its own room, clear of its people's faces, of
    /// the board and of the bar, and a tap on it levels its tenant; none of these heights hides it.
    /// </summary>
    [GameFact]
    public void A_full_offices_level_up_arrow_stays_in_sight_as_its_back_wall_goes_under_the_top_bar()
    {
        (Driver game, RoomEntity office) = RoomPlay.StartWithLevelDue(Office_1);
        int desks = office.RoomData.ListFurData.Count(piece => piece.Category == FloorModel._officeDeskId && piece.Lvl > 0);
        game.Until(() => office.ListEntityPreson.Count(person => person.HasFlag(EntityFlag.work)) >= desks, seconds: 90);
        game.LookAtRoom(Office_1).Step(2);
        Camera camera = Camera.Main!;
        Node arrow = office.companyupTrans;
        HitBox room = office.roombox.Node.Get<HitBox>()!;
        Vector3 start = camera.Node.Position;
        float bar = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand;
        var hidden = new List<string>();

        // How far under the bar's edge the back corner of the room's floor comes, a little less each time.
        foreach (float underBar in (ReadOnlySpan<float>)[98, 78, 58, 38, 18, -40, -80, -120])
        {
            FloorController.LookAt(start);
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            float rise = bar - underBar - Screen(room.Bounds).Top;
            FloorController.LookAt(camera.Node.Position - new Vector3(0, rise / camera.PixelsPerUnit, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            Rect floor = Screen(room.Bounds);
            Assert.InRange(floor.Top, bar - underBar - 1, bar - underBar + 1);

            for (int frame = 0; frame < Sandbox.FramesIn(1.5); frame++)
            {
                game.Step();
                if (arrow.Get<ClearOfScreenEdges>()!.GivesWay)
                {
                    hidden.Add($"{underBar} px under the bar at frame {frame}");
                    break;
                }

                // It keeps a gap below the top bar's pills that stand over it, as they are drawn.
                Rect seen = UICanvas.ScreenRectOf(arrow, arrow.Rect.Area);
                float pills = BadgeEdgeJourneys.PillsBottom(game, seen with { X = seen.X - FixedPart.Gap, Width = seen.Width + (2 * FixedPart.Gap) });
                float top = seen.Centre.Y + (seen.Height / 2 / MathF.Max(1, arrow.LocalScale.Y));
                Assert.True(top <= pills - FixedPart.Gap + 1, $"the arrow stands {top - pills:0} px from the bar's pills");
                Assert.InRange(seen.Centre.X, floor.X, floor.Right);
                Assert.False(NameBoard.Shown.Single().OnScreen is { } board && board.Overlaps(seen), $"the arrow stands on the board {underBar} px under the bar");
                Assert.Empty(from person in office.ListEntityPreson.Where(person => person.Root.ActiveInScene)
                             let bounds = person.Root.At<WorldSprite>("model/GameObject").WorldBounds
                             let head = Rect.Between(new Vector2(bounds.X + (bounds.Width * 0.15f), bounds.Top - (bounds.Height * 0.45f)), bounds.Max)
                             where head.Overlaps(arrow.Rect.WorldArea)
                             select $"{person.Root.Name} at {underBar} px under the bar");
            }
        }

        Assert.Empty(hidden);
        var calls = Hear((CompanyUpEvent up) => up.roomName);
        game.Tap(arrow).Step(2);
        Assert.Equal([Office_1], calls);

        Rect Screen(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }

    /// <summary>
    /// An office panned so that its level-up arrow hangs at home just under the cash, where the rent's lines float down at each pay:
    /// the lines step aside of it, so that it shows, where it stood, through the whole of their float, and takes its tap meanwhile.
    /// </summary>
    [GameFact]
    public void The_rents_lines_float_beside_a_level_up_arrow_under_the_cash_and_leave_it_in_sight()
    {
        (Driver game, RoomEntity office) = RoomPlay.StartWithLevelDue(Office_1);
        game.LookAtRoom(Office_1).Step(2);
        Camera camera = Camera.Main!;
        Node arrow = office.companyupTrans, lines = UIManager.GetView<UIHostView>()!.ObjCashTips;
        Vector2 home = lines.Rect.At;
        Vector2 there = new(260, camera.ScreenSize.Y - 180), off = there - Middle();
        FloorController.LookAt(camera.Node.Position - new Vector3(off / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(10);
        var mark = arrow.Get<ClearOfScreenEdges>()!;
        Assert.True(mark.IsAtHome && !mark.GivesWay && Vector2.Distance(Middle(), there) < 20, $"the arrow stands at {Middle()}");

        Vector2 place = Middle();
        game.Until(() => lines.Active && FloatingGain.ShownOnScreen(lines) is not null, seconds: 31);
        var faults = new List<string>();
        for (int frame = 0; FloatingGain.ShownOnScreen(lines) is not null && frame < Sandbox.FramesIn(4); frame++)
        {
            if (FloatingGain.ShownOnScreen(lines) is { } drawn)
            {
                Rect seen = UICanvas.ScreenRectOf(arrow, arrow.Rect.Area);
                if (mark.GivesWay) faults.Add($"frame {frame}: the arrow hides under the lines at {drawn}");
                else if (drawn.Overlaps(seen)) faults.Add($"frame {frame}: the lines at {drawn} lie over the arrow at {seen}");
                else if (Vector2.Distance(Middle(), place) > 12) faults.Add($"frame {frame}: the arrow moved to {Middle()}");
            }

            game.Step();
        }

        Assert.Empty(faults);
        Assert.Null(FloatingGain.ShownOnScreen(lines));

        // At the next pay they float aside again, from their own place, which lies over the arrow.
        game.Until(() => lines.Active && FloatingGain.ShownOnScreen(lines) is not null, seconds: 31).Wait(1);
        Vector2 back = UICanvas.ScreenPointOf(lines.Parent!, home) - UICanvas.ScreenPointOf(lines.Parent!, lines.Rect.At);
        Rect aside = FloatingGain.ShownOnScreen(lines)!.Value, atHome = aside with { X = aside.X + back.X, Y = aside.Y + back.Y };
        Assert.True(atHome.Overlaps(UICanvas.ScreenRectOf(arrow, arrow.Rect.Area)) && !mark.GivesWay, $"the lines at home, {atHome}, leave the arrow clear");
        var calls = Hear((CompanyUpEvent up) => up.roomName);
        game.Tap(arrow).Step(2);
        Assert.Equal([Office_1], calls);

        Vector2 Middle() => UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Centre);
    }

    /// <summary>
    /// A full office, panned so that its back wall goes under the top bar: its level-up or crown arrow comes down among its people.
    /// While the view stays put, its people go out to the toilet one after another, and come back. The arrow stands where it came down,
    /// through their going and their coming back: it neither moves nor hides, but for the moment a gain floats over it, when it still
    /// takes its tap, so that a finger that goes for it finds it; and it covers no face at the desks once they are all back.
    /// </summary>
    [GameTheory]
    [InlineData(38f, false)]
    [InlineData(-80f, false)]
    [InlineData(38f, true)]
    public void A_level_up_arrow_among_its_rooms_people_stays_put_as_they_go_out_and_come_back(float underBar, bool crown)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).Furnish(Toilet_102).At(10));
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        EnterpriseData tenant = Companies.Company(office.RoomData.CompanyId);
        if (crown) (tenant.Lvl, tenant.Exp) = (tenant.Config().expMax.Length, 0);
        else tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(Office_1);
        Node arrow = crown ? office.crownUpClick.Node : office.companyupTrans;
        game.Until(() => arrow.Active, seconds: 60);
        EntityEmployee[] staff = [.. office.ListEntityPreson.OfType<EntityEmployee>()];
        game.Until(() => staff.All(person => person.HasFlag(EntityFlag.work)), seconds: 90);
        game.LookAtRoom(Office_1).Step(2);
        Camera camera = Camera.Main!;
        HitBox room = office.roombox.Node.Get<HitBox>()!;
        Rect floor = Rect.Between(camera.WorldToScreen(new Vector3(room.Bounds.Min, 0)), camera.WorldToScreen(new Vector3(room.Bounds.Max, 0)));
        float rise = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand - underBar - floor.Top;
        FloorController.LookAt(camera.Node.Position - new Vector3(0, rise / camera.PixelsPerUnit, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(10);

        var mark = arrow.Get<ClearOfScreenEdges>()!;
        Assert.False(mark.GivesWay || mark.IsAtHome, "the arrow did not come down among the room's people");
        // Its beat swells it into the bar and back, and it slides clear of the bar by a few pixels more or less: more than that is a move.
        Vector2 place = Middle();
        var moves = new List<string>();
        foreach (EntityEmployee person in staff)
        {
            person.AddFlag(EntityFlag.onToilet);
            person.AddFlag(EntityFlag.startToQueue);
            person.NotifyReadyToPlace(PlaceManager.GetEntityPlace(Toilet_102)!);
            bool left = false;
            for (int frame = 0; frame < Sandbox.FramesIn(60) && !(left && person.HasFlag(EntityFlag.work)); frame++)
            {
                game.Step();
                left |= !person.HasFlag(EntityFlag.work);
                if (mark.GivesWay && !mark.IsPassedOver) moves.Add($"hidden while {person.Root.Name} was {(left ? "out" : "leaving")}");
                else if (Vector2.Distance(Middle(), place) > 12) moves.Add($"moved by {Middle() - place} while {person.Root.Name} was {(left ? "out" : "leaving")}");
                else continue;

                place = Middle();
            }

            Assert.True(person.HasFlag(EntityFlag.work), $"{person.Root.Name} did not come back to the desk");
        }

        Assert.Empty(moves);
        Assert.Empty(from person in staff
                     let bounds = person.Root.At<WorldSprite>("model/GameObject").WorldBounds
                     let head = Rect.Between(new Vector2(bounds.X + (bounds.Width * 0.15f), bounds.Top - (bounds.Height * 0.45f)), bounds.Max)
                     where head.Overlaps(arrow.Rect.WorldArea)
                     select person.Root.Name);
        var calls = Hear((CompanyUpEvent up) => up.roomName);
        game.Tap(arrow).Step(2);
        if (crown) Assert.Equal([Office_1], [RoomInfoController.crownRoomName]);
        else Assert.Equal([Office_1], calls);

        Vector2 Middle() => UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Centre);
    }

    /// <summary>
    /// Seen at the usual size with three tenants waiting on a level-up, the tower is panned so that each office in turn comes by the
    /// side buttons on either side, where the arrow's place beside its badge lies under them and a step past the badge's other side
    /// would leave its room. Wherever a badge shows, its arrow shows too, through whole beats, by the badge; and by the right side
    /// buttons the second office's arrow, standing on its badge, levels its own tenant.
    /// </summary>
    [GameFact]
    public void A_tenants_level_up_arrow_shows_wherever_its_badge_does_by_the_side_buttons_too()
    {
        string[] offices = [Office_1, Office_2, Office_3];
        Driver game = FarZoomJourneys.ThreeTenantsReady(offices);
        Camera camera = Camera.Main!;
        game.LookAtRoom(Office_2).Step(10);
        Assert.Equal(Camera2DFollow.size_defaultVal, camera.Size);
        Vector3 start = camera.Node.Position;
        var faults = new List<string>();
        int shown = 0;
        foreach (float up in (ReadOnlySpan<float>)[-4, 0, 4])
        {
            for (float across = -6; across <= 6; across += 0.5f)
            {
                FloorController.LookAt(start + new Vector3(across, up, 0));
                game.Until(() => !FloorController.IsCameraMove).Step(3);
                for (int frame = 0; frame < Sandbox.FramesIn(0.5); frame++)
                {
                    game.Step();
                    foreach (string room in offices)
                    {
                        RoomEntity office = RoomController.GetRoomEntity(room)!;
                        Node badge = office.LogoTrans.At("OverheatUI"), arrow = office.companyupTrans;
                        if (badge.Get<ClearOfScreenEdges>()!.GivesWay) continue;
                        shown++;

                        // A gain or tip that passes over the arrow hides it for its moment, as it does every label.
                        Rect plate = Drawn(badge.At("Plate")), card = Drawn(arrow);
                        if (FixedPart.IsPassedOver(card)) continue;
                        if (arrow.Get<ClearOfScreenEdges>()!.GivesWay) faults.Add($"{room}'s arrow hidden by its badge {plate}, camera moved by ({across}, {up})");
                        else if (Apart(card, plate) > 2 * card.Width) faults.Add($"{room}'s arrow {card} far from its badge {plate}, camera moved by ({across}, {up})");
                    }
                }
            }
        }

        Assert.True(shown > 0, "no badge showed");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));

        // Beside the right side buttons, brought to a height where one is drawn by the badge, the second office's arrow stands on its
        // badge, which gives way to it.
        FloorController.LookAt(start + new Vector3(-3.5f, -3, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
        RoomEntity second = RoomController.GetRoomEntity(Office_2)!;
        Assert.True(second.LogoTrans.At("OverheatUI").Get<ClearOfScreenEdges>()!.GivesWay, "the badge shows under the arrow");
        Assert.True(Drawn(second.companyupTrans).Right > camera.ScreenSize.X - ClearOfScreenEdges.SideBand - 40, "the arrow is not by the side buttons");
        var calls = Hear((CompanyUpEvent up) => up.roomName);
        game.Tap(second.companyupTrans).Step(2);
        Assert.Equal([Office_2], calls);

        static Rect Drawn(Node sign) =>
            Rect.Between(UICanvas.ScreenPointOf(sign, sign.Rect.Area.Min), UICanvas.ScreenPointOf(sign, sign.Rect.Area.Max));

        static float Apart(Rect a, Rect b) =>
            new Vector2(MathF.Max(0, MathF.Max(a.X - b.Right, b.X - a.Right)), MathF.Max(0, MathF.Max(a.Y - b.Top, b.Y - a.Top))).Length();
    }

    /// <summary>
    /// An office dragged toward the left edge 40 px at a time: its ended lease, or its To let, slides in over its glass wall off its
    /// floor, and a tap on its middle or its right part there, over no floor of the office, is a tap on the office all the same, which
    /// opens the lease card, or the office's panel.
    /// </summary>
    [GameTheory]
    [InlineData(true, 0.5f)]
    [InlineData(true, 0.85f)]
    [InlineData(false, 0.5f)]
    public void A_tap_anywhere_on_an_offices_plate_that_slid_in_off_its_floor_is_a_tap_on_the_office(bool leaseEnded, float across)
    {
        Driver game = Driver.StartInTower(tower => (leaseEnded ? tower.Let(Office_1) : tower.Furnish(Office_1, category: FloorModel._officeDeskId)).At(10))
            .LookAtRoom(Office_1);
        if (leaseEnded) Companies.Company(Room(Office_1).CompanyId).ContractTime = 1;
        Driver.Scene.CommonRefreshRoomState(Office_1);
        game.Step(2);
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        Node plate = leaseEnded ? office.contractFullTrans : office.emptyOfficeTrans.At("Sign/Plate");
        Assert.True(plate.ActiveInScene, $"{plate.Name} does not show");
        HitBox floor = office.roombox.Node.Get<HitBox>()!;
        Camera camera = Camera.Main!;

        Vector2? offTheFloor = null;
        for (int step = 0; step < 14 && offTheFloor is null; step++)
        {
            FloorController.LookAt(camera.Node.Position + new Vector3(40 / camera.PixelsPerUnit, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
            Rect area = plate.Rect.Area;
            Vector2 point = UICanvas.ScreenPointOf(plate, new Vector2(area.X + (across * area.Width), area.Centre.Y));
            if (plate.Get<ClearOfScreenEdges>()!.GivesWay) continue;

            if (!floor.Contains(camera.ScreenToWorld(point))) offTheFloor = point;
        }

        Assert.True(offTheFloor is not null, $"{plate.Name} never showed with that part of it off its office's floor");
        game.Tap(offTheFloor.Value.X, offTheFloor.Value.Y).Until(leaseEnded ? nameof(UIReContractView) : nameof(UIRoomInfoView));
    }

    // How high the walls are over their feet, in the scene's units: the panel of a low wall between two rooms, under its glass, and
    // a high back wall with the outside behind it, over which an arrow's tail ends a little higher still.
    private const float LowPanel = 0.4f, HighWall = 2.4f;
}
