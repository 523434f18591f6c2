namespace Wexo.Tests;

/// <summary>
/// A broken room's bolt comes with its words, "Out of order!", in every tower, also where another room's label or a Finish button
/// stands beside them in the far view, as the markers' sheet puts them: the words step aside over the bolt rather than leave it
/// showing alone, and lie over no other label nor within a button's gap of another room's Finish.
/// </summary>
public class FaultWordsJourneys
{
    [GameFact]
    public void A_broken_rooms_words_show_beside_the_other_rooms_labels_in_every_tower()
    {
        foreach ((int index, tRoomList row) in StagedTower.Rows().Index())
        {
            using var staged = new StagedTower(row.scene_name);
            staged.Furnish(level: index + 2);
            staged.Populate();
            staged.ShowFloor(staged.Tower.Ground);
            TowersSheet.ShowMarkers(staged);
            Sandbox.Wait(1);

            // The view brought round to the broken room, as a player who meets it does.
            Camera camera = Camera.Main!;
            Node bolt = staged.Root.FindAllBelow<ClearOfScreenEdges>().Single(label => label.Node.Name == "fix").Node;
            Node capsule = staged.Root.At("Dynamic/CameraInfo/Capsule");
            capsule.Position += (bolt.Position - camera.Node.Position) with { Z = 0 };
            Sandbox.Step(4);

            Node tip = bolt.At("OverheatUI/tip");
            Assert.False(tip.Get<ClearOfScreenEdges>()!.GivesWay, $"{row.scene_name}: the bolt shows without its words");
            Rect words = OnScreen(tip), marker = OnScreen(bolt);
            Assert.True(words.X < marker.Right && words.Right > marker.X, $"{row.scene_name}: the words {words} left the bolt {marker}");
            foreach (ClearOfScreenEdges other in staged.Root.FindAllBelow<ClearOfScreenEdges>())
            {
                if (other.GivesWay || !other.Node.ActiveInScene || other.Node.IsWithin(bolt)) continue;
                Rect theirs = OnScreen(other.Node);
                if (theirs.Width <= 0) continue;
                Rect kept = other.StandsFirst ? theirs.Grown(ClearOfScreenEdges.ButtonGap / 2) : theirs;
                Assert.False(words.Overlaps(kept), $"{row.scene_name}: the words {words} lie over {other.Node.Path} {theirs}");
            }
        }
    }

    private static Rect OnScreen(Node part) =>
        Rect.Between(UICanvas.ScreenPointOf(part, part.Rect.Area.Min), UICanvas.ScreenPointOf(part, part.Rect.Area.Max));
}
