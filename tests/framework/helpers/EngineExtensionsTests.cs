/*
 * Checks the helpers for nodes, cameras and images against a small tree built below _root. Paths,
 * layers and attaching are compared at once, clearing is followed frame by frame through Sandbox,
 * and the picture helpers are judged by a rendered pixel or by the resulting Uv rectangle.
 */
namespace Wexo.Tests;

public class EngineExtensionsTests
{
    private readonly Node _root = new("Root");

    [GameFact]
    public void Nodes_are_found_and_named_by_their_paths()
    {
        var c = _root.CreatePath("A//B/C");
        // The doubled slash adds no level, and nodes that already exist are reused in place of
        // being created again.
        Assert.Same(c, _root.CreatePath("A/B/C"));
        // 9 is more than the four names in the full path, which leaves an empty text and no
        // exception.
        Assert.Equal(("Root/A/B/C", "B/C", ""), (c.GetTransformPath(), c.GetTransformPath(_root.At("A"), 1), c.GetTransformPath(null, 9)));
        Assert.Null(_root.GetTransformPath(c));
        Assert.Same(c, _root.FindByName("C"));
        // An inactive parent hides C from FindByName but not from FindAll.
        _root.At("A/B").SetActivate(false);
        Assert.Null(_root.FindByName("C"));
        Assert.Equal([c], _root.FindAll("C"));
    }

    [GameFact]
    public void Clearing_takes_one_child_a_frame_and_gives_up_after_a_second()
    {
        var logged = new List<string>();
        ULogger.LogLv = ULogger.LogLevel.ERROR;
        ULogger.Sink = (_, line) => logged.Add(line);
        for (var i = 0; i < 3; i++) _ = new Node("few", _root);
        _root.clearChild();
        // One child leaves per frame, so two of the three are gone here.
        Sandbox.Step(2);
        Assert.Single(_root.Children);
        Sandbox.Step(2);
        Assert.Empty(_root.Children);

        for (var i = 0; i < 100; i++) _ = new Node("many", _root);
        _root.clearChild();
        Sandbox.Wait(2);
        // A second at about 60 frames removes some 60 of the 100 children, leaving about 40 when
        // the clearing gives up with its one log line.
        Assert.InRange(_root.Children.Count, 30, 45);
        Assert.Equal(["Clear Child Timeout > Root"], logged);
    }

    [GameFact]
    public void A_layer_stops_at_a_descendant_with_the_given_component()
    {
        _root.Add<MonoAdaptor>();
        // The component goes on "own", the parent of "below". The walk skips that whole branch,
        // yet still sets the root, which carries the component too: the check applies to
        // descendants only.
        _root.CreatePath("own/below").Parent!.Add<MonoAdaptor>();
        _root.CreatePath("plain");
        _root.SetLayerRecursive(3, typeof(MonoAdaptor));
        Assert.Equal([3, 0, 0, 3], _root.Subtree().Select(node => node.Layer));
    }

    [GameFact]
    public void Attaching_keeps_local_values_unless_told_to_undo_the_parent()
    {
        (_root.LocalScale, _root.LocalRotation) = (new Vector3(2), 30);
        Node plain = new("plain") { LocalPosition = Vector3.UnitX }, upright = new("upright");
        plain.Attach(_root);
        // The parent doubles the scale and turns by 30 degrees; the flags choose local values that
        // cancel both, while "plain" simply inherits the rotation.
        upright.Attach(_root, keepWorldDir: true, scaleOne: true);
        Assert.Equal((_root, Vector3.UnitX, 30f), (plain.Clone().Parent, plain.LocalPosition, plain.Rotation));
        Assert.Equal((Vector3.One, 0f), (upright.WorldScale, upright.Rotation));
    }

    // A target that was on the screen holds the surface's picture of what it shows, which its next drawing frees.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_snapshot_keeps_what_the_camera_drew_then(bool targetShownFirst)
    {
        var camera = _root.Add(new Camera { Target = new RenderTexture(8, 8), Background = new Color(1, 0, 0) });
        _root.Add<UICanvas>().Space = CanvasSpace.Screen;
        var image = _root.Add<TextureImage>();
        camera.Render();
        if (targetShownFirst)
        {
            image.Texture = camera.Target;
            FrameRenderer.ToBitmap(0.1f).Dispose();
        }

        // Taken before the camera draws white, so a red pixel at the end proves that the snapshot
        // does not follow its source.
        var snapshot = camera.Target!.ToTexture2D();
        camera.Background = Color.White;
        camera.Render();
        image.Texture = snapshot;
        using var frame = FrameRenderer.ToBitmap(0.1f);
        Assert.Equal(SkiaSharp.SKColors.Red, frame.GetPixel(30, 60));
    }

    [GameTheory]
    [InlineData(EngineExtensions.Axis.Vertical, 100, 200, 0.5f, 0.65f, 0, 0.25f, 1)]
    [InlineData(EngineExtensions.Axis.Vertical, 100, 200, 2, 0.6f, 0, 0.25f, 1)]
    [InlineData(EngineExtensions.Axis.Horizontal, 400, 100, 0.5f, 0, 0.55f, 1, 0.5f)]
    [InlineData(EngineExtensions.Axis.Horizontal, 400, 100, -1, 0, 0.65f, 1, 0.5f)]
    public void A_strip_of_the_scene_puts_its_point_at_a_share_of_the_cut_along_either_axis(
        EngineExtensions.Axis axis, float cutWidth, float cutHeight, float archProp, float x, float y, float width, float height)
    {
        // The camera sees 4 by 2 units around the origin; the point lies at three quarters of each side.
        var camera = new Node("Rig").Add(new Camera { Size = 1, Target = new RenderTexture(400, 200) });
        var image = _root.Add<TextureImage>();

        // archProp is held within 0 to 1 and blends between the shares 0.2 and 0.6. In the first
        // row 0.5 gives 0.4, the strip is 1 of 4 units wide, hence 0.25, and its left edge is 0.75
        // - 0.4 × 0.25 = 0.65. With archProp 2 the share stays at 0.6, which gives 0.6.
        image.ClipBySceneArch(camera, cutWidth, cutHeight, 0.2f, 0.6f, new Vector3(1, 0.5f, 0), archProp, axis);

        Rect uv = image.Uv;
        Assert.All([(x, uv.X), (y, uv.Y), (width, uv.Width), (height, uv.Height)], pair => Assert.Equal(pair.Item1, pair.Item2, 0.0001f));
    }
}
