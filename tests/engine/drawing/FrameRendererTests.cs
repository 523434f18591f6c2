/*
 * Tests what the renderer draws by reading single pixels of finished frames. Each test places
 * nodes in the world or on a canvas, and ColorAt renders a new frame and reads the pixel under a
 * world point, so a change to a node shows at the next reading. The camera made for each test is
 * the one through which points are converted. Other tests count how often pictures are painted and
 * how much memory steady frames allocate.
 */
using SkiaSharp;

namespace Wexo.Tests;

public class FrameRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// White, so that a sprite's colour shows unchanged, and centred on its pivot. At 100 pixels to
    /// a unit it is 2 units wide.
    /// </summary>
    private static readonly Sprite Block =
        Sprite.Painted("block", new SKRect(-100, -100, 100, 100), canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// Shows 6.4 units above and below the centre, which on a screen 1280 high makes a unit 100
    /// pixels.
    /// </summary>
    private readonly Camera _camera = new Node("Camera").Add(new Camera { Size = 6.4f });

    private SKColor Centre => ColorAt(Vector3.Zero);

    [GameFact]
    public void Sprites_are_drawn_by_order_and_then_from_the_highest_foot_down()
    {
        WorldSprite red = Place(Red, 0, -0.1f);
        WorldSprite blue = Place(Blue, 0, 0.1f);
        // Both cover the centre; red stands lower, so it is drawn later and on top. Raised to 0.2
        // it falls behind blue, until its order outranks the height.
        Assert.Equal(SKColors.Red, Centre);
        red.Node.Position = new Vector3(0, 0.2f, 0);
        Assert.Equal(SKColors.Blue, Centre);
        red.Order = 1;
        Assert.Equal(SKColors.Red, Centre);
        red.Node.Active = false;
        blue.Node.Layer = 3;
        // Blue on layer 3 is outside this mask and red is inactive, so only the black background
        // is left.
        _camera.LayerMask = 1;
        Assert.Equal(SKColors.Black, Centre);
    }

    [GameTheory]
    [InlineData(FillMode.Clockwise, 0.25f, "X...")]
    [InlineData(FillMode.Clockwise, 0.75f, "XXX.")]
    [InlineData(FillMode.Anticlockwise, 0.25f, "...X")]
    [InlineData(FillMode.Top, 0.5f, "X..X")]
    public void A_partly_filled_image_shows_these_quarters_clockwise_from_the_top(FillMode from, float amount, string quarters)
    {
        TestScreen.Show("Dial: { size: 200 }").At("Dial").Add(new Image { Sprite = Block, FillFrom = from, FillAmount = amount });
        // The middles of the four quarters of a dial 2 units wide, clockwise from the upper right;
        // the expected text has one letter for each in this order.
        Vector3[] middles = [new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0)];
        Assert.Equal(quarters, string.Concat(middles.Select(point => ColorAt(point) == SKColors.White ? 'X' : '.')));
    }

    [GameFact]
    public void A_sprite_is_painted_when_first_seen_and_again_only_for_another_density()
    {
        // Each painting adds its scale, so the list shows both how often and how large the sprite
        // was painted.
        List<float> scales = [];
        Sprite sprite = Sprite.Painted("lazy", new SKRect(0, 0, 100, 100), canvas => scales.Add(canvas.TotalMatrix.ScaleX));
        Node node = new Node("Far") { Position = new Vector3(50, 0, 0) }.Add(new WorldSprite { Sprite = sprite }).Node;
        FrameRenderer.ToBitmap();
        Assert.Empty(scales);

        node.Position = Vector3.Zero;
        // The second frame at 0.5 reuses the first one's picture; only the change to 2 paints
        // again.
        foreach (float density in new[] { 0.5f, 0.5f, 2 }) FrameRenderer.ToBitmap(density);
        Assert.Equal([0.5f, 2], scales);
    }

    // A scene's first frame takes what workers painted while it loaded: each picture in sight once, at the size that the frame draws
    // it with the camera's zoom and its node's scale, and nothing out of sight or that a worker may not paint.
    [GameTheory]
    [InlineData(6.4f, 1f)]
    [InlineData(6.4f, 0.4f)]
    [InlineData(6.4f, 3f)]
    [InlineData(2.5f, 1f)]
    public void What_a_camera_shows_is_painted_ahead_once_at_the_size_drawn(float cameraSize, float nodeScale)
    {
        App.OwnsProcess = true;
        _camera.Size = cameraSize;
        int[] paints = new int[3];
        void Counted(int which, float x, bool onAnyThread) =>
            new Node($"Counted{which}") { Position = new Vector3(x, 0, 0), LocalScale = new Vector3(nodeScale) }.Add(new WorldSprite
            {
                Sprite = Sprite.Painted("counted", new SKRect(-50, -50, 50, 50), canvas =>
                {
                    // Workers may paint at the same time as the test's own thread, so the count
                    // must be atomic.
                    Interlocked.Increment(ref paints[which]);
                    canvas.Clear(SKColors.Red);
                }, paintsOnAnyThread: onAnyThread),
            });
        Counted(0, 0, onAnyThread: true);
        // Far out of sight, so neither the workers nor the frame should paint it.
        Counted(1, 60, onAnyThread: true);
        Counted(2, 0.2f, onAnyThread: false);

        FrameRenderer.PaintAhead(_camera);
        Assert.Equal(SKColors.Red, ColorAt(new(0.1f, 0, 0)));
        // The first was painted ahead and reused by the frame; a wrong size would have made it 2.
        // The third waited for the frame itself.
        Assert.Equal([1, 0, 1], paints);
    }

    [GameFact]
    public void Flipping_mirrors_about_the_pivot_and_grey_takes_the_colour_out()
    {
        // Lies wholly to the right of its pivot and above it, so a flip moves it to the other
        // side.
        Sprite flag = Sprite.Painted("flag", new SKRect(0, -100, 100, 0), canvas => canvas.Clear(SKColors.Red));
        WorldSprite shown = new Node("Flag").Add(new WorldSprite { Sprite = flag });
        (Vector3 right, Vector3 left) = (new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0));
        Assert.Equal((SKColors.Black, SKColors.Red), (ColorAt(left), ColorAt(right)));

        (shown.FlipX, shown.Look) = (true, Look.Grey);
        // Pure red turns into a grey of about 0.3 of 255, which is 76.
        Assert.Equal((new SKColor(76, 76, 76), SKColors.Black), (ColorAt(left), ColorAt(right)));
    }

    [GameFact]
    public void A_camera_with_a_target_draws_into_it_and_not_onto_the_screen()
    {
        // Stands 100 units away, where the main camera cannot see it and only the rig's camera
        // can.
        Place(Red, 100, 0);
        var texture = new RenderTexture(200, 200);
        new Node("Rig") { Position = new Vector3(100, 0, 0) }.Add(new Camera { Size = 2, Background = Blue, Target = texture, Depth = 5 });
        Place(Color.White, 0, 0).Sprite = new Sprite("rig", texture);

        Assert.Same(_camera, Camera.Main);
        // The rig sees 4 units, so the red block fills the middle half of the texture. Shown 2
        // units wide, that is red to 0.5, blue to 1 and nothing beyond.
        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Black), (Centre, ColorAt(new(0.8f, 0, 0)), ColorAt(new(1.2f, 0, 0))));
    }

    [GameFact]
    public void In_perspective_far_sprites_are_smaller_and_behind_and_those_behind_the_eye_are_hidden()
    {
        _camera.FieldOfView = 60;
        _camera.Node.Position = new Vector3(0, 0, -10);
        // The eye is at -10 and looks towards higher z, so this block at -20 is behind it and must
        // not cover red.
        Place(Color.White, 0, 0).Node.Position = new Vector3(0, 0, -20);
        WorldSprite near = Place(Red, 0, 0);
        Place(Blue, 0, 0).Node.Position = new Vector3(0, 0, 10);
        Assert.Equal(SKColors.Red, Centre);

        near.Enabled = false;
        // Blue is 20 from the eye and the points read are 10 from it, so its half width of 1 looks
        // like 0.5 there: 0.45 hits it and 0.55 misses.
        Assert.Equal((SKColors.Blue, SKColors.Black), (ColorAt(new(0.45f, 0, 0)), ColorAt(new(0.55f, 0, 0))));
    }

    [GameTheory]
    [InlineData(0, 0)]
    [InlineData(50, 25)]
    public void Screen_and_world_positions_convert_both_ways(float fieldOfView, float pitch)
    {
        (_camera.FieldOfView, _camera.Pitch, _camera.Node.Position) = (fieldOfView, pitch, new Vector3(3, 4, -10));
        // A pixel stands for a whole line of sight in perspective; the point is on the plane z = 0
        // so that the way back can find it.
        var point = new Vector3(2, 1, 0);
        Assert.Equal(0, Vector3.Distance(point, _camera.ScreenToWorld(_camera.WorldToScreen(point))), 3);
    }

    [GameFact]
    public void Screen_particles_lie_between_the_canvases_by_their_order()
    {
        Node Canvas(int order, Color color)
        {
            Node canvas = new Node("Canvas").Add(new UICanvas { Space = CanvasSpace.Screen, Order = order }).Node;
            canvas.Add(new Image { Sprite = Sprite.White, Color = color });
            return canvas;
        }

        var sparks = new Node("Sparks", Canvas(10, Blue));
        ParticleEmitter emitter = sparks.Add(new ParticleEmitter { Burst = 1, Size = 40, Colors = [Red] });
        // The burst needs a step to make its particle before a frame can show it.
        Sandbox.Step();
        Assert.Equal(SKColors.Red, ColorAt(new(0.1f, 0, 0)));
        Canvas(20, Color.White);
        Assert.Equal(SKColors.White, Centre);
        emitter.Order = 21;
        Assert.Equal(SKColors.Red, Centre);
    }

    [GameFact]
    public void Particles_drawn_among_the_widgets_lie_under_the_later_siblings_and_over_the_earlier()
    {
        Node canvas = new Node("Canvas").Add(new UICanvas { Space = CanvasSpace.Screen }).Node;
        canvas.Add(new Image { Sprite = Sprite.White, Color = Blue });
        var sparks = new Node("Sparks", canvas);
        sparks.Add(new ParticleEmitter { AmongWidgets = true, Burst = 1, Size = 40, Colors = [Red] });
        var cover = new Node("Cover", canvas);
        cover.Rect.Stretch();
        cover.Add(new Image { Sprite = Sprite.White });
        Sandbox.Step();
        Assert.Equal(SKColors.White, Centre);
        // As the first sibling the cover is drawn before the sparks, which then lie on top.
        cover.SiblingIndex = 0;
        Assert.Equal(SKColors.Red, Centre);
    }

    [GameFact]
    public void The_crowd_scene_answers_a_click_and_its_steady_frames_allocate_nothing()
    {
        Node scene = CrowdScene.Load().Node;
        // Adds particles and a trail to a walker, so that the frames measured include their work
        // too.
        scene.At("Walkers/Walker1").Add(new ParticleEmitter { Rate = 20, Loops = true, Life = 0.1f }).Node.Add<Trail>();
        using SKBitmap pixels = FrameRenderer.ToBitmap(0.1f);
        using var canvas = new SKCanvas(pixels);
        canvas.Scale(0.1f);
        long AllocatedBy(int frames)
        {
            // Counts this thread's allocations alone, so work on other threads does not disturb
            // the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                FrameLoop.Step(0.2);
                FrameRenderer.Render(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Warms up first: code compiled and pictures painted on first use allocate, and that is
        // not a steady cost.
        AllocatedBy(35);

        // Work that a busy machine's threads hand over late may land in one stretch; a steady cost shows in all of them.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedBy(10)));

        Button row = scene.FindAllBelow<Button>().First(button => button.Node.Position.Y is > 60 and < 280);
        int clicks = 0;
        row.Clicked += () => clicks++;
        InputFeed.PointerDown(row.Node.Position.XY());
        InputFeed.PointerUp(row.Node.Position.XY());
        Sandbox.Step(2);
        Assert.Equal(1, clicks);
    }

    private static WorldSprite Place(Color color, float x, float y) =>
        new Node("Block") { Position = new Vector3(x, y, 0) }.Add(new WorldSprite { Sprite = Block, Color = color });

    private SKColor ColorAt(Vector3 point)
    {
        using SKBitmap frame = FrameRenderer.ToBitmap();
        Vector2 onScreen = _camera.WorldToScreen(point);
        // Screen positions count upwards from the bottom but bitmap rows count down from the top,
        // so y is turned over.
        return frame.GetPixel((int)onScreen.X, Display.Height - (int)onScreen.Y);
    }
}
