using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A doll at one moment of a pose: its shapes in drawing order, each with its place and colour. Feet at the origin, y down.</summary>
internal sealed class DollFrame(DollFrame.Outfit outfit, DollPose pose, int frame)
{
    // A doll's clips are made while the game plays, when a person first takes up a pose, so this is counted without making garbage.
    public SKRect Bounds
    {
        get
        {
            SKRect? bounds = null;
            foreach ((DollSlot slot, (DollStroke Stroke, Color Color)[] shapes) in outfit.Runs)
            {
                SKMatrix place = PlaceOf(slot);
                foreach ((DollStroke stroke, _) in shapes)
                {
                    SKRect shape = place.MapRect(stroke.Bounds);
                    bounds = bounds is { } some ? SKRect.Union(some, shape) : shape;
                }
            }

            return bounds ?? throw new InvalidOperationException("A doll's frame without shapes has no bounds.");
        }
    }

    /// <summary>What the doll wears in a pose: a run of shapes in drawing order for each slot, whose shapes share their place.</summary>
    public static Outfit Dress(IReadOnlyList<(DollPart Part, Color Colour)> worn, DollPose pose, IReadOnlyCollection<DollPart> brought)
    {
        Dictionary<string, Color> paints = [];
        foreach ((DollPart part, Color colour) in worn) paints[part.Lends ?? "own"] = colour;
        paints.TryAdd("hair", Palette.Get("dark"));

        List<(DollSlot Slot, (DollStroke Stroke, Color Color)[] Shapes)> runs = [];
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

            if (shapes.Count > 0) runs.Add((slot, [.. shapes]));
        }

        return new Outfit([.. runs], worn[0].Part.Joints!);
    }

    public void Paint(SKCanvas canvas)
    {
        Color ink = Palette.Get("ink");
        foreach ((DollSlot slot, (DollStroke Stroke, Color Color)[] shapes) in outfit.Runs)
        {
            canvas.Save();
            canvas.Concat(PlaceOf(slot));
            foreach ((DollStroke stroke, Color color) in shapes) stroke.Paint(canvas, color, ink);
            canvas.Restore();
        }
    }

    private SKMatrix PlaceOf(DollSlot slot) => slot switch
    {
        DollSlot.Shadow => SKMatrix.Identity,
        DollSlot.Body or DollSlot.FarLeg or DollSlot.NearLeg => SKMatrix.CreateTranslation(0, -pose.RiseAt(frame)).PreConcat(Turn(slot)),
        DollSlot.Back or DollSlot.FarArm or DollSlot.NearArm or DollSlot.Head => PlaceOf(DollSlot.Body).PreConcat(Turn(slot)),
        _ => PlaceOf(DollSlot.Head),
    };

    private SKMatrix Turn(DollSlot slot) =>
        outfit.Joints.TryGetValue(slot, out Vector2 joint) ? SKMatrix.CreateRotationDegrees(pose.TurnAt(slot, frame), joint.X, joint.Y) : SKMatrix.Identity;

    /// <param name="Joints">Those of the body, about which its limbs turn.</param>
    internal sealed record Outfit((DollSlot Slot, (DollStroke Stroke, Color Color)[] Shapes)[] Runs, Dictionary<DollSlot, Vector2> Joints);
}
