using static Wexo.Game.RoomModel;

namespace Wexo.Tests;

/// <summary>The world's labels at the screen's left and right edges, wherever the camera comes to rest over the first tower.</summary>
public class EdgeCutJourneys
{
    /// <summary>
    /// The camera stopped 40 px apart across the tower and the shops beside it and up and down its floors: every label of a room or shop
    /// that shows stands whole between the screen's sides, also where it slid out from under a part by the edge, as the settings button
    /// under the top bar or the visitor's portrait under the clock, rather than show the empty end of its plate there.
    /// </summary>
    [GameTheory]
    [InlineData(Camera2DFollow.size_defaultVal, 1u)]
    [InlineData(Camera2DFollow.size_defaultVal, 3u)]
    [InlineData(Camera2DFollow.size_MinVal, 1u)]
    public void No_label_shows_cut_by_the_screens_side(float zoom, uint stars)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(stars).Let(Office_1).Let(Office_2)).LookAtRoom(Office_1);
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.Step(3);
        Vector3 start = camera.Node.Position;
        List<string> cut = [];
        int seen = 0;
        for (int across = -16; across <= 16; across++)
        {
            for (int up = -8; up <= 8; up += 2)
            {
                FloorController.LookAt(start + (new Vector3(across, up, 0) * 40 / camera.PixelsPerUnit));
                game.Until(() => !FloorController.IsCameraMove).Step(3);
                foreach (ClearOfScreenEdges label in game.Find("StaticScene").FindAllBelow<ClearOfScreenEdges>())
                {
                    if (!label.Node.ActiveInScene || label.GivesWay || label.OverSomeone || !FloatingGain.ShowsAnything(label.Node)) continue;
                    if (Drawn(label.Node) is not { } box || box.Top <= 0 || box.Y >= camera.ScreenSize.Y) continue;
                    seen++;
                    if ((box.X < -1 && box.Right > 0) || (box.X < camera.ScreenSize.X && box.Right > camera.ScreenSize.X + 1))
                    {
                        cut.Add($"{label.Node.Path} at {box.X:0}-{box.Right:0}, camera moved by ({across}, {up})");
                    }
                }
            }
        }

        Assert.True(seen > 100, $"only {seen} labels showed");
        Assert.True(cut.Count == 0, string.Join("\n", cut));

        // What a label draws on the screen: its plate and all that stands on it, as a padlock or a star.
        Rect? Drawn(Node label) => label.FindAllBelow<Node>().Prepend(label)
            .Where(part => part.ActiveInScene && part.HasRect && part.Rect.Width > 0 && part.Rect.Height > 0)
            .Select(part => (Rect?)Rect.Between(camera.WorldToScreen(new Vector3(part.Rect.WorldArea.Min, 0)), camera.WorldToScreen(new Vector3(part.Rect.WorldArea.Max, 0))))
            .Aggregate((Rect?)null, (a, b) => a?.Union(b!.Value) ?? b);
    }
}
