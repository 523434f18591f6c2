/*
 * Feeds pointer input to EventAdaptor widgets and compares the order of their callbacks in _log,
 * covering clicks, double and long presses, bounces, taps passed on and scrolling. The constructor
 * logs "click" for the button, which lies over the larger widget "behind"; tests add further
 * handlers and often switch the button off to uncover the other. Press performs a whole tap with
 * frames in between, while tests about slow frames feed InputFeed directly so that events pile up.
 * Gaps are in seconds, and an expected string is the log joined by spaces.
 */
namespace Wexo.Tests;

public class EventAdaptorTests
{
    private static readonly Vector2 Centre = Display.Size / 2;

    private readonly List<string> _log = [];
    private readonly Node _screen = Templates.Parse("""
        screen:
          +UICanvas: { space: screen }
          behind: { style: tap, size: 400 }
          button: { style: tap, size: 200 }
        """).Instantiate();

    public EventAdaptorTests() => Button.onPointerClick += (_, _) => _log.Add("click");

    private EventAdaptor Button => _screen.At<EventAdaptor>("button");

    /// <summary>
    /// The axes are judged apart: (40, -40) is about 57 pixels away in a straight line and still
    /// clicks, while 40.5 on one axis alone does not.
    /// </summary>
    [GameTheory]
    [InlineData(40, -40, 1)]
    [InlineData(40.5f, 0, 0)]
    [InlineData(0, -41, 0)]
    public void A_release_clicks_within_forty_pixels_on_each_axis(float x, float y, int clicks)
    {
        Press(0, new Vector2(x, y));
        Assert.Equal(clicks, _log.Count);
    }

    /// <summary>
    /// No PointerUp follows, so the lost focus alone has to end the press; the extra frames would
    /// let a late click show.
    /// </summary>
    [GameFact]
    public void A_press_that_ends_by_losing_the_focus_is_no_click()
    {
        InputFeed.PointerDown(Centre);
        InputFeed.FocusLost();
        Sandbox.Step(3);
        Assert.Empty(_log);
    }

    /// <summary>
    /// The window has a lower bound as well as an upper one: after 0.02 seconds the taps count as
    /// two clicks, after 0.25 as a double click, and after 0.5 as two clicks again.
    /// </summary>
    [GameTheory]
    [InlineData(0.02, "click click")]
    [InlineData(0.25, "double")]
    [InlineData(0.5, "click click")]
    public void Two_releases_make_a_double_click_only_inside_the_window(double gap, string expected)
    {
        Button.onDoubleClick += (_, _) => _log.Add("double");
        Sandbox.Wait(0.2);
        Press();
        // With a double-click handler present, a single click is held back until it is known that
        // no second tap follows.
        Assert.Empty(_log);
        Sandbox.Wait(gap);
        Press();
        Sandbox.Wait(1);
        Assert.Equal(expected, string.Join(' ', _log));
    }

    /// <summary>
    /// The limit lies between 1.9 and 2.2 seconds. "long click" stands for two entries: the long
    /// press, reported during the hold, and the ordinary click that the release still gives.
    /// </summary>
    [GameTheory]
    [InlineData(1.9, "click")]
    [InlineData(2.2, "long click")]
    public void A_long_press_is_reported_once_while_it_is_held(double held, string expected)
    {
        Button.onLongPressClick += (_, _) => _log.Add("long");
        Press(held);
        Sandbox.Wait(1);
        Assert.Equal(expected, string.Join(' ', _log));
    }

    [GameFact]
    public void A_tap_is_passed_on_once_and_only_to_a_node_under_the_pointer()
    {
        var behind = _screen.At<EventAdaptor>("behind");
        behind.onPointerClick += (_, _) => _log.Add("behind");
        (Button.AssginPentrateGameObject, behind.AssginPentrateGameObject) = (behind.Node, Button.Node);
        Press();
        // Half of its 400 pixels is 200, so a shift of 500 takes the widget clear of the pointer
        // and the next tap stays with the button.
        behind.Node.Rect.At = new Vector2(0, 500);
        // Long enough for the next tap to count as a new one and not as a bounce of the last.
        Sandbox.Wait(0.2);
        Press();
        Assert.Equal(["click", "behind", "click"], _log);
    }

    [GameTheory]
    [InlineData("button", 0.05, "click")]
    [InlineData("behind", 0.05, "click")]
    [InlineData("button", 0.15, "click click")]
    [InlineData("behind", 0.15, "click behind")]
    public void The_second_tap_of_a_quick_double_tap_clicks_nothing_wherever_it_lands(string second, double gap, string expected)
    {
        _screen.At<EventAdaptor>("behind").onPointerClick += (_, _) => _log.Add("behind");
        Press();

        // What the first tap did moved the other button under the finger, or left this one there.
        if (second == "behind") Button.Node.Active = false;
        // Press itself steps a frame on either side of the release, so the true distance between
        // taps is a little more than the gap.
        Sandbox.Wait(gap);
        Press();
        Assert.Equal(expected, string.Join(' ', _log));
    }

    // The middle tap may land where no widget is, as between a box that closed and the list that comes back behind it.
    [GameTheory]
    [InlineData(0.08, false, "click")]
    [InlineData(0.08, true, "click")]
    [InlineData(0.15, false, "click click click")]
    [InlineData(0.15, true, "click click")]
    public void Every_later_tap_of_a_quick_triple_tap_is_a_bounce_of_the_one_before(double gap, bool middleMisses, string expected)
    {
        // With gaps of 0.08 the third tap comes at least 0.16 seconds after the first, yet taps
        // 0.15 apart both click. It is dropped because it is measured from the second tap, even
        // when that one hit nothing.
        Press();
        for (int tap = 0; tap < 2; tap++)
        {
            Sandbox.Wait(gap);
            Press(travel: default, at: tap == 0 && middleMisses ? new Vector2(10, 10) : Centre);
        }

        Assert.Equal(expected, string.Join(' ', _log));
    }

    // A marker that acts on the press, bare once the box that took the click has closed over it.
    [GameTheory]
    [InlineData(0.08, "click")]
    [InlineData(0.15, "click press")]
    public void A_press_of_the_hurried_run_after_a_click_is_a_bounce_to_what_acts_on_presses(double gap, string expected)
    {
        _screen.At<EventAdaptor>("behind").onPointerDown += (pressed, _) =>
        {
            // The handler filters for itself: a press marked as a bounce adds nothing to the log.
            if (!pressed.IsBounce) _log.Add("press");
        };
        // Added after the constructor's handler, so "click" is logged before the button goes and
        // bares the widget behind it.
        Button.onPointerClick += (_, _) => Button.Node.Active = false;
        Press();
        Sandbox.Wait(gap);
        Press();
        Assert.Equal(expected, string.Join(' ', _log));
    }

    // The box that the click opens has its close strip under the finger and a button of its own elsewhere.
    [GameTheory]
    [InlineData("close", 0.3, "click")]
    [InlineData("close", 0.5, "click close")]
    [InlineData("inside", 0.2, "click inside")]
    public void A_box_opened_by_a_tap_takes_no_close_from_the_second_tap_of_a_double_tap(string second, double gap, string expected)
    {
        var box = Templates.Parse("""
            box:
              active: false
              close: { style: tap, size: 400 }
              inside: { style: tap, size: 80, at: [0, 300] }
            """).Instantiate(_screen);
        box.At<EventAdaptor>("close").onPointerClick += (_, _) => _log.Add("close");
        box.At<EventAdaptor>("inside").onPointerClick += (_, _) => _log.Add("inside");
        Button.onPointerClick += (_, _) => box.Active = true;
        Press();
        Sandbox.Wait(gap);
        // The first point is 20 pixels off on both axes, over the close strip; the second lies 300
        // away, beyond the strip's half size of 200 and inside the other button. Near the first
        // tap a gap of 0.3 is still too short, while the distant button answers after 0.2.
        Press(at: second == "close" ? Centre + new Vector2(20, -20) : Centre + new Vector2(0, 300));
        Assert.Equal(expected, string.Join(' ', _log));
    }

    [GameFact]
    public void A_second_tap_that_waited_out_a_long_frame_is_still_the_bounce_of_the_first()
    {
        Press();
        InputFeed.PointerDown(Centre);
        // The second press was reported straight after the first tap, and the half second passes
        // only in the frame that takes it. Timed by the end of that frame, it would look like a
        // separate tap and click again.
        FrameLoop.Step(0.5);
        InputFeed.PointerUp(Centre);
        Sandbox.Step();
        Assert.Equal("click", string.Join(' ', _log));
    }

    /// <summary>
    /// A slow frame, such as the one that builds a reward, leaves every event of a quick double tap waiting, so that the next frames
    /// take them one by one; the window times them as the player made them, or a press from the look before the one that found it.
    /// </summary>
    [GameTheory]
    [InlineData(null, "click")]
    [InlineData(0.09, "click")]
    [InlineData(0.2, "click behind")]
    public void A_double_tap_that_waited_out_a_slow_frame_clicks_once_by_when_the_player_made_it(double? gap, string expected)
    {
        _screen.At<EventAdaptor>("behind").onPointerClick += (_, _) => _log.Add("behind");
        // Uncovers the widget behind, so a second tap that counts is logged as "behind" and not as
        // another "click".
        Button.onPointerClick += (_, _) => Button.Node.Active = false;
        // A gap of 0.09 puts the second press at 100.10 and its release at 100.11, which is a
        // bounce; a gap of 0.2 puts the press at 100.21, which is a tap of its own.
        var (release, press) = (100.01, 100.01 + (gap ?? 0));
        InputFeed.PointerDown(Centre, at: Timed(100));
        InputFeed.PointerUp(Centre, at: Timed(release));
        InputFeed.PointerDown(Centre, at: Timed(press));
        InputFeed.PointerUp(Centre, at: Timed(press + 0.01));
        FrameLoop.Step(0.5);
        // Enough frames for the four waiting events to be taken one at a time.
        Sandbox.Step(4);
        Assert.Equal(expected, string.Join(' ', _log));

        // Without times of their own, they are all timed by the frame that the reports came in.
        double? Timed(double seconds) => gap is null ? null : seconds;
    }

    [GameFact]
    public void A_tap_handed_on_from_the_release_that_clicked_clicks_its_target_even_when_both_were_reported_together()
    {
        var behind = _screen.At<EventAdaptor>("behind");
        behind.onPointerClick += (_, _) => _log.Add("behind");
        // Hands the same pointer on from within the click, so no time lies between the two taps. A
        // check by time alone would drop the second as a bounce.
        Button.onPointerClick += (_, pointer) =>
        {
            behind.OnPointerDown(pointer!);
            behind.OnPointerUp(pointer!);
        };
        InputFeed.PointerDown(Centre);
        InputFeed.PointerUp(Centre);
        Sandbox.Step(3);
        Assert.Equal("click behind", string.Join(' ', _log));
    }

    /// <summary>
    /// The pointer stays still and the button moves. Half its width is 100, so after a slide of 30
    /// it is still under the finger, and after 300 it is not.
    /// </summary>
    [GameTheory]
    [InlineData(30, "click")]
    [InlineData(300, "")]
    public void A_button_that_moves_from_under_the_finger_before_the_release_does_not_click(float slide, string expected)
    {
        InputFeed.PointerDown(Centre);
        Sandbox.Step();
        Button.Node.Rect.At += new Vector2(slide, 0);
        Sandbox.Step();
        InputFeed.PointerUp(Centre);
        Sandbox.Step();
        Assert.Equal(expected, string.Join(' ', _log));
    }

    [GameFact]
    public void A_cell_that_passes_to_its_list_scrolls_it_no_further_than_the_list_itself_would()
    {
        var list = Templates.Parse("""
            list:
              size: 600
              +Image: {}
              +ScrollView: { content: Content }
              Content: { anchor: top, size: [600, 5000], cell: { style: tap, active: false } }
            """).Instantiate(_screen);
        var content = list.At("Content").Rect;
        // Measured while the cell is inactive, so that these are the distances of the list by
        // itself.
        var alone = Travel();
        list.At("Content/cell").Active = true;
        list.At<EventAdaptor>("Content/cell").AssginPentrateGameObject = list;
        // The product is zero if either input moved nothing, in which case the comparison below
        // would prove little.
        Assert.NotEqual(0, alone.Wheel * alone.Drag);
        Assert.Equal(alone, Travel());

        (double Wheel, double Drag) Travel() => (Moved(() => InputFeed.Wheel(-1)), Moved(DragUp));

        // Gives the distance relative to where the content stood before, so the second measurement
        // need not start at the same place. The three seconds let the scrolling settle, and
        // rounding hides small differences in the fractions.
        double Moved(Action input)
        {
            var before = content.At.Y;
            InputFeed.PointerMove(Centre);
            input();
            Sandbox.Wait(3);
            return Math.Round(content.At.Y - before);
        }

        // Moves 30 pixels a frame up to 150, rests for a second and releases at the same 150, so
        // that the release adds no travel of its own.
        static void DragUp()
        {
            InputFeed.PointerDown(Centre);
            for (var i = 1; i <= 5; i++)
            {
                Sandbox.Step();
                InputFeed.PointerMove(Centre + new Vector2(0, 30 * i));
            }

            Sandbox.Wait(1);
            InputFeed.PointerUp(Centre + new Vector2(0, 150));
        }
    }

    /// <summary>
    /// Performs one tap, at the centre unless told otherwise, and steps a frame after the press and
    /// another after the release. The travel is added to the release point only, and seconds
    /// extends the hold beyond that first frame.
    /// </summary>
    private static void Press(double seconds = 0, Vector2 travel = default, Vector2? at = null)
    {
        InputFeed.PointerDown(at ?? Centre);
        Sandbox.Step();
        Sandbox.Wait(seconds);
        InputFeed.PointerUp((at ?? Centre) + travel);
        Sandbox.Step();
    }
}
