/*
 * Checks how a scroll view answers throws, pulls past its ends, the wheel, nested lists and
 * shrinking content. The tests share a column of ten button rows and read its offset through
 * Scrolled, which is 0 at the top and grows as the content moves up. Gestures are fed frame by
 * frame, then Sandbox.Wait gives the list time to settle.
 */
using static Wexo.Tests.TestScreen;

namespace Wexo.Tests;

public class ScrollViewTests
{
    /// <summary>
    /// Ten rows of 100 less the 400 in view; it must change along with the scene below.
    /// </summary>
    private const float End = 600;

    private readonly ScrollView _list = Show("""
        List:
          use: ScrollColumn
          size: 400
          Viewport: { Content: { layout: { column: 0, padding: 0 }, "Row{1..10}": { style: button, size: 100 } } }
        """).At<ScrollView>("List");

    private float Scrolled => _list.Content.At.Y;

    [GameFact]
    public void A_throw_that_starts_on_a_button_glides_on_and_rests_at_the_end_without_a_click()
    {
        int clicks = 0;
        foreach (EventAdaptor row in _list.Node.FindAllBelow<EventAdaptor>()) row.onPointerClick += (_, _) => clicks++;

        Drag(_list.Node.Middle(), new Vector2(0, 330));
        // The glide may already have added a little to the finger's 330.
        Assert.InRange(Scrolled, 330, 370);
        Sandbox.Wait(3);

        Assert.Equal((End, Vector2.Zero, 1, 0), (Scrolled, _list.Velocity, _list.Progress.Y, clicks));
    }

    /// <summary>
    /// At 60 frames a second, 10 a frame is 600 a second, of which 500 remain. The resting place is
    /// the finger's travel plus half the throw speed: 60 + 250 = 310, and 60 + 125 = 185. After 20
    /// frames at rest the list stays at 60.
    /// </summary>
    [GameTheory]
    [InlineData(10, 6, 0, 500, 310)]
    [InlineData(5, 12, 0, 250, 185)]
    [InlineData(10, 6, 20, 0, 60)]
    public void A_flick_leaves_at_the_fingers_own_speed_and_glides_on_but_a_finger_that_rested_first_throws_nothing(
        float step, int frames, int restFrames, float speed, float rest)
    {
        // The drag starts only after some travel, yet the content follows the finger from its press. The finger lifts a frame after
        // its last move, so the throw keeps five sixths of its speed.
        Vector2 start = _list.Node.Middle();
        InputFeed.PointerDown(start);
        Sandbox.Step(1);
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.PointerMove(start + new Vector2(0, step * i));
            // Each move needs a frame of its own, since the speed comes from travel over time.
            Sandbox.Step(1);
        }

        Sandbox.Step(restFrames);
        InputFeed.PointerUp(start + new Vector2(0, step * frames));
        Sandbox.Step(1);
        float thrown = _list.Velocity.Y;
        Sandbox.Wait(4);

        // For a speed of 0 this range shrinks to exactly 0.
        Assert.InRange(thrown, speed * 0.9f, speed * 1.1f);
        Assert.InRange(Scrolled, rest - 10, rest + 10);
    }

    [GameFact]
    public void Pulled_past_its_start_it_resists_and_springs_back_even_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        // The list follows at most half of the 300 pulled, and ignores the 50 sideways. The finger
        // stays down until the focus is lost, which lets the spring start.
        Drag(_list.Node.Middle(), new Vector2(50, -300), letsGo: false);
        Assert.InRange(Scrolled, -150, -50);
        Assert.Equal(0, _list.Content.At.X);

        InputFeed.FocusLost();
        Sandbox.Wait(1.5f);
        Assert.Equal(0, Scrolled);
    }

    [GameFact]
    public void The_wheel_scrolls_once_over_a_row_that_also_passes_it_on_and_stops_at_the_ends()
    {
        // A row now hands the wheel to the list, which the event could also reach by rising.
        // Scrolling twice would give 220 in place of 110.
        foreach (EventAdaptor row in _list.Node.FindAllBelow<EventAdaptor>()) row.AssginPentrateGameObject = _list.Node;
        InputFeed.PointerMove(_list.Node.Middle());

        foreach ((float notches, float expected) in new[] { (-1f, 110f), (-20, End), (20, 0) })
        {
            InputFeed.Wheel(notches);
            Sandbox.Step(1);
            Assert.Equal(expected, Scrolled);
        }
    }

    [GameFact]
    public void A_row_inside_the_list_takes_sideways_drags_and_a_second_finger_moves_neither()
    {
        Node holder = _list.Content.Node.Children[1];
        Node cards = new("Cards", holder);
        holder.Rect.Width = 300;
        cards.Rect.Size = new Vector2(900, 100);
        // With no glide the cards rest where the first drag leaves them, so `sideways` can be
        // compared exactly later.
        holder.Add(new ScrollView { Content = cards.Rect, Horizontal = true, Vertical = false, Glide = 0 });

        Drag(holder.Middle(), new Vector2(-120, 20));
        float sideways = cards.Rect.At.X;
        Assert.Equal((true, 0), (sideways < -100, Scrolled));

        // Mostly vertical, so the outer list takes this drag. The first finger stays down while
        // the second presses, moves and lifts.
        Drag(holder.Middle(), new Vector2(-20, 120), letsGo: false);
        float held = Scrolled;
        InputFeed.PointerDown(_list.Node.Middle(), finger: 1);
        InputFeed.PointerMove(_list.Node.Middle() + new Vector2(0, 150), finger: 1);
        InputFeed.PointerUp(_list.Node.Middle() + new Vector2(0, 150), finger: 1);
        Sandbox.Step(3);
        Assert.Equal((true, held, sideways, true), (held > 100, Scrolled, cards.Rect.At.X, _list.IsDragging));
    }

    [GameFact]
    public void Content_that_shrinks_below_the_viewport_returns_to_the_top()
    {
        _list.Progress = Vector2.UnitY;
        Assert.Equal(End, Scrolled);

        // Two rows of 100 remain in a view of 400, so the only valid offset is 0.
        foreach (Node row in _list.Content.Node.Children.Skip(2)) row.Active = false;
        Sandbox.Wait(1.5f);

        Assert.Equal(0, Scrolled);
    }
}
