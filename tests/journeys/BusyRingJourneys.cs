/*
 * Opens a view by a tap and counts the updates during which the spinner shows or input is locked,
 * until the game has settled.
 */
using static Wexo.Game.RoomModel;

namespace Wexo.Tests;

/// <summary>The busy ring stands only while something is waited for, not over a view that is already there and still grows.</summary>
public sealed class BusyRingJourneys
{
    [GameTheory]
    [InlineData("phone")]
    [InlineData("chats")]
    [InlineData("build card")]
    public void A_view_growing_open_locks_input_without_the_busy_ring(string opening)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3)).LookAtRoom(MeetingRoom_101);
        // The phone must be open and settled before the counting starts, so that only the chat's
        // own opening is measured.
        if (opening == "chats") game.Tap("BtnPhone").Settle();
        (int ringed, int locked) = (0, 0);
        // Hooked in before the tap, so that the first update of the opening is counted too.
        GlobalAdaptor.Instance.monoAdaptor.update += _ =>
        {
            if (UIManager.IsSpinnerShown) ringed++;
            if (UIManager.IsInputLocked) locked++;
        };

        if (opening == "phone") game.Tap("BtnPhone").Expect("UIPhoneView");
        else if (opening == "chats") game.TapApp("Chat").Expect("UIChatView");
        else game.Tap($"{MeetingRoom_101}/room_common/Canvas/tobuild");
        game.Settle();

        if (opening == "build card") game.Expect("UINewRoomView");
        // Without a locked update the opening was not observed at all, and a count of 0 for the
        // ring would prove nothing.
        Assert.True(locked > 0, "the opening took taps");
        Assert.Equal(0, ringed);
    }
}
