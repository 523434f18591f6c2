/*
 * Opens each card in turn and checks that a press on any part of it ends at the same node as a
 * press on its background. The table gives for each card a function that brings it up and the path
 * of the node that should take the press. The test walks the card's whole tree, asks Pointers what
 * lies on top at the middle of each node and who handles a press there, and gathers the
 * mismatches. It sends no taps of its own once the card is open.
 */
namespace Wexo.Tests;

/// <summary>
/// The cards that a tap anywhere closes or moves on: a tap on whatever they show, a name, a plate, a picture, does what a tap beside it
/// does. Only a control of its own, such as a Skip, answers for itself.
/// </summary>
public class TapThroughJourneys
{
    /// <summary>
    /// Keyed by name because an attribute can carry only constants: a new card needs a row here and
    /// an InlineData with the same key. The functions run only when a test calls them.
    /// </summary>
    private static readonly Dictionary<string, (Func<Driver> Open, string Closer)> Cards = new()
    {
        ["the reward card as it opens"] = (() => Reward().Until("giftAnim"), "UIRewardShowView/bg"),
        ["the reward card with its reward shown"] = (() => Reward().Until("giftAnim").Tap("UIRewardShowView/bg").Wait(1.5), "UIRewardShowView/bg"),
        ["a scene's line"] = (() =>
        {
            Driver game = Driver.StartInTower();
            DialogController.DisplayDialog("secretary_warning_max", ["Acme", "Office 9"]);
            return game.Settle();
        }, "UIDialogView/BtnClick"),
        ["a talk's lines"] = (() =>
        {
            Driver game = Driver.StartInTower();
            EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = 7 });
            return game.Settle().Until("txtlog").Tap("btn_Click").Wait(1).Tap("btn_Click").Wait(1);
        }, "UITalkingView/go_canHide/btn_Click"),
        ["an employee's tip"] = (() =>
        {
            Driver game = Driver.StartInTower();
            EventCollection.EmployeeTipEvent.content = "You haven't met them yet.";
            EventEmitter.Emit(EventCollection.EmployeeTipEvent);
            return game.Settle();
        }, "UIEmployeeTipView/Content"),
        ["a mission's story"] = (() =>
        {
            Driver game = Driver.StartInTower(tower => tower.FinishTasks(Table<tSpecialMission>.At(0)!.condition));
            return game.TapMissionVisitor().Until("UISPDialogView/ImgBg/Content").Wait(1);
        }, "UISPDialogView/BtnClick"),
        ["the tutorial's first words"] = (() =>
        {
            Driver game = Driver.Start().Until("Arrival/Frame").Wait(5);
            return game.Tap(360, 640).Until("GuideLogic_UITalk/BubbleTextBg").Gone("Arrival").Wait(1);
        }, "GuideLogic_UITalk/MaskRoot"),
    };

    private static Driver Reward()
    {
        Driver game = Driver.StartWithoutTower();
        BagController.GetGroupReward([ItemId.Diamond], [5]);
        BagController.ShowReward();
        return game;
    }

    [GameTheory]
    [InlineData("the reward card as it opens")]
    [InlineData("the reward card with its reward shown")]
    [InlineData("a scene's line")]
    [InlineData("a talk's lines")]
    [InlineData("an employee's tip")]
    [InlineData("a mission's story")]
    [InlineData("the tutorial's first words")]
    public void A_tap_on_anything_a_card_shows_goes_where_a_tap_beside_it_goes(string card)
    {
        (Func<Driver> open, string closer) = Cards[card];
        Driver game = open();
        Node area = game.Find(closer);
        // Climbs until the parent is a root, so that the walk covers the whole view and not only
        // the closer's branch.
        Node view = area;
        while (view.Parent?.Parent is not null) view = view.Parent;

        List<string> dead = [];
        int tried = 0;
        foreach (Node node in view.Subtree().Where(node => node.ActiveInScene && node.HasRect))
        {
            Node? own = Pointers.HandlerOf<IPressHandler>(node);
            // A node with a handler of its own inside the view, such as a button, is left out; one
            // whose handler is the closer, or lies outside the view, is still tried.
            if (own is not null && own != area && own.IsWithin(view)) continue;
            Vector2 middle = UICanvas.ScreenRectOf(node, node.Rect.Area).Centre;
            Node? top = Pointers.TopHit(middle);
            // Something outside the card lies on top here, or nothing does, so this point says
            // nothing about the card.
            if (top is null || !top.IsWithin(view)) continue;
            tried++;
            Node? taker = Pointers.HandlerOf<IPressHandler>(top);
            if (taker != area) dead.Add($"{node.Name} at {middle}: {top.Name} takes it{(taker is null ? " and does nothing" : $" for {taker.Name}")}");
        }

        // Fails only after the walk, so that one run names every dead spot.
        Assert.True(dead.Count == 0, string.Join("\n", dead));
        // Keeps the test from passing on a card that was hidden or covered: at least four points
        // must count.
        Assert.True(tried > 3, $"only {tried} parts of the card were tried");
    }
}
