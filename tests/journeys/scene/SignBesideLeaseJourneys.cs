using static Wexo.Game.RoomModel;

namespace Wexo.Tests;

/// <summary>
/// A sign that calls for a tap over a visitor, as the quiz guest's "?", brought under an office's ended lease, which waits on the
/// player and never gives way to it: slid in from the side buttons or at home in a far view; with a tag over the lease that a step up
/// would land it on, or, as an office's "Off duty" at night, a tag over the visitor's head just under the lease. The sign never shows
/// under the lease nor over it, and where it shows it stays by its owner: no higher over its home than its own height and beside the
/// head, else it hides; the lease keeps showing.
/// </summary>
public class SignBesideLeaseJourneys
{
    [GameTheory]
    [InlineData(false, 0.1f, Tag.None)]
    [InlineData(false, 0.5f, Tag.None)]
    [InlineData(true, 0.3f, Tag.None)]
    [InlineData(true, 0.7f, Tag.None)]
    [InlineData(true, 0.3f, Tag.OverTheLease)]
    [InlineData(false, 1.45f, Tag.OverTheHead)]
    [InlineData(true, 1.45f, Tag.OverTheHead)]
    public void A_sign_under_an_ended_lease_stays_by_its_owner_or_hides(bool far, float share, Tag tag)
    {
        Driver game = RoomJourneys.WithAnEndedLease(hour: 10);
        Camera camera = Camera.Main!;
        if (far) camera.Size = Camera2DFollow.size_MaxVal;
        game.Step(2);

        // Near, the office dragged toward the left edge until its lease has slid in from under the side buttons.
        Node lease = game.Find($"{Office_1}/room_common/Canvas/contractfull");
        for (int step = 0; step < (far ? 0 : 8); step++)
        {
            FloorController.LookAt(camera.Node.Position + new Vector3(30 / camera.PixelsPerUnit, 0, 0));
            game.Until(() => !FloorController.IsCameraMove).Step(2);
        }

        Rect pill = OnScreen(lease);
        Assert.True(far || !lease.Get<ClearOfScreenEdges>()!.IsAtHome, "the lease did not slide");
        if (tag == Tag.OverTheLease) ShowTag(new Vector2(pill.Centre.X, pill.Top + 40));

        // The visitor first where nothing is near his sign, to learn where it stands over him; then under the lease, the lease's middle
        // at a share of the sign's height over its foot, a little in from the lease's left end.
        var visitor = new Node("Visitor") { Position = camera.ScreenToWorld(new Vector2(pill.Centre.X, pill.Y - 250)) with { Z = 0 } };
        Node sign = ShowQuestion(visitor);
        game.Step(4);
        Vector2 offset = OnScreen(sign).Min - Screen(visitor);
        Vector2 size = OnScreen(sign).Size;
        Vector2 put = new(pill.X + 40 + (size.X / 2), pill.Centre.Y - (share * size.Y) + (size.Y / 2));
        visitor.Position += new Vector3(put - (Screen(visitor) + offset + (size / 2)), 0) / camera.PixelsPerUnit;
        game.Step(4);

        var home = new Rect(Screen(visitor) + offset, size);
        if (tag == Tag.OverTheHead) ShowTag(home.Centre);
        game.Step(4);
        Assert.True(home.Grown(ClearOfScreenEdges.ApartGap).Overlaps(OnScreen(lease)), "the sign's place is not under the lease");
        Assert.False(lease.Get<ClearOfScreenEdges>()!.GivesWay, "the lease hides under the sign");
        if (sign.FindAbove<ClearOfScreenEdges>() is { GivesWay: true }) return;

        Rect placed = OnScreen(sign);
        Assert.False(placed.Overlaps(OnScreen(lease)), $"the sign at {placed} and the lease at {OnScreen(lease)} lie over each other");
        Assert.InRange(placed.Y - home.Y, -home.Height / 2, home.Height * 1.1f);
        Assert.InRange(placed.Centre.X - home.Centre.X, -home.Width, home.Width);

        Vector2 Screen(Node node) => camera.WorldToScreen(node.Position);

        void ShowTag(Vector2 at)
        {
            Node label = Templates.Parse("Label: { style: tower-canvas, Plate: { use: MarkerSign, icon: Marker/moon, label: 228 } }").Instantiate();
            label.Position = camera.ScreenToWorld(at) with { Z = 0 };
            game.Step(2);
        }
    }

    public enum Tag { None, OverTheLease, OverTheHead }

    private static Node ShowQuestion(Node visitor)
    {
        Node canvas = Templates.Parse("Canvas: { size: 0, scale: 0.011, +UICanvas: { space: world, order: 3 }, +KeepsSizeZoomedOut: {} }").Instantiate(visitor);
        BubbleMsg waiting = BubbleManager.Alloc(visitor, canvas)!;
        waiting.IsNeedUpdatePos = false;
        waiting.ShowQuizBubble(true);
        waiting.CheckQuizBubble(QuizStatus.Quiz);
        return waiting.Node.At("Quiz/Quiz");
    }

    private static Rect OnScreen(Node part)
    {
        Rect area = part.Rect.Area;
        Vector2 low = UICanvas.ScreenPointOf(part, area.Min);
        Vector2 high = UICanvas.ScreenPointOf(part, new Vector2(area.X + area.Width, area.Top));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
