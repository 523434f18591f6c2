using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

/// <summary>The rooms' labels where the camera comes to rest, across the whole street, at the usual zoom and zoomed out furthest.</summary>
public class LabelStopJourneys
{
    /// <summary>
    /// An office's ended lease, the locked rooms' and shops' signs and the rooms' Build buttons, the camera stopped 40 px apart across
    /// the tower and the shops beside it: a label whose room shows from side to side, but for a corner of its floor, and whose place stands whole on the screen
    /// under no part of the main screen and clear of every other label and sign, shows there, also in the strips beside the screen's edges
    /// where no side button stands at its height.
    /// </summary>
    [GameTheory]
    [InlineData(Camera2DFollow.size_defaultVal)]
    [InlineData(Camera2DFollow.size_MaxVal)]
    public void A_rooms_label_that_stands_whole_on_the_screen_over_its_whole_room_and_clear_of_everything_shows(float zoom)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Let(Office_1).Let(Office_2).At(10)).LookAtRoom(Office_1);
        Companies.Company(Room(Office_1).CompanyId).ContractTime = 1;
        Driver.Scene.CommonRefreshRoomState(Office_1);
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.Step(3);
        Vector3 start = camera.Node.Position;
        var screen = new Rect(0, 0, camera.ScreenSize.X, camera.ScreenSize.Y);
        ClearOfScreenEdges[] labels = [.. game.Find("StaticScene").FindAllBelow<ClearOfScreenEdges>(includeInactive: true)
            .Where(label => label.Node.Name is "contractfull" or "lockstar" or "locktask" or "tobuild")];
        var missing = new List<string>();
        int seen = 0;
        for (int across = -16; across <= 16; across++)
        {
            for (int up = -2; up <= 2; up += 2)
            {
                FloorController.LookAt(start + (new Vector3(across, up, 0) * 40 / camera.PixelsPerUnit));
                game.Until(() => !FloorController.IsCameraMove).Step(3);

                // What passes over the world for a moment, as the rent's breakdown under the cash at each tick, has gone after a while
                // with the camera still: a label hidden then too is missing.
                List<ClearOfScreenEdges> hidden = [.. Clear().Where(label => label.GivesWay)];
                if (hidden.Count == 0) continue;
                game.Wait(3);
                foreach (ClearOfScreenEdges label in Clear().Intersect(hidden).Where(label => label.GivesWay))
                {
                    missing.Add($"{label.Node.Parent!.Parent!.Parent!.Name}'s {label.Node.Name} at {Whole(label.Node).X:0}-{Whole(label.Node).Right:0}, camera moved by ({across}, {up})");
                }
            }
        }

        Assert.True(seen > 20, $"only {seen} labels stood clear");
        Assert.True(missing.Count == 0, string.Join("\n", missing));

        // The labels at home that stand whole on the screen, over a room that shows but for a corner, under none of the main screen's
        // parts and clear of every other label and sign.
        List<ClearOfScreenEdges> Clear()
        {
            // The main screen's parts that show, each with all that it holds, a gap around.
            Rect[] parts = [.. game.FindAll("UIHostView").SelectMany(view => view.FindAllBelow<FixedPart>()).Where(part => part.Node.ActiveInScene)
                .Select(part => Whole(part.Node, onCanvas: true).Grown(FixedPart.Gap))];

            // Every other label, grown by the gap kept from it: a button that stands first, as a Build, keeps the others further off.
            (ClearOfScreenEdges Label, Rect Area)[] others = [.. game.FindAll("Canvas").SelectMany(canvas => canvas.FindAllBelow<ClearOfScreenEdges>())
                .Where(other => other.Node.ActiveInScene && FloatingGain.ShowsAnything(other.Node))
                .Select(other => (other, Whole(other.Node).Grown(other.StandsFirst ? ClearOfScreenEdges.ButtonGap : ClearOfScreenEdges.ApartGap)))];
            List<ClearOfScreenEdges> clear = [];
            foreach (ClearOfScreenEdges label in labels)
            {
                if (!label.Node.ActiveInScene || !label.IsAtHome || RoomOf(label) is not { } room) continue;
                Rect home = Whole(label.Node), box = OnScreen(room.Bounds);
                bool isClear = home.X >= FixedPart.Gap && home.Right <= screen.Right - FixedPart.Gap
                    && home.Y >= ClearOfScreenEdges.BottomBand && home.Top <= screen.Top - ClearOfScreenEdges.TopBand
                    && !parts.Any(part => part.Overlaps(home)) && !BubbleMsg.SignLiesOver(home)
                    && MathF.Min(box.Right, screen.Right) - MathF.Max(box.X, 0) >= 0.9f * box.Width
                    && !others.Any(other => other.Label != label && other.Area.Overlaps(home));
                if (isClear) clear.Add(label);
            }

            seen += clear.Count;
            return clear;
        }

        static HitBox? RoomOf(ClearOfScreenEdges label)
        {
            for (Node? owner = label.Node.Parent; owner is not null; owner = owner.Parent)
            {
                if (owner.Find("roombox")?.Get<HitBox>() is { } room) return room;
            }

            return null;
        }

        // What a label covers at its place, with what stands on it, as a padlock.
        Rect Whole(Node node, bool onCanvas = false) => node.Subtree().Where(part => part.ActiveInScene && part.HasRect && part.Rect.Width > 0)
            .Select(part => onCanvas ? UICanvas.ScreenRectOf(part, part.Rect.Area) : OnScreen(part.Rect.WorldArea)).Aggregate((a, b) => a.Union(b));
        Rect OnScreen(Rect area) => Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
    }
}
