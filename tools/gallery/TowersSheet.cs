using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Every floor of every tower in use; the first also with routes, markers and by night; and the camera's limits.</summary>
internal sealed class TowersSheet : Sheet
{
    private const float OverviewSize = 18;
    private const float WidestView = 15.5f;
    private static readonly SKSizeI OverviewPixels = new(2000, 1200);
    private static readonly SKSizeI LimitPixels = new(360, 640);

    public override void Draw(Gallery gallery)
    {
        LoadTexts();
        foreach ((int index, tRoomList row) in StagedTower.Rows().Index())
        {
            using var staged = new StagedTower(row.scene_name);
            staged.Furnish(level: index + 2);
            staged.Populate();
            staged.Root.At<WorldText>("Dynamic/BuildingName/text").Text = LanguageUtility.ToWords(Table<tProperty>.Get(row.id).name);
            DrawTower(gallery, staged, $"towers/{row.scene_name}");
        }
    }

    private static void DrawTower(Gallery gallery, StagedTower staged, string name)
    {
        foreach (Storey storey in staged.Tower.Storeys.Reverse())
        {
            staged.ShowFloor(storey);
            SaveOverview(gallery, $"{name}-floor{storey.Number}", storey, SeenArea(staged, storey));
            gallery.SaveScreen($"{name}-floor{storey.Number}-close");
        }

        Storey ground = staged.Tower.Ground;
        Rect drawn = SeenArea(staged, ground);
        SaveLimits(gallery, $"{name}-limits", [.. staged.Tower.Site.CameraBounds.Select(corner => corner * Tower.SceneScale)]);
        SaveOverview(gallery, $"{name}-routes", ground, drawn, staged.Routes);
        foreach (Storey storey in staged.Tower.Storeys.Reverse())
        {
            staged.ShowFloor(storey);
            ShowOfficeSigns(staged, storey, shown: true);
            Sandbox.Wait(1);
            SaveOverview(gallery, $"{name}-floor{storey.Number}-signs", storey, SeenArea(staged, storey));
            ShowOfficeSigns(staged, storey, shown: false);
        }

        staged.ShowFloor(ground);
        float seen = Camera.Main!.Size;
        using (StageMarkers(staged, drawn)) SaveOverview(gallery, $"{name}-markers", ground, drawn, size: seen);

        Color night = staged.Root.At<LightColorControl>("LightRenderRoot").mainLightChange.At(0);
        var outdoors = staged.Root.FindAllBelow<LightReciver>().Where(receiver => receiver.reciverType == LightReciverType.Static);
        foreach (WorldSprite sprite in outdoors.SelectMany(receiver => receiver.Node.FindAllBelow<WorldSprite>())) sprite.Color = night;
        SaveOverview(gallery, $"{name}-night", ground, drawn);
    }

    /// <summary>Shows a room in each state with its markers, placed for what the overview of the ground floor shows.</summary>
    internal static IDisposable StageMarkers(StagedTower staged, Rect drawn)
    {
        IDisposable view = LookAtTheOverview(staged, staged.Tower.Ground, drawn);
        ShowMarkers(staged);
        Sandbox.Wait(1);
        return view;
    }

    /// <summary>
    /// Points the main camera at what the markers' overview shows, as a screen of the overview's size: the world's labels keep within
    /// the screen and slide out from under its bars as they are placed against the main camera, so that where they stand in the
    /// picture is where they would stand on a screen that showed as much, and none is cut by the picture's edge. Undone on disposal.
    /// </summary>
    private static IDisposable LookAtTheOverview(StagedTower staged, Storey storey, Rect drawn)
    {
        Camera main = Camera.Main!;
        if (main.Node.Tag != Camera.MainTag) throw new InvalidOperationException("the tower's camera is not tagged as the main one");
        Node capsule = staged.Root.At("Dynamic/CameraInfo/Capsule");
        (Vector3 was, float size) = (capsule.Position, main.Size);
        float perUnit = OverviewPixels.Height / size / 2;
        Rect frame = OverviewFrame(storey, drawn, size);
        var film = new RenderTexture((int)MathF.Round(frame.Width * perUnit), (int)MathF.Round(frame.Height * perUnit));
        capsule.Position = capsule.Position with { X = frame.Centre.X, Y = frame.Centre.Y };
        (main.Target, main.Size) = (film, size * film.Size.Y / OverviewPixels.Height);
        Sandbox.Step(2);
        return new Undo(() =>
        {
            (main.Target, main.Size, capsule.Position) = (null, size, was);
            film.Dispose();
        });
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    internal static void ShowMarkers(StagedTower staged)
    {
        string[][] states =
        [
            ["Canvas/companyup", "Canvas/Logo", "Canvas/Logo/OverheatUI/Crown/crown1"],
            ["oldMask", "Canvas/tobuild"],
            ["oldMask", "Canvas/Building", "eft/clean"],
            ["oldMask", "Canvas/locktask"],
            ["darkstate", "offduty", "Canvas/contractfull"],
            ["darkstate", "dirty", "Canvas/fix"],
            ["oldMask", "Canvas/lockstar"],
            ["emptyoffice"],
        ];
        foreach ((PlacedRoom room, string[] shown) in staged.Tower.Rooms.Zip(states))
        {
            Node node = staged.NodeOf(room);
            node.At("furniture").Active = !shown.Contains("oldMask");
            foreach (string path in shown) node.At($"room_common/{path}").Active = true;
            FillMarkers(node.At("room_common/Canvas"));
        }

        Node shop = staged.NodeOf(staged.Tower.Shops[0]).At("beside_common");
        shop.At("btnaward/tip").Active = shop.At("btnaward/cash/pile4").Active = true;
    }

    /// <summary>
    /// Every office of the floor with its badge, its crowns and its level-up arrow where they stand, among its people: the main camera
    /// sees only some of them, and would move the others.
    /// </summary>
    internal static void ShowOfficeSigns(StagedTower staged, Storey storey, bool shown)
    {
        foreach (PlacedRoom office in storey.Rooms.Where(StagedTower.IsOffice))
        {
            Node canvas = staged.NodeOf(office).At("room_common/Canvas");
            foreach (string path in (string[])["companyup", "Logo", "Logo/OverheatUI/Crown/crown1", "Logo/OverheatUI/Crown/crown2"]) canvas.At(path).Active = shown;
            // Found hidden too: once the signs are put away, their keeping clear must still come back on for the markers sheet, or
            // its arrow and badge would stand over the other rooms' labels.
            foreach (ClearOfScreenEdges sign in canvas.FindAllBelow<ClearOfScreenEdges>(includeInactive: true)) sign.Enabled = !shown;
            FillMarkers(canvas);
        }
    }

    private static void FillMarkers(Node canvas)
    {
        const uint RepairTip = 30346;
        canvas.At<Label>("lockstar/TmpStarName").Text = LanguageUtility.ToWords(Table<tPropertyLv>.TableValues.Last().lv_name);
        canvas.At<Label>("fix/OverheatUI/tip/TmpTips").Text = LanguageUtility.ToWords(RepairTip);
        canvas.At<Label>("Building/TmpTime").Text = "00:42";
        canvas.At<Slider>("Building/progress").Value = 0.6f;
        canvas.At<Image>("Logo/OverheatUI/Icon").Sprite = Sprite.Find("Marker/star");
    }

    private static void SaveLimits(Gallery gallery, string name, Vector2[] corners)
    {
        int columns = (corners.Length + 1) / 2;
        gallery.Save(name, LimitPixels.Width * columns, LimitPixels.Height * 2, canvas =>
        {
            foreach ((int index, Vector2 corner) in corners.Index())
            {
                var at = new SKPoint(index % columns * LimitPixels.Width, index / columns * LimitPixels.Height);
                Photograph(canvas, SKRect.Inflate(SKRect.Create(at, LimitPixels), -2, -2), corner.WithZ(), WidestView);
            }
        });
    }

    /// <summary>
    /// A picture of the floor around the middle of the tower, kept within what the scene draws: where the world ends before the
    /// picture would, the picture moves over, and where the world is narrower than the picture, the picture is cut to it.
    /// </summary>
    private static void SaveOverview(
        Gallery gallery, string name, Storey storey, Rect drawn, FloorPathLib? routes = null, float size = OverviewSize)
    {
        float perUnit = OverviewPixels.Height / size / 2;
        Rect frame = OverviewFrame(storey, drawn, size);
        Vector3 middle = Tower.InWorld(storey.ToWorld(storey.Tower.Area.Centre + Vector2.One)) with { X = frame.Centre.X, Y = frame.Centre.Y };
        var pixels = new SKSizeI((int)MathF.Round(frame.Width * perUnit), (int)MathF.Round(frame.Height * perUnit));
        gallery.Save(name, pixels.Width, pixels.Height, canvas =>
        {
            Photograph(canvas, SKRect.Create(pixels), middle, size * pixels.Height / OverviewPixels.Height);
            canvas.Translate(pixels.Width / 2, pixels.Height / 2);
            canvas.Scale(perUnit);
            using var pen = new SKPaint { Color = SKColors.Crimson.WithAlpha(150), StrokeWidth = 0.04f, IsAntialias = true };
            foreach (FloorPathNode route in routes?.listPathNode ?? [])
            {
                var here = route.pathInfo.path.Where(point => storey.Tower.StoreyAt(point) == storey);
                canvas.DrawPoints(SKPointMode.Polygon, [.. here.Select(point => new SKPoint(point.X - middle.X, middle.Y - point.Y))], pen);
            }
        });
    }

    /// <summary>What the overview of a floor shows of the world, within what the scene draws.</summary>
    internal static Rect OverviewFrame(Storey storey, Rect drawn, float size = OverviewSize)
    {
        float perUnit = OverviewPixels.Height / size / 2;
        Vector3 middle = Tower.InWorld(storey.ToWorld(storey.Tower.Area.Centre + Vector2.One));
        (float x, float width) = Within(middle.X, OverviewPixels.Width / perUnit, drawn.Left, drawn.Right);
        (float y, float height) = Within(middle.Y, OverviewPixels.Height / perUnit, drawn.Bottom, drawn.Top);
        return Rect.Around(new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>A span of the given length about a middle, moved or cut so that it lies between the ends.</summary>
    private static (float Middle, float Length) Within(float middle, float length, float low, float high)
    {
        if (high - low <= length) return ((low + high) / 2, high - low);

        return (Math.Clamp(middle, low + (length / 2), high - (length / 2)), length);
    }

    /// <summary>
    /// What a player can see of the scene: all that the camera shows at its widest, anywhere within its limits. The scene's art
    /// may reach further in places, but is drawn whole only here. The limits go along with the street to the floor shown.
    /// </summary>
    internal static Rect SeenArea(StagedTower staged, Storey storey)
    {
        Vector2 along = Tower.InWorld(storey.Origin).XY();
        Vector2[] centres = [.. staged.Tower.Site.CameraBounds.Select(corner => (corner * Tower.SceneScale) + along)];
        Vector2 low = centres.Aggregate(Vector2.Min), high = centres.Aggregate(Vector2.Max);
        var half = new Vector2(WidestView * LimitPixels.Width / LimitPixels.Height, WidestView);
        return Rect.Between(low - half, high + half);
    }

    private static void Photograph(SKCanvas canvas, SKRect area, Vector3 middle, float size)
    {
        using var film = new RenderTexture((int)area.Width, (int)area.Height);
        var eye = new Node("Eye") { Position = middle };
        Camera camera = eye.Add(new Camera { Size = size, Target = film, Background = Color.Black });
        Sandbox.Step(2);
        FrameRenderer.RenderNow(camera);
        film.Snapshot().PaintInto(canvas, area);
        eye.DestroyNow();
    }
}
