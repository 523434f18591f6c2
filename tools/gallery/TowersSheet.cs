using SkiaSharp;

namespace Wexo.Tools;

/// <summary>Every floor of every tower fully furnished, whole and as the player first sees it; and the first by night, unbuilt, and with its routes.</summary>
internal sealed class TowersSheet : Sheet
{
    private const float OverviewSize = 22;
    private static readonly Vector2 OverviewPixels = new(2000, 1200);

    public override void Draw(Gallery gallery)
    {
        foreach ((int index, string name) in TowerRule.SceneNames(Assets.Builtin).Order().Index())
        {
            using var staged = new StagedTower(name);
            staged.Furnish(level: index + 2);
            foreach (Storey storey in staged.Tower.Storeys)
            {
                staged.Root.At("Dynamic").Position = storey.Origin;
                gallery.SaveScreen($"towers/{name}-floor{storey.Number}-close");
                SaveOverview(gallery, $"towers/{name}-floor{storey.Number}", storey);
            }

            staged.Root.At("Dynamic").Position = default;
            SaveOverview(gallery, $"towers/{name}-routes", staged.Tower.Ground, staged.Routes);
            ShowMarkers(staged);
            SaveOverview(gallery, $"towers/{name}-markers", staged.Tower.Ground);
            Color night = staged.Root.At<LightColorControl>("LightRenderRoot").mainLightChange.At(0);
            foreach (var sprite in staged.Root.FindAllBelow<LightReciver>().SelectMany(tinted => tinted.Node.FindAllBelow<WorldSprite>())) sprite.Color = night;
            SaveOverview(gallery, $"towers/{name}-night", staged.Tower.Ground);
        }
    }

    private static void ShowMarkers(StagedTower staged)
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
        }

        Node shop = staged.NodeOf(staged.Tower.Shops[0]).At("beside_common");
        shop.At("btnaward/tip").Active = shop.At("btnaward/cash/pile4").Active = true;
    }

    private static void SaveOverview(Gallery gallery, string name, Storey storey, FloorPathLib? routes = null)
    {
        var texture = new RenderTexture((int)OverviewPixels.X, (int)OverviewPixels.Y);
        Node eye = new("Overview") { Position = storey.ToWorld(storey.Tower.Area.Centre + new Vector2(2, 3)) };
        Camera camera = eye.Add(new Camera { Size = OverviewSize * OverviewPixels.Y / OverviewPixels.X * 1.35f, Target = texture });
        Sandbox.Step(2);
        FrameRenderer.RenderNow(camera);
        gallery.Save(name, (int)OverviewPixels.X, (int)OverviewPixels.Y, canvas =>
        {
            texture.Snapshot().PaintInto(canvas, SKRect.Create(OverviewPixels.X, OverviewPixels.Y));
            using var pen = new SKPaint { Color = SKColors.Crimson.WithAlpha(150), StrokeWidth = 1.5f, IsAntialias = true };
            foreach (FloorPathNode route in routes?.listPathNode ?? [])
            {
                var onScreen = route.pathInfo.path.TakeWhile(point => storey.Tower.StoreyAt(point) == storey).Select(camera.WorldToScreen);
                canvas.DrawPoints(SKPointMode.Polygon, [.. onScreen.Select(point => new SKPoint(point.X, OverviewPixels.Y - point.Y))], pen);
            }
        });
        eye.DestroyNow();
    }
}
