namespace Wexo.Tools;

internal static partial class ScreenRules
{
    // A picture drawn with less alpha than this is a veil or a shadow, not the card or plate that a text stands on.
    private const float Backdrop = 0.5f;

    /// <summary>
    /// A text whose letters reach past the card, panel, bubble or button that it stands on: the plate of its own view, the last drawn
    /// before it, that lies under the middle of its box. A plate is a shape or a stretched sprite, which takes the size of its box; an
    /// icon or a portrait keeps its own, and words are set over or beside it. A badge that draws its own plate stands on that plate,
    /// though it overhangs a card's corner, and a heading on a ribbon over a panel's top on the ribbon; a label of the world stands on
    /// its own canvas, not on the building under it. Letters may reach onto a plate laid over the one they stand on, such as a tab
    /// over a card's edge, and past an edge that the layout sets their box across, as a round button's name across its foot. They are
    /// judged where the screen and the masks leave them to be seen: a mask that cuts them is another rule's.
    /// </summary>
    private static (string, string)? Escapes(SeenScreen screen, DrawnText text)
    {
        if (IsScenery(text) || BackdropOf(screen.Notes, text) is not { } backdrop) return null;
        foreach (Rect line in text.Lines)
        {
            if (Overlap(line, text.Clip) is not { } seen) continue;
            foreach (string side in SidesBeyond(seen, backdrop.Area))
            {
                if (IsSetAcross(text, backdrop.Area, side)) continue;
                Rect past = Past(seen, backdrop.Area, side);
                if (screen.Notes.Pictures.Exists(picture => picture.Order > backdrop.Order && IsPlateOf(picture, text)
                    && Contains(picture.Area.Grown(Slack), past))) continue;
                return ("runs past the picture it stands on", $"{side}, of {backdrop.Node.Path}");
            }
        }

        return null;
    }

    // The plate that the middle of the text's box lies on, what all its pictures before the text cover, and when it was drawn.
    private static (Node Node, Rect Area, int Order)? BackdropOf(FrameNotes notes, DrawnText text)
    {
        Vector2 middle = text.Box.Centre;
        DrawnPicture? under = null;
        foreach (DrawnPicture picture in notes.Pictures)
        {
            if (IsPlateOf(picture, text) && picture.Area.Contains(middle) && picture.Order > (under?.Order ?? -1)) under = picture;
        }

        if (under is not { Node: { } node } plate) return null;
        Rect area = plate.Area;
        foreach (DrawnPicture picture in notes.Pictures)
        {
            if (picture.Node == node && IsPlateOf(picture, text)) area = area.Union(picture.Area);
        }

        return (node, area, plate.Order);
    }

    // A plate drawn before the text in its view, which for a label of the world is its own canvas; not the shade over the whole screen
    // behind a dialog, whose edge is the screen's.
    private static bool IsPlateOf(DrawnPicture picture, DrawnText text) =>
        picture.Order < text.Order && picture.Alpha >= Backdrop && picture.Node is { } node && !Contains(picture.Area, SeenScreen.Whole)
        && node.Get<Image>() is { } image && (image.Sprite is null ? image.Shape is not null : !image.Sprite.Border.IsEmpty)
        && (node == text.Node || !node.IsWithin(text.Node)) && ViewOf(node) == ViewOf(text.Node);

    // Whether the layout sets the text's box itself across that edge of its plate, as a round button's name across its foot: the box
    // shows where the words are meant to go, unless it only takes the size of the letters on that axis.
    private static bool IsSetAcross(DrawnText text, Rect plate, string side)
    {
        SizeFitter? fitter = text.Node.Get<SizeFitter>();
        bool isAcross = side is "left" or "right";
        if (isAcross ? fitter?.Width ?? false : fitter?.Height ?? false) return false;
        return SidesBeyond(text.Box, plate).Contains(side);
    }

    private static IEnumerable<string> SidesBeyond(Rect inner, Rect outer)
    {
        if (inner.Left < outer.Left - Slack) yield return "left";
        if (inner.Right > outer.Right + Slack) yield return "right";
        if (inner.Top > outer.Top + Slack) yield return "top";
        if (inner.Bottom < outer.Bottom - Slack) yield return "bottom";
    }

    // What of a line lies beyond one side of an area.
    private static Rect Past(Rect line, Rect area, string side) => side switch
    {
        "left" => Rect.Between(line.Min, new Vector2(MathF.Min(line.Right, area.Left), line.Top)),
        "right" => Rect.Between(new Vector2(MathF.Max(line.Left, area.Right), line.Bottom), line.Max),
        "top" => Rect.Between(new Vector2(line.Left, MathF.Max(line.Bottom, area.Top)), line.Max),
        _ => Rect.Between(line.Min, new Vector2(line.Right, MathF.Min(line.Top, area.Bottom))),
    };
}
