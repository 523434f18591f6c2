namespace Wexo.Game;

/// <summary>
/// Slides a world label out from under the main screen's side buttons, its top bar and the clock below it, its bottom row and the
/// other parts that stand over the world (see <see cref="FixedPart"/>), and inside the screen's edges. It keeps within as much of its
/// room as shows, for as long as any of its room shows below the bar; where too little of its room shows to hold it, it hides rather
/// than slide sideways off its room, unless it waits on the player, as an ended lease does, which slides in while its middle stays over
/// its room as seen, floor or walls, and it comes no further over a room beside it, or the slide is short, no further than half its
/// width, which leaves it mostly where it was. A room's label keeps off the side buttons as they are drawn at its height, a gap from
/// each and from the screen's edge, rather than out of their whole strip, where most heights have no button: but for a call to tap,
/// as a tenant's level-up arrow, which keeps out of the strip, and whose room's span reaches, beside a button that stands at its height
/// further out than the strip, as the floor arrows do, up to that button. A label with no room keeps within the screen while any of its own place shows, and hides while
/// none does. A label whose middle would then leave its room's
/// floor, or whose middle or either end would lie over the floor of a room beside its own, or which would lie over anyone at work
/// there, such as the heads at the back desks of the office in front, further than it already does at home, hides where it stands
/// rather than stand over another room; a tenant's badge, which hangs above its back wall, is measured against its wall instead of its
/// floor, and fits within what shows of its room as it is drawn rather than by the line it hangs from. The shops beside the tower, such as its
/// café, count among the rooms beside it, and a label is measured against them as it is drawn and as they are seen, their walls and counters
/// rising over their floors. A badge also leaves a side button sideways, never down onto its room; and, measured as it is drawn, it keeps
/// a gap off the main screen's parts as they are drawn, the top bar's pills and the side buttons where they stand, rather than out of
/// the whole strips beside the edges and under the top, so that it slides as long as it fits in the open ground between them. The
/// other labels of a room, such as an ended lease's pill or a locked room's sign, keep off the top bar the same way, a gap below each
/// of its pills that stands over them, rather than off its whole strip. A button that stands first slides on as far as the screen needs, so that it can still be pressed.
/// A label that had to slide gives way to the labels it would then lie over: it hides, and lets taps through, until its place is clear
/// again, and so does a tag that slid over someone who waits in the street, as a pet or the night visitor; but a button that stands
/// first and had to slide steps up or down clear of them first, as far as it stays over its room's floor and clear of the main screen's bars and parts, so that a room that shows in part still offers its Build; and one that waits on
/// the player, as an ended lease, does not give way to another room's tag, such as the "Off duty" of the office beside, which gives
/// way to it instead, nor to a sign over someone that calls for a tap, but for the mission visitor's "!", which one that slid gives way to;
/// and where it slid onto another room's label, as an office's level-up arrow, it steps aside of it, over its own room and clear of the
/// main screen's bars and parts, and gives way only where no way does. Any label hides so while a part that passes over the world, such as a gain that floats up or a tip, lies over it, but goes on
/// taking its taps; and a label that shows words also while a gain that floats up in the world, such as a worker's earnings, lies over them, but for
/// the gain that rises from the label itself, as a store's order income from its button. Labels at home do not give way to
/// each other, and of two that slid the one that slid further does; but two labels of one room, such as a shop's "Full!" tag and its
/// hire mark, never lie over each other: the later steps sideways clear of the other, or up or down where the side has no room, and
/// gives way where no way keeps it over its room; the
/// two measured at the height of their pulses and the side it stepped to kept while it holds it, so that it does not jump from side
/// to side as they beat; and a label that hangs above its room's back wall, such as a
/// tenant's badge, gives way, even at home, to a label of another room that it would lie over, such as the name of what opens the
/// floor above, which a zoomed-out view brings down onto it. A room's level and crown arrows, which like its badge keep their size
/// while a zoomed-out room shrinks under them, step sideways clear of that badge rather than lie over it, and clear of a label of
/// another room that the zoom brings onto them, such as the hire mark of the manager's office next door, rather than give way to it
/// and hide from the tap their room waits on; one that finds no place of its own while its room's badge shows, as by the side
/// buttons, stands on the badge, which gives way to it, and where it finds no place there either, as by the tower's name board, the
/// badge hides with it rather than show alone. A label whose room is out of view hides while the screen's edge would cut it, and so
/// does one that the way out from under a part by the screen's side would carry past that side.
/// A label keeps clear of the world's buttons that stand first, such as a room's Build button, and of the tower's name board: where it
/// would come within a gap of one, it steps away from it, up or down, and hides where that would carry it off its room's floor, under
/// the main screen's bars or onto another label.
/// Any label or button also hides while the guide's ring runs across it, so that none shows half lit and half in the shade.
/// A label that draws nothing, such as the unseen spot that takes taps over a worker at a filled post, is kept clear of by nothing.
/// What a label covers takes in the tail that its bubble points down with, so that a sign stepped up over another does not stand on
/// it by its tail, and a label that beats is kept clear of as large as its pulse makes it.
/// </summary>
public sealed class ClearOfScreenEdges : Component
{
    /// <summary>The main screen's side buttons stand within this many pixels of either edge of the screen.</summary>
    public const float SideBand = 112;

    /// <summary>The main screen's top bar covers this many pixels from the top of the screen.</summary>
    public const float TopBand = 132;

    /// <summary>The main screen's clock hangs under the top bar at the left, this many pixels in from the left and down from the top.</summary>
    public static readonly Vector2 ClockCorner = new(168, 196);

    /// <summary>The main screen's bottom row of buttons covers this many pixels from the bottom of the screen.</summary>
    public const float BottomBand = 130;

    private const string RoomBoxName = "roombox";

    /// <summary>The node of a room that holds its furniture, and the node of the scene that holds its floors and their halls' things.</summary>
    private const string FurnitureName = "furniture", StructureName = "Struct";

    /// <summary>The nodes that hold a tower's rooms and the shops beside it, side by side in its scene.</summary>
    private static readonly string[] RoomHolders = ["Rooms", "Beside"];

    private static readonly List<ClearOfScreenEdges> Shown = [];
    private static readonly List<ClearOfScreenEdges> Kept = [];
    private static readonly List<ClearOfScreenEdges> Apart = [];
    private static readonly List<ClearOfScreenEdges> Stranded = [];
    private static readonly List<Rect> Around = [];
    private static readonly List<Rect> Across = [];
    private static readonly List<Rect> Settling = [];
    private static readonly List<Rect> Boards = [];
    private static readonly List<Node> Parts = [];
    private static bool _givesWayEachFrame;
    private static long _shownCount;

    [NotAuthored] private HitBox? _room;
    [NotAuthored] private readonly List<HitBox> _neighbours = [];
    [NotAuthored] private readonly HashSet<HitBox> _apart = [];
    [NotAuthored] private readonly List<Node> _rooms = [];
    [NotAuthored] private readonly List<WorldSprite> _behind = [];
    [NotAuthored] private int _roomParts = -1;
    [NotAuthored] private Rect _placed;
    [NotAuthored] private float _slid;
    [NotAuthored] private int _placedFrame = -1;
    [NotAuthored] private bool _isAside;
    [NotAuthored] private FadeGroup? _yielding;
    [NotAuthored] private Vector2 _home;
    [NotAuthored] private bool _hasHome;
    [NotAuthored] private Label[]? _words;
    [NotAuthored] private EventAdaptor[]? _buttons;
    [NotAuthored] private WorldSprite? _named;
    [NotAuthored] private bool _hasLookedForRoom;
    [NotAuthored] private long _shownAs;
    [NotAuthored] private bool _showsAnything = true;
    [NotAuthored] private float _asideWay;
    [NotAuthored] private Vector2 _stepWay;
    [NotAuthored] private bool _yieldsToSign;
    [NotAuthored] private bool _standsOnTheBoard;
    [NotAuthored] private Rect _homeOnScreen;
    [NotAuthored] private bool _isDown;
    [NotAuthored] private bool _isOnItsBadge;
    [NotAuthored] private WorldSprite? _marked;
    [NotAuthored] private Node? _roomNode;
    [NotAuthored] private readonly List<Rect> _heads = [];
    [NotAuthored] private (ChosenView View, Vector2 Step)? _chosen;

    /// <summary>Where a seated worker's head stands over the point of the desk they sit at, in the world, as last seen.</summary>
    private static Rect? _seatedHead;

    /// <summary>What a mark slid down among its room's people chose its place by: the view, its home and its room's desks.</summary>
    private readonly record struct ChosenView(Vector3 Camera, float Size, Vector2 Screen, Vector2 Home, int Seats, bool KnowsSeatedHeads);

    /// <summary>The point of a desk where its worker sits, and how near that a worker at work counts as sitting there.</summary>
    private const string SeatName = "workPos";
    private const float SeatReach = 0.05f;

    /// <summary>Pixels between the points at which a mark over a room's back wall is looked down from to its floor.</summary>
    private const float WallStep = 4;

    /// <summary>How high, in world units, the glass between rooms stands over the floor: the lowest of the walls around a room.</summary>
    private const float PartitionHeight = 0.86f;

    /// <summary>Pixels between the places beside it that a mark slid down among its room's people tries, nearest first.</summary>
    private const float FaceStep = 8;

    /// <summary>How much of a figure, from the top of its picture down, is its head.</summary>
    private const float HeadShare = 0.45f;

    /// <summary>Pixels kept between a button that stands first and the labels beside it: room for the finger that presses it.</summary>
    public const float ButtonGap = 40;

    /// <summary>How far a pulsing button grows at the height of its pulse.</summary>
    private const float PulseGrowth = 1.08f;

    /// <summary>The clip that beats a mark that calls for a tap.</summary>
    private const string PulseClip = "pulse";

    /// <summary>
    /// How far in from either side of the screen the label keeps: past the main screen's side buttons, or less on a screen that has
    /// none, such as a car shop's.
    /// </summary>
    public float SideMargin { get; set; } = SideBand;

    /// <summary>Whether this is a button that other labels keep clear of, standing where it is.</summary>
    public bool StandsFirst { get; set; }

    /// <summary>
    /// Whether the label stands side by side with others of its kind, as the names over the cars of a stand do, and keeps clear of
    /// them: where the camera brings them so close that they would lie over each other, each steps up clear of those below it, the
    /// lowest staying where it is, and steps sideways too where the step up would bring it as near another's picture as its own. One
    /// that a step would carry under the top bar hides until the camera leaves it room. One that slides sideways comes down clear of the
    /// pictures that the others name, onto the top of its own, or under it where it would hide its own or stand as near another's; it
    /// hides where it cannot.
    /// </summary>
    public bool StepsApart { get; set; }

    /// <summary>Pixels kept between labels that step apart.</summary>
    public const float ApartGap = 6;

    /// <summary>
    /// Whether the label hangs above its room's back wall, as a tenant's badge and its level and crown arrows do: it does not slide down
    /// from under the main screen's bars and parts onto the room, where it would cover the faces of the people at the back desks, but
    /// hides until its place is clear, unless it <see cref="MustBePressed"/>. It still steps the short way clear of a button that stands
    /// first.
    /// </summary>
    public bool KeepsAbove { get; set; }

    /// <summary>
    /// Whether the label is a call to tap that the player must be able to reach, as a tenant's level and crown arrows are: though it
    /// hangs above the back wall, it slides down from under the main screen's bars and parts as far as it must to be seen and pressed,
    /// rather than hide there while its room waits on it; but one that such a slide, or a step after it, would carry off its room's floor
    /// and the wall above it, or over a room beside its own, hides, for there it would read as the mark of another room. Slid down from
    /// under the top bar, it would come onto the heads of its room's own people at the back desks: it steps sideways to the nearest
    /// place over its room where it covers none of their faces, or, where a full row of desks leaves none at that height, down onto
    /// its floor to the nearest such place there, each place as far from the main screen's parts, such as a lesson's Skip, as a slide
    /// out from under them leaves it; it hides where none is, as once its wall lies mostly under the bar. The faces it keeps
    /// off are those at every desk of its room, its worker there or away, and it keeps the place it took while the view and its room's
    /// desks stay as they are, so that it does not hop from desk to desk as its people go out and come back. A slide straight down is
    /// not held against it for the room behind that it already hangs over at home.
    /// </summary>
    public bool MustBePressed { get; set; }

    /// <summary>
    /// Whether the label tells of a state that waits on the player, as an office's ended lease does, though the tap that answers it
    /// goes to the room under it: unlike a tag that only tells a state, such as an office's "Off duty", it does not hide under the signs
    /// over people's heads, which keep clear of it instead, and it comes before the tags, which give way to it where a far view crowds
    /// them. Nor does it hide by the side buttons where too little of its room shows to hold it whole: it slides in, over the ground
    /// beside its room, while its middle stays over the room as the player sees it, its floor or the walls on its edges, and it comes no
    /// further over a room beside it, floor or walls, than where its own room stands in front.
    /// </summary>
    public bool AwaitsThePlayer { get; set; }

    /// <summary>
    /// Whether the label slides in as one that waits on the player does, though it only tells a state, as an office's "Off duty": it
    /// stands beside its room's ended lease, lower, over the front of the floor, and measured against the floor alone it would hide
    /// while the lease still shows over the same room. It keeps while its middle stays over its room as the player sees it, floor or
    /// walls, and it comes no further over a room beside it; it still gives way as a tag does.
    /// </summary>
    public bool SlidesAsSeen { get; set; }

    /// <summary>
    /// Whether the label gives the words of its room's call to tap, as a fault marker's "Out of order!" over its bolt: the bolt alone
    /// would not say what it asks for. Rather than give way where it would lie over another room's label, or come within a gap of
    /// another room's button that stands first, as a Finish beside it in a far view, it steps aside clear of them all, left, right,
    /// up or down, the shortest way that keeps it over its call, no further than half its width, over its room as the player sees
    /// it and clear of the main screen's bars and parts; it gives way only where no way does.
    /// </summary>
    public bool TellsOfItsCall { get; set; }

    /// <summary>
    /// Whether the label is a sign over someone's head, such as a visitor's hourglass or a pet's gift, which walks among the rooms' labels
    /// and the other people's signs: it is placed after every other label, and where it would lie over one, or over the tower's name
    /// board, it steps up clear of them all at once, or a short way down onto its owner's head where up would carry it under the main
    /// screen's bars or parts, and hides only where neither way is clear. One whose owner stands in front of the board, under its face,
    /// steps aside off the board's end, or up over the board where that lands it on nothing else just over its owner; else it stays
    /// over them, and the board gives way. One that takes no tap does not step over another person's sign but hides while that is in
    /// its way, so that the signs of people walking in a row do not pile up; and a sign whose owner's head the main screen's bars or
    /// parts cover hides, as does one that would slide up from under them further than it is tall, which would leave the part between
    /// it and its owner. Nor does it stand among the side buttons, as in the open gap between two of them, where it would read as
    /// one more button though clear of each: it steps sideways out of their column, in towards the middle, as far as its tail still
    /// points at its owner, and hides where that does not take it out, as where its owner's head stands in the column.
    /// </summary>
    public bool OverSomeone { get; set; }

    /// <summary>
    /// The path from the label to the picture of what it marks, where that is no room, as "../../Model/Body" for the helicopter's
    /// bubble: a slide keeps the label over some of that picture that shows between the main screen's bars and side buttons, and
    /// where none of it shows there, or the slide would carry the label past it, the label hides rather than stand over a room
    /// nearby as if it were that room's. Empty for a label that marks nothing of the kind.
    /// </summary>
    public string Marks { get; set; } = "";

    /// <summary>Whether the label is hidden because it slid over another.</summary>
    public bool GivesWay => _yielding is { Alpha: 0 } || Node.Get<HiddenWhereRingCuts>() is { IsHeldBack: true };

    /// <summary>Whether the label hides only for a moment, under a part that passes over it, such as a tip that floats up.</summary>
    public bool IsPassedOver { get; private set; }

    /// <summary>Whether the label stands where it was put, not moved out from under anything.</summary>
    public bool IsAtHome => !_hasHome || Node.Rect.At == _home;

    /// <summary>
    /// Adds where the world's labels that show stand on the screen, signs without words too, as placed in this frame or the last: a sign
    /// that floats on the screen's own canvas, over the whole world, keeps clear of them rather than lie over them.
    /// </summary>
    /// <remarks>
    /// A sign over someone on the screen's own canvas also counts the tags that give way to it, so that it still steps clear of them
    /// where it can, and they show again once it has. Without <paramref name="signs"/> the signs over people are left out, and without
    /// <paramref name="labels"/> all that gives way to a sign that calls for a tap, so that only the buttons that stand first are left
    /// of the world's own labels; with <paramref name="toTheMission"/> as well, what gives way to the mission visitor's "!".
    /// </remarks>
    public static void AddShownOnScreen(List<Rect> into, bool tags = true, bool yieldingToSigns = false, bool signs = true, bool labels = true,
        bool toTheMission = false)
    {
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label._placedFrame >= Clock.Frame - 1 && label._showsAnything && (!label.GivesWay || (yieldingToSigns && label._yieldsToSign))
                && (tags || !label.IsTag()) && (signs || !label.OverSomeone) && (labels || !label.GivesWayToACall(toTheMission)))
            {
                into.Add(label._placed);
            }
        }
    }

    /// <summary>
    /// Whether a label of a room other than <paramref name="room"/>, or of any room where none is given, shows within an area of the
    /// screen, as placed in this frame or the last: words that stand over it, between it and their speaker, would read as that room's.
    /// </summary>
    public static bool OfAnotherRoomWithin(Rect area, HitBox? room)
    {
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label._placedFrame >= Clock.Frame - 1 && label._showsAnything && !label.GivesWay && label._room is { } its && its != room
                && label._placed.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a part that points at a label, as the first flight's arrow at the helicopter's bubble, would lie at the height of its
    /// beat over another label that shows, as placed in this frame or the last, or over a sign over someone's head.
    /// </summary>
    internal static bool LiesOverAnotherLabel(Node part, ClearOfScreenEdges own)
    {
        if (Camera.Main is not { } camera) return false;
        Rect drawn = ScreenArea(camera, Plate(part));
        Vector2 size = drawn.Size * (PulseGrowth / MathF.Max(0.01f, part.LocalScale.X));
        var beating = new Rect(drawn.Centre - (size / 2), size);
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label != own && label._placedFrame >= Clock.Frame - 1 && label._showsAnything && !label.GivesWay && label._placed.Overlaps(beating))
            {
                return true;
            }
        }

        return BubbleMsg.SignLiesOver(beating);
    }

    /// <summary>
    /// Adds where the world's labels that show no words stand on the screen, as placed in this frame or the last: a gain that floats up
    /// over the world rises clear of them, for unlike a label that shows words they do not hide while it lies over them.
    /// </summary>
    public static void AddShownWithoutWords(List<Rect> into)
    {
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label._placedFrame >= Clock.Frame - 1 && label._showsAnything && !label.GivesWay && !label.ShowsWords()) into.Add(label._placed);
        }
    }

    /// <summary>
    /// Adds where the world's calls to tap that the player must be able to reach stand on the screen, as placed in this frame or the
    /// last, such as a tenant's level-up arrow: those that show, and those that hide only while a part passes over them.
    /// </summary>
    public static void AddCallsToPress(List<Rect> into)
    {
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label.MustBePressed && label._placedFrame >= Clock.Frame - 1 && label._showsAnything && (label.IsPassedOver || !label.GivesWay))
            {
                into.Add(label._placed);
            }
        }
    }

    /// <summary>Moves the place that it slides from, in its parent's units, as when what it marks keeps its place in a canvas that grew.</summary>
    public void MoveHome(Vector2 by)
    {
        if (_hasHome) _home += by;
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        _shownAs = ++_shownCount;
        if (_givesWayEachFrame) return;
        FrameLoop.On(FramePhase.Layout, GiveWay);
        _givesWayEachFrame = true;
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        IsPassedOver = false;
        Show(true, takesTaps: true);
    }

    protected override void OnStart() => LookForRoom();

    // Looked for once it has started; one placed before that, late in the frame that showed it, looks again at its start unless it
    // found its room then, since the room's box may not be built yet.
    private void LookForRoom(bool started = true)
    {
        if (_hasLookedForRoom) return;
        Node? owner = Node.Parent;
        for (; owner is not null && _room is null; owner = owner.Parent)
        {
            _room = owner.Find(RoomBoxName)?.Get<HitBox>();
        }

        _hasLookedForRoom = started || _room is not null;
        _roomNode = _room is null ? null : owner;

        // The rooms beside its own are those that the holder of its room holds, each in a node of its own, and those of the other
        // holder beside it: a tower's shops, such as its café, stand in one of their own next to its rooms, and read as another room
        // just the same.
        _rooms.Clear();
        if (_room is null || owner?.Parent is not { } holder) return;
        _rooms.Add(holder);
        foreach (string name in RoomHolders)
        {
            if (holder.Parent?.Find(name) is { } other && other != holder) _rooms.Add(other);
        }
    }

    // The rooms' markers load one after another, and where the loading slows the frames, as in a window, a quarter of a second
    // apart: a room's label may start before the rooms beside it have their floors. So the floors are looked up again whenever
    // the rooms' nodes change, rather than once, which would leave the label of the first room to load with none beside it, free to
    // slide onto them.
    private void LookForNeighbours()
    {
        if (_rooms.Count == 0) return;
        int parts = 0;
        foreach (Node holder in _rooms)
        {
            foreach (Node room in holder.ChildSpan) parts += room.ChildSpan.Length + 1;
        }

        // A badge minds the things in the halls too, whose floors' pieces may load after the rooms.
        Node? structure = HangsOverItsWall() ? _rooms[0].Parent?.Find(StructureName) : null;
        foreach (Node floor in structure is null ? [] : structure.ChildSpan) parts += floor.ChildSpan.Length;

        if (parts == _roomParts && _neighbours.TrueForAll(static floor => floor.IsAlive())) return;

        _roomParts = parts;
        _neighbours.Clear();
        _apart.Clear();
        _behind.Clear();
        foreach (Node holder in _rooms)
        {
            foreach (Node room in holder.ChildSpan)
            {
                foreach (Node part in room.ChildSpan)
                {
                    if (part.Find(RoomBoxName)?.Get<HitBox>() is not { } floor || floor == _room) continue;
                    _neighbours.Add(floor);
                    if (holder != _rooms[0]) _apart.Add(floor);
                    else if (HangsOverItsWall() && room.Find(FurnitureName) is { } furniture) _behind.AddRange(furniture.FindAllBelow<WorldSprite>(includeInactive: true));
                }
            }
        }

        // The things that stand in the halls of the floors: each floor's piece, under the floor's node, names it; not its walls.
        foreach (Node floor in structure is null ? [] : structure.ChildSpan)
        {
            foreach (Node piece in floor.ChildSpan)
            {
                if (piece.Find(floor.Name) is { } things) _behind.AddRange(things.FindAllBelow<WorldSprite>(includeInactive: true));
            }
        }
    }

    // Whether a badge slid from one place on the screen to another lies over more of the pictures of what stands behind its walls.
    private bool CoversMoreBehind(Camera camera, Rect home, Rect slid)
    {
        if (slid.X == home.X) return false;
        int covered = 0;
        foreach (WorldSprite thing in _behind)
        {
            if (!thing.Node.ActiveInScene || thing.Sprite is null || thing.Node.Name == IsoPiece.Ground) continue;
            Rect picture = ScreenArea(camera, thing.WorldBounds);
            covered += (picture.Overlaps(slid) ? 1 : 0) - (picture.Overlaps(home) ? 1 : 0);
        }

        return covered > 0;
    }

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        // A sign on the screen's own canvas, such as a bubble that follows its person there, is placed by its owner.
        if (Camera.Main is not { } camera || !Node.HasRect || UICanvas.SpaceOf(Node) != CanvasSpace.World) return;
        LookForNeighbours();

        // While a finger is down on it, it holds the place it was pressed at, so that the press ends on it though what it keeps clear
        // of moves meanwhile.
        if (_hasHome && IsHeld())
        {
            _placedFrame = Clock.Frame;
            return;
        }

        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);
        Node.Rect.At = _home;
        StaysWithLabel.BringTo(this);
        Rect sign = Node.Rect.WorldArea;
        if (sign.Width <= 0) return;

        Rect standing = ScreenArea(camera, WithChildren(sign));
        Rect drawn = ScreenArea(camera, Drawn(sign));
        (_placed, _slid, _placedFrame, _isAside, _isDown, _isOnItsBadge) = (drawn, 0, Clock.Frame, false, false, false);
        _standsOnTheBoard = false;
        _showsAnything = FloatingGain.ShowsAnything(Node);

        // A sign over someone's head keeps within the screen's edges and slides out only from under the side buttons and parts that
        // stand where it is, each measured where it stands, rather than from the whole strip beside the edge: its owner may stand in
        // that strip where no button is, and a sign slid clear of all of it would hang far off them, over another room.
        float side = OverSomeone && _room is null && SideMargin == SideBand ? FixedPart.Gap : SideMargin;
        var safe = Rect.Between(new Vector2(side, BottomBand), new Vector2(camera.ScreenSize.X - side, camera.ScreenSize.Y - TopBand));

        // A tenant's badge, measured as it is drawn, keeps off the main screen's parts as they are drawn, a gap from each, rather than
        // out of the whole strips beside the edges and under the top: on the left, below the clock, most heights have no button, and
        // the top bar draws its pills well above its own edge. It slides on as long as it fits in that open ground.
        bool isInOpenGround = _room is not null && HangsOverItsWall() && SideMargin == SideBand;
        if (isInOpenGround)
        {
            float top = FixedPart.UnderThePieces(drawn.X, drawn.Right, camera.ScreenSize.Y - FixedPart.Gap, camera.ScreenSize.X / 2);
            safe = Rect.Between(new Vector2(FixedPart.Gap, BottomBand), new Vector2(camera.ScreenSize.X - FixedPart.Gap, top));
        }
        // The other labels of a room, such as an ended lease's pill or a locked room's sign, keep off the top bar's pills the same way,
        // each pill that stands over them as it is drawn, rather than off the whole strip under the top: between the pills and under
        // them the bar leaves open ground, where they show at home and slide no further than the pills ask. So they do off the side
        // buttons, but for a call to tap, which keeps out of their whole strip.
        else if (MeasuresThePills)
        {
            Rect whole = drawn.Union(standing);
            float top = FixedPart.UnderThePieces(whole.X, whole.Right, camera.ScreenSize.Y - FixedPart.Gap, camera.ScreenSize.X / 2);
            safe = IsBesideTheButtonsAsDrawn
                ? Rect.Between(new Vector2(FixedPart.Gap, BottomBand), new Vector2(camera.ScreenSize.X - FixedPart.Gap, top))
                : safe with { Height = top - safe.Y };
        }

        Rect onScreen = ScreenArea(camera, sign);
        _homeOnScreen = onScreen;

        // A label with no room, such as a sign over someone's head, stands by the one it belongs to: while none of its own place shows,
        // as when its person works on another floor or has walked off, it hides rather than slide in from afar to the screen's edge,
        // where it would stand over nothing and push the bubbles there out of its way.
        if (_room is null && !Rect.Between(Vector2.Zero, camera.ScreenSize).Overlaps(drawn.Union(standing)))
        {
            _isAside = true;
            return;
        }
        // A sign over the head of someone whom the main screen's top bar, bottom row or other parts cover stands over no one that
        // shows: it hides rather than slide out from under them, where the signs of people walking by there would gather at the same
        // edge and pile up on each other.
        if (OverSomeone && IsHeadCovered(camera, drawn))
        {
            _isAside = true;
            return;
        }

        Rect room = _room is null ? safe : ScreenArea(camera, _room.Bounds);

        // The strip of the side buttons is empty at most heights on the left, under the clock: a mark of a room or shop that stands at
        // home over its room, whole on the screen and clear of every part of the main screen, stays there where its room leaves it too
        // little to slide into, rather than hide from a player who sees both it and its room.
        bool isClearAtHome = _room is not null && !StandsFirst && !KeepsAbove && IsClearAtHome(camera, drawn.Union(standing))
            && IsOverRoom(camera, onScreen.Centre, onScreen: true);
        if (!room.Overlaps(safe))
        {
            // Nor does it stay under the main screen's bars, side buttons or parts, which its room gives it no place to slide out from.
            Rect whole = drawn.Union(standing);
            var screen = Rect.Between(Vector2.Zero, camera.ScreenSize);
            _isAside = !isClearAtHome && screen.Overlaps(whole) && (!safe.Contains(whole.Min) || !safe.Contains(whole.Max) || FixedPart.StandsOver(whole));
            return;
        }

        // Beside a button that stands at its height further out than the strip of the side buttons, as the floor arrows do, a room's
        // label measures what shows of its room up to that button: a locked room's sign that fits there reads whole by them, rather
        // than hide while the strip's edge leaves it a little short.
        // A badge reaches on to the screen's edge at a height where no part stands, and up to a gap from the side buttons as they are
        // drawn, their round plates and names, where they stand at its height; it never stops short of the strip where one does.
        // The other labels of a room reach the same way to a gap from the screen's edge where no part stands at their height, and to a
        // gap from the nearest that does: in the strip beside the edge, where most heights have no button, they show as long as their
        // room holds them, rather than hide over open ground. They are measured by their plates alone; what stands on a plate's edge,
        // as a padlock that reaches up into the clock, leaves the part by the ways out below, as by the slide down from under the clock.
        (float freeLeft, float freeRight) = _room is null || SideMargin != SideBand ? (safe.X, safe.Right)
            : IsBesideTheButtonsAsDrawn && !isInOpenGround ? FixedPart.OpenBeside(drawn, safe.X, safe.Right, camera.ScreenSize.X / 2)
            : FixedPart.ReachBeside(drawn.Union(standing), SideBand, camera.ScreenSize.X - SideBand, camera.ScreenSize.X / 2);
        if (isInOpenGround)
        {
            (float openLeft, float openRight) = FixedPart.OpenBeside(drawn, safe.X, safe.Right, camera.ScreenSize.X / 2);
            (freeLeft, freeRight) = (MathF.Min(freeLeft, openLeft), MathF.Max(freeRight, openRight));
        }
        // Up to the screen's edge, what hangs from it sideways comes in with it too, as the hand that points at a store's income.
        if (IsBesideTheButtonsAsDrawn && !isInOpenGround)
        {
            Rect reach = onScreen;
            Reach(camera, Node, ref reach);
            (freeLeft, freeRight) = (freeLeft + MathF.Max(0, onScreen.X - reach.X), freeRight - MathF.Max(0, reach.Right - onScreen.Right));
        }

        (float left, float right) = (MathF.Max(freeLeft, room.X), MathF.Min(freeRight, room.Right));
        // A mark over its back wall, as a tenant's badge, fits there as it is drawn, not by the line it hangs from, which reaches past
        // its plate at either end: else it would stop short of the side buttons, and hide while its room still shows as wide as it.
        Rect measured = HangsOverItsWall() ? drawn : onScreen;
        if (right - left < measured.Width) (left, right) = (freeLeft, freeRight);
        float across = Shift(measured.Left, measured.Right, left, right);

        // Where too little of its room shows to hold it, a sideways slide would carry it off its room: it hides instead, unless it
        // stands clear where it is. A label that waits on the player, as an ended lease's, slides in all the same while its middle
        // stays over its room and it comes no further over a room beside it, as measured below, rather than hide the call that the
        // room waits on; so does the office's "Off duty" beside it, which would else hide first. Nor does a room's label hide that
        // a short slide, no further than half its width, brings clear of the screen's edge or a side button: it stands mostly where it
        // was, by its room, and the measures below still hide it where its middle would leave its room or it would come further over
        // a room beside it.
        bool asSeen = AwaitsThePlayer || SlidesAsSeen;
        bool isShortSlide = IsBesideTheButtonsAsDrawn && !HangsOverItsWall() && MathF.Abs(across) <= measured.Width / 2;
        if (_room is not null && !StandsFirst && !asSeen && !isShortSlide && across != 0
            && MathF.Min(freeRight, room.Right) - MathF.Max(freeLeft, room.X) < measured.Width)
        {
            if (!isClearAtHome)
            {
                _isAside = true;
                return;
            }

            across = 0;
        }

        // Upwards, what stands on the sign's edge counts too, such as the padlock on a locked room's sign.
        float down = MathF.Min(0, safe.Top - (isInOpenGround ? drawn : standing).Top);
        if (down == 0) down = MathF.Max(0, safe.Y - onScreen.Y);

        // Beside the clock the bar reaches further down.
        float clockEdge = camera.ScreenSize.Y - ClockCorner.Y;
        if (!isInOpenGround && drawn.X + across < ClockCorner.X && standing.Top + down > clockEdge) down = clockEdge - standing.Top;

        // Then out from under the parts that stand in from the edges, such as the task row, the mail button and the floor arrows.
        Rect box = isInOpenGround ? drawn : drawn.Union(standing);
        // One that hides rather than come down onto its room leaves them by the other ways, as sideways from beside a side button.
        var within = Rect.Between(new Vector2(left, safe.Y), new Vector2(right, safe.Top));
        Vector2 clear = FixedPart.ShiftClear(box with { X = box.X + across, Y = box.Y + down }, within, mayGoDown: !KeepsAbove || MustBePressed, asDrawn: MeasuresThePills);
        (across, down) = (across + clear.X, down + clear.Y);

        // Where the ways out of each part still leave it under one, as between the task row and the lines over it with no room above
        // them, it hides rather than stay there.
        if (FixedPart.ShiftClear(box with { X = box.X + across, Y = box.Y + down }, within, asDrawn: MeasuresThePills).Length() > 0.5f)
        {
            _isAside = true;
            return;
        }

        // A sign over someone's head slides up from under a part no further than it is tall: further, as over a line of complaints
        // that stands just over its owner's head, it would stand with the part between them, over no one.
        if (OverSomeone && down > drawn.Height)
        {
            _isAside = true;
            return;
        }

        // Among the side buttons, as in the open gap between two of them, a sign over someone's head reads as one more button, though
        // clear of each: it steps sideways out of their column, in towards the middle, as far as it takes, while its tail, turned
        // towards its owner's head, still points at them, the head no further from its middle than it is wide, and it comes under no
        // other part; else it hides, as where its owner's head stands in the column. Nearer its head, and elsewhere, its tail hangs
        // straight.
        if (OverSomeone && _room is null)
        {
            float outOf = StepOutOfTheSideColumn(camera, box with { X = box.X + across, Y = box.Y + down });
            if (outOf != 0)
            {
                Rect moved = box with { X = box.X + across + outOf, Y = box.Y + down };
                if (MathF.Abs(across + outOf) > drawn.Width || IsUnderTheBars(camera, moved))
                {
                    _isAside = true;
                    return;
                }

                across += outOf;
            }

            AimedTail.Point(Node, outOf != 0 && MathF.Abs(across) > drawn.Width / 4 ? -across : 0);
        }

        if ((across != 0 || down != 0) && !StaysByWhatItMarks(camera, onScreen.X + across, onScreen.Right + across, freeLeft, freeRight, safe))
        {
            _isAside = true;
            return;
        }

        // A name over a car that slides sideways off its car's roof, as at the end of a row that the screen's edge or a part over the
        // world cuts, would reach over the car beside it: it comes down clear of that car, onto the part of its own car that shows, or
        // hides where it cannot.
        if (StepsApart && across != 0 && NamedPicture() is { } named)
        {
            float? lower = DownClearOfOtherPictures(camera, ScreenArea(camera, named.WorldBounds), drawn with { X = drawn.X + across, Y = drawn.Y + down }, safe.Y);
            if (lower is not { } further)
            {
                _isAside = true;
                return;
            }

            down += further;
        }

        if (across == 0 && down == 0) return;
        if (KeepsAbove && !MustBePressed && down < 0)
        {
            _isAside = true;
            return;
        }

        // Where the room shows too little to hold it, a slide would carry the label over a neighbour: it hides instead. One that must be
        // pressed hangs on over its own back wall, where the room behind may show, rather than hide from the tap its room waits on; but
        // not off its room nor over the room beside it, where it would read as that room's. What it strays by is measured at rest: its
        // beat, which swells it into the side buttons and back, would else hide it for most of each beat, and a tap then does nothing.
        // One that waits on the player is measured against its room as the player sees it, walls and floor, and so against the rooms
        // beside it. A tag that slides as it does but hangs low, under the floor's middle and over the front of the room below, as
        // "Off duty" under the ended lease, is measured as if raised to the height of that middle, where the floor reaches furthest to
        // either side: at its own height, near the floor's front corner and over the room below, it would hide while the lease above it
        // still shows; and where its middle so raised is not over its room, it hides, also where it hung over no floor at home. Where
        // it is drawn, it still comes over no more of the floor of a room beside its own than at home, such as that of the office in
        // front of its own, which its raised place clears.
        // A badge over its room's back wall, slid along it, hides where it would come over more of what stands behind that wall than
        // where it hangs, the hall's things, such as its front desk, and the furniture of the rooms beside its own, such as the boss's
        // desks: over them it reads as their mark.
        float lift = SlidesAsSeen && !AwaitsThePlayer ? MathF.Max(0, room.Centre.Y - (onScreen.Centre.Y + down)) : 0;
        (Rect from, Rect to) = (onScreen with { Y = onScreen.Y + lift }, onScreen with { X = onScreen.X + across, Y = onScreen.Y + down + lift });
        if (_room is not null && ((!HangsOverItsWall() && (lift > 0 || IsOverRoom(camera, sign.Centre)) && !IsOverRoom(camera, to.Centre, onScreen: true, asSeen: asSeen))
            || (!StandsFirst && !MustBePressed && SlidesFurtherOverANeighbour(camera, from, to, asSeen: asSeen,
                drawn: (drawn with { Y = drawn.Y + lift }, drawn with { X = drawn.X + across, Y = drawn.Y + down + lift })))
            || (lift > 0 && SlidesFurtherOverANeighbour(camera, onScreen, onScreen with { X = onScreen.X + across, Y = onScreen.Y + down }))
            || (HangsOverItsWall() && CoversMoreBehind(camera, drawn, drawn with { X = drawn.X + across, Y = drawn.Y + down }))
            || (MustBePressed && StraysAsItSlid(camera, new Vector2(AtRest(across, onScreen.Width), down)))))
        {
            _isAside = true;
            return;
        }

        // Slid down from under the top bar onto its room, it keeps off the faces of the room's people, measured at the height of its beat,
        // and off the tower's name board in front of the room, which it would only step off again, over another room or under the bar.
        _isDown = MustBePressed && _room is not null && down < 0;
        if (_isDown)
        {
            if (PlaceAmongItsPeople(camera, drawn, onScreen, (left, right), across, down) is not { } faceFree)
            {
                _isAside = true;
                return;
            }

            (across, down) = (across + faceFree.X, down + faceFree.Y);
        }

        // A way out from under a part by the screen's edge, as the settings button under the top bar, may carry the label past that
        // edge, where it would show as an empty end of its plate: it hides instead.
        if (IsCutByTheScreensSides(camera, drawn with { X = drawn.X + across, Y = drawn.Y + down }))
        {
            _isAside = true;
            return;
        }

        // The label's place is in its parent's units, which its own scale, such as a pulse's, leaves alone.
        float canvasUnitsPerPixel = Node.Rect.Width * Node.LocalScale.X / onScreen.Width;
        Node.Rect.At = _home + (new Vector2(across, down) * canvasUnitsPerPixel);
        (_placed, _slid) = (drawn with { X = drawn.X + across, Y = drawn.Y + down }, MathF.Abs(across) + MathF.Abs(down));
    }

    /// <summary>
    /// Once every label of the frame is placed, hides each that slid over one kept before it, the least moved first, and steps each
    /// clear of the buttons that stand first.
    /// </summary>
    private static void GiveWay()
    {
        Kept.Clear();
        foreach (ClearOfScreenEdges label in Shown)
        {
            // One that came to show after the labels were placed, as a sign that its owner put up late in the frame, is placed now, so
            // that not even its first frame shows it where it would lie over others.
            if (label._placedFrame != Clock.Frame)
            {
                label.LookForRoom(started: false);
                label.Place();
            }

            label.IsPassedOver = false;
            if (label._placedFrame == Clock.Frame) Kept.Add(label);
            else label.Show(true, takesTaps: true);
        }

        StepApart();

        // Of labels that slid as far, buttons that stand first come before the labels that keep clear of them, and those before the
        // labels that hang above the back wall, which give way to them.
        // Signs over people come after every other label, which they step clear of.
        // Of signs over people, those that take a tap come first, which the others give way to.
        // Tags that only tell a state come after the other labels, which they give way to where they would lie over them.
        // Else the one shown first comes first, so that the same one steps or gives way from frame to frame.
        Kept.Sort(static (a, b) => a.OverSomeone != b.OverSomeone ? a.OverSomeone.CompareTo(b.OverSomeone)
            : a.OverSomeone && a.TakesTaps() != b.TakesTaps() ? b.TakesTaps().CompareTo(a.TakesTaps())
            : a._slid != b._slid ? a._slid.CompareTo(b._slid)
            : a.StandsFirst != b.StandsFirst ? b.StandsFirst.CompareTo(a.StandsFirst)
            : a.KeepsAbove != b.KeepsAbove ? a.KeepsAbove.CompareTo(b.KeepsAbove)
            : a.MustBePressed != b.MustBePressed ? a.MustBePressed.CompareTo(b.MustBePressed)
            : a.IsTag() != b.IsTag() ? a.IsTag().CompareTo(b.IsTag()) : a._shownAs.CompareTo(b._shownAs));
        int kept = 0;
        for (int i = 0; i < Kept.Count; i++)
        {
            ClearOfScreenEdges label = Kept[i];
            bool isHeld = label.IsHeld(), isCrowded = false;
            if (!isHeld && !label._isAside)
            {
                label.StepsAsideOfItsOwn(kept);
                isCrowded = !label.StepsAsideOfItsRoom(kept);
            }

            bool isPlaced = isHeld || (!label._isAside && !isCrowded && (label.OverSomeone ? label.StepsClearOfLabels(kept)
                : (label._slid == 0 && !label.KeepsAbove && !label.LiesOverAnotherRoomsOwn(kept)) || !label.OverlapsAny(kept, sparingTags: label.AwaitsThePlayer) || (label.StandsFirst && label.StepsClearOnItsRoom(kept))
                    || label.StepsClearOfWhatItMeets(kept))
                && !GuideShade.CutsAcross(label._placed));
            if (isPlaced && !isHeld && !label.StandsFirst && !label.OverSomeone)
            {
                // A step clear of a button may bring it onto a label kept before it, as onto the end of another office's "Off duty" at
                // the farthest zoom: it gives way there, as it would had it stood there.
                float before = label._placed.Y;
                isPlaced = label.StepsClearOfButtons(kept) && (label._placed.Y == before || !label.OverlapsAny(kept));
                if (!isPlaced && label.TellsOfItsCall) isPlaced = label.StepsClearOfWhatItMeets(kept);
            }

            // A step aside of a badge or a button after it slid down may bring it back onto a face of its room's people.
            if (isPlaced && !isHeld && label._isDown && Camera.Main is { } camera && label.CoversItsPeople(camera, label.Steady())) isPlaced = false;

            // A tag that slid, as an "Off duty" brought in from under the side buttons along its room's front, gives way where it
            // would lie over someone who waits out in the street, a pet or a visitor, rather than hide them and crowd their signs.
            if (isPlaced && !isHeld && label._slid != 0 && label.IsTag() && Camera.Main is { } view && LiesOverSomeoneWaiting(view, label._placed)) isPlaced = false;
            // So does an ended lease slid in from a room mostly out of view where it would lie over the mission visitor while he shows
            // his "!", as it gives way to the "!" itself: he waits in the street of the opening view, which such a pill crosses as the
            // view is dragged or zoomed in, and it shows again as the view comes round to its room.
            if (isPlaced && !isHeld && label.AwaitsThePlayer && label.GivesWayToACall(toTheMission: true) && Camera.Main is { } seen
                && LiesOverTheMissionVisitor(seen, label._placed)) isPlaced = false;
            // What a room's panel frames for the player shows whole: another room's label or button over it hides meanwhile.
            if (isPlaced && Camera.Main is { } framing && FramedPiece.IsOverAnothers(framing, label._placed, label._room)) isPlaced = false;
            if (isPlaced && label.IsMarkOfNoRoom()) label.HideTagsUnder(kept);
            else if (isPlaced && (label.IsCallOfARoom() || label.AwaitsThePlayer)) label.HideOthersTagsUnder(kept);

            // Under a part that only passes over it, a label hides but stays where it is: a tap there, as one begun on a button just
            // before a tip slid over it, still does the button's job rather than fall through to the room behind.
            // So does a tag that a sign over someone, on the screen's own canvas, stays over by its owner.
            bool isPassedOver = FixedPart.IsPassedOver(label._placed) || (FloatingGain.LiesOver(label._placed, label) && label.ShowsWords());
            // So, taking no tap, does a room's card or mark under a bubble there that calls for a tap, which stays by its owner over it.
            bool yieldsToACall = !label.IsTag() && ((label.GivesWayToACall() && BubbleMsg.SignLiesOver(label._placed, callsOnly: true))
                || (label.GivesWayToACall(toTheMission: true) && BubbleMsg.SignLiesOver(label._placed, callsOnly: true, missionOnly: true)));
            label._yieldsToSign = isPlaced && !isPassedOver && (label.IsTag() ? BubbleMsg.SignLiesOver(label._placed) : yieldsToACall);
            bool isClear = isPlaced && !isPassedOver && !label._yieldsToSign;
            label.Show(isClear, takesTaps: isPlaced && !(label._yieldsToSign && yieldsToACall));
            label.IsPassedOver = isPlaced && isPassedOver;
            if (isClear && label._showsAnything) Kept[kept++] = label;
            else if (!isPlaced && !isHeld && label.KeepsAbove && label.MustBePressed && label._room is not null) Stranded.Add(label);
        }

        foreach (ClearOfScreenEdges arrow in Stranded) arrow.TakesItsBadgesPlace(kept);
        Stranded.Clear();
        Kept.Clear();
    }

    // A call to tap that found no place of its own while its room's badge shows, as where the side buttons leave it none beside the
    // badge, stands on the badge instead, and the badge, which takes no tap, gives way to it, so that a player who sees the room's mark
    // can press it: where it slid onto the badge and no step aside is left it, it stays there; else it stands where the badge stands,
    // the tip of its tail on the badge's, or lower where it stands taller, so that it rises no higher than the badge, and moved in from
    // the side buttons by as little as they need, up to half its width. Where both places would put it under the main screen's bars,
    // side buttons or parts, the tower's name board or the guide's ring, or over another label that shows, it stays hidden, and so
    // does the badge: a badge that showed alone would tell of a tenant who waits on a tap with nothing there to tap. It is measured
    // between beats against the screen's edges and the name board, as where it slides and as the badge it stands for is, and at the
    // height of its beat against the labels: the board lies behind the world's labels and its gap is room to spare, which a beat
    // that swells the arrow into it for a moment leaves the board whole.
    private void TakesItsBadgesPlace(int count)
    {
        if (Camera.Main is not { } camera) return;
        ClearOfScreenEdges? badge = null;
        for (int i = 0; i < count && badge is null; i++)
        {
            if (Kept[i]._room == _room && Kept[i].KeepsAbove && !Kept[i].MustBePressed) badge = Kept[i];
        }

        Rect own = ScreenArea(camera, Node.Rect.WorldArea);
        if (badge is null || own.Width <= 0) return;

        Vector2 size = _placed.Size / MathF.Max(MathF.Abs(Node.LocalScale.X), 1);
        var atRest = new Rect(_placed.Centre - (size / 2), size);
        var onBadge = new Vector2(ScreenArea(camera, badge.Node.Rect.WorldArea).Centre.X - atRest.Centre.X,
            MathF.Min(badge._placed.Y - atRest.Y, badge._placed.Top - atRest.Top));
        float inFromTheSide = Shift(atRest.X + onBadge.X, atRest.Right + onBadge.X, SideMargin, camera.ScreenSize.X - SideMargin);
        if (MathF.Abs(inFromTheSide) <= size.X / 2) onBadge.X += inFromTheSide;
        foreach (Vector2 by in _isOnItsBadge ? [Vector2.Zero, onBadge] : (ReadOnlySpan<Vector2>)[onBadge])
        {
            Rect moved = _placed with { X = _placed.X + by.X, Y = _placed.Y + by.Y };
            if (!IsClearOnItsBadge(camera, atRest with { X = atRest.X + by.X, Y = atRest.Y + by.Y }, Steady(moved), badge, count)) continue;

            // A badge that slid along its wall may stand where the arrow would stray from its room.
            if (badge._slid != 0 && StraysFromItsWall(camera, own.Centre + by - _homeOnScreen.Centre, atRest: true)) continue;

            Node.Rect.At += by * (Node.Rect.Width * Node.LocalScale.X / own.Width);
            _placed = moved;
            // Under a part that only passes over it, such as a card of praise, it hides there as any label does, and still takes its tap.
            IsPassedOver = FixedPart.IsPassedOver(moved);
            Show(!IsPassedOver, takesTaps: true);
            badge.Show(false, takesTaps: false);
            return;
        }

        badge.Show(false, takesTaps: false);
    }

    private static bool IsClearOnItsBadge(Camera camera, Rect atRest, Rect beating, ClearOfScreenEdges badge, int count)
    {
        if (badge.IsUnderTheBarsAsMeasured(camera, atRest) || atRest.X < badge.SideMargin || atRest.Right > camera.ScreenSize.X - badge.SideMargin
            || IsByABoard(atRest) || GuideShade.CutsAcross(beating))
        {
            return false;
        }

        for (int i = 0; i < count; i++)
        {
            if (Kept[i] != badge && Kept[i]._placed.Overlaps(beating)) return false;
        }

        return true;
    }

    // Steps each label that keeps apart from its kind up clear of those below it, the lowest first, as they stand once slid.
    private static void StepApart()
    {
        Apart.Clear();
        foreach (ClearOfScreenEdges label in Kept)
        {
            if (label.StepsApart && !label._isAside) Apart.Add(label);
        }

        if (Apart.Count < 2 || Camera.Main is not { } camera) return;

        Apart.Sort(static (a, b) => a._placed.Y != b._placed.Y ? a._placed.Y.CompareTo(b._placed.Y) : a._placed.X.CompareTo(b._placed.X));
        for (int i = 1; i < Apart.Count; i++)
        {
            ClearOfScreenEdges label = Apart[i];
            float step = 0;
            for (int j = 0; j < i; j++)
            {
                Rect below = Apart[j]._placed.Grown(ApartGap);
                Rect placed = label._placed with { Y = label._placed.Y + step };
                if (placed.Overlaps(below)) step += below.Top - placed.Y;
            }

            if (step <= 0) continue;
            if (label._placed.Top + step > camera.ScreenSize.Y - TopBand)
            {
                label._isAside = true;
                continue;
            }

            // Risen so, it comes nearer the car that stands higher beside its own: it also steps sideways away from that car, as far as
            // it needs to stand nearer its own, unless that would carry it over a name below it or past the screen's edge.
            Rect stepped = label._placed with { Y = label._placed.Y + step };
            float aside = label.AsideFromOtherCars(camera, stepped);
            Rect moved = stepped with { X = stepped.X + aside };
            if (moved.X < label.SideMargin || moved.Right > camera.ScreenSize.X - label.SideMargin) aside = 0;
            for (int j = 0; j < i && aside != 0; j++)
            {
                if (moved.Overlaps(Apart[j]._placed.Grown(ApartGap))) aside = 0;
            }

            Rect own = ScreenArea(camera, label.Node.Rect.WorldArea);
            if (own.Height > 0) label.Node.Rect.At += new Vector2(aside, step) * (label.Node.Rect.Height * label.Node.LocalScale.Y / own.Height);
            label._placed = stepped with { X = stepped.X + aside };
        }

        Apart.Clear();
    }

    // Steps away from each button kept so far that it would come too near; false where that leaves its room, unless the label must be
    // pressed, which steps on over the back wall or the room behind rather than hide from the tap its room waits on.
    private bool StepsClearOfButtons(int count)
    {
        _standsOnTheBoard = false;
        Vector2 step = Vector2.Zero;
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges button = Kept[i];
            if (!button.StandsFirst || (button._room is not null && button._room == _room)) continue;

            step.Y += StepFrom(button.Steady().Grown(ButtonGap), step.Y);
        }

        // The tower's name board stands first too, where it stands or slid to.
        Vector2 clearOfButtons = step;
        for (int i = 0; i < NameBoard.Shown.Count; i++)
        {
            if (NameBoard.Shown[i].OnScreen is { } area) step.Y += StepFrom(area.Grown(FixedPart.Gap), step.Y);
        }

        if (StepsBy(step, count)) return true;

        // A room's call to tap over its floor, such as its fault marker, that only the board keeps from every place over its room, as a
        // far view brings the board up under a small room, stands over the board, which gives way to it: the tower's name can wait,
        // the tap the room waits on cannot. A tenant's arrows keep their own way, by their badge.
        if (step == clearOfButtons || _room is null || KeepsAbove || !TakesTaps() || !StepsBy(clearOfButtons, count)) return false;
        _standsOnTheBoard = true;
        return true;
    }

    /// <summary>
    /// Whether a room's call to tap that no step clears of the tower's name board stands over some of a board's place on the screen,
    /// or within a gap of it, as placed in this frame or the last: the board gives way to it.
    /// </summary>
    internal static bool CallToTapStandsOn(Rect board)
    {
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label._placedFrame < Clock.Frame - 1 || !label._standsOnTheBoard || label.GivesWay) continue;
            if (label._placed.Overlaps(board.Grown(FixedPart.Gap))) return true;
        }

        return false;
    }

    // Takes a step up or down clear of the buttons that stand first and the name board, where it keeps the label over its room's
    // floor, off the labels of its room kept before it, such as an ended lease that "Off duty" stepped clear of, and clear of the main
    // screen's bars and parts; false where it does not, and the label is left where it was.
    private bool StepsBy(Vector2 step, int count)
    {
        if (step.Y == 0 || Camera.Main is not { } camera) return true;

        // A step that would carry it under the main screen's bars or parts is not taken: those it must not go under at all. Left
        // where it is, it would lie under the button or the board, so it hides until it can step clear.
        Rect stepped = _placed with { Y = _placed.Y + step.Y };
        var screen = Rect.Between(Vector2.Zero, camera.ScreenSize);
        if (MeasuresThePills ? IsUnderTheBarsAsMeasured(camera, stepped)
            : stepped.Top > camera.ScreenSize.Y - TopBand || stepped.Y < BottomBand || FixedPart.ShiftClear(stepped, screen) != Vector2.Zero)
        {
            return false;
        }

        // A pin with no height of its own, as a tenant's badge, whose plate hangs from it, is measured by its width.
        Rect own = ScreenArea(camera, Node.Rect.WorldArea);
        float unitsPerPixel = own.Height > 0 ? Node.Rect.Height * Node.LocalScale.Y / own.Height
            : own.Width > 0 ? Node.Rect.Width * Node.LocalScale.X / own.Width : 0;
        if (unitsPerPixel == 0) return true;
        if (_room is not null && !MustBePressed && (!IsOverRoom(camera, own.Centre + step, onScreen: true) || IsOverNeighbour(camera, own with { Y = own.Y + step.Y }))) return false;
        if (_room is not null && MustBePressed && StraysFromItsWall(camera, own.Centre + step - _homeOnScreen.Centre)) return false;
        if (_room is not null && !KeepsAbove)
        {
            for (int i = 0; i < count; i++)
            {
                if (Kept[i]._room == _room && Kept[i].AtPulseHeight().Overlaps(stepped)) return false;
            }
        }

        Node.Rect.At += step * unitsPerPixel;
        _placed = _placed with { Y = _placed.Y + step.Y };
        return true;
    }

    // Steps a sign over someone's head, tail and all, clear of the labels kept so far, as large as their pulses make them, the buttons
    // that stand first among them and the tower's name
    // board, all in one search, so that a step clear of one never lands it on another: up, or down where up would carry it under the
    // main screen's bars or parts; false where neither way is clear. Someone who stands in front of the board, under its face, would
    // have the board between them and a sign stepped up over it: their sign steps aside off the board's nearer end instead, as far
    // as that is clear, and stays at the height of its owner's head. A sign that takes no tap, such as a worker's errand, does not step
    // over the signs of other people: where one of theirs is in its way, as over people walking in a row, it hides until its place is
    // clear, so that their signs never pile up over each other.
    private bool StepsClearOfLabels(int count)
    {
        bool isPlain = !TakesTaps();
        Around.Clear();
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            if (isPlain && kept.OverSomeone) continue;
            Around.Add(kept.StandsFirst ? kept.Steady().Grown(ButtonGap - ApartGap) : kept.AtPulseHeight());
        }

        int labels = Around.Count;
        for (int i = 0; i < NameBoard.Shown.Count; i++)
        {
            if (NameBoard.Shown[i].OnScreen is { } board) Around.Add(board.Grown(FixedPart.Gap - ApartGap));
        }

        if (Camera.Main is not { } camera) return true;
        // At home the sign stands on its tail, just over its owner's head.
        var head = new Vector2(_placed.Centre.X, _placed.Y);
        float up = BubbleMsg.MoveClearOf(Around, _placed, ApartGap, up: true);
        Vector2? aside = AsideOfTheBoard(camera, Around, labels, _placed, head, ApartGap, up);
        if (aside is null && !StepsUpOverTheBoard(camera, Around, labels, _placed, head.Y, ApartGap, up)
            && DropBoardsBehind(Around, labels, _placed, head, ApartGap, anywhere: LeavesTheHead(_placed, head.Y, up)))
        {
            up = BubbleMsg.MoveClearOf(Around, _placed, ApartGap, up: true);
        }
        // A mark that waits on the player, as an ended lease, never gives way to it, so it does not stay under one either.
        bool underAMark = LiesOverWhatAwaitsThePlayer(count), byAMark = MeetsKept(count, _placed, static kept => kept.AwaitsThePlayer);
        bool staysOverTheHead = aside is null && !LiesOverAButton(count) && !underAMark
            && (ClimbsPastWhatItMeets(Around, _placed, ApartGap, up) || (up > 0 && MeetsOnlyTags(count) && LiesOverTheHead(count)));
        if (staysOverTheHead) up = 0;
        Vector2 step = aside ?? new Vector2(0, up);
        if (step.X == 0 && step.Y != 0 && IsUnderTheBarsOrAmongTheButtons(camera, _placed with { Y = _placed.Y + step.Y }))
        {
            step.Y = BubbleMsg.MoveClearOf(Around, _placed, ApartGap, up: false);
            if (IsUnderTheBarsOrAmongTheButtons(camera, _placed with { Y = _placed.Y + step.Y })) return false;
        }

        // Where the way clear lies out of its owner's reach, a short way down, as from under the tail of an arrow over the head, keeps
        // it by them instead. Up past a room's label, such as a locked office's lock card, its reach is its own height, as over the name
        // board: further, it would stand with the label between them.
        if (step != Vector2.Zero && !IsNearEnough(step)
            && BubbleMsg.MoveClearOf(Around, _placed, ApartGap, up: false) is var down && IsShortWayDown(_placed, down)
            && !IsUnderTheBarsOrAmongTheButtons(camera, _placed with { Y = _placed.Y + down }))
        {
            step = new Vector2(0, down);
        }

        // Else it stays over the head: the tags there give way to it, and to one that calls for a tap the rooms' cards and marks too,
        // rather than hide it from its owner's player; where another's sign that calls for a tap stands there too, such a one takes
        // the step as far as its reach; it hides while anything else lies there.
        bool claims = false;
        if (step != Vector2.Zero && !IsNearEnough(step))
        {
            bool stays = true;
            if (LiesOverAButton(count) || !MeetsOnlyTags(count) || (isPlain && LiesOverAnothersSign(count, _placed)))
            {
                if (isPlain) return false;
                claims = MeetsOnlyWhatGivesWayToACall(count);
                stays = claims;
                // Up past a mark that waits on the player, its reach is its own height, as past a room's label: further, it would
                // stand with the mark between them and read as someone else's. It steps aside beside the head instead, or hides.
                // Where it only comes within the gap of the mark and covers nothing but tags, it stays over the head, and they give way.
                if (!claims && !IsNearEnough(step, climbing: byAMark))
                {
                    if (!byAMark) return false;
                    if (AsideOfWhatItMeets(camera) is { } beside) step = beside;
                    else if (!underAMark && CoversOnlyTags(count)) (stays, step) = (true, Vector2.Zero);
                    else return false;
                }
            }

            if (stays) (step, staysOverTheHead) = (Vector2.Zero, true);
        }

        if (isPlain && LiesOverAnothersSign(count, _placed with { X = _placed.X + step.X, Y = _placed.Y + step.Y })) return false;
        // A step, as aside off the name board's end, never takes it in among the side buttons, where it would read as one of them.
        if (step != Vector2.Zero && OutOfTheSideColumn(camera, _placed with { X = _placed.X + step.X, Y = _placed.Y + step.Y }) != 0) return false;
        if (staysOverTheHead) HideTagsUnder(count);
        if (claims) HideWhatGivesWayToACall(count);
        if (step == Vector2.Zero) return true;

        Rect own = ScreenArea(camera, Node.Rect.WorldArea);
        if (own.Height > 0) Node.Rect.At += step * (Node.Rect.Height * Node.LocalScale.Y / own.Height);
        _placed = _placed with { X = _placed.X + step.X, Y = _placed.Y + step.Y };
        return true;

        // Down it reaches no further than onto its owner's head: the step down that the bars leave it where the way up runs under
        // them, as from under an ended lease that a far view brings over a visitor by the top bar, would else hang it at their legs
        // or over the street below them, where it reads as no one's.
        bool IsNearEnough(Vector2 by, bool climbing = true) => IsWithinReach(_placed, by, ApartGap) && (by.Y >= 0 || IsShortWayDown(_placed, by.Y))
            && !(climbing && by.Y > 0 && LeavesTheHead(_placed, head.Y, by.Y) && MeetsALabel(count, _placed with { Height = _placed.Height + by.Y }));
    }

    // Whether the sign at its place lies over a mark kept before it that waits on the player, as an ended lease, at the height of its
    // pulse; one that only comes within the gap kept between labels does not cover it.
    private bool LiesOverWhatAwaitsThePlayer(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (Kept[i].AwaitsThePlayer && Kept[i].AtPulseHeight().Overlaps(_placed)) return true;
        }

        return false;
    }

    // Whether all that the sign covers at its place, not counting the gap kept between labels, of the labels kept before it are tags.
    private bool CoversOnlyTags(int count)
    {
        bool isPlain = !TakesTaps();
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            if (!kept.IsTag() && !(isPlain && kept.OverSomeone) && kept.AtPulseHeight().Overlaps(_placed)) return false;
        }

        return true;
    }

    // The shorter step sideways, left or right, that leaves the sign clear of all it keeps clear of while its middle stays beside its
    // owner's head, within its own width, on the screen and clear of the main screen's bars and parts; none where neither does.
    private Vector2? AsideOfWhatItMeets(Camera camera)
    {
        Vector2? best = null;
        foreach (bool right in (ReadOnlySpan<bool>)[false, true])
        {
            float across = MoveAcrossClearOf(Around, _placed, ApartGap, right);
            if (MathF.Abs(across) > _placed.Width || IsUnderTheBarsOrAmongTheButtons(camera, _placed with { X = _placed.X + across })) continue;
            if (best is not { } other || MathF.Abs(across) < MathF.Abs(other.X)) best = new Vector2(across, 0);
        }

        return best;
    }

    // Whether a label kept before it that is no one's sign, a room's tag, mark or card or a button, lies across the given area, as
    // the way up from where the sign stands to where it would step.
    private static bool MeetsALabel(int count, Rect area) => MeetsKept(count, area, static kept => !kept.OverSomeone);

    // Whether all that the sign at its place meets of the labels kept before it gives way to a sign that calls for a tap: no button
    // that stands first and no other person's sign that takes a tap.
    private bool MeetsOnlyWhatGivesWayToACall(int count) => !MeetsKept(count, _placed, static kept => !kept.GivesWayToACall());

    // Whether one of the labels kept so far that counts lies within a gap of an area, a button with the room for a finger around it
    // and a label that beats as large as its pulse makes it.
    private static bool MeetsKept(int count, Rect area, Func<ClearOfScreenEdges, bool> counts)
    {
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            if (!counts(kept)) continue;
            Rect around = kept.StandsFirst ? kept.Steady().Grown(ButtonGap - ApartGap) : kept.AtPulseHeight();
            if (around.Grown(ApartGap).Overlaps(area)) return true;
        }

        return false;
    }

    // Hides, taking no tap, each label kept before it that gives way to a sign that calls for a tap and lies under it.
    private void HideWhatGivesWayToACall(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            if (kept.GivesWayToACall() && kept._placed.Overlaps(_placed)) kept.Show(false, takesTaps: false);
        }
    }

    /// <summary>
    /// Whether a sign over someone's head that a name board is in the way of steps up clear of it, as the rooms' labels step off the
    /// board rather than cover the tower's name: the step up by <paramref name="up"/>, clear of all in <paramref name="around"/>, is the
    /// one that clears the boards alone, from <paramref name="boards"/> on, so that it lands on nothing else, as a room's label just over
    /// the board; it leaves the sign's tail no further over its owner's head, at <paramref name="head"/> on the screen, than the sign is
    /// tall, so that it still stands just over them, at every zoom, as its size on the screen goes with the zoom; and it keeps the sign
    /// out from under the main screen's bars and parts. Where it does not, as over someone whose head is low under the board's face,
    /// which a sign stepped up over it would leave alone over the rooms behind, the sign stays over its owner's head and the board gives
    /// way to it (see <see cref="DropBoardsBehind"/>).
    /// </summary>
    internal static bool StepsUpOverTheBoard(Camera camera, List<Rect> around, int boards, Rect sign, float head, float gap, float up)
    {
        if (up <= 0 || boards >= around.Count) return false;
        Boards.Clear();
        for (int i = boards; i < around.Count; i++) Boards.Add(around[i]);
        float overBoards = BubbleMsg.MoveClearOf(Boards, sign, gap, up: true);
        return overBoards > 0 && MathF.Abs(up - overBoards) < 1 && !LeavesTheHead(sign, head, up)
            && !IsUnderTheBars(camera, sign with { Y = sign.Y + up });
    }

    /// <summary>
    /// Whether a step up by <paramref name="up"/> leaves the tail of a sign that stands at <paramref name="sign"/> on the screen further
    /// over its owner's head, at <paramref name="head"/>, than the sign is tall.
    /// </summary>
    internal static bool LeavesTheHead(Rect sign, float head, float up) => sign.Y + up - MathF.Min(head, sign.Y) > sign.Height;

    /// <summary>
    /// Takes out of <paramref name="around"/>, from <paramref name="boards"/> on, each name board that a sign over someone's head
    /// meets while its owner, at <paramref name="owner"/> on the screen, stands in front of it, under its face, where no short step
    /// aside clears it: the board stands behind them, and a sign stepped up over it, or far off its end, would stand over the rooms
    /// behind or the empty street rather than over them. Their sign stays over their head, and the board gives way. So it does
    /// <paramref name="anywhere"/> its owner stands, as beyond the board's end, where the climb clear of the board and what else is in
    /// its way would leave it further over them than it is tall. True where it took out any. The sign meets a board that lies within
    /// <paramref name="gap"/> of it.
    /// </summary>
    internal static bool DropBoardsBehind(List<Rect> around, int boards, Rect sign, Vector2 owner, float gap, bool anywhere = false)
    {
        bool dropped = false;
        for (int i = around.Count - 1; i >= boards; i--)
        {
            Rect board = around[i];
            if (!sign.Grown(gap).Overlaps(board) || (!anywhere && (owner.X <= board.X || owner.X >= board.Right || owner.Y >= board.Top))) continue;
            around.RemoveAt(i);
            dropped = true;
        }

        return dropped;
    }

    /// <summary>
    /// Where, on the screen, a sign over someone's head that a name board is in the way of steps to beside the board, on the side
    /// nearer first, and up from there only as far as what else is in its way needs: the boards lie in <paramref name="around"/> from
    /// <paramref name="boards"/> on, and <paramref name="owner"/> is a point of its owner on the screen, their head or their feet. It
    /// steps aside where its owner stands under the board's face, which a step up over the board would leave between them, or where
    /// aside is shorter than the step it would <paramref name="otherwise"/> take. A bubble that floats higher than its owner's head,
    /// given <paramref name="over"/> as that head on the screen and the step it would take up or down, also comes down beside the
    /// board to the lowest place down to the head that what is in its way leaves it, also where a step up would clear what stands
    /// beside it; and it steps aside where that leaves its tail nearer the head than the other step would, for a bubble stepped up
    /// over the board's end stands far over the rooms behind, over someone else. One whose owner stands beyond an end of the board
    /// steps aside only off that end, and where a gap off that end would bring it too near the main screen's parts, only as far as
    /// clears the board. None where no board is in its way, or where no side leaves it clear of the screen's edges and the main
    /// screen's bars and parts.
    /// </summary>
    internal static Vector2? AsideOfTheBoard(Camera camera, List<Rect> around, int boards, Rect sign, Vector2 owner, float gap, float otherwise,
        (Vector2 Head, float Step)? over = null)
    {
        for (int i = boards; i < around.Count; i++)
        {
            Rect board = around[i];
            if (!sign.Grown(gap).Overlaps(board)) continue;

            bool isUnder = owner.X > board.X && owner.X < board.Right && owner.Y < board.Top;
            float left = board.X - gap - sign.Right, right = board.Right + gap - sign.X;
            foreach (float across in -left <= right ? [left, right] : (ReadOnlySpan<float>)[right, left])
            {
                // Beside the board's end its owner stands beyond, never past the far end, which would leave it over no one.
                if ((owner.X >= board.Right && across < 0) || (owner.X <= board.X && across > 0)) continue;

                // Where the step would bring it too near the main screen's parts, such as the floor arrows beside the board's end, it
                // steps only as far as clears the board itself.
                if (Beside(across, out bool isUnderTheBars) is { } step) return step;
                if (isUnderTheBars && Beside(across - (MathF.Sign(across) * gap), out _) is { } shorter) return shorter;

                Vector2? Beside(float across, out bool isUnderTheBars)
                {
                    isUnderTheBars = false;

                    // Further aside than keeps its owner under it, its tail would point at the street or at someone else.
                    if (MathF.Abs(across) > (sign.Width / 2) + gap) return null;
                    Rect beside = sign with { X = sign.X + across };
                    var step = new Vector2(across, BubbleMsg.MoveClearOf(around, beside, gap, up: true));
                    bool isNearer = step.Length() < otherwise;
                    if (over is { } given)
                    {
                        // A bubble that floats higher than its owner's head comes down beside the board towards the head, to the lowest
                        // place there clear of all that is in its way, rather than step up over what lies beside it at its own height,
                        // such as the tag of the room behind.
                        (Vector2 head, float other) = given;
                        if (beside.Y > head.Y)
                        {
                            // Beside the side buttons, it settles only as low as stays clear of them.
                            Settling.Clear();
                            Settling.AddRange(around);
                            FixedPart.AddStanding(Settling, gap);
                            Rect low = beside with { Y = head.Y };
                            float settled = head.Y + BubbleMsg.MoveClearOf(Settling, low, gap, up: true) - beside.Y;
                            if (settled < step.Y && !IsUnderTheBars(camera, beside with { Y = beside.Y + settled })) step.Y = settled;
                        }

                        var tail = new Vector2(sign.Centre.X, sign.Y);
                        isNearer = Vector2.Distance(tail + step, head) < Vector2.Distance(tail + new Vector2(0, other), head);
                    }

                    // Nor does it climb beside the board further over its owner's head than it is tall.
                    if ((!isUnder && !isNearer) || LeavesTheHead(sign, over?.Head.Y ?? sign.Y, step.Y)) return null;
                    isUnderTheBars = IsUnderTheBars(camera, beside with { Y = beside.Y + step.Y });
                    return isUnderTheBars ? null : step;
                }
            }
        }

        return null;
    }

    // Steps a button that stands first and slid over labels kept so far up or down clear of them, the shorter way first; false where
    // neither way keeps its middle over its own room's floor and the button clear of the main screen's bars and parts.
    private bool StepsClearOnItsRoom(int count)
    {
        if (_room is null || Camera.Main is not { } camera) return false;

        Around.Clear();
        for (int i = 0; i < count; i++) Around.Add(Kept[i]._placed);
        Rect own = ScreenArea(camera, Node.Rect.WorldArea);
        if (own.Height <= 0) return false;

        float up = BubbleMsg.MoveClearOf(Around, _placed, ButtonGap, up: true);
        float down = BubbleMsg.MoveClearOf(Around, _placed, ButtonGap, up: false);
        foreach (float step in MathF.Abs(up) <= MathF.Abs(down) ? [up, down] : (ReadOnlySpan<float>)[down, up])
        {
            Rect stepped = _placed with { Y = _placed.Y + step };
            if (step == 0 || IsUnderTheBarsAsMeasured(camera, stepped) || !IsOverRoom(camera, own.Centre + new Vector2(0, step), onScreen: true)) continue;

            Node.Rect.At += new Vector2(0, step * Node.Rect.Height * Node.LocalScale.Y / own.Height);
            _placed = stepped;
            _slid += MathF.Abs(step);
            return true;
        }

        return false;
    }

    // Whether a sign placed there would lie over, or against, the sign of another person kept so far.
    private static bool LiesOverAnothersSign(int count, Rect placed)
    {
        for (int i = 0; i < count; i++)
        {
            if (Kept[i].OverSomeone && Kept[i]._placed.Grown(ApartGap).Overlaps(placed)) return true;
        }

        return false;
    }

    // Whether the head of the one a sign stands over, just under the sign's tail, is hidden under the main screen's bars or parts.
    private static bool IsHeadCovered(Camera camera, Rect drawn) => IsCovered(camera, new Vector2(drawn.Centre.X, drawn.Y));

    /// <summary>Whether a point of the screen, such as someone's head, lies under the main screen's bars or parts.</summary>
    public static bool IsCovered(Camera camera, Vector2 head)
    {
        if (head.Y < BottomBand || head.Y > camera.ScreenSize.Y - TopBand) return true;
        return head.X >= 0 && head.X <= camera.ScreenSize.X && FixedPart.StandsOver(new Rect(head.X - 1, head.Y - 1, 2, 2));
    }

    /// <summary>
    /// Whether a sign over someone's head that stands at <paramref name="home"/> on the screen, just over its owner, stays by them once
    /// stepped so far to clear what it would lie over: no further from the point over the head that its tail marks at home than twice
    /// its own height and a gap on either side, so as far as onto another sign of its size or a label no taller, at every zoom, as its
    /// size on the screen goes with the zoom. A step further, as up a stack of the rooms' labels that a far view brings together, or
    /// over the name board from under its face, would leave it over someone else.
    /// </summary>
    internal static bool IsWithinReach(Rect home, Vector2 step, float gap) =>
        Distance(home with { X = home.X + step.X, Y = home.Y + step.Y }, new Rect(home.Centre.X, home.Y, 0, 0)) <= (2 * home.Height) + (2 * gap);

    /// <summary>
    /// Whether a step down by <paramref name="down"/> is short enough for a sign over someone's head that stands at
    /// <paramref name="home"/> on the screen: no more than half its height, so that it comes down onto its owner's head but not over
    /// their face.
    /// </summary>
    internal static bool IsShortWayDown(Rect home, float down) => down < 0 && -down <= home.Height / 2;

    /// <summary>
    /// Whether a sign over someone's head that would step up by <paramref name="lift"/> climbs past what it meets where it stands: the
    /// step clear of that lands it on more labels, as on the offices' tags one over another at night, which it would step up clear of in
    /// turn, far over its owner. Such a sign stays over the head instead, and a label that takes no tap under it gives way.
    /// </summary>
    internal static bool ClimbsPastWhatItMeets(List<Rect> others, Rect sign, float gap, float lift)
    {
        float first = 0;
        foreach (Rect placed in others)
        {
            Rect kept = placed with { Y = placed.Y - gap, Height = placed.Height + (2 * gap) };
            if (kept.Overlaps(sign)) first = MathF.Max(first, kept.Top - sign.Y);
        }

        return lift > first + 1;
    }

    /// <summary>
    /// Whether a shown tag lies over the given point on the screen, as an office's "Off duty" that a far view brings down over the head
    /// of someone under it: a sign over that head that meets only tags stays over it rather than step up clear of them, which would
    /// leave the tag over the head and the sign far over both.
    /// </summary>
    public static bool TagLiesOver(Vector2 point)
    {
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label._placedFrame < Clock.Frame - 1 || !label._showsAnything || label.GivesWay || !label.IsTag()) continue;
            Rect placed = label._placed;
            if (point.X >= placed.X && point.X <= placed.Right && point.Y > placed.Y && point.Y <= placed.Top) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the sign over another person's head that shows, such as a visitor's hourglass, lies under a sign placed there on the
    /// screen, or within <paramref name="gap"/> above or below it, as placed in this frame or the last.
    /// </summary>
    internal static bool SignOverSomeoneMeets(Rect sign, float gap)
    {
        foreach (ClearOfScreenEdges label in Shown)
        {
            if (label._placedFrame < Clock.Frame - 1 || !label._showsAnything || label.GivesWay || !label.OverSomeone) continue;
            Rect placed = label._placed;
            if ((placed with { Y = placed.Y - gap, Height = placed.Height + (2 * gap) }).Overlaps(sign)) return true;
        }

        return false;
    }

    /// <summary>Whether of <paramref name="others"/>, kept <paramref name="gap"/> apart above and below, none lies under the sign.</summary>
    internal static bool MeetsNone(List<Rect> others, Rect sign, float gap)
    {
        foreach (Rect placed in others)
        {
            if ((placed with { Y = placed.Y - gap, Height = placed.Height + (2 * gap) }).Overlaps(sign)) return false;
        }

        return true;
    }

    // Whether all that the sign at its place meets of the labels kept before it are tags. A name board, which stands behind its owner
    // or beside them, never hides the sign either: where no short step clears it, the sign stays over the head, and the board gives way.
    private bool MeetsOnlyTags(int count)
    {
        bool isPlain = !TakesTaps();
        return !MeetsKept(count, _placed, kept => !((isPlain && kept.OverSomeone) || kept.IsTag()));
    }

    // Whether a tag kept before the sign lies over its owner's head, just under the sign's tail: it reaches down past the sign's foot.
    private bool LiesOverTheHead(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            if (kept.IsTag() && kept._placed.Overlaps(_placed) && kept._placed.Y < _placed.Y) return true;
        }

        return false;
    }

    // Whether it only tells a state, as an office's "Off duty": no sign over someone, no button, and it takes no tap.
    private bool IsTag() => !OverSomeone && !StandsFirst && !TakesTaps() && !AwaitsThePlayer;

    // Whether it gives way to a sign over someone that calls for a tap and can stand nowhere else near its owner, as a locked office's
    // card, a room's hire mark or a waiting visitor's hourglass does while a visitor's gift stands over it: all but the buttons that
    // stand first, the signs that take a tap and the marks that wait on the player, such as an ended lease, which such a sign keeps
    // clear of instead. With <paramref name="toTheMission"/>, an ended lease that slid in from a room mostly out of view gives way as
    // well, to the mission visitor's "!", which waits in the street of the opening view where, zoomed out, such a lease and the night
    // visitor's sign leave it no other place; it shows again as the view comes round to its room.
    private bool GivesWayToACall(bool toTheMission = false) =>
        !StandsFirst && (!AwaitsThePlayer || (toTheMission && _slid != 0)) && (!OverSomeone || !TakesTaps());

    // Whether the sign at its place lies over a label kept before it that takes a tap, which it must not cover.
    private bool LiesOverAButton(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (Kept[i].TakesTaps() && Kept[i]._placed.Overlaps(_placed)) return true;
        }

        return false;
    }

    // Hides each label kept before it that only tells a state, taking no tap, and lies under it: under a sign over someone's head, or
    // under a mark of no room.
    private void HideTagsUnder(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            if (kept.IsTag() && kept._placed.Overlaps(_placed)) kept.Show(false, takesTaps: false);
        }
    }

    // Whether a finger can press it, as a visitor's bubble or a room's hire mark.
    private bool TakesTaps() => (_buttons ??= [.. Node.FindAllBelow<EventAdaptor>(includeInactive: true)]).Length > 0;

    // Whether a box of the screen lies whole on it, a gap in from its sides, between the bars and clear of the main screen's parts.
    private bool IsClearAtHome(Camera camera, Rect box) =>
        box.X >= FixedPart.Gap && box.Right <= camera.ScreenSize.X - FixedPart.Gap && !IsUnderTheBarsAsMeasured(camera, box);

    /// <summary>
    /// How far sideways a box of the screen must go to leave the column of the main screen's side buttons that it stands among, in
    /// towards the middle; none where it stands among neither (see <see cref="FixedPart.OutOfTheSideColumn"/>).
    /// </summary>
    internal static float OutOfTheSideColumn(Camera camera, Rect box) => FixedPart.OutOfTheSideColumn(box, camera.ScreenSize, SideBand, BottomBand, TopBand);

    /// <summary>
    /// How far sideways a sign over someone's head steps in towards the middle to leave the column of side buttons it stands among, as
    /// far as it takes: out of the column as its buttons are drawn, then on clear of the gap kept from the whole of each part beside it,
    /// such as a button's place for taps, wider than its plate; none where it stands among neither column.
    /// </summary>
    internal static float StepOutOfTheSideColumn(Camera camera, Rect box)
    {
        float outOf = OutOfTheSideColumn(camera, box);
        if (outOf == 0) return 0;
        Rect moved = box with { X = box.X + outOf };
        Vector2 further = FixedPart.ShiftClear(moved, new Rect(0, moved.Y, camera.ScreenSize.X, moved.Height));
        return further.Y == 0 && MathF.Sign(further.X) == MathF.Sign(outOf) ? outOf + further.X : outOf;
    }

    // Whether a sign over someone's head placed there would lie under the main screen's bars or parts, or among its side buttons.
    private static bool IsUnderTheBarsOrAmongTheButtons(Camera camera, Rect box) => IsUnderTheBars(camera, box) || OutOfTheSideColumn(camera, box) != 0;

    private static bool IsUnderTheBars(Camera camera, Rect box) =>
        box.Top > camera.ScreenSize.Y - TopBand || box.Y < BottomBand || box.X < 0 || box.Right > camera.ScreenSize.X
        || FixedPart.ShiftClear(box, Rect.Between(Vector2.Zero, camera.ScreenSize)) != Vector2.Zero;

    // Whether a room's label on the main screen keeps off the main screen's parts as they are drawn, the top bar's pills one at a time
    // and the side buttons' round plates and names, rather than off the whole strip under the top and the whole parts, as the signs
    // over people do.
    private bool MeasuresThePills => _room is not null && SideMargin == SideBand;

    // Whether a box of the screen lies under the main screen's bars or parts as this label measures the top bar: by its pills, a gap
    // below each that stands over the box, where it measures them so.
    private bool IsUnderTheBarsAsMeasured(Camera camera, Rect box) => MeasuresThePills ? IsUnderTheBarsAsDrawn(camera, box) : IsUnderTheBars(camera, box);

    /// <summary>
    /// Whether a box of the main screen lies under its bars or parts as they are drawn, as a room's labels and the tower's name board
    /// measure them: within a gap below each of the top bar's pills that stands over it, rather than anywhere in the strip under the
    /// top; over the bottom row or past the screen's sides; or within a gap of another part, such as a side button's plate or the task
    /// row.
    /// </summary>
    public static bool IsUnderTheBarsAsDrawn(Camera camera, Rect box) =>
        box.Top > FixedPart.UnderThePieces(box.X, box.Right, camera.ScreenSize.Y - FixedPart.Gap, camera.ScreenSize.X / 2) || box.Y < BottomBand || box.X < 0
        || box.Right > camera.ScreenSize.X || FixedPart.ShiftClear(box, Rect.Between(Vector2.Zero, camera.ScreenSize), asDrawn: true) != Vector2.Zero;

    // How far up or down the label, already stepped so far, must go to leave an area; nothing where it lies clear of it.
    private float StepFrom(Rect near, float stepped)
    {
        Rect placed = _placed with { Y = _placed.Y + stepped };
        if (!placed.Overlaps(near)) return 0;
        return placed.Centre.Y < near.Centre.Y ? near.Y - placed.Top : near.Top - placed.Y;
    }

    // What the label covers at the height of its pulse where it, or the mark it holds, pulses; else where it stands: what keeps clear
    // of it then stands still, and picks the same side of it, while it beats.
    private Rect AtPulseHeight()
    {
        if (Pulsing() is not { } part) return _placed;
        float grown = PulseGrowth / MathF.Max(0.01f, part.LocalScale.X);
        Vector2 size = _placed.Size * grown;
        return new Rect(_placed.Centre - (size / 2), size);
    }

    private Node? Pulsing()
    {
        if (IsPulsing(Node)) return Node;
        foreach (Node child in Node.ChildSpan)
        {
            if (child.Active && IsPulsing(child)) return child;
        }

        return null;

        static bool IsPulsing(Node node) => node.Get<Animator>() is { } motion && motion.Has(PulseClip);
    }

    // What the label covers at the height of its pulse, so that what keeps clear of it stands still while it beats.
    private Rect Steady() => Steady(_placed);

    // A place on the screen as large as the label's pulse makes it.
    private Rect Steady(Rect placed)
    {
        float grown = PulseGrowth / MathF.Max(0.01f, Node.LocalScale.X);
        Vector2 size = placed.Size * grown;
        return new Rect(placed.Centre - (size / 2), size);
    }

    // How far down a name must go to lie over no picture that another name names, while still over its own or just under it, and
    // above the floor: none where no such place is.
    private float? DownClearOfOtherPictures(Camera camera, Rect own, Rect placed, float floor)
    {
        float down = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (ClearOfScreenEdges other in Shown)
            {
                if (other == this || !other.StepsApart || other.NamedPicture() is not { } picture) continue;

                Rect body = CarBody(ScreenArea(camera, picture.WorldBounds));
                if (!(placed with { Y = placed.Y + down }).Overlaps(body)) continue;
                down = MathF.Min(down, body.Y - ApartGap - placed.Top);
                moved = true;
            }

            // It may come down over the top of its own car, but not so far as to hide it, nor stay nearer another car than its own:
            // then it goes on down, under its car.
            Rect mine = CarBody(own), at = placed with { Y = placed.Y + down };
            if (at.X < mine.Right && at.Right > mine.X && at.Top > mine.Y - ApartGap
                && (at.Y < mine.Top - (mine.Height / 4) || NearestOtherCar(camera, at, mine) is not null))
            {
                down = mine.Y - ApartGap - placed.Top;
                moved = true;
            }

            if (placed.Top + down <= own.Y || placed.Y + down < floor) return null;
        }

        return down;
    }

    // How far sideways a name placed there must go to stand nearer its own car than any other, away from the one it stands nearest
    // to: none where it already does, or where no such place lies within its own width.
    private float AsideFromOtherCars(Camera camera, Rect placed)
    {
        if (NamedPicture() is not { } named) return 0;
        Rect own = CarBody(ScreenArea(camera, named.WorldBounds));
        const float Stride = 2;
        float aside = 0;
        while (MathF.Abs(aside) <= placed.Width)
        {
            if (NearestOtherCar(camera, placed with { X = placed.X + aside }, own) is not { } near) return aside;
            float away = MathF.Sign(own.Centre.X - near.Centre.X);
            if (away == 0 || (aside != 0 && MathF.Sign(aside) != away)) return 0;
            aside += away * Stride;
        }

        return 0;
    }

    // The body of another name's car that a name placed there stands as near as to its own car's body, or nearer: none where its own
    // is the nearest by a gap.
    private Rect? NearestOtherCar(Camera camera, Rect placed, Rect own)
    {
        Rect? nearest = null;
        float least = Distance(placed, own) + ApartGap;
        foreach (ClearOfScreenEdges other in Shown)
        {
            if (other == this || !other.StepsApart || other.NamedPicture() is not { } picture) continue;

            Rect body = CarBody(ScreenArea(camera, picture.WorldBounds));
            float apart = Distance(placed, body);
            if (apart > least) continue;
            (nearest, least) = (body, apart);
        }

        return nearest;
    }

    // How far apart two areas of the screen stand at their nearest: none where they touch.
    private static float Distance(Rect a, Rect b) =>
        new Vector2(MathF.Max(0, MathF.Max(a.X - b.Right, b.X - a.Right)), MathF.Max(0, MathF.Max(a.Y - b.Top, b.Y - a.Top))).Length();

    // A car's picture seen from its corner shows the ground beside the car along each side: the car is what the middle shows.
    private static Rect CarBody(Rect picture) =>
        new(picture.X + (0.2f * picture.Width), picture.Y + (0.2f * picture.Height), 0.6f * picture.Width, 0.6f * picture.Height);

    // The picture that a label stepping apart from its kind names: the first one beside its canvas, under the world node that holds both.
    private WorldSprite? NamedPicture()
    {
        if (_named.IsAlive()) return _named;
        Node? holder = Node.Parent;
        while (holder is { HasRect: true }) holder = holder.Parent;
        _named = holder?.FindAllBelow<WorldSprite>().FirstOrDefault(sprite => sprite.Sprite is not null);
        return _named;
    }

    private bool IsHeld()
    {
        foreach (EventAdaptor button in _buttons ??= [.. Node.FindAllBelow<EventAdaptor>(includeInactive: true)])
        {
            if (button.IsHeld && button.Node.ActiveInScene) return true;
        }

        return false;
    }

    private bool ShowsWords()
    {
        foreach (Label words in _words ??= [.. Node.FindAllBelow<Label>(includeInactive: true)])
        {
            if (words.Node.ActiveInScene && words.Text.Length > 0) return true;
        }

        return false;
    }

    // A call to tap that hangs above the back wall beside its room's badge, which keep their size while a zoomed-out room shrinks
    // under them, steps sideways away from the badge as far as it would reach over it, so that each shows whole side by side, or past
    // the badge's other side where away would carry it under the side buttons; where that would carry it under the main screen's
    // bars, side buttons or parts it stays where it is. Then it steps clear of the labels of other rooms in its way.
    private void StepsAsideOfItsOwn(int count)
    {
        if (!KeepsAbove || !MustBePressed || _room is null || Camera.Main is not { } camera) return;

        Rect own = ScreenArea(camera, Node.Rect.WorldArea);
        if (own.Width <= 0) return;
        float across = AsideOfItsBadges(count, away: 0);

        // Where the side away from the badge lies under the side buttons, it steps past the badge's other side instead.
        Rect stepped = _placed with { X = _placed.X + across };
        if (across != 0 && IsUnderTheSideButtons(camera, stepped))
        {
            across = AsideOfItsBadges(count, away: -MathF.Sign(across));
            stepped = _placed with { X = _placed.X + across };
        }

        if (across != 0 && !IsUnderTheBarsAsMeasured(camera, stepped) && !IsUnderTheSideButtons(camera, stepped))
        {
            // One that slid in from the screen's edge and would step over the room beside it so hides rather than read as the mark of
            // another; so too off its room, unless the view is further out than the usual one: that shrinks the room under the two,
            // which keep their size, until a step aside carries it past its room's floor from wherever it stands.
            bool holds = camera.Size <= Camera2DFollow.size_defaultVal;
            if (_slid != 0 && StraysFromItsWall(camera, own.Centre + new Vector2(across, 0) - _homeOnScreen.Centre, offItsRoom: holds))
            {
                (_isAside, _isOnItsBadge) = (true, true);
                return;
            }

            StepAcross(across, own);
        }

        StepsAsideOfOtherRooms(count, camera, own);
    }

    // Where the zoom brings a label of another room onto it, such as the hire mark of the manager's office beside it, it would give
    // way to that and hide from the tap its room waits on, though neither moves away from the other as the camera pans: it steps
    // sideways clear of all that it would meet there and of its own badges at once, the shorter way first, or the way it stepped
    // before while that still holds, so that both can be pressed; where neither way keeps it clear of the main screen's bars, side
    // buttons and parts, it stays and gives way.
    private void StepsAsideOfOtherRooms(int count, Camera camera, Rect own)
    {
        Around.Clear();
        bool meetsAnother = false;
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges other = Kept[i];
            if (other._room == _room && (!other.KeepsAbove || other.MustBePressed)) continue;

            Around.Add(other.AtPulseHeight());
            meetsAnother |= other._room != _room && other._placed.Overlaps(_placed);
        }

        if (!meetsAnother)
        {
            _asideWay = 0;
            return;
        }

        Rect beating = AtPulseHeight();
        float left = MoveAcrossClearOf(Around, beating, ApartGap, right: false), right = MoveAcrossClearOf(Around, beating, ApartGap, right: true);
        bool isLeftFirst = _asideWay != 0 ? _asideWay < 0 : -left <= right;
        foreach (float across in isLeftFirst ? [left, right] : (ReadOnlySpan<float>)[right, left])
        {
            Rect stepped = _placed with { X = _placed.X + across };
            if (across == 0 || IsUnderTheBarsAsMeasured(camera, stepped) || IsUnderTheSideButtons(camera, stepped) || (_slid != 0 && StraysAcross(across))
                || IsFarFromItsBadge(stepped))
            {
                continue;
            }

            StepAcross(across, own);
            _asideWay = MathF.Sign(across);
            return;
        }
    }

    // Whether a place stands further from its room's badge, shown or not, than twice its own width: stepped so far aside, as past the
    // whole of another room's long sign, a call to tap stands over the room beyond and reads as that room's. A step aside of a short
    // mark beside it, such as the hire mark of the manager's office next door, stays within that.
    private bool IsFarFromItsBadge(Rect placed)
    {
        foreach (ClearOfScreenEdges other in Shown)
        {
            if (other != this && other._room == _room && other.KeepsAbove && !other.MustBePressed && other._placedFrame >= Clock.Frame - 1)
            {
                return Distance(placed, other._placed) > 2 * placed.Width;
            }
        }

        return false;
    }

    // Whether a step so far sideways from where it slid to would carry it over the room beside it, or off its own room while the
    // view is no further out than the usual one, as measured for a slide in from the screen's edge.
    private bool StraysAcross(float across) => Camera.Main is { } camera
        && StraysFromItsWall(camera, ScreenArea(camera, Node.Rect.WorldArea).Centre + new Vector2(across, 0) - _homeOnScreen.Centre,
            offItsRoom: false);

    private void StepAcross(float across, Rect own)
    {
        Node.Rect.At += new Vector2(across * Node.Rect.Width * Node.LocalScale.X / own.Width, 0);
        _placed = _placed with { X = _placed.X + across };
    }

    // How far sideways it must go to clear its room's badges kept so far: away from each, or all one way where given.
    private float AsideOfItsBadges(int count, float away)
    {
        float across = 0;
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges other = Kept[i];
            if (other._room != _room || !other.KeepsAbove || other.MustBePressed) continue;

            Rect near = other._placed.Grown(ApartGap), placed = _placed with { X = _placed.X + across };
            if (!placed.Overlaps(near)) continue;
            bool isLeft = away != 0 ? away < 0 : placed.Centre.X < near.Centre.X;
            across += isLeft ? near.X - placed.Right : near.Right - placed.X;
        }

        return across;
    }

    private bool IsUnderTheSideButtons(Camera camera, Rect box)
    {
        if (!IsBesideTheButtonsAsDrawn) return box.X < SideMargin || box.Right > camera.ScreenSize.X - SideMargin;
        (float left, float right) = FixedPart.OpenBeside(box, FixedPart.Gap, camera.ScreenSize.X - FixedPart.Gap, camera.ScreenSize.X / 2);
        return box.X < left || box.Right > right;
    }

    /// <summary>
    /// Whether the label, a room's on the main screen, keeps off the side buttons as they are drawn, a gap from each at its height and
    /// from the screen's edge, rather than out of the whole strip beside the edge: all but the calls to tap, as a tenant's level-up
    /// arrow, which keep out of the strip, so that a tap meant for them never lands on a button.
    /// </summary>
    private bool IsBesideTheButtonsAsDrawn => MeasuresThePills && !MustBePressed;

    // A label that would lie over another of its own room's kept so far, as a shop's "Full!" tag over its hire mark, steps sideways
    // clear of them all, the shorter way first, so that both show whole side by side: at home neither would give way to the other,
    // and one that slid out from under the side buttons onto the other would hide while both belong there. It steps up or down where
    // neither side keeps it between the side buttons, clear of the main screen's bars and parts and with its middle over its room's
    // floor; false where no way does, as where a far view leaves a small room under the two, which keep their size: then it gives
    // way, rather than show half over the other. One that slid still gives way to what else it then lies over.
    private bool StepsAsideOfItsRoom(int count)
    {
        if (_room is null || StandsFirst || KeepsAbove || OverSomeone || StepsApart || Camera.Main is not { } camera) return true;

        // Both are measured at the height of their pulses, so that the one that steps keeps to the same side while they beat.
        Around.Clear();
        for (int i = 0; i < count; i++)
        {
            if (Kept[i]._room == _room) Around.Add(Kept[i].AtPulseHeight());
        }

        Rect beating = AtPulseHeight();
        float left = MoveAcrossClearOf(Around, beating, ApartGap, right: false), right = MoveAcrossClearOf(Around, beating, ApartGap, right: true);
        if (left == 0 && right == 0)
        {
            _asideWay = 0;
            return true;
        }

        Rect own = ScreenArea(camera, Node.Rect.WorldArea);
        float size = own.Width > 0 ? own.Width : own.Height;
        if (size <= 0) return true;

        // The side it stepped to before comes first while it still holds it, so that it does not jump from side to side.
        float up = BubbleMsg.MoveClearOf(Around, beating, ApartGap, up: true), down = BubbleMsg.MoveClearOf(Around, beating, ApartGap, up: false);
        bool isLeftFirst = _asideWay != 0 ? _asideWay < 0 : -left <= right;
        ReadOnlySpan<Vector2> across = isLeftFirst ? [new(left, 0), new(right, 0)] : [new(right, 0), new(left, 0)];
        ReadOnlySpan<Vector2> upright = up <= -down ? [new(0, up), new(0, down)] : [new(0, down), new(0, up)];
        foreach (Vector2 step in (ReadOnlySpan<Vector2>)[across[0], across[1], upright[0], upright[1]])
        {
            Rect stepped = _placed with { X = _placed.X + step.X, Y = _placed.Y + step.Y };
            if (IsUnderTheBarsAsMeasured(camera, stepped) || IsUnderTheSideButtons(camera, stepped) || !IsOverRoom(camera, own.Centre + step, onScreen: true))
            {
                continue;
            }

            float unitsPerPixel = (own.Width > 0 ? Node.Rect.Width * Node.LocalScale.X : Node.Rect.Height * Node.LocalScale.Y) / size;
            Node.Rect.At += step * unitsPerPixel;
            _placed = stepped;
            _asideWay = MathF.Sign(step.X);
            return true;
        }

        return false;
    }

    // A label that waits on the player, as an ended lease, slid onto a label kept before it, as another office's level-up arrow that
    // slid less far, steps aside clear of every label kept so far, rather than give way while its room still has room for it:
    // the shortest of the ways left, right, up and down that keeps it between the side buttons, clear of the main screen's bars and
    // parts, its middle over its room as the player sees it, and no further over a room beside it than where it stood at home, the
    // way it stepped before coming first while that still holds, so that it does not jump from side to side. False where no way
    // does: it gives way then, and what it met stays whole.
    // The words of a room's call to tap step aside so too, where they meet another room's label or come within a gap of another
    // room's button that stands first, kept no further than half their width from where they stood, over their call.
    private bool StepsClearOfWhatItMeets(int count)
    {
        if (!(AwaitsThePlayer && _slid != 0) && !TellsOfItsCall) return false;
        if (_room is null || Camera.Main is not { } camera) return false;
        Rect own = ScreenArea(camera, Node.Rect.WorldArea);
        float size = own.Width > 0 ? own.Width : own.Height;
        if (size <= 0) return false;

        Around.Clear();
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            bool isAnotherRoomsButton = kept.StandsFirst && kept._room != _room;
            Around.Add(TellsOfItsCall && isAnotherRoomsButton ? kept.Steady().Grown(ButtonGap - ApartGap) : kept.AtPulseHeight());
        }

        Rect beating = AtPulseHeight();
        Span<Vector2> ways =
        [
            new(MoveAcrossClearOf(Around, beating, ApartGap, right: false), 0), new(MoveAcrossClearOf(Around, beating, ApartGap, right: true), 0),
            new(0, BubbleMsg.MoveClearOf(Around, beating, ApartGap, up: true)), new(0, BubbleMsg.MoveClearOf(Around, beating, ApartGap, up: false)),
        ];
        ways.Sort((a, b) => IsTheWayItStepped(a) != IsTheWayItStepped(b) ? IsTheWayItStepped(b).CompareTo(IsTheWayItStepped(a)) : a.Length().CompareTo(b.Length()));
        foreach (Vector2 step in ways)
        {
            Rect stepped = _placed with { X = _placed.X + step.X, Y = _placed.Y + step.Y };
            Rect moved = own with { X = own.X + step.X, Y = own.Y + step.Y };
            if (step == Vector2.Zero || IsUnderTheBarsAsMeasured(camera, stepped) || IsUnderTheSideButtons(camera, stepped)
                || (TellsOfItsCall && step.Length() > stepped.Width / 2)
                || !IsOverRoom(camera, moved.Centre, onScreen: true, asSeen: true) || SlidesFurtherOverANeighbour(camera, _homeOnScreen, moved, asSeen: true)
                || MeetsAround(stepped))
            {
                continue;
            }

            Node.Rect.At += step * ((own.Width > 0 ? Node.Rect.Width * Node.LocalScale.X : Node.Rect.Height * Node.LocalScale.Y) / size);
            (_placed, _slid, _stepWay) = (stepped, _slid + step.Length(), Vector2.Normalize(step));
            return true;
        }

        _stepWay = Vector2.Zero;
        return false;

        bool IsTheWayItStepped(Vector2 way) => way != Vector2.Zero && Vector2.Dot(Vector2.Normalize(way), _stepWay) > 0.5f;

        static bool MeetsAround(Rect placed)
        {
            foreach (Rect other in Around)
            {
                if (other.Overlaps(placed)) return true;
            }

            return false;
        }
    }

    /// <summary>How far left or right, on the screen, a box must go to clear the others, with a gap between; none where it lies clear.</summary>
    internal static float MoveAcrossClearOf(List<Rect> others, Rect box, float gap, bool right)
    {
        // The search up and down, run with the screen's axes swapped.
        Across.Clear();
        foreach (Rect other in others) Across.Add(Swapped(other));
        return BubbleMsg.MoveClearOf(Across, Swapped(box), gap, up: right);

        static Rect Swapped(Rect area) => new(area.Y, area.X, area.Height, area.Width);
    }

    // Whether a label slid across to these edges on the screen still stands over some of what shows of the picture it marks; any
    // label that marks no picture does.
    private bool StaysByWhatItMarks(Camera camera, float low, float high, float left, float right, Rect safe)
    {
        if (Marks == "") return true;
        if (!_marked.IsAlive()) _marked = Node.Find(Marks)?.Get<WorldSprite>();
        if (_marked is not { Node.ActiveInScene: true } marked) return false;

        Rect shows = ScreenArea(camera, marked.WorldBounds);
        (float from, float to) = (MathF.Max(shows.X, left), MathF.Min(shows.Right, right));
        return from < to && MathF.Max(shows.Y, safe.Y) < MathF.Min(shows.Top, safe.Top) && low < to && high > from;
    }

    // Whether a label at home lies over one of another room's kept before it that it gives way to, as where a far view brings the
    // rooms so close that their tags, or their locked signs, would show one over the other: a tag that takes no tap gives way to any
    // such label, and to a mark of no room that calls for a tap, and one that takes a tap only to another room's that does, so that a
    // button never hides under a tag. Buttons that stand first and signs over people keep their own rules.
    private bool LiesOverAnotherRoomsOwn(int count)
    {
        if (StandsFirst || MustBePressed || OverSomeone || StepsApart) return false;
        // A tag of no room, placed after the rooms' calls as every tag is, gives way to those alone.
        if (_room is null && !IsTag()) return false;
        bool takesTaps = TakesTaps();
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges other = Kept[i];
            if (_room is null && !other.IsCallOfARoom()) continue;
            bool isOfAnotherRoom = other._room is not null && other._room != _room;
            if ((!isOfAnotherRoom && !(IsTag() && other.IsMarkOfNoRoom())) || other.OverSomeone || (takesTaps && !other.TakesTaps())) continue;
            if (other._placed.Overlaps(_placed)) return true;
        }

        return false;
    }

    // Whether it is a room's mark that calls for a tap, as a cleaning room's hire mark: a zoomed-out view brings the tags of the rooms
    // beside it under it, such as an office's "Off duty", and those give way to it, whichever came to show first, rather than show
    // their ends under the call that it makes.
    private bool IsCallOfARoom() => _room is not null && !OverSomeone && !StandsFirst && !StepsApart && TakesTaps();

    // Hides each label kept before it that only tells a state, takes no tap, belongs to another room, and lies under it.
    private void HideOthersTagsUnder(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges kept = Kept[i];
            if (kept.IsTag() && kept._room != _room && kept._placed.Overlaps(_placed)) kept.Show(false, takesTaps: false);
        }
    }

    // Whether it is a mark that calls for a tap over what is no room, as the helicopter's bubble over its pad: a zoomed-out view brings
    // the rooms' tags beside it, such as the "Off duty" of the office behind the pad, and those give way to it, as they do to another
    // room's mark, rather than lie over the call that it makes.
    private bool IsMarkOfNoRoom() => _room is null && !OverSomeone && !StandsFirst && !StepsApart && TakesTaps();

    // Whether the label lies over one kept so far; one that hangs above the back wall minds, of its own room's, only those that do not,
    // such as its fault marker that a far view brings up onto it, its badge and arrows standing side by side.
    // Whether it lies over a label kept before it; with sparingTags, not counting the other rooms' tags, which give way to it.
    private bool OverlapsAny(int count, bool sparingTags = false)
    {
        for (int i = 0; i < count; i++)
        {
            ClearOfScreenEdges other = Kept[i];
            if (KeepsAbove && _slid == 0 && _room is not null && other._room == _room && other.KeepsAbove) continue;
            if (sparingTags && other.IsTag() && other._room != _room) continue;
            if (other._placed.Overlaps(_placed)) return true;
        }

        return false;
    }

    private void Show(bool isShown, bool takesTaps)
    {
        // A sign that also hides where the guide's ring cuts it shares that fade.
        if (Node.Get<HiddenWhereRingCuts>() is { } ring)
        {
            if (ring.IsHeldBack != !isShown) ring.HoldBack(!isShown);
            return;
        }

        if (isShown && _yielding is null) return;
        if (_yielding is null)
        {
            // A label that fades of its own accord is left to its fade.
            if (Node.Get<FadeGroup>() is not null) return;
            _yielding = Node.Add<FadeGroup>();
        }

        (_yielding.Alpha, _yielding.TakesHits) = (isShown ? 1 : 0, isShown || takesTaps);
    }

    /// <summary>
    /// What the label covers: its own box and its children's, each with the tail and shadow its plate draws beyond its box, such as a
    /// bubble's pointer, which what keeps clear of the label must not cover either; for a box that is only a line or a point its own
    /// children count instead, as the column of crowns that hangs in a holder of no size beside a tenant's badge. What lies in such a
    /// holder and keeps clear on its own, as a fault marker's words, is not the label's; what hangs elsewhere but stays with the label,
    /// as the picture over the helicopter's bubble, is; but not the arrow that points at the bubble, which gives way to the others.
    /// </summary>
    private Rect Drawn(Rect own)
    {
        Rect? area = own.Width > 0 && own.Height > 0 ? Plate(Node) : null;
        AddDrawn(Node, ref area, isHeld: false);
        foreach (Node part in Companions(pointers: false)) area = area?.Union(Plate(part)) ?? Plate(part);
        return area ?? own;
    }

    private static void AddDrawn(Node holder, ref Rect? area, bool isHeld)
    {
        foreach (Node child in holder.ChildSpan)
        {
            if (!child.Active || !child.HasRect || (isHeld && child.Get<ClearOfScreenEdges>() is not null)) continue;

            Rect part = child.Rect.WorldArea;
            if (part.Width > 0 && part.Height > 0) area = area?.Union(Plate(child)) ?? Plate(child);
            else AddDrawn(child, ref area, isHeld: true);
        }
    }

    private static Rect Plate(Node part) => FloatingGain.WithTail(part, part.Rect.Area).Transformed(part.ToWorld);

    // What the shown parts below a node cover on the screen, added to an area, without making anything.
    private static void Reach(Camera camera, Node node, ref Rect area)
    {
        foreach (Node child in node.ChildSpan)
        {
            if (!child.Active) continue;
            if (child.HasRect && child.Rect.Width > 0 && child.Rect.Height > 0) area = area.Union(ScreenArea(camera, child.Rect.WorldArea));
            Reach(camera, child, ref area);
        }
    }

    private Rect WithChildren(Rect area)
    {
        foreach (Node child in Node.ChildSpan)
        {
            if (child.Active && child.HasRect) area = area.Union(child.Rect.WorldArea);
        }

        foreach (Node part in Companions()) area = area.Union(part.Rect.WorldArea);
        return area;
    }

    // The parts that hang elsewhere but stay with the label, as its own children do; without those that only point at it, which
    // slide with it but give way to the other labels rather than count in what they keep clear of.
    private List<Node> Companions(bool pointers = true)
    {
        Parts.Clear();
        StaysWithLabel.AddOf(this, Parts, pointers);
        return Parts;
    }

    // Whether it is a mark that hangs above its room's back wall and takes no tap, as a tenant's badge: the line it hangs from crosses
    // the floor only near the wall's corner, so a sideways slide along the wall leaves that floor while the mark still stands over its
    // room; the slide keeps it within what shows of its room, and the rooms beside it are minded as for any label.
    private bool HangsOverItsWall() => KeepsAbove && !MustBePressed;

    /// <summary>
    /// Whether a label slid from <paramref name="home"/> to <paramref name="slid"/> on the screen lies over the floor of a room beside its
    /// own at more of its middle and ends than it did at home, or over anyone at work there where it lay over no one at home. What it
    /// already lay over where it stands, as the room behind that a badge over its back wall's corner reaches over with its end, does
    /// not count against a slide that takes it no further onto that room.
    /// </summary>
    private bool SlidesFurtherOverANeighbour(Camera camera, Rect home, Rect slid, bool asSeen = false, (Rect Home, Rect Slid)? drawn = null)
    {
        foreach (HitBox floor in _neighbours)
        {
            // A room of the other holder, as the café beside the tower is to an office's badge, rises over its floor with its walls,
            // awning and counter where no back wall of the tower's stands in front of it: what the label draws is measured against it
            // as it is seen.
            (Rect from, Rect to, bool seen) = _apart.Contains(floor) && drawn is { } picture ? (picture.Home, picture.Slid, true) : (home, slid, asSeen);
            if (floor.Node.ActiveInScene && EndsOver(camera, floor, to, seen) > EndsOver(camera, floor, from, seen)) return true;
        }

        return _neighbours.Count > 0 && IsOverNeighboursPeople(camera, slid) && !IsOverNeighboursPeople(camera, home);
    }

    // How many of a place's middle and two ends, at its middle's height, lie over a floor; or, as seen, over that room's floor or walls
    // where the label's own room, floor or walls, does not stand in front of them.
    private int EndsOver(Camera camera, HitBox floor, Rect placed, bool asSeen = false)
    {
        int count = 0;
        foreach (float x in (ReadOnlySpan<float>)[placed.X, placed.Centre.X, placed.Right])
        {
            var point = new Vector2(x, placed.Centre.Y);
            if (asSeen ? IsOverSeen(camera, floor, point) && !IsOverRoom(camera, point, onScreen: true, asSeen: true) : floor.Contains(camera.ScreenToWorld(point))) count++;
        }

        return count;
    }

    /// <summary>
    /// Whether a point, of the world or of the screen, lies over the room's floor; or, as seen on the screen, over its floor or the walls
    /// that stand on the floor's edges.
    /// </summary>
    private bool IsOverRoom(Camera camera, Vector2 point, bool onScreen = false, bool asSeen = false) =>
        asSeen ? IsOverSeen(camera, _room!, point) : _room!.Contains(onScreen ? camera.ScreenToWorld(point) : new Vector3(point, 0));

    // Whether a point on the screen lies over a floor or the walls around it, which rise at least as high as the glass between rooms
    // on every side but at a door: the point or a point as far under it as the walls are high lies over the floor.
    private static bool IsOverSeen(Camera camera, HitBox floor, Vector2 point)
    {
        float height = PartitionHeight * camera.PixelsPerUnit;
        for (float under = 0; under < height + WallStep; under += WallStep)
        {
            if (floor.Contains(camera.ScreenToWorld(point - new Vector2(0, MathF.Min(under, height))))) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the middle or either end of a label's place on the screen lies over the floor of a room beside its own, or the label
    /// lies over anyone at work there: the heads at the back desks of the office in front rise over the floor of the room behind it.
    /// </summary>
    private bool IsOverNeighbour(Camera camera, Rect placed)
    {
        foreach (HitBox floor in _neighbours)
        {
            foreach (float x in (ReadOnlySpan<float>)[placed.X, placed.Centre.X, placed.Right])
            {
                if (floor.Node.ActiveInScene && floor.Contains(camera.ScreenToWorld(new Vector2(x, placed.Centre.Y)))) return true;
            }
        }

        return _neighbours.Count > 0 && IsOverNeighboursPeople(camera, placed);
    }

    // How far its beat, which grows it about its middle, swells the label at each side.
    private float Swell(float shownWidth) => (shownWidth - (shownWidth / MathF.Max(MathF.Abs(Node.LocalScale.X), 1))) / 2;

    // How far a sideways slide would have to go were the label not swollen by its beat.
    private float AtRest(float across, float shownWidth) => MathF.Sign(across) * MathF.Max(0, MathF.Abs(across) - Swell(shownWidth));

    /// <summary>
    /// Whether a mark that hangs above its room's back wall, as a tenant's level and crown arrows do, moved so on the screen from where
    /// it hangs would stray from its room: the middle of its lower edge, which points at the wall, over neither its room's floor nor
    /// the wall above it, up to the height at which it hangs over the floor at home; its middle or either end over the floor of a room
    /// beside its own, where its own wall does not stand in front of it; or the mark over anyone at work there. One that hangs over no
    /// floor at all is taken to stray only over a neighbour. At rest, the mark is measured as it stands between beats.
    /// </summary>
    private bool StraysFromItsWall(Camera camera, Vector2 by, bool offItsRoom = true, bool atRest = false, bool besideRooms = true)
    {
        Rect home = _homeOnScreen;
        if (atRest)
        {
            Vector2 size = home.Size / MathF.Max(MathF.Abs(Node.LocalScale.X), 1);
            home = new Rect(home.Centre - (size / 2), size);
        }

        Rect moved = home with { X = home.X + by.X, Y = home.Y + by.Y };
        float height = 0;
        while (!IsOverRoom(camera, new Vector2(home.Centre.X, home.Y - height), onScreen: true))
        {
            height += WallStep;
            if (height > camera.ScreenSize.Y) return besideRooms && IsOverNeighbour(camera, moved);
        }

        if (offItsRoom && !IsOverItsRoom(moved.Centre.X)) return true;
        if (!besideRooms) return false;
        foreach (HitBox floor in _neighbours)
        {
            foreach (float x in (ReadOnlySpan<float>)[moved.X, moved.Centre.X, moved.Right])
            {
                if (floor.Node.ActiveInScene && floor.Contains(camera.ScreenToWorld(new Vector2(x, moved.Centre.Y))) && !IsOverItsRoom(x)) return true;
            }
        }

        return _neighbours.Count > 0 && IsOverNeighboursPeople(camera, moved);

        bool IsOverItsRoom(float x)
        {
            for (float down = 0; down < height + WallStep; down += WallStep)
            {
                if (IsOverRoom(camera, new Vector2(x, moved.Y - MathF.Min(down, height)), onScreen: true)) return true;
            }

            return false;
        }
    }

    /// <summary>Whether a place on the screen lies over a head at its room's desks, as taken when it last chose its place.</summary>
    private bool CoversItsPeople(Camera camera, Rect placed)
    {
        foreach (Rect head in _heads)
        {
            if (ScreenArea(camera, head).Overlaps(placed)) return true;
        }

        return false;
    }

    // How far a mark slid down onto its room steps from there to stand clear of its people's faces and of the name board; none where
    // no place is. The place is chosen once and kept for as long as the view, the mark's home and its room's desks stay as they are:
    // a button that moved while the player did nothing, as its room's people went out and came back, would leave the finger that
    // went for it on the room behind. So it is chosen against the desks rather than against whoever sits at them at that moment, a
    // head at every seat, so that someone who comes back to a desk comes back under no arrow. Only a part of the main screen or the
    // name board coming onto the kept place has it choose again.
    private Vector2? PlaceAmongItsPeople(Camera camera, Rect drawn, Rect onScreen, (float Left, float Right) span, float across, float down)
    {
        var view = new ChosenView(camera.Node.Position, camera.Size, camera.ScreenSize, _home, CountSeats(), _seatedHead is not null);
        if (_chosen is { } kept && kept.View == view)
        {
            Rect stepped = drawn with { X = drawn.X + across + kept.Step.X, Y = drawn.Y + down + kept.Step.Y };
            if ((kept.Step == Vector2.Zero || !IsNearAPart(camera, stepped)) && !IsByABoard(Steady(stepped))) return kept.Step;
        }

        TakeHeads();
        Rect slidDown = Steady(drawn with { X = drawn.X + across, Y = drawn.Y + down });
        Vector2? step = !CoversItsPeople(camera, slidDown) && !IsByABoard(slidDown) ? Vector2.Zero
            : ClearOfItsPeople(camera, drawn, onScreen, span, across, down);
        _chosen = step is { } found ? (view, found) : null;
        return step;
    }

    // Takes where the heads of the room's people are as they sit at its desks, in the world: of those at work, where they are; at a desk
    // whose worker is away, where a seated head stands over its seat. Anyone else on the floor, such as one on the way to the toilet,
    // passes under the mark for a moment.
    private void TakeHeads()
    {
        _heads.Clear();
        foreach (EntityPerson person in PersonManager.All<EntityPerson>(EntityType.Employee))
        {
            if (!IsSeated(person, out Rect head)) continue;
            _seatedHead = head with { X = head.X - person.PosInfo[0].X, Y = head.Y - person.PosInfo[0].Y };
            if (_room!.Contains(person.Root.Position)) _heads.Add(head);
        }

        if (_seatedHead is not { } seated) return;
        foreach (Node seat in Seats())
        {
            Vector3 at = seat.Position;
            if (!PersonManager.All<EntityPerson>(EntityType.Employee).Any(person => IsSeated(person, out _) && Vector2.Distance(person.PosInfo[0].XY(), at.XY()) < SeatReach))
            {
                _heads.Add(seated with { X = seated.X + at.X, Y = seated.Y + at.Y });
            }
        }

        static bool IsSeated(EntityPerson person, out Rect head)
        {
            head = default;
            if (person.Body is not { } body || !body.Node.ActiveInScene || !person.HasFlag(EntityFlag.work)) return false;
            Rect figure = body.WorldBounds;
            head = Rect.Between(new Vector2(figure.X, figure.Top - (figure.Height * HeadShare)), figure.Max);
            return true;
        }
    }

    // The points at the room's desks where its people sit to work.
    private IEnumerable<Node> Seats()
    {
        if (_roomNode?.Find(FurnitureName) is not { } furniture || !furniture.ActiveInScene) yield break;
        foreach (Node point in furniture.Subtree())
        {
            if (point.Name == SeatName) yield return point;
        }
    }

    private int CountSeats() => Seats().Count();

    /// <summary>
    /// Whether a mark that must be pressed, slid so far from where it hangs, strays from its wall. Where it hangs over the room behind
    /// at home, as over the floor above its own, a slide straight down towards its own room takes it no further from it: that slide
    /// strays only off its room.
    /// </summary>
    private bool StraysAsItSlid(Camera camera, Vector2 by) =>
        StraysFromItsWall(camera, by, atRest: true)
        && (by.X != 0 || by.Y >= 0 || !StraysFromItsWall(camera, Vector2.Zero, atRest: true)
            || StraysFromItsWall(camera, by, atRest: true, besideRooms: false));

    // Where the label, slid down, must go to cover no face of its room's people: sideways to the nearest such place, the left first
    // of two as near; where the back desks leave none at that height, as in a full office, the nearest one lower down over its room,
    // between the rows of desks, so that the call to tap still shows; none where no place is.
    private Vector2? ClearOfItsPeople(Camera camera, Rect drawn, Rect onScreen, (float Left, float Right) span, float across, float down)
    {
        if (AsideOfItsPeople(camera, drawn, onScreen, span, across, down, fromZero: false) is { } aside) return new Vector2(aside, 0);

        // Down past its wall onto its floor, and no further than the floor reaches.
        bool isOverFloor = false;
        float reach = ScreenArea(camera, _room!.Bounds).Height;
        for (float lower = FaceStep; onScreen.Y + down - lower > BottomBand && lower <= reach; lower += FaceStep)
        {
            if (!IsOverRoom(camera, new Vector2(onScreen.Centre.X + across, onScreen.Y + down - lower), onScreen: true))
            {
                if (isOverFloor) break;
                continue;
            }

            isOverFloor = true;
            if (AsideOfItsPeople(camera, drawn, onScreen, span, across, down - lower, fromZero: true) is { } below) return new Vector2(below, -lower);
        }

        return null;
    }

    // How far sideways from where it slid down to the label must step to cover no face of its room's people: the nearest such place,
    // the left first of two as near, within the span of its room that shows between the side buttons, clear of the main screen's
    // parts, its tail over its own room's floor and no other's, so that it still reads as its room's mark, and measured at rest for
    // straying from its wall; none where no place is.
    private float? AsideOfItsPeople(Camera camera, Rect drawn, Rect onScreen, (float Left, float Right) span, float across, float down, bool fromZero)
    {
        for (float step = fromZero ? 0 : FaceStep; step <= span.Right - span.Left; step += FaceStep)
        {
            foreach (float aside in step == 0 ? [0f] : (ReadOnlySpan<float>)[-step, step])
            {
                float x = onScreen.X + across + aside;
                Rect stepped = drawn with { X = drawn.X + across + aside, Y = drawn.Y + down };
                if (x < span.Left || x + onScreen.Width > span.Right || IsNearAPart(camera, stepped) || CoversItsPeople(camera, Steady(stepped))
                    || IsByABoard(Steady(stepped))
                    || !TailIsOverItsFloor(camera, new Vector2(x + (onScreen.Width / 2), onScreen.Y + down))
                    || StraysAsItSlid(camera, new Vector2(AtRest(across + aside, onScreen.Width), down)))
                {
                    continue;
                }

                return aside;
            }
        }

        return null;
    }

    // Whether a place on the screen that a mark stepped to lies under a part of the main screen, as the whole strip of the top bar, or
    // comes within the gap that every label keeps from the parts as this label measures them, such as a lesson's Skip or the bar's
    // pills: the step leaves it as far from them as a slide out from under them does. The gap is measured at the height of its beat,
    // as its people's faces are, so that the place it keeps does not come and go as it beats.
    private bool IsNearAPart(Camera camera, Rect placed) =>
        FixedPart.StandsOver(placed) || IsUnderTheBarsAsMeasured(camera, Steady(placed).Grown(-0.5f));

    // Whether a place on the screen lies within a gap of the tower's name board, which labels step clear of.
    private static bool IsByABoard(Rect placed)
    {
        for (int i = 0; i < NameBoard.Shown.Count; i++)
        {
            if (NameBoard.Shown[i].OnScreen is { } board && board.Grown(FixedPart.Gap).Overlaps(placed)) return true;
        }

        return false;
    }

    // Whether the point that the label's tail marks on the screen lies over its own room's floor and over no other room's.
    private bool TailIsOverItsFloor(Camera camera, Vector2 tail)
    {
        Vector3 point = camera.ScreenToWorld(tail);
        if (!_room!.Contains(point)) return false;
        foreach (HitBox floor in _neighbours)
        {
            if (floor.Node.ActiveInScene && floor.Contains(point)) return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a place on the screen lies over the figure of someone who waits in the street rather than works in a room: a pet, the
    /// quiz visitor, the mission visitor, or a visitor on the pavement such as the night visitor.
    /// </summary>
    private static bool LiesOverSomeoneWaiting(Camera camera, Rect placed)
    {
        foreach (EntityType kind in (ReadOnlySpan<EntityType>)[EntityType.Pet, EntityType.Quizzer, EntityType.SPNPC])
        {
            foreach (EntityPerson person in PersonManager.All<EntityPerson>(kind))
            {
                if (Covers(person.Body)) return true;
            }
        }

        foreach (NPCPerson visitor in NpcEventMgr.Visitors)
        {
            if (visitor.Root.IsAlive() && visitor.Root.ActiveInScene && Covers(visitor.Body)) return true;
        }

        return false;

        bool Covers(WorldSprite? body) => body is not null && body.Node.ActiveInScene && ScreenArea(camera, body.WorldBounds).Overlaps(placed);
    }

    private bool IsOverNeighboursPeople(Camera camera, Rect placed)
    {
        // Asked of each label that slid, each frame: the people are walked through as they are held, with nothing made.
        foreach (EntityBase entity in PersonManager.GetList())
        {
            if (entity is not EntityPerson { EntityType: EntityType.Employee } person || person.Body is not { } body || !body.Node.ActiveInScene
                || !ScreenArea(camera, body.WorldBounds).Overlaps(placed))
            {
                continue;
            }

            foreach (HitBox floor in _neighbours)
            {
                if (floor.Node.ActiveInScene && floor.Contains(person.Root.Position)) return true;
            }
        }

        return false;
    }

    // Whether the screen's left or right edge cuts through a box on it.
    private static bool IsCutByTheScreensSides(Camera camera, Rect box) =>
        box.Top > 0 && box.Y < camera.ScreenSize.Y && ((box.X < -0.5f && box.Right > 0) || (box.X < camera.ScreenSize.X && box.Right > camera.ScreenSize.X + 0.5f));

    /// <summary>How far a span must move to lie within a band; nothing when it is wider than the band.</summary>
    internal static float Shift(float low, float high, float bandLow, float bandHigh) =>
        bandHigh - bandLow < high - low ? 0 : low < bandLow ? bandLow - low : high > bandHigh ? bandHigh - high : 0;

    // Whether a place on the screen lies over the figure of the mission visitor while he waits with his "!".
    private static bool LiesOverTheMissionVisitor(Camera camera, Rect placed) =>
        PersonManager.All<EntityPerson>(EntityType.SPNPC).FirstOrDefault() is { bubbleMsg: { } bubble, Body: { } body } && bubble.IsMissionCall()
        && body.Node.ActiveInScene && ScreenArea(camera, body.WorldBounds).Overlaps(placed);

    private static Rect ScreenArea(Camera camera, Rect area) =>
        Rect.Between(camera.WorldToScreen(new Vector3(area.Min, 0)), camera.WorldToScreen(new Vector3(area.Max, 0)));
}
