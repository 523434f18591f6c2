/*
 * Builds a passing scene for each page of up to four rows, pictures it through the game's screen
 * and destroys it before the next page. Draw turns each furniture level or vehicle into a function
 * that makes one piece, and Paint calls it once for each column with that column's name. The
 * function picks the facing, Paint adds the ghost look or the night tint, and Place fits the piece
 * into its cell. Measures are in world units and follow from the camera's size.
 */
namespace Wexo.Tools;

/// <summary>
/// Every furniture kind at its first and its top level by the real renderer: facing left, facing right, as the ghost of a
/// purchase and under the night's tint; then the vehicles the same way.
/// </summary>
internal sealed class LooksSheet : Sheet
{
    private const int RowsAPage = 4;
    private const float CameraSize = 12;
    /// <summary>
    /// The share of a cell that a piece may take, which leaves at least 7% free on each side.
    /// </summary>
    private const float Fill = 0.86f;
    private const float LargestScale = 2;

    /// <summary>The scene's tint at the darkest of the night.</summary>
    private static readonly Color Night = Color.Parse("#7b87c4");

    /// <summary>
    /// These names are also compared as text where pieces are made and tinted, so a name changed
    /// only here would quietly lose its look.
    /// </summary>
    private static readonly string[] Columns = ["left", "right", "ghost", "night"];
    private static readonly string[] VehicleFiles = ["vehicles/road", "vehicles/transit"];

    /// <summary>
    /// The camera's size is half the height it sees, here 24 units in all. A display of 720 by 1280
    /// would give a width of 13.5.
    /// </summary>
    private static float Width => CameraSize * Display.Width / Display.Height * 2;

    private static float RowHeight => CameraSize * 2 / RowsAPage;

    private static float ColumnWidth => Width / Columns.Length;

    public override void Draw(Gallery gallery)
    {
        var kinds = IsoLibrary.Builtin.Recipes.Where(recipe => recipe.Category != 0).ToList();
        // Each kind gives two rows in succession, its first level and its top one, so a full page
        // holds two kinds.
        var rows = kinds.SelectMany(kind => new[] { (Kind: kind, Level: 1), (Kind: kind, Level: kind.Levels) }).ToList();
        foreach (var (page, chunk) in rows.Chunk(RowsAPage).Index())
        {
            // Only the "right" column asks for the right-facing model; the ghost and the night
            // piece face left.
            Paint(gallery, $"looks/furniture-{page + 1:00}", chunk.Select(row => (Func<string, Node, Node>)((look, scene) =>
                Assets.Load<Node>($"Model/furniture/{row.Kind.Category}_{row.Level}_{(look == "right" ? "right" : "left")}").Instantiate(scene))));
        }

        var vehicles = IsoLibrary.Builtin.Recipes.Where(recipe => VehicleFiles.Any(recipe.Source.File.Contains)).ToList();
        foreach (var (page, chunk) in vehicles.Chunk(RowsAPage).Index())
        {
            Paint(gallery, $"looks/vehicles-{page + 1:00}", chunk.Select(recipe => (Func<string, Node, Node>)((look, scene) =>
            {
                var node = new Node(recipe.Name, scene);
                node.AddModel(IsoLibrary.Builtin.Build(recipe.Name, 1, look == "right" ? IsoFacing.Right : IsoFacing.Left));
                return node;
            })));
        }
    }

    /// <summary>A page of rows, each made once for each column and then shown as that column says.</summary>
    private static void Paint(Gallery gallery, string name, IEnumerable<Func<string, Node, Node>> rows)
    {
        var scene = new Node("Looks");
        new Node("Camera", scene).Add(new Camera { Size = CameraSize, Background = Color.Parse("#e9eee4") });
        foreach (var (row, make) in rows.Index())
        {
            foreach (var (column, look) in Columns.Index())
            {
                Node piece = make(look, scene);
                // The origin is the screen's middle and y grows upwards, so rows are counted down
                // from the top. With a width of 13.5, the first cell's middle is (-5.06, 9).
                Place(piece, new Vector2(((column + 0.5f) * ColumnWidth) - (Width / 2), CameraSize - ((row + 0.5f) * RowHeight)));
                foreach (var sprite in piece.FindAllBelow<WorldSprite>())
                {
                    if (look == "ghost") sprite.Look = Look.Ghost;
                    if (look == "night") sprite.Color = Night;
                }
            }
        }

        Sandbox.Step();
        gallery.SaveScreen(name);
        scene.Destroy();
        // Lets a frame pass after the scene is destroyed, before the next page is built.
        Sandbox.Step();
    }

    /// <summary>Scales a piece down to fit its cell and centres what it draws there.</summary>
    private static void Place(Node piece, Vector2 middle)
    {
        var sprites = piece.FindAllBelow<WorldSprite>().Where(sprite => sprite.Sprite is not null).ToList();
        // With nothing drawn there are no edges to measure, and Min would throw on the empty list.
        if (sprites.Count == 0) return;

        // The edges are taken while the piece still stands where it was made, at its first scale;
        // the scale and position set below rest on these numbers.
        float left = sprites.Min(sprite => sprite.Node.Position.X + sprite.Sprite!.Bounds.Left);
        float right = sprites.Max(sprite => sprite.Node.Position.X + sprite.Sprite!.Bounds.Right);
        float bottom = sprites.Min(sprite => sprite.Node.Position.Y + sprite.Sprite!.Bounds.Bottom);
        float top = sprites.Max(sprite => sprite.Node.Position.Y + sprite.Sprite!.Bounds.Top);
        // The tighter direction decides. A piece 2 wide and 3 high in a cell of 3.375 by 6 gets
        // 0.86 * min(1.69, 2) = 1.45; a tiny one stops at 2.
        float scale = MathF.Min(LargestScale, Fill * MathF.Min(ColumnWidth / (right - left), RowHeight / (top - bottom)));
        piece.LocalScale = new Vector3(scale, scale, 1);
        // Scaling works from the piece's origin, not its centre, so the centre's offset is scaled
        // too. With edges 0 and 2, scale 1.5 and middle 3, x is 1.5 and the piece spans 1.5 to
        // 4.5.
        piece.LocalPosition = new Vector3(middle.X - ((left + right) / 2 * scale), middle.Y - ((bottom + top) / 2 * scale), 0);
    }
}
