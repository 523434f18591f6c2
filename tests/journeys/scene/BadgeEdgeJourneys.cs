using static Wexo.Game.RoomModel;

namespace Wexo.Tests;

/// <summary>A tenant's badge by the screen's sides, at every zoom the wheel gives.</summary>
public class BadgeEdgeJourneys
{
    // The sizes that the wheel steps through from where the tower opens, both ways.
    private static readonly float[] WheelZooms = [8f, 8.3f, 9f, 9.7f, 10.4f, 11.1f, 11.8f, 12.5f, 13.2f, 13.9f, 14.6f, 15.3f, 15.5f];

    // On the right the first office's badge reaches with its end over the room behind it, and its top comes near the gift button.
    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_badge_by_the_side_buttons_slides_in_and_shows_at_every_zoom(int side)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(Office_1).Let(Office_2).Build(ManagerRoom_104).At(10));
        RoomEntity office = RoomController.GetRoomEntity(Office_1)!;
        Node badge = office.LogoTrans.At("OverheatUI");
        HitBox floor = office.roombox.Node.Get<HitBox>()!;
        List<string> missing = [];
        foreach (float zoom in WheelZooms)
        {
            Camera.Main!.Size = zoom;
            // From where it just fits beside the buttons to where its middle lies under them.
            for (float past = -8; past <= 64; past += 8)
            {
                BringBy(game, badge, side, past);
                // A badge that slid gives way to another room's label that it would lie over; else it shows.
                Rect shown = ScreenOf(badge.At("Plate")).Union(ScreenOf(badge.At("Grade")));
                if (!badge.Get<ClearOfScreenEdges>()!.GivesWay) SideBands.AssertBetween(shown.X, shown.Right);
                else if (!ClearOfScreenEdges.OfAnotherRoomWithin(shown, floor)) missing.Add($"zoom {zoom}, {past} px past the buttons' edge");
            }
        }

        Assert.Empty(missing);
    }

    // Moves the camera so that the badge, where it hangs, reaches so far past the edge of the side buttons' strip on that side, and
    // lets the labels settle.
    private static void BringBy(Driver game, Node badge, int side, float past)
    {
        Camera camera = Camera.Main!;
        Node logo = badge.Parent!;
        float half = ScreenOf(badge).Width / 2;
        float wanted = side > 0 ? camera.ScreenSize.X - ClearOfScreenEdges.SideBand + past - half : ClearOfScreenEdges.SideBand - past + half;
        float at = camera.WorldToScreen(new Vector3(logo.Rect.WorldArea.Centre, 0)).X;
        FloorController.LookAt(camera.Node.Position - new Vector3((wanted - at) / camera.PixelsPerUnit, 0, 0));
        game.Until(() => !FloorController.IsCameraMove).Step(3);
    }

    private static Rect ScreenOf(Node node) =>
        Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
}
