/*
 * Checks the system dialogs and the input lock, which SystemTips places under the node "#UIRoot".
 * The field _root supplies that node, with a loading page at order 10000 that the dialogs must
 * rise above. Tap finds a widget by its path and presses the middle of it, so a view that covers
 * the widget makes the test fail.
 */
namespace Wexo.Tests;

public class SystemTipsTests
{
    private readonly Node _root = Templates.Parse("""
        "#UIRoot":
          +UICanvas: { space: screen }
          loading: { style: page, +UICanvas: { order: 10000 } }
        """).Instantiate();

    private int _clicks;

    [GameFact]
    public void A_tip_can_be_pressed_above_the_loading_screen_and_the_lock()
    {
        SystemTips.ShowTips("小贴士", "网络错误，请检查网络连接", "重新连接", () => _clicks++);
        var unlock = SystemTips.LockInput();
        Tap("TipsView/bg/btn");
        Assert.Equal((1, null), (_clicks, _root.Find("TipsView")));
        // The dialog is gone but the lock remains, and it still catches the pointer right in the
        // corner of the screen.
        Assert.Same(_root.At("LockView"), Pointers.TopHit(Vector2.One));
        unlock();
        Sandbox.Step();
        Assert.Null(_root.Find("LockView"));
    }

    [GameFact]
    public void The_lock_spinner_turns_anticlockwise_once_every_two_seconds()
    {
        SystemTips.LockInput();
        Sandbox.Wait(0.5);
        // Half a second is a quarter of the two-second turn, so 90 degrees, with five to spare
        // either way.
        Assert.InRange(_root.At("LockView/loading").LocalRotation, 85, 95);
    }

    [GameFact]
    public void A_tip_grows_around_a_long_text()
    {
        SystemTips.ShowTips("Notice", string.Join(' ', Enumerable.Repeat("The save could not be read.", 12)), "OK");
        Sandbox.Step();
        Rect text = _root.At("TipsView/bg/bg/desc").Rect.WorldArea, card = _root.At("TipsView/bg/bg").Rect.WorldArea;
        Assert.True(text.Height > 200);
        Assert.Equal(text.Grown(10), card);
        Assert.True(_root.At("TipsView/bg/btn").Rect.WorldArea.Top < card.Bottom);
    }

    [GameFact]
    public void The_payment_dialog_confirms_a_copy_for_a_second_and_closes()
    {
        // The different amounts tell the callbacks apart: a total of 11 means that both ran once.
        SystemTips.ShowPayTips(() => _clicks++, () => _clicks += 10);
        Tap("PayView/copy");
        Assert.True(_root.At("PayView/tips").Active);
        Sandbox.Wait(1.1);
        Assert.False(_root.At("PayView/tips").Active);
        Tap("PayView/closeBtn");
        Assert.Equal((11, null), (_clicks, _root.Find("PayView")));
    }

    private void Tap(string path)
    {
        // Lets a view that was just created pass through a frame before its area is read.
        Sandbox.Step();
        var point = _root.At(path).Rect.WorldArea.Centre;
        InputFeed.PointerDown(point);
        InputFeed.PointerUp(point);
        Sandbox.Step(2);
    }
}
