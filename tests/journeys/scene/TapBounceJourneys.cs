namespace Wexo.Tests;

/// <summary>The bounce of a hurried run of taps on a box that closes lands on nothing of the tower behind it.</summary>
public class TapBounceJourneys
{
    private const string Offer = "UIOfflineView";
    private const string Room = "Office_1";
    private const string Panel = "UIRoomInfoView";

    // The quick triple tap claims once and closes the card; its later taps, on the office that the card leaves bare, open nothing.
    // A tap made with a pause after them is a tap of its own, which the office answers at once.
    [GameFact]
    public void A_quick_triple_tap_that_closes_a_card_opens_nothing_behind_it_and_a_considered_tap_then_does()
    {
        Driver.StartInTower(tower => tower.Stars(2).Hold(ItemId.Cash, 0)).Away(600, game =>
        {
            game.InTower().Until(Offer).Settle();
            Vector2 at = PutUnder(game, Room, "ClaimBtn");
            (uint cash, uint reward) = (BagController.GetCashNum(), Driver.Scene._offLineReward);

            game.TapQuickly("ClaimBtn", 3).Gone(Offer).Wait(1);
            Assert.Equal(cash + reward, BagController.GetCashNum());
            Assert.False(game.IsVisible(Panel), "a bounce of the claim opened the office behind the card");

            Assert.Equal(Room, WorldPointer.Pick(at)?.Node.Parent?.Parent?.Name);
            game.Tap(at.X, at.Y).Until(Panel);
        });
    }

    /// <summary>Moves the camera so that the room's body lies under the button, and answers where the button is.</summary>
    private static Vector2 PutUnder(Driver game, string roomName, string button)
    {
        Node box = game.LookAtRoom(roomName).Find($"{roomName}/room_common/roombox");
        Vector2 at = Aim.At(game.Find(button))!.Value;
        FloorController.LookAt((2 * box.Position) - Camera.Main!.ScreenToWorld(at));
        game.Until(() => !FloorController.IsCameraMove).Settle();
        Assert.Equal(box, WorldPointer.Pick(at)?.Node);
        return at;
    }
}
