using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

/// <summary>
/// A tenant's level-up arrow beside the main screen's parts and a lesson's Skip, and beside another office's ended lease, wherever the
/// camera comes to rest.
/// </summary>
public class ArrowGapJourneys
{
    /// <summary>
    /// Three tenants wait on a level-up, and a lesson shows its Skip under the top bar. The camera stopped 40 px apart across the tower
    /// and 20 px apart up and down its top floors, at the usual zoom and a step either side: wherever an arrow shows, through a beat, it
    /// stands at rest a whole gap clear of every part of the main screen and of the Skip, as drawn, as the other labels do, whichever
    /// way it came there, slid out from under a part or stepped aside of its room's people.
    /// </summary>
    [GameTheory]
    [InlineData(Camera2DFollow.size_defaultVal - 1)]
    [InlineData(Camera2DFollow.size_defaultVal)]
    [InlineData(Camera2DFollow.size_defaultVal + 1.5f)]
    public void A_level_up_arrow_keeps_the_same_gap_from_every_part_of_the_screen_and_the_lessons_skip(float zoom)
    {
        string[] offices = [Office_1, Office_2, Office_3];
        Driver game = FarZoomJourneys.ThreeTenantsReady(offices);
        Node skip = ShowSkip(game);
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.LookAtRoom(Office_2).Step(3);
        Vector3 start = camera.Node.Position;
        var screen = Rect.Between(Vector2.Zero, camera.ScreenSize);
        var near = new List<string>();
        int seen = 0;
        for (int across = -12; across <= 12; across++)
        {
            for (int up = -20; up <= 4; up++)
            {
                FloorController.LookAt(start + (new Vector3(across * 40, up * 20, 0) / camera.PixelsPerUnit));
                game.Until(() => !FloorController.IsCameraMove).Step(2);
                Assert.True(skip.ActiveInScene, "the lesson's Skip went");
                for (int frame = 0; frame < 6; frame++)
                {
                    game.Step(2);
                    foreach (string room in offices)
                    {
                        Node arrow = RoomController.GetRoomEntity(room)!.companyupTrans;
                        var mark = arrow.Get<ClearOfScreenEdges>()!;
                        if (!arrow.ActiveInScene || mark.GivesWay) continue;
                        Rect rest = AtRest(arrow);
                        if (!screen.Overlaps(rest)) continue;
                        seen++;
                        if (FixedPart.ShiftClear(rest.Grown(-0.5f), screen, asDrawn: true) != Vector2.Zero)
                        {
                            near.Add($"{room}'s arrow at {rest.X:0}-{rest.Right:0}, {rest.Y:0}-{rest.Top:0}, camera moved by ({across}, {up})");
                        }
                    }
                }
            }
        }

        Assert.True(seen > 200, $"only {seen} arrows showed");
        Assert.True(near.Count == 0, string.Join("\n", near.Distinct()));
    }

    /// <summary>
    /// The first office's lease has ended and the second office's tenant waits on a level-up. Zoomed out a little and panned up, the
    /// ended lease slides down from under the top bar further than the arrow does, onto it: it steps aside of it, up or down over its
    /// own room, rather than hide while there is room for it, and a tap on it still opens the lease card. The camera stopped 40 px apart
    /// across and 20 px up and down around there: wherever both show, neither lies over the other, and the arrow, whole, levels its
    /// own tenant.
    /// </summary>
    [GameFact]
    public void An_ended_lease_slid_onto_another_offices_arrow_steps_aside_of_it_where_its_room_has_room()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).Let(Office_2).Let(Office_3).At(10));
        EnterpriseData tenant = Companies.Company(Room(Office_2).CompanyId);
        tenant.Exp = tenant.Config().expMax[0] - 1;
        CompanyModel.RefreshRoom(Office_2);
        Node arrow = RoomController.GetRoomEntity(Office_2)!.companyupTrans;
        game.Until(() => arrow.Active, seconds: 60);
        Companies.Company(Room(Office_1).CompanyId).ContractTime = 1;
        Driver.Scene.CommonRefreshRoomState(Office_1);
        Node pill = RoomController.GetRoomEntity(Office_1)!.contractFullTrans;
        game.Until(() => pill.ActiveInScene, seconds: 10);
        ClearOfScreenEdges lease = pill.Get<ClearOfScreenEdges>()!, mark = arrow.Get<ClearOfScreenEdges>()!;
        Camera camera = Camera.Main!;
        camera.Size = Camera2DFollow.size_defaultVal + 1;
        game.LookAtRoom(Office_2).Step(3);
        Vector3 start = camera.Node.Position;
        var screen = Rect.Between(Vector2.Zero, camera.ScreenSize);
        HitBox floor = RoomController.GetRoomEntity(Office_1)!.roombox.Node.Get<HitBox>()!;

        // Here the lease, slid down from under the bar, comes onto the arrow, more or less as each of them beats.
        Look(-7, -14);
        var faults = new List<string>();
        Rect shown = default;
        for (int frame = 0; frame < Sandbox.FramesIn(2); frame++)
        {
            game.Step();
            (shown, Rect call) = (BadgeEdgeJourneys.ScreenOf(pill), AtRest(arrow));
            if (mark.GivesWay) faults.Add($"frame {frame}: the arrow hides");
            else if (lease.GivesWay) faults.Add($"frame {frame}: the lease at {shown} hides by the arrow at {call}");
            else if (shown.Overlaps(call)) faults.Add($"frame {frame}: the lease at {shown} lies over the arrow at {call}");
            else if (FixedPart.ShiftClear(shown.Grown(-0.5f), screen, asDrawn: true) != Vector2.Zero) faults.Add($"frame {frame}: the lease at {shown} comes within a gap of a part");
            else if (!floor.Contains(camera.ScreenToWorld(shown.Centre)) && !IsOverItsWalls(shown.Centre)) faults.Add($"frame {frame}: the lease at {shown} left its office");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        game.Tap(shown.Centre.X, shown.Centre.Y).Until(nameof(UIReContractView)).Settle()
            .Tap("UIReContractView/Content/BtnClose").Settle().Gone(nameof(UIReContractView));

        // Around there, wherever both show, neither lies over the other.
        for (int across = -10; across <= -4; across++)
        {
            for (int up = -18; up <= -10; up++)
            {
                Look(across, up);
                for (int frame = 0; frame < 6; frame++)
                {
                    game.Step(2);
                    Rect plate = BadgeEdgeJourneys.ScreenOf(pill), seen = AtRest(arrow);
                    if (!lease.GivesWay && !mark.GivesWay && plate.Overlaps(seen)) faults.Add($"the lease at {plate} over the arrow at {seen}, camera moved by ({across}, {up})");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        var calls = Hear((CompanyUpEvent up) => up.roomName);
        Look(-7, -14);
        game.Tap(arrow).Step(2);
        Assert.Equal([Office_2], calls);

        void Look(int across, int up)
        {
            FloorController.LookAt(start + (new Vector3(across * 40, up * 20, 0) / camera.PixelsPerUnit));
            game.Until(() => !FloorController.IsCameraMove).Step(3);
        }

        // The glass and the back wall of its office rise over the floor's edges: a point over them, as the player sees it, is over
        // the office.
        bool IsOverItsWalls(Vector2 point)
        {
            for (float under = 0; under < 2.4f * camera.PixelsPerUnit; under += 4)
            {
                if (floor.Contains(camera.ScreenToWorld(point with { Y = point.Y - under }))) return true;
            }

            return false;
        }
    }

    // A lesson's step that points at the settings button and may be skipped, as the opening lessons can: its Skip shows under the top bar.
    private static Node ShowSkip(Driver game)
    {
        var group = new tGuideGroup { id = 1, guideViewId = (uint)eVIEW_ID.eVIEW_ID_HOST_VIEW, allowSkip = true };
        var row = new tGuideLogic { uiComPath = "Content/Mid/SettingBtn", maskRadius = 80 };
        GuideGroupEventRecord record = new(group, [EventCollection.startGameTimeEvent.GetType()]);
        record.SetEvent(EventCollection.startGameTimeEvent);
        GuideLogic_Base? step = null;
        GuideLogicFactory.Prepare(row.funcType, () => step = GuideLogicFactory.RunGuideLogic(record, row, _ => { }));
        game.Until(() => step is not null).Step(2);
        Node skip = step!.Root.At("SkipButton");
        Assert.True(skip.ActiveInScene && skip.Get<SkipButtonPlace>()!.IsBelowTopBar, "the lesson shows no Skip under the top bar");
        return skip;
    }

    // Where an arrow stands between beats: its beat grows it about its middle.
    private static Rect AtRest(Node arrow)
    {
        Rect seen = Rect.Between(UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Min), UICanvas.ScreenPointOf(arrow, arrow.Rect.Area.Max));
        Vector2 size = seen.Size / MathF.Max(1, arrow.LocalScale.X);
        return new Rect(seen.Centre - (size / 2), size);
    }
}
