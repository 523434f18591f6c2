/*
 * Checks how pointer input is polled, which node it hits and which handler hears of it. Raycast
 * lists the hits from front to back, TopHit gives the first, and TopHitIsWithin must agree with
 * TopHit for a given part. The event tests send whole gestures through Tap and Drag, and Recorder
 * writes down the order in which a node is called.
 */
using static Wexo.Tests.TestScreen;

namespace Wexo.Tests;

public class PointerTests
{
    private static readonly Vector2 Centre = Display.Size / 2;

    // Parts of every kind that a tap at the centre may or may not hit.
    private const string ManyKinds = """
        Raised: { +UICanvas: { order: 5 }, +Image: {} }
        Back: { +Image: {}, Faded: { +FadeGroup: { alpha: 0 }, +Image: { color: clear } } }
        Words: { text: Hello }
        Off: { +Image: { enabled: false } }
        Hidden: { active: false, +Image: {} }
        Through: { +FadeGroup: { takesHits: false }, Inner: { +UICanvas: { order: 9 }, +Image: {} } }
        Mask: { at: [200, 0], size: 100, +ClipMask: {}, Cut: { size: 2000, +Image: {} } }
        """;

    [GameFact]
    public void A_tap_within_one_frame_is_polled_as_a_press_and_then_a_release()
    {
        // Both events arrive before one step, yet the release waits for the next, so code that
        // polls once a frame sees the press at x 10 and then the release at x 14. The finger is
        // gone a step later.
        InputFeed.PointerDown(new Vector2(10, 10));
        InputFeed.PointerUp(new Vector2(14, 10));

        Sandbox.Step(1);
        Assert.Equal((true, true, false, 10f), (Input.WasPressed, Input.IsHeld, Input.WasReleased, Input.Position.X));
        Sandbox.Step(1);
        Assert.Equal((false, false, true, 14f), (Input.WasPressed, Input.IsHeld, Input.WasReleased, Input.Position.X));
        Sandbox.Step(1);
        Assert.Empty(Input.Fingers);
    }

    [GameFact]
    public void Hits_come_by_canvas_order_then_front_first_and_heed_masks_but_not_alpha()
    {
        Show(ManyKinds);
        List<Node> hits = [];

        Pointers.Raycast(Centre, hits);

        // Raised wins by its canvas order, and Faded lies in front of its parent Back. Zero alpha
        // and a clear colour still take hits. Inner is left out despite its order of 9, because
        // the group above it takes none, and Cut because its mask spans only 150 to 250 right of
        // the centre.
        Assert.Equal(["Raised", "Faded", "Back"], hits.Select(hit => hit.Name));
    }

    [GameFact]
    public void Events_rise_to_the_nearest_handler_and_follow_the_press_to_its_end()
    {
        Node screen = Show("Box: { size: 100, Icon: { +Image: {} } }");
        Recorder box = screen.At("Box").Add<Recorder>();

        // Icon has no handler, so its events rise to Box. The first move of 100 already leaves
        // Box, whose half width is 50, yet the drag and the release still go to Box because the
        // press began there.
        Drag(Centre, new Vector2(200, 0), frames: 2);

        Assert.Equal(["enter", "down", "exit", "begin", "drag", "drag", "up", "end"], box.Heard);
    }

    [GameFact]
    public void A_button_clicks_only_when_it_is_let_go_over_it()
    {
        int clicks = 0;
        Show("Ok: { style: [button, simple] }").At<Button>("Ok").Clicked += () => clicks++;

        Drag(Centre, new Vector2(0, 300));
        // This press stays over the button, so only the lost focus can keep it from clicking. The
        // tap below shows that a cancelled press does not block the next one.
        Drag(Centre, default, letsGo: false);
        InputFeed.FocusLost();
        Sandbox.Step(1);
        Assert.Equal((0, false), (clicks, Input.IsHeld));

        Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [GameFact]
    public void A_world_button_is_hit_through_the_camera_and_behind_the_screen()
    {
        new Node("Camera") { LocalPosition = new Vector3(3, 2, 0) }.Add<Camera>();
        Node sign = Templates.Parse("Sign: { +UICanvas: { space: world }, scale: 0.01, Ok: { style: button } }").Instantiate();
        sign.Position = new Vector3(5, 4, 0);
        Node shade = Show("Shade: { style: shade }").At("Shade");
        // The sign stands away from the camera's axis, so its point on the screen differs from
        // Centre, where nothing is hit once the shade is off.
        Vector2 point = Camera.Main!.WorldToScreen(sign.Position);

        Assert.Same(shade, Pointers.TopHit(point));
        shade.Active = false;
        Assert.Same(sign.At("Ok"), Pointers.TopHit(point));
        Assert.Null(Pointers.TopHit(Centre));
    }

    /// <summary>
    /// Clicks are not recorded, so a list of what was heard says nothing about them.
    /// </summary>
    private sealed class Recorder : Component, IHoverHandler, IPressHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");
        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }

    [GameTheory]
    [InlineData("Raised", true)]
    [InlineData("Back", true)]
    [InlineData("Words", false)]
    [InlineData("Off", false)]
    [InlineData("Hidden", false)]
    [InlineData("Through", false)]
    [InlineData("Mask", false)]
    public void Whether_the_front_hit_lies_within_a_part_is_told_as_the_whole_search_tells_it(string part, bool isWithin)
    {
        Node screen = Show(ManyKinds);
        // Raised would cover Back, so it is switched off for that case, where the front hit is
        // Back's child Faded. In the other cases Raised stays the front hit.
        screen.At("Raised").Active = part != "Back";

        Assert.Equal(isWithin, Pointers.TopHitIsWithin(screen.At(part), Centre));
        // With no hit at all the left side is null, and the comparison with true turns that into
        // false.
        Assert.Equal(Pointers.TopHit(Centre)?.IsWithin(screen.At(part)) == true, Pointers.TopHitIsWithin(screen.At(part), Centre));
    }
}
