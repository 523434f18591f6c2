/*
 * Drives view slots through overlapping shows, hides, loads and state changes, and checks that
 * callers are answered and input is not left locked. Requests are made back to back with no frame
 * between them, and only then does the driver run time on, so the order of calls and waits is what
 * each test is about.
 */
namespace Wexo.Tests;

public class ViewTests
{
    [GameFact]
    public void A_view_closed_and_reopened_at_once_stays_open_and_answers_every_caller()
    {
        Driver game = StartedGame();
        ViewSlot<UIStaffBubbleView> slot = new();
        List<string> log = [];
        slot.Show(_ => log.Add("filled"), () => log.Add("shown"));
        game.Wait(1);

        // No frame runs between this hide and the next show, so both are pending together. The
        // view is filled again before the hide is answered, and must end at full scale.
        slot.Hide(() => log.Add("hide answered"));
        slot.Show(_ => log.Add("filled again"), () => log.Add("shown again"));
        game.Wait(1);

        Assert.Equal(["filled", "shown", "filled again", "hide answered", "shown again"], log);
        Assert.True(slot.View.ViewRoot.ActiveInScene);
        Assert.Equal(Vector3.One, slot.View.GetViewScale());
    }

    [GameFact]
    public void A_show_that_overtakes_an_opening_or_a_closing_leaves_nobody_waiting()
    {
        Driver game = Driver.StartWithoutTower();
        ViewSlot<UICashPackageView> slot = new();
        List<string> log = [];
        slot.Show(shown: () => log.Add("opened"));
        game.Until(() => slot.IsShown);

        slot.Hide();
        slot.Show();
        game.Wait(1);
        slot.Hide(() => log.Add("closed"));
        // Stops as soon as the view no longer counts as showed, so that the next show can overtake
        // the rest of the closing; "closed" must still be logged.
        game.Until(() => !slot.View.IsShowed);
        slot.Show();
        game.Wait(1);

        Assert.Equal(["opened", "closed"], log);
        Assert.True(slot.IsShown);
    }

    [GameFact]
    public void A_view_closed_while_it_loads_never_appears_and_leaves_input_free()
    {
        Driver game = StartedGame();
        ViewSlot<UIGiftView> slot = new();
        UIManager.LockInput(true);

        // Queued first, as a view made ahead is, so that it is still loading when it is shown and closed.
        slot.Load();
        // The unlock is passed as the shown callback, so that callback has to be answered even
        // though the view is closed before it appears.
        slot.Show(_ => Assert.Fail("It was filled."), UIManager.UnlockInput);
        slot.Hide();
        game.Wait(1);

        Assert.False(slot.View.IsShowed || UIManager.IsInputLocked);
    }

    [GameFact]
    public void A_view_without_a_template_unlocks_input_and_tells_its_feature()
    {
        StartedGame();
        UIManager.RegisterView<UnwrittenView>(eVIEW_ID.eVIEW_ID_CG_VIEW);
        bool failed = false;
        // Nothing in the test releases this lock, so the failed show has to do it.
        UIManager.LockInput(true);

        Sandbox.ExpectFault<MissingAssetException>(() =>
        {
            new ViewSlot<UnwrittenView>(failed: () => failed = true).Show();
            Sandbox.Until(() => failed);
        });

        Assert.False(UIManager.IsInputLocked);
        Assert.Null(UIManager.GetView<UnwrittenView>());
    }

    [GameFact]
    public void A_change_of_state_destroys_the_views_that_are_not_cached_for_it()
    {
        Driver game = StartedGame();
        ViewSlot<UIStaffBubbleView> slot = new();
        slot.Show();
        game.Wait(1);
        // Kept beforehand, because the slot no longer gives up a view once the state has changed.
        Node root = slot.View.ViewRoot;

        GameStateMgr.Next(StateCode.Login);
        game.Step();

        Assert.Equal((StateCode.Login, true), (GameStateMgr.CurStateCode, root.IsDestroyed));
        Assert.Null(slot.Loaded);
    }

    private static Driver StartedGame() => Driver.Start().Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld).Wait(3);

    [ViewInfo(eVIEW_ID.eVIEW_ID_CG_VIEW)]
    private sealed class UnwrittenView : View;
}
