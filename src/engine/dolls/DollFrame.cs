using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A doll at one moment of a pose: its shapes in drawing order, each with its place and colour. Feet at the origin, y down.</summary>
internal sealed class DollFrame
{
    // The shapes in drawing order, a run for each slot, whose shapes share their place. Every frame of every doll is kept while its
    // pictures may be painted again, so it keeps each place once and its shapes at their own count.
    private readonly (SKMatrix Place, (DollStroke Stroke, Color Color)[] Shapes)[] _runs;
    private readonly Dictionary<DollSlot, Vector2> _joints;
    private readonly DollPose _pose;
    private readonly int _frame;

    public DollFrame(IReadOnlyList<(DollPart Part, Color Colour)> worn, DollPose pose, int frame, IReadOnlyCollection<DollPart> brought)
    {
        (_pose, _frame, _joints) = (pose, frame, worn[0].Part.Joints!);
        Dictionary<string, Color> paints = [];
        foreach ((DollPart part, Color colour) in worn) paints[part.Lends ?? "own"] = colour;
        paints.TryAdd("hair", Palette.Get("dark"));

        List<(SKMatrix Place, (DollStroke Stroke, Color Color)[] Shapes)> runs = [];
        foreach (DollSlot slot in Enum.GetValues<DollSlot>())
        {
            // A pose without a shadow still draws what it brings along on the ground, such as a bicycle.
            var drawers = worn.Where(each => each.Part.Draws.ContainsKey(slot) && (pose.Stands || slot != DollSlot.Shadow || brought.Contains(each.Part)));
            List<(DollStroke Stroke, Color Color)> shapes = [];
            foreach ((DollPart part, Color colour) in slot is DollSlot.Eyes or DollSlot.Mouth ? drawers.TakeLast(1) : drawers)
            {
                paints["own"] = colour;
                shapes.AddRange(part.Draws[slot].Select(stroke => (stroke, stroke.ColorIn(paints))));
            }

            if (shapes.Count > 0) runs.Add((PlaceOf(slot), [.. shapes]));
        }

        _runs = [.. runs];
    }

    public SKRect Bounds =>
        _runs.SelectMany(run => run.Shapes.Select(shape => run.Place.MapRect(shape.Stroke.Bounds))).Aggregate(SKRect.Union);

    public void Paint(SKCanvas canvas)
    {
        Color ink = Palette.Get("ink");
        foreach ((SKMatrix place, (DollStroke Stroke, Color Color)[] shapes) in _runs)
        {
            canvas.Save();
            canvas.Concat(place);
            foreach ((DollStroke stroke, Color color) in shapes) stroke.Paint(canvas, color, ink);
            canvas.Restore();
        }
    }

    private SKMatrix PlaceOf(DollSlot slot) => slot switch
    {
        DollSlot.Shadow => SKMatrix.Identity,
        DollSlot.Body or DollSlot.FarLeg or DollSlot.NearLeg => SKMatrix.CreateTranslation(0, -_pose.RiseAt(_frame)).PreConcat(Turn(slot)),
        DollSlot.Back or DollSlot.FarArm or DollSlot.NearArm or DollSlot.Head => PlaceOf(DollSlot.Body).PreConcat(Turn(slot)),
        _ => PlaceOf(DollSlot.Head),
    };

    private SKMatrix Turn(DollSlot slot) =>
        _joints.TryGetValue(slot, out Vector2 joint) ? SKMatrix.CreateRotationDegrees(_pose.TurnAt(slot, _frame), joint.X, joint.Y) : SKMatrix.Identity;
}
