using static Wexo.Game.RoomModel;

namespace Wexo.Tests;

/// <summary>A tenant's level-up arrow beside the main screen's parts and a lesson's Skip, wherever the camera comes to rest.</summary>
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
