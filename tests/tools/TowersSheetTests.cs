/*
 * Stages towers and checks what the tower sheets do with them: that hiding office signs leaves
 * them working, that an upper floor is framed by its own rooms, and that labels fall inside the
 * picture. The tests compare the frames TowersSheet works out with places taken from the staged
 * scene. Each staged tower is disposed before the next one is built.
 */
namespace Wexo.Tests;

public class TowersSheetTests
{
    [GameFact]
    public void An_offices_signs_keep_clear_again_once_the_floor_sheets_put_them_away()
    {
        tRoomList first = StagedTower.Rows().First();
        using var staged = new StagedTower(first.scene_name);
        Storey ground = staged.Tower.Ground;
        TowersSheet.ShowOfficeSigns(staged, ground, shown: true);
        TowersSheet.ShowOfficeSigns(staged, ground, shown: false);

        // The signs have just been put away, so the search takes in inactive nodes too; otherwise
        // it could miss the very ones in question.
        var signs = ground.Rooms.Where(StagedTower.IsOffice)
            .SelectMany(office => staged.NodeOf(office).At("room_common/Canvas").FindAllBelow<ClearOfScreenEdges>(includeInactive: true))
            .ToList();
        // Assert.All passes on an empty list, so without this a changed node path would go
        // unnoticed.
        Assert.NotEmpty(signs);
        Assert.All(signs, sign => Assert.True(sign.Enabled, sign.Node.Path));
    }

    [GameFact]
    public void An_upper_floors_sheets_show_that_floor_and_not_the_ground_floor()
    {
        // The test reads Storeys[1], so it needs a tower with at least two storeys.
        tRoomList row = StagedTower.Rows().First(row => Tower.Named(row.scene_name).Storeys.Count > 1);
        using var staged = new StagedTower(row.scene_name);
        Storey upper = staged.Tower.Storeys[1];
        staged.ShowFloor(upper);
        Sandbox.Step(2);

        Rect overview = TowersSheet.OverviewFrame(upper, TowersSheet.SeenArea(staged, upper));
        Vector2 lens = Camera.Main!.Node.Position.XY();
        foreach (PlacedRoom room in upper.Rooms)
        {
            Vector2 middle = Tower.InWorld(upper.ToWorld(room.Area.Centre)).XY();
            Assert.True(overview.Contains(middle), $"{room.Name} at {middle} is outside the overview {overview}");
        }

        Vector2 first = Tower.InWorld(upper.ToWorld(upper.Rooms[0].Area.Centre)).XY();
        // With a camera size of 10, the first room's middle must lie less than 5 from the lens.
        Assert.True(Vector2.Distance(lens, first) < Camera.Main.Size / 2, $"the close view looks at {lens}, not at {first}");
    }

    [GameFact]
    public void The_markers_sheet_shows_every_label_that_shows_whole_within_the_picture()
    {
        foreach (tRoomList row in StagedTower.Rows())
        {
            using var staged = new StagedTower(row.scene_name);
            Storey ground = staged.Tower.Ground;
            staged.ShowFloor(ground);
            Rect drawn = TowersSheet.SeenArea(staged, ground);
            Rect picture = TowersSheet.OverviewFrame(ground, drawn, Camera.Main!.Size);
            using (TowersSheet.StageMarkers(staged, drawn))
            {
                foreach (ClearOfScreenEdges label in staged.Root.FindAllBelow<ClearOfScreenEdges>())
                {
                    if (label.GivesWay || !label.Node.HasRect || label.Node.FindAbove<FadeGroup>() is { Alpha: 0 }) continue;
                    Rect area = label.Node.Rect.WorldArea;
                    if (area.Width <= 0) continue;
                    // Both are upright rectangles, so two opposite corners inside mean the whole
                    // label is inside.
                    Assert.True(picture.Contains(area.Min) && picture.Contains(area.Max), $"{row.scene_name}: {label.Node.Path} at {area} is cut by the picture {picture}");
                }
            }
        }
    }
}
