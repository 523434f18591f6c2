/*
 * Turns a model's lines into an IsoModel. Both Build methods lead to Run, which takes a recipe's
 * lines in order and hands the drawing ones to Place; a "use" line goes on to Use, which calls Run
 * again for the model it names. Shapes and points from all depths gather in two shared lists,
 * which Finish sorts into pieces, whole picture and icon. The lists are never cleared, so an
 * instance serves one Build.
 */
namespace Wexo.Engine;

/// <summary>Runs a model's lines, and those of the models that it uses, and gathers the shapes, pieces and points.</summary>
internal sealed class IsoAssembly(IsoLibrary library)
{
    /// <summary>
    /// Depth starts at 0, so twelve uses may nest and a thirteenth is taken for a loop.
    /// </summary>
    private const int DeepestUse = 12;
    private static readonly Vector2 Sunlight = new(0.26f, 0.06f);
    private static readonly Scope Outermost = new(Matrix4x4.Identity, 1, new Part("body", Vector3.Zero));

    private readonly List<(IsoShape Shape, Scope Scope)> _shapes = [];
    private readonly List<IsoPoint> _points = [];

    public IsoModel Build(IsoRecipe recipe)
    {
        Run(recipe, Outermost, []);
        return Finish();
    }

    /// <summary>Builds a model as a <c>use</c> line asks for it, centred on its footprint.</summary>
    public IsoModel Build(IsoRecipe recipe, ContentValue request)
    {
        // The recipe gives only the size here; the model that runs is the one the request names. A
        // 2 by 1 footprint is shifted by (-1, -0.5).
        Use(IsoLine.Read(request, 1, new Dictionary<string, string>())!, Outermost, new Vector3(-recipe.Size / 2, 0));
        return Finish();
    }

    private IsoModel Finish()
    {
        var casters = Shapes(entry => entry.Scope.Casts && entry.Shape.CastsShadow);
        var lying = new IsoPicture(Shapes(entry => entry.Shape.LiesOnGround), casters, Sunlight);
        var ground = new IsoPiece(IsoPiece.Ground, Vector3.Zero, lying);
        // Parts compare by name and foot, so "piece" lines that repeat both share one piece. These
        // get no casters, as the ground piece takes them.
        var standing = _shapes.Where(entry => !entry.Shape.LiesOnGround).GroupBy(entry => entry.Scope.Part, entry => entry.Shape)
            .Select(group => new IsoPiece(group.Key.Name, group.Key.Foot, new IsoPicture(group, [])));
        var whole = new IsoPicture(Shapes(_ => true), casters, Sunlight);
        var icon = new IsoPicture(Shapes(entry => entry.Scope.InIcon), casters);
        return new IsoModel([.. standing.Prepend(ground).Where(piece => !piece.Picture.IsEmpty)], _points, whole, icon);
    }

    private IsoShape[] Shapes(Func<(IsoShape Shape, Scope Scope), bool> wanted) => [.. _shapes.Where(wanted).Select(entry => entry.Shape)];

    /// <summary>
    /// Right swaps x and y and UpRight negates y, so both mirror and reverse the winding of
    /// corners; UpLeft is a true quarter turn.
    /// </summary>
    private static Matrix4x4 Turn(IsoFacing facing) => new(facing switch
    {
        IsoFacing.Right => new Matrix3x2(0, 1, 1, 0, 0, 0),
        IsoFacing.UpLeft => new Matrix3x2(0, 1, -1, 0, 0, 0),
        IsoFacing.UpRight => new Matrix3x2(1, 0, 0, -1, 0, 0),
        _ => Matrix3x2.Identity,
    });

    /// <summary>Where each copy of a line goes: <c>times</c> and <c>rows</c> step it along, <c>ring</c> spins it round.</summary>
    private static IEnumerable<Matrix4x4> Copies(IsoLine line, Vector3 anchor)
    {
        // A count, then a step: "times=3,1,0,0" puts copies at 0, 1 and 2 along x. A count of 0
        // gives none.
        var (times, rows, ring) = (line.Numbers("times", 4, 1), line.Numbers("rows", 4, 1), (int)line.Option("ring", 1));
        var written = line.Option("facing") ?? nameof(IsoFacing.Left);
        if (!Enum.TryParse(written, ignoreCase: true, out IsoFacing facing)) throw line.Error($"unknown facing '{written}'");

        var own = Matrix4x4.CreateScale(line.Option("scale", 1)) * Turn(facing)
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(line.Option("tilt", 0)))
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(line.Option("roll", 0)));
        var spin = float.DegreesToRadians(line.Option("spin", 0));
        List<Matrix4x4> copies = [];
        foreach (var row in Enumerable.Range(0, (int)rows[0]))
        {
            foreach (var time in Enumerable.Range(0, (int)times[0]))
            {
                var at = anchor + time * new Vector3(times.AsSpan(1)) + row * new Vector3(rows.AsSpan(1));
                foreach (var spoke in Enumerable.Range(0, ring))
                {
                    // The leftmost matrix acts first, so spokes turn about the line's own x y z
                    // before the move; "ring=4" adds 0, 90, 180 and 270 degrees.
                    copies.Add(own * Matrix4x4.CreateRotationZ(spin + spoke * MathF.Tau / ring) * Matrix4x4.CreateTranslation(at));
                }
            }
        }

        return copies;
    }

    private void Run(IsoRecipe recipe, Scope scope, Dictionary<string, string> settings)
    {
        // Taken before the loop, because "set" lines write into the same dictionary: what the user
        // gave wins over them, while a later "set" replaces an earlier one.
        var given = settings.Keys.ToHashSet();
        // A model with its icon off still shows at depth 0 or 1; from depth 2 it drops out with
        // all that it uses.
        var inIcon = scope.InIcon && (recipe.ShowsInIcons || scope.Depth <= 1);
        scope = scope with { Casts = scope.Casts && recipe.CastsShadow, InIcon = inIcon };
        foreach (var source in recipe.Lines)
        {
            if (IsoLine.Read(source, scope.Level, settings) is not { } line) continue;
            if (line.Verb == "set")
            {
                // Takes the value for the level, or the last there is: with "set wood oak ash",
                // level 1 gets "oak" and level 3 gets "ash".
                if (!given.Contains(line.Word(0))) settings[line.Word(0)] = line.Word(Math.Clamp(line.Count - 1, 1, scope.Level));
            }
            else if (line.Verb == "piece")
            {
                line.Expect(3, "name x y");
                // Holds for the lines that follow and the models they use; the caller's scope is a
                // separate record and keeps its own part.
                scope = scope with { Part = new Part(line.Word(0), scope.OnGround(line, 1)) };
            }
            else
            {
                Place(line, scope);
            }
        }
    }

    private void Place(IsoLine line, Scope scope)
    {
        if (line.Verb == "use")
        {
            Use(line, scope, Vector3.Zero);
            return;
        }

        if (line.Verb == "point")
        {
            line.Expect(5, "name x y faceX faceY");
            _points.Add(new IsoPoint(line.Word(0), scope.OnGround(line, 1), scope.OnGround(line, 3)));
        }
        else
        {
            foreach (var (copy, own) in Copies(line, line.Vector(0)).Index())
            {
                _shapes.Add((new IsoShaper(line, own * scope.Place, copy, library.Paints).Make(), scope));
            }
        }

        // Must come after Make, which marks the options it asks for; what is left is unknown to
        // the verb.
        if (line.SpareOptions.FirstOrDefault().Key is { } spare) throw line.Error($"unknown option '{spare}'");
    }

    private void Use(IsoLine line, Scope scope, Vector3 shift)
    {
        line.Expect(4, "model x y z");
        if (scope.Depth == DeepestUse) throw line.Error($"'{line.Word(0)}' uses itself");
        var level = (int)line.Option("level", scope.Level);
        foreach (var (copy, own) in Copies(line, line.Vector(1)).Index())
        {
            var name = IsoShaper.Pick(line.Word(0), copy);
            var recipe = library.Find(name) ?? throw line.Error($"unknown model '{name}'");
            // Must follow the reading of "level" and Copies, as the options still unasked count as
            // settings. Each copy needs its own dictionary, since Run writes to it.
            var settings = line.SpareOptions.ToDictionary(option => option.Key, option => IsoShaper.Pick(option.Value, copy));
            if (settings.Keys.FirstOrDefault(key => !recipe.Settings.Contains(key)) is { } odd) throw line.Error($"'{name}' has no setting '{odd}'");
            // The shift acts first, in the used model's own space, so a centred model also turns
            // about its centre.
            var place = Matrix4x4.CreateTranslation(shift) * own * scope.Place;
            Run(recipe, scope with { Place = place, Level = level, Depth = scope.Depth + 1 }, settings);
        }
    }

    private sealed record Part(string Name, Vector3 Foot);

    private sealed record Scope(Matrix4x4 Place, int Level, Part Part, bool Casts = true, bool InIcon = true, int Depth = 0)
    {
        public Vector3 OnGround(IsoLine line, int word) =>
            Vector3.Transform(new Vector3(line.Number(word), line.Number(word + 1), 0), Place);
    }
}
