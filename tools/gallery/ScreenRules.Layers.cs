namespace Wexo.Tools;

internal static partial class ScreenRules
{
    // A picture drawn with less alpha than this lets what lies under it show through.
    private const float Opaque = 0.95f;

    // Particles that move slower than this, in pixels a second, stay where they came.
    private const float SteadySpeed = 60;

    // A floating gain's plate veils the words that it passes over from this alpha on, though they may still show through it.
    private const float Veiling = 0.5f;

    // The prefix of the screen's layers, whose children are the views.
    private const string LayerPrefix = "#Layer-";

    // The layer of the bubbles that follow people and vehicles over the world: they belong to the world, as its canvases do.
    private const string SceneLayer = "#Layer-Scene";

    // The guide's own layer, and the prefix of its pieces, there and inside other views.
    private const string GuideLayer = "#Layer-Guide";
    private const string GuidePrefix = "GuideLogic_";

    /// <summary>The views that stay over the world while it is played: the main screen's top bar, side buttons and bottom bar.</summary>
    private static readonly string[] FixedViews = ["UIHostView"];

    /// <summary>The guide's pointing hand and the frame around what it points at, which may lie over that.</summary>
    private static readonly string[] GuideMarks = ["E_G_Hand", "E_G_HandLeft", "Masker"];

    /// <summary>The guide's pointing hand, which may lie over what the frame holds but over no other words.</summary>
    private static readonly string[] GuideHand = ["E_G_Hand", "E_G_HandLeft"];

    /// <summary>The frame that the guide lights around what it points at.</summary>
    private const string GuideFrame = "Masker";

    /// <summary>The effects that rooms play, which pass over what is near for a moment, as particles do.</summary>
    private static readonly string[] Effects = ["eft"];

    /// <summary>The guide's talk, its portrait and words, which may lie over the dimmed world and fixed interface.</summary>
    private static readonly string[] GuideTalk = ["BubbleTextBg"];

    // Whether a see-through picture drawn later lies over the whole text, as a dialog's dimmed backdrop does over the screen behind it,
    // or the guide's over everything but what it points at.
    private static bool IsBehind(FrameNotes notes, DrawnText text, Rect part, bool guide) =>
        notes.Pictures.Exists(picture => picture.Order > text.Order && picture.Alpha is >= 0.05f and < Opaque && Contains(picture.Area, part)
            && !(picture.Hole?.Overlaps(part) ?? false) && picture.Node is { } node && !node.IsWithin(text.Node) && IsGuide(node) == guide);

    // The guide's see-through shade, drawn later, whose lit hole takes in some of an area but not all: its ring cuts what stands there.
    // A round hole lights less than the square around it: what stands in that square's corners but beyond the rim lies in the shade,
    // and what the rim runs across is cut, though it lies within the square.
    private static Node? RingAround(FrameNotes notes, int order, Rect area) =>
        notes.Pictures.Find(picture => picture.Order > order && picture.Alpha is >= 0.05f and < Opaque && picture.Hole is { } hole
            && picture.Area.Overlaps(area) && IsGuide(picture.Node) && !IsWithin(picture.Node, GuideMarks)
            && (picture.Node!.Get<GuideShade>() is { IsRound: true } round
                ? round.Cuts(area)
                : Overlap(hole, area) is { } lit && lit.Width >= Slack && lit.Height >= Slack && Beyond(area, hole) is not null)).Node;

    // Whether some of its letters show: the screen changes there without its texts, and no text drawn later lies over them that could
    // be what changes it; or else, the screen changes there without this one.
    private static bool IsSeen(SeenScreen screen, List<DrawnText> all, DrawnText text, Rect part) =>
        screen.ShowsText(part)
        && (!all.Exists(other => other.Order > text.Order && other.Node != text.Node && other.Lines.Any(line => line.Overlaps(part)))
            || screen.Shows(text, part));

    // Whether a picture is the plate of words of its own, as someone's talk or a gain that floats up is, or carries them.
    private static bool CarriesWords(Node node)
    {
        if (node.Get<Label>() is { Text.Length: > 0 }) return true;
        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && child.Get<Label>() is { Text.Length: > 0 }) return true;
        }

        return false;
    }

    // An opaque picture drawn later, which hides some of its letters. The guide must leave the view that it explains to be read, and the
    // world and the fixed interface even where it hides a text wholly, but that they may lie dimmed under its talk. The fixed interface
    // must not lie over the world's labels, even where it hides one wholly, nor may the plate of the world's words, such as someone's
    // talk or a worker's earnings, lie over another's in the world. A gain that floats up may pass over the world's labels,
    // which hide meanwhile, but not over another view's words. Where the text shows and is not dimmed, neither may another thing of the
    // world lie over the world's labels, nor another part of the same view. A dialog may lie over the world or another view, an open
    // list over what is below it, an effect for a moment, and the guide's marks over what they point at.
    private static (string, string)? Covered(SeenScreen screen, DrawnText text, bool isSeen, bool isDimmed)
    {
        Node view = ViewOf(text.Node);
        bool isWorld = IsOfWorld(text.Node, text.InWorld);
        bool isBackground = isWorld || IsWithin(text.Node, FixedViews);
        float least = Slack + (0.2f * text.Size);
        foreach (DrawnPicture picture in screen.Notes.Pictures)
        {
            if (picture.Order < text.Order || picture.Node is not { } node || node.IsWithin(text.Node)) continue;
            bool isPassing = !text.InWorld && !picture.InWorld && ViewOf(node) != view && node.FindAbove<FixedPart>() is { PassesOver: true };
            if (picture.Alpha < (isPassing ? Veiling : Opaque)) continue;
            if (IsWithin(node, GuideHand) && !picture.InWorld)
            {
                if (HandOver(screen, text, picture) is { } hand) return hand;
                continue;
            }

            if (IsWithin(node, GuideMarks) || (IsPassing(node) && !IsLasting(picture)) || node.FindAbove<Dropdown>() is not null) continue;
            bool isGuide = !picture.InWorld && IsGuide(node);
            bool isFixed = isWorld && !picture.InWorld && !IsScenery(text) && IsWithin(node, FixedViews);
            bool isNeighbour = isWorld ? IsOfWorld(node, picture.InWorld) && !IsScenery(text) : ViewOf(node) == view;
            bool isWordsOver = isWorld && isNeighbour && CarriesWords(node);
            bool counts = isGuide ? (isBackground ? !IsWithin(node, GuideTalk) || (isSeen && !isDimmed) : isSeen)
                : isFixed || isPassing || ((isSeen || isWordsOver) && !isDimmed && isNeighbour);
            if (!counts) continue;
            foreach (Rect line in text.Lines)
            {
                if (Overlap(Overlap(line, picture.Area), text.Clip) is not { } shared || shared.Width < least || shared.Height < least) continue;
                if (picture.Hole is { } hole && Contains(hole, shared)) continue;
                if (!screen.Hides(picture, text, shared)) continue;
                return (isGuide ? "under the guide" : isFixed ? "under the fixed interface" : isPassing ? "under a floating gain" : "under another picture", node.Path);
            }
        }

        return null;
    }

    // A gain that rises over the screen, its words or its plate, over a fixed part of the main screen that shows there without it:
    // the top bar, the side buttons and the visitors who wait beside them. It passes over the world, but rises between those.
    private static (string, string)? OverFixed(SeenScreen screen, DrawnText text)
    {
        if (text.InWorld || IsWithin(text.Node, FixedViews) || text.Node.FindAbove<FixedPart>() is not { PassesOver: true, Rises: true } gain) return null;
        List<Rect> covers = [.. text.Lines];
        covers.AddRange(screen.Notes.Pictures.Where(picture => picture.Node is { } node && node.IsWithin(gain.Node)).Select(picture => picture.Area));
        float least = Slack + (0.2f * text.Size);
        foreach (DrawnPicture picture in screen.Notes.Pictures)
        {
            if (picture.Order > text.Order || picture.InWorld || picture.Alpha < Opaque || !IsWithin(picture.Node, FixedViews)) continue;
            foreach (Rect cover in covers)
            {
                if (Overlap(cover, picture.Area) is not { } shared || shared.Width < least || shared.Height < least) continue;
                if (screen.ShowsWithout(gain.Node, picture, shared)) return ("over the fixed interface", picture.Node!.Path);
            }
        }

        return null;
    }

    // A view's glitter that plays on and on, its sparkles coming and going where they are, as around a card that was won: each of them
    // stays over what it lies on for the whole of its life, and the next comes, so it is no effect of a moment but a part of the view.
    // Particles that fly past, as a view's speed lines do, and the world's effects, as the dust while a room is cleaned, pass on.
    private static bool IsLasting(DrawnPicture picture) =>
        !picture.InWorld && !IsWithin(picture.Node, Effects) && picture.Node?.Get<ParticleEmitter>() is { Loops: true } emitter && emitter.Speed.Max <= SteadySpeed;

    // The guide's hand over letters that lie outside the frame of what it points at: it must leave the words around its target, the
    // guide's own talk among them, to be read.
    private static (string, string)? HandOver(SeenScreen screen, DrawnText text, DrawnPicture hand)
    {
        Rect? frame = screen.Notes.Pictures.Exists(picture => picture.Node?.Name == GuideFrame)
            ? screen.Notes.Pictures.Find(picture => picture.Node?.Name == GuideFrame).Area
            : null;
        float least = Slack + (0.2f * text.Size);
        foreach (Rect line in text.Lines)
        {
            if (Overlap(Overlap(line, hand.Area), text.Clip) is not { } shared || shared.Width < least || shared.Height < least) continue;
            if (frame is { } lit && Contains(lit, shared)) continue;
            if (screen.Hides(hand, text, shared)) return ("under the guide's hand", hand.Node!.Path);
        }

        return null;
    }

    // Letters of two texts in the same place, both of which show there.
    private static (string, string)? Over(SeenScreen screen, DrawnText under, DrawnText over)
    {
        if (under.Node == over.Node) return null;
        float least = Slack + (0.2f * MathF.Min(under.Size, over.Size));
        foreach (Rect a in under.Lines)
        {
            foreach (Rect b in over.Lines)
            {
                if (Overlap(Overlap(a, b), Overlap(under.Clip, over.Clip)) is not { } shared || shared.Width < least || shared.Height < least) continue;
                if (screen.Shows(under, shared) && screen.Shows(over, shared)) return ("over another text", $"\"{under.Text.ReplaceLineEndings(" ")}\" of {under.Node.Path}");
            }
        }

        return null;
    }

    // Drawn among the world's sprites, or on the layer of the bubbles that follow what is in it.
    private static bool IsOfWorld(Node node, bool inWorld) => inWorld || IsWithin(node, [SceneLayer]);

    private static bool IsWithin(Node? node, string[] names)
    {
        for (; node is not null; node = node.Parent)
        {
            if (names.Contains(node.Name)) return true;
        }

        return false;
    }

    private static bool IsGuide(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Name.StartsWith(GuidePrefix, StringComparison.Ordinal) || node.Name == GuideLayer) return true;
        }

        return false;
    }

    // The view of a node on the screen: the child of its layer, or its root where it is in none.
    private static Node ViewOf(Node node)
    {
        for (; node.Parent is { } parent; node = parent)
        {
            if (parent.Name.StartsWith(LayerPrefix, StringComparison.Ordinal)) return node;
        }

        return node;
    }
}
