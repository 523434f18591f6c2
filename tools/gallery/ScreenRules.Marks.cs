namespace Wexo.Tools;

internal static partial class ScreenRules
{
    // How far two pictures may run into each other before a player sees the one cut by the other: smoothed edges and soft shadows.
    private const float MarkSlack = 4;

    // The pictures of models, such as the map's blocks and buildings, which are the place itself.
    private const string ModelPrefix = "Model/";

    // A part of the main screen drawn with less alpha than this is a veil over the world, as the dusk while a night is skipped; more, and
    // it is a bar or a button, such as the top bar's see-through pills, which hide what lies under them.
    private const float Veil = 0.5f;

    /// <summary>The rent tick's breakdown, which shows for a moment under the cash, over whatever is there, as an effect does.</summary>
    private static readonly string[] Tips = ["CashTips"];

    /// <summary>What belongs to a map's ground, like its blocks, and drifts over it, like the clouds over a locked district.</summary>
    private static readonly string[] Grounds = ["Blocks", "Clouds"];

    /// <summary>Those who walk about the world, whose signs pass behind the rooms' marks as they go.</summary>
    private static readonly string[] People = ["Person", "DeliveryPerson"];

    /// <summary>What someone says, on the plate of a bubble that follows them.</summary>
    private static readonly string[] Talk = ["Dialog"];

    /// <summary>
    /// The world's own marks, each bubble, badge, button and padlock, whose pictures run into the fixed interface: for each, the first
    /// fixed part that hides some of it, or that it hides. The world's marks are what its canvases show, the bubbles that follow its
    /// people and vehicles, and what a map shows that scrolls under the main screen; its models and ground are scenery, which the bars
    /// may cover as they cover the tower's walls.
    /// </summary>
    private static void AddHiddenMarks(SeenScreen screen, List<Flag> flags)
    {
        List<DrawnPicture> pictures = screen.Notes.Pictures;
        List<DrawnPicture> fixedParts = pictures.FindAll(picture => !picture.InWorld && picture.Alpha >= Veil && IsWithin(picture.Node, FixedViews)
            && !IsWithin(picture.Node, DeveloperParts) && !IsPassing(picture.Node!) && !IsWithin(picture.Node, Tips));

        HashSet<Node> flagged = [];
        foreach (DrawnPicture mark in pictures)
        {
            if (mark.Alpha < Gone || mark.Node is not { } node || flagged.Contains(node) || !IsMark(mark)) continue;
            if (IsBehindDialog(screen.Notes, mark)) continue;
            // A bubble that follows someone, and a button or label on the world's canvases, must stand whole on the screen and in or
            // out of the guide's hole; what a scrolling map shows goes under the screen's edges, as the map does.
            bool isBubble = IsOfWorld(node, mark.InWorld);
            if (isBubble && Beyond(mark.Area, SeenScreen.Whole) is { } side && mark.Area.Overlaps(SeenScreen.Whole) && IsCutBy(mark.Area, SeenScreen.Whole))
            {
                flags.Add(new Flag("a picture of the world cut by the screen's edge", node.Path, side, ""));
                flagged.Add(node);
                continue;
            }

            if (isBubble && RingAround(screen.Notes, mark.Order, mark.Area) is { } ring)
            {
                flags.Add(new Flag("a picture of the world cut by the guide's ring", node.Path, ring.Path, ""));
                flagged.Add(node);
                continue;
            }

            foreach (DrawnPicture part in fixedParts)
            {
                if (Overlap(mark.Area, part.Area) is not { } shared || shared.Width < MarkSlack || shared.Height < MarkSlack) continue;
                bool isUnder = part.Order > mark.Order;
                (DrawnPicture over, DrawnPicture under) = isUnder ? (part, mark) : (mark, part);
                if (over.Hole is { } hole && Contains(hole, shared)) continue;
                if (!screen.Hides(over, under, shared)) continue;
                flags.Add(new Flag($"a picture of the world {(isUnder ? "under" : "over")} the fixed interface", node.Path, part.Node!.Path, ""));
                flagged.Add(node);
                break;
            }
        }
    }

    /// <summary>
    /// The marks of the rooms, each label, badge, arrow and padlock on the world's canvases, whose pictures a mark of another canvas of
    /// the world hides, such as another room's badge or what someone says, or a button that stands over the world from outside the main
    /// screen, such as the guide's Skip: a mark the player is meant to read must not lie under it, even where the guide dims the world.
    /// The plate of a label, such as the pill of a car's name, counts too where another label or badge of the world lies over it, though
    /// its words stay clear: labels side by side must not lie over each other.
    /// </summary>
    private static void AddCoveredMarks(SeenScreen screen, List<Flag> flags)
    {
        List<DrawnPicture> pictures = screen.Notes.Pictures;
        HashSet<Node> flagged = [];
        foreach (DrawnPicture mark in pictures)
        {
            if (mark.Alpha < Gone || mark.Node is not { } node || flagged.Contains(node) || !mark.InWorld || !IsMark(mark)) continue;
            // Words are judged as texts, by what lies over their letters; the plate under them as a mark, but only by the world's marks.
            // A plate whose words are flagged already is left to that flag.
            bool isPlate = CarriesWords(node);
            if (node.FindAbove<BubbleMsg>() is not null || node.Get<Label>() is { Text.Length: > 0 } || IsWithin(node, People) || CanvasOf(node) is not { } canvas) continue;
            if (isPlate && flags.Exists(flag => flag.Node.StartsWith(node.Path + "/", StringComparison.Ordinal))) continue;
            foreach (DrawnPicture cover in pictures)
            {
                if (cover.Order <= mark.Order || cover.Alpha < Opaque || cover.Node is not { } over || over.IsWithin(canvas)) continue;
                bool isButton = !cover.InWorld && over.FindAbove<FixedPart>() is { PassesOver: false } && !IsWithin(over, FixedViews);
                bool isMark = !isButton && IsMark(cover)
                    && (over.FindAbove<BubbleMsg>() is null ? CanvasOf(over) is not null : IsWithin(over, Talk));
                if ((!isButton && !isMark) || (isPlate && (isButton || over.FindAbove<BubbleMsg>() is not null))) continue;
                if (Overlap(mark.Area, cover.Area) is not { } shared || shared.Width < MarkSlack || shared.Height < MarkSlack) continue;
                if (isMark && IsBehindDialog(screen.Notes, mark, PlateOf(over))) continue;
                if (!screen.Hides(cover, mark, shared)) continue;
                flags.Add(new Flag(isButton ? "a mark of the world under a fixed button" : "a mark of the world under another", node.Path, over.Path, ""));
                flagged.Add(node);
                break;
            }
        }
    }

    /// <summary>
    /// The guide's pointing hand, and the room panel's, which must stand whole on the screen: a cuff that runs off its edge looks cut.
    /// The hand leaves a margin of its picture clear, a tenth of its size, which may reach past the edge. A hand turned aside, as on the
    /// task button, fills less of the box around it than that, and is left to the eye.
    /// </summary>
    private static void AddCutHands(SeenScreen screen, List<Flag> flags)
    {
        foreach (DrawnPicture hand in screen.Notes.Pictures)
        {
            if (hand.Alpha < Gone || hand.Node is not { Name: "Finger" } node || !IsWithin(node, GuideHand) || !hand.Area.Overlaps(SeenScreen.Whole)
                || MathF.Abs(node.Rotation % 360) > 1) continue;
            Vector2 margin = hand.Area.Size / 10;
            if (Beyond(hand.Area, Rect.Between(SeenScreen.Whole.Min - margin, SeenScreen.Whole.Max + margin)) is { } side)
            {
                flags.Add(new Flag("the guide's hand cut by the screen's edge", node.Path, side, ""));
            }
        }
    }

    // The world's canvas that a node is drawn on, such as a room's or a person's: the parts of one canvas, such as a tip over its bubble,
    // are laid out together.
    private static Node? CanvasOf(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<UICanvas>() is { Space: CanvasSpace.World }) return above;
        }

        return null;
    }

    // The plate of a label of the world that a picture is or stands on, such as the pill under a car's name and its icon: the plate
    // carries the words and is neither a button nor someone's talk.
    private static Node? PlateOf(Node node)
    {
        foreach (Node? plate in (ReadOnlySpan<Node?>)[node, node.Parent])
        {
            if (plate is not null && CarriesWords(plate) && plate.Get<EventAdaptor>() is null && !IsWithin(plate, People)) return plate;
        }

        return null;
    }

    // Whether an area reaches out of another by more than a smoothed edge.
    private static bool IsCutBy(Rect inner, Rect outer) =>
        inner.Left < outer.Left - MarkSlack || inner.Right > outer.Right + MarkSlack || inner.Bottom < outer.Bottom - MarkSlack || inner.Top > outer.Top + MarkSlack;

    // Whether a see-through picture drawn later, such as a dialog's backdrop, lies over the whole of a mark. The soft shadow of a label's
    // plate that lies over it is no backdrop.
    private static bool IsBehindDialog(FrameNotes notes, DrawnPicture mark, Node? plate = null) =>
        notes.Pictures.Exists(picture => picture.Order > mark.Order && picture.Node != plate && picture.Alpha is >= 0.05f and < Opaque && Overlap(picture.Area, mark.Area) is { } part
            && Contains(picture.Area, part) && !(picture.Hole?.Overlaps(part) ?? false) && picture.Node is { } over && !over.IsWithin(mark.Node!));


    private static bool IsMark(DrawnPicture picture)
    {
        Node node = picture.Node!;
        if (IsWithin(node, FixedViews) || IsWithin(node, Grounds) || IsPassing(node)) return false;
        if (node.Get<Image>()?.Sprite?.Name.StartsWith(ModelPrefix, StringComparison.Ordinal) ?? false) return false;
        return picture.InWorld ? UICanvas.SpaceOf(node) == CanvasSpace.World : IsOnMap(node) || IsOfWorld(node, inWorld: false);
    }

    // Effects and particles, which pass over what is near for a moment.
    private static bool IsPassing(Node node) => IsWithin(node, Effects) || node.Get<EffectDrawable>() is not null || node.Get<ParticleEmitter>() is not null;

    // Whether a node moves with the content of a view's scrolling map, which the main screen's bars stand over.
    private static bool IsOnMap(Node node)
    {
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { Horizontal: true, Vertical: true } map && node.IsWithin(map.Content.Node)) return true;
        }

        return false;
    }
}
