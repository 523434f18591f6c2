/*
 * Checks the order in which MultiplePop runs queued popups. Tests push actions that only note a
 * name in _run, so no view really opens. Hide events are therefore emitted by hand, and one for
 * the view now showing lets the next action run.
 */
using static Wexo.Game.eVIEW_ID;

namespace Wexo.Tests;

public class MultiplePopTests
{
    private readonly List<string> _run = [];

    private static void Hide(eVIEW_ID view) =>
        EventEmitter.Emit(new SomeViewStatusChange { ViewId = view, status = SomeViewStatusChange.Status.Hided });

    private static void StartShowing()
    {
        MultiplePop.Execute();
        Sandbox.Wait(0.3);
    }

    private void Push(eVIEW_ID view, string name) => MultiplePop.PushView(view, () => _run.Add(name));

    [GameFact]
    public void Popups_come_one_after_another_by_importance_and_custom_actions_last()
    {
        MultiplePop.Init();
        Push(eVIEW_ID_MONTHCARD_VIEW, "card");
        MultiplePop.PushCustom(() => _run.Add("custom"));
        Push(eVIEW_ID_REWARDSHOW_VIEW, "reward");
        MultiplePop.Execute();
        // Comes after the first Execute and still runs first, since showing has not begun by then.
        Push(eVIEW_ID_COMPANY_CROWN_EFT_VIEW, "crown");
        StartShowing();

        // The crown is showing, so hiding another view moves nothing on.
        Hide(eVIEW_ID_REWARDSHOW_VIEW);
        Assert.Equal(["crown"], _run);
        Hide(eVIEW_ID_COMPANY_CROWN_EFT_VIEW);
        Assert.Equal(["crown", "reward"], _run);
        Hide(eVIEW_ID_REWARDSHOW_VIEW);
        Hide(eVIEW_ID_MONTHCARD_VIEW);
        // Nothing is waiting any more, so this runs without another Execute.
        Push(eVIEW_ID_REWARDSHOW_VIEW, "at once");
        Assert.Equal(["crown", "reward", "card", "custom", "at once"], _run);
    }

    [GameFact]
    public void A_new_sequence_keeps_what_the_last_has_not_shown()
    {
        MultiplePop.Init();
        Push(eVIEW_ID_COMPANY_CROWN_EFT_VIEW, "crown");
        Push(eVIEW_ID_PROPERTY_LVLUP_VIEW, "level");
        StartShowing();

        // The level popup is still waiting and outlives this Init; the reward, pushed later, goes
        // ahead of it.
        MultiplePop.Init();
        Push(eVIEW_ID_REWARDSHOW_VIEW, "reward");
        Hide(eVIEW_ID_COMPANY_CROWN_EFT_VIEW);
        StartShowing();
        Hide(eVIEW_ID_REWARDSHOW_VIEW);

        Assert.Equal(["crown", "reward", "level"], _run);
    }
}
