namespace Wexo.Game;

/// <summary>One bubble over a person or building. This file: its life, its place, and the parts that hide by themselves.</summary>
public sealed partial class BubbleMsg : Component
{
    private const float IncomeSeconds = 1.5f;
    private const float TalkSeconds = 4;

    /// <summary>The widest that words grow, over two: a talk bubble's tail never slides further than this.</summary>
    private const float MostTalkHalfWidth = 190;

    /// <summary>How far inside the ends of a talk bubble its tail stays, clear of the rounded corners.</summary>
    private const float TailRoom = 32;

    /// <summary>The tail moves along the bubble in steps this long, so the few shapes it needs are made once.</summary>
    private const float TailStep = 2;

    /// <summary>What a talk bubble that steps up over another's words leaves between them, for its tail and its shadow.</summary>
    private const float TalkGap = 26;

    /// <summary>Pixels between the points at which the floor under a speaker's words is looked for, from the words down.</summary>
    private const float FloorScanStep = 4;

    /// <summary>How much taller than the people in a room its back wall stands over its floor, on the screen.</summary>
    private const float WallOverPeople = 1.4f;

    // The words of the talk bubbles placed so far in this frame, on the screen, so that a later one steps up over those it would cover;
    // and those of the frame before, which a bubble placed before them in this frame keeps clear of. Each says whose they are, and
    // whether they hang on the screen's own canvas.
    private static List<Said> _talkPlaced = [];
    private static List<Said> _talkBefore = [];

    // Likewise the signs that the bubbles on the screen's own canvas show, such as a visitor's gift or a mission visitor's "!", so that
    // two of them never lie over each other, and a room's tag that one of them stays over gives way to it.
    private static List<Said> _signsPlaced = [];
    private static List<Said> _signsBefore = [];
    private static int _signsFrame = -1;

    // Filled anew for each bubble that places its words, so that placing them allocates nothing.
    private static readonly List<Rect> InTheWay = [];
    private static int _talkFrame = -1;

    private const string HeadPath = "Person_Node/Canvas";

    // How far at most the tail of a sign drawn over the whole world stands over its owner's head, on the screen.
    private const float MostOverTheHead = 12;

    // For how many frames in a row a sign must be wanted down beside another's, or back up, before it goes.
    private const int SteadyFrames = 4;

    private Node? _target;
    private Node? _head;
    private Node? _headOf;
    private float _incomeTimer;
    private float _dialogTimer;
    private float _happyTimer;
    private Shape? _talkShape;
    private Shape?[]? _talkShapesByTail;
    private FadeGroup? _waiting;

    // Whether it stands down on its owner's head beside another's sign, and for how many frames in a row the other way was wanted.
    private bool _isDownBeside;
    private int _besideChangedFor;

    // Where its sign showed on the screen when it was last placed there: none while it waits out of sight or shows none.
    private Rect? _shownSign;

    /// <summary>Whether it is put over its target after each frame; off for a bubble that hangs on its owner's own canvas.</summary>
    public bool IsNeedUpdatePos { get; set; } = true;

    /// <summary>How far above its target it floats, in pixels.</summary>
    public float offset { get; set; } = 180;

    public Node npcBubble => Parts.Npc;

    public Node npcButton => Parts.NpcButton.Node;

    private BubbleParts Parts => field ??= Widgets.On<BubbleParts>(Node);

    private bool IsOnScreenCanvas => UICanvas.SpaceOf(Node.Parent) == CanvasSpace.Screen;

    /// <summary>Hides every part, and follows a new target. A sign that its last owner gave the tap bubble goes too.</summary>
    public void SetData(Node target)
    {
        (_target, IsNeedUpdatePos) = (target, true);
        (_isDownBeside, _besideChangedFor) = (false, 0);
        ResetAll();
        HideChildren(Parts.Actions);
        Parts.NpcSign.Sprite = Sprite.Find(GiftSign);
    }

    /// <summary>Hides every part of the bubble.</summary>
    public void ResetAll() => HideChildren(Node);

    public void SetData(Node target, BubblePos type, Sprite? sprite, string? txt = null) => SetData(target);

    /// <summary>
    /// Hides it and takes every action off its buttons: back in the pool, it must neither call its last owner nor keep that owner, and
    /// the scene the owner stood in, alive. Each owner binds the buttons it shows.
    /// </summary>
    public void FreeBubble()
    {
        ResetAll();
        // The owner whose head was found last goes too, with that head: kept, they would hold the owner and, after a move, the
        // whole tower that it stood in.
        (_target, _head, _headOf) = (null, null, null);
        foreach (EventAdaptor button in Parts.Buttons) button.ClearEvent();
    }

    public void ShowIncomeBubble(string value, string iconName, float hideTime = IncomeSeconds)
    {
        Parts.IncomeText.Text = value;
        Parts.IncomeIcon.Sprite = AtlasMgr.GetSprite(BubbleManager.ViewName, iconName);
        Parts.Income.Active = true;
        Parts.Income.Get<Animator>()?.Play();
        _incomeTimer = hideTime;
    }

    public void ShowPersonTalkingPop(string content, float hideTime = TalkSeconds)
    {
        Parts.Dialog.Active = true;
        Parts.DialogText.Text = content;
        // Sized for the new words at once: placed by the size of the last ones, longer words would show their first frame under the
        // side buttons or off the screen.
        LayoutRule.RebuildNow(Parts.DialogText.Node);
        _dialogTimer = hideTime;
    }

    /// <summary>Talk looks the same in every mood.</summary>
    public void ShowPersonTalkingPop(string content, Enum moodState, float hideTime = TalkSeconds) =>
        ShowPersonTalkingPop(content, hideTime);

    public void ShowPersonTalkingPopWithOutMood(string content, float hideTime = TalkSeconds) => ShowPersonTalkingPop(content, hideTime);

    public void ShowHappy(string? iconName, float hideTime)
    {
        if (!string.IsNullOrEmpty(iconName)) Parts.HappyIcon.Sprite = AtlasMgr.GetSprite(iconName);
        Parts.Happy.Active = true;
        _happyTimer = hideTime;
    }

    protected override void OnAwake()
    {
        // The global events go on while the bubble's owner is hidden, so nothing stale shows when it comes back.
        GlobalAdaptor.Instance.monoAdaptor.update += CountDown;
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate += Follow;
    }

    protected override void OnDestroy()
    {
        if (App.IsShutDown) return;
        GlobalAdaptor.Instance.monoAdaptor.update -= CountDown;
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate -= Follow;
    }

    private bool IsHeld()
    {
        foreach (EventAdaptor button in Parts.Buttons)
        {
            if (button.IsHeld && button.Node.ActiveInScene) return true;
        }

        return false;
    }

    private bool ShowsAnyPart()
    {
        foreach (Node part in Node.ChildSpan)
        {
            if (part.Active) return true;
        }

        return false;
    }

    private static void HideChildren(Node parent)
    {
        foreach (Node child in parent.ChildSpan) child.Active = false;
    }

    private static void CountDown(Node part, ref float timer)
    {
        if (!part.Active || timer <= 0) return;
        timer = MathF.Max(0, timer - Clock.Delta);
        part.Active = timer > 0;
    }

    private void CountDown(MonoAdaptor _)
    {
        // Most bubbles wait with nothing counting down.
        if (_incomeTimer <= 0 && _dialogTimer <= 0 && _happyTimer <= 0) return;
        CountDown(Parts.Income, ref _incomeTimer);
        CountDown(Parts.Dialog, ref _dialogTimer);
        CountDown(Parts.Happy, ref _happyTimer);
    }

    private void Follow(MonoAdaptor _)
    {
        // While a finger is down on one of its buttons it holds still, so that a bubble that steps as others move about it, such as
        // a visitor's over the signs of people walking by, is still under the finger when it lifts, and the tap counts.
        if (Camera.Main is not { } camera) return;
        if (IsHeld())
        {
            if (_shownSign is { } held) AddSign(held);
            return;
        }

        Rect? stepped = null;
        bool isStepped = false, isCrowded = false;
        Node? area = IsNeedUpdatePos && _target.IsAlive() ? Node.Parent : null;
        if (area is not null) Node.Rect.At = Home(camera, area);

        // Most bubbles in the pool show nothing: nothing of theirs is measured, nor kept clear of anything.
        if (!ShowsAnyPart())
        {
            WaitWhereCovered(camera, null);
            _shownSign = null;
            return;
        }

        bool isOnScreenCanvas = area is not null && UICanvas.SpaceOf(area) == CanvasSpace.Screen;
        if (isOnScreenCanvas && !Parts.Dialog.Active) ComeDownOntoTheHead(camera, area!);

        // Drawn over the whole world, it would stay in sight while the one it hangs over is hidden under the main screen's bars or parts,
        // and point at nothing: it waits out of sight with them, as the signs on their own canvas do.
        if (isOnScreenCanvas && HeadOnScreen(camera) is { } head && ClearOfScreenEdges.IsCovered(camera, head))
        {
            WaitWhereCovered(camera, ShownArea(Node, null), isCrowded: true);
            _shownSign = null;
            return;
        }

        if (isOnScreenCanvas)
        {
            Rect? home = ShownArea(Node, null);
            (stepped, isCrowded) = StepClearOfWorldWords(camera, area!);
            if (!isCrowded && stepped is { } placed && DownBesideAnothersSign(camera, placed) is { } down) stepped = MoveBy(area!, placed, down);
            if (!isCrowded && stepped is { } kept && home is { } at) (stepped, isCrowded) = StepOutOfTheSideColumn(camera, area!, at, kept);
            if (!isCrowded && stepped is { } standing) TurnTailsTowardsTheHead(camera, standing);
            isStepped = true;
        }

        // The talk's words move within the bubble, so its area is measured anew after them; otherwise the stepped one still holds.
        if (Parts.Dialog.Active)
        {
            KeepTalkClearOfScreenEdges(camera);
            isStepped = false;
        }

        WaitWhereCovered(camera, isStepped ? stepped : ShownArea(Node, null), isCrowded);
        _shownSign = isStepped && !isCrowded && _waiting is not { Alpha: 0 } ? stepped : null;
        if (_shownSign is { } shown) AddSign(shown);
    }

    /// <summary>
    /// Where the bubble stands, in the units of what holds it, before it steps clear of anything: the view's offset over its target,
    /// the lower the further the camera is zoomed out.
    /// </summary>
    private Vector2 Home(Camera camera, Node area)
    {
        Vector2 point = UICanvas.ScreenToLocal(area, camera.WorldToScreen(_target!.Position));
        float lift = Lift(camera.Size);

        // Over a person, further out than the usual zoom, what lies between the head and the bubble shrinks with the world as the
        // person does: kept at the view's offset, it would float higher over a smaller head the further out, and read as no one's.
        float usual = Camera2DFollow.size_defaultVal;
        if (camera.Size > usual && HeadOnScreen(camera) is { } head)
        {
            float tall = UICanvas.ScreenToLocal(area, head).Y - point.Y;
            float overHead = Lift(usual) - (tall * camera.Size / usual);
            if (tall > 0 && overHead > 0) lift = MathF.Min(lift, tall + (overHead * usual / camera.Size));
        }

        return point + new Vector2(0, lift);

        float Lift(float size) => offset + 30 - (5 * size);
    }

    // A sign drawn over the whole world that floats higher over its owner's head than a small gap, as the view's offset leaves it over
    // a short person at most zooms, reads as the sign of whatever stands between, such as a plant by the door or a worker in the room
    // behind: it comes down to that gap over the head, and from there keeps clear of the rest as before. One lower stays; so do the
    // signs over what is no person.
    private void ComeDownOntoTheHead(Camera camera, Node area)
    {
        if (HeadOnScreen(camera) is not { } head || ShownArea(Node, null) is not { } shown) return;
        float over = shown.Y - head.Y;
        if (over > MostOverTheHead) MoveBy(area, shown, new Vector2(0, MostOverTheHead - over));
    }

    /// <summary>
    /// A bubble on the screen's own canvas is drawn over the whole world, so it steps up clear of the world's labels, such as a locked
    /// shop's "Opens at", a room's hire mark or the hourglass over a visitor's head, of the signs of the other bubbles on the screen, of
    /// the tower's name board and of what the people of the world say, that it would lie over; or down, no lower than its tail on
    /// its owner's head, where up would carry it under the main screen's bars or parts. It steps only as far as keeps it by its owner (see <see cref="ClearOfScreenEdges.IsWithinReach"/>):
    /// where no step that near is clear, it stays over its owner, and the rooms' tags there give way to it; it is crowded, and waits out
    /// of sight, where anything else lies there. Nor does it climb further over its owner's head than it is tall past a label of the
    /// world, as an ended lease, which would then stand between them: it steps aside or down by its owner instead, or waits.
    /// </summary>
    private (Rect? Shown, bool IsCrowded) StepClearOfWorldWords(Camera camera, Node area)
    {
        if (ShownArea(Node, null) is not { } shown) return (null, false);
        Vector2 step = StepClear(camera, shown);
        if (step != Vector2.Zero && IsNearEnough(step) && !ClimbsFarOverALabel(camera, shown, step))
        {
            return (MoveBy(area, shown, step), false);
        }

        // Where it stays, only tags may lie under it, which give way to it; from under anything else a short way down keeps it by its
        // owner. Else one that calls for a tap still stays over them where it meets only the rooms' labels, such as a locked office's
        // card, which give way to it while it stands there, rather than hide the call or stand far off; where another's sign that calls
        // for a tap stands there too, it steps aside to beside its owner's head, or else takes the step as far as its reach, rather
        // than hide; otherwise it is crowded.
        if (MeetsOnlyTags(shown, gap: 0)) return (shown, false);
        // The way down leaves its tail no lower than its owner's head, where it would hang over their face or at their legs.
        float down = MoveClearOf(InTheWayOfIt().Words, shown, FixedPart.Gap, up: false);
        if (ClearOfScreenEdges.IsShortWayDown(shown, down) && !IsUnderTheInterface(shown with { Y = shown.Y + down }, camera)
            && !(HeadOnScreen(camera) is { } head && shown.Y + down < head.Y))
        {
            return (MoveBy(area, shown, new Vector2(0, down)), false);
        }

        if (!TakesTaps()) return (shown, true);
        if (MeetsOnlyTags(shown, gap: 0, labels: false)) return (shown, false);
        // The mission visitor's "!" steps aside clear of all that does not give way to it, as the night visitor's sign beside him,
        // even onto an ended lease slid in from the side, which gives way to it there, rather than hide between the two.
        if (IsMissionCall() && AsideClearOf(camera, [.. InTheWay], shown, float.MaxValue, byTheHead: true) is { } past)
        {
            return (MoveBy(area, shown, new Vector2(past, 0)), false);
        }

        if (AsideClearOf(camera, InTheWayOfIt().Words, shown, float.MaxValue, byTheHead: true) is { } across) return (MoveBy(area, shown, new Vector2(across, 0)), false);
        // Not up past a label, as an ended lease over its owner's head: stepped so far, it would stand with the label between them.
        if (step != Vector2.Zero && IsNearEnough(step) && !ClimbsFarOverALabel(camera, shown, step)) return (MoveBy(area, shown, step), false);
        return (shown, true);

        // Down it comes no lower than its tail on its owner's head: the way down that the main screen's bars leave it where the way
        // up runs under them, as from under an ended lease that a far view brings over a courier by the top bar, would else hang it
        // at his legs or over the street below him, where it reads as no one's.
        bool IsNearEnough(Vector2 by) => ClearOfScreenEdges.IsWithinReach(shown, by, FixedPart.Gap)
            && (by.Y >= 0 || HeadOnScreen(camera) is not { } head || shown.Y + by.Y >= head.Y);
    }

    // Floating over its owner's head, as it does at the view's offset, higher than the sign of someone beside them that stands on that
    // one's own head, it reads as the sign of someone behind them: it comes down onto its owner's head, level with the other's, where
    // that place lies clear of the main screen's bars and parts and of all it keeps clear of but the rooms' tags, which give way to it.
    // The step down, on the screen; none where nobody's sign stands beside it or the place on the head is taken. It holds to what it
    // did for a few frames, so that another's sign that only brushes past the edge of beside it, as it walks by, or a frame in which
    // the other's sign steps, does not bob it down and up again; it leaves a place on the head that is taken at once.
    private Vector2? DownBesideAnothersSign(Camera camera, Rect shown)
    {
        (bool beside, Vector2? down) = BesideAnothersSign(camera, shown);
        bool wanted = beside && down is not null;
        if (wanted == _isDownBeside || (_isDownBeside && down is null)) _besideChangedFor = 0;
        if (_isDownBeside && down is null) _isDownBeside = false;
        else if (wanted != _isDownBeside && ++_besideChangedFor >= SteadyFrames) (_isDownBeside, _besideChangedFor) = (wanted, 0);
        return _isDownBeside ? down : null;
    }

    // Whether another's sign stands beside it on that one's own head, and the step down onto its owner's head, where that place is
    // clear; none where it hangs no higher than a gap over the head.
    private (bool Beside, Vector2? Down) BesideAnothersSign(Camera camera, Rect shown)
    {
        if (HeadOnScreen(camera) is not { } head || shown.Y - head.Y <= FixedPart.Gap) return (false, null);
        var beside = new Rect(shown.X - shown.Width, head.Y, 3 * shown.Width, shown.Y - head.Y);
        bool isBeside = ClearOfScreenEdges.SignOverSomeoneMeets(beside, 0) || MeetsSignsOfOthers(beside);
        Rect down = shown with { Y = head.Y };
        return (isBeside, IsUnderTheInterface(down, camera) || !MeetsOnlyTags(down) ? null : new Vector2(0, head.Y - shown.Y));
    }

    // Among the side buttons, as in the open gap between two of them, a sign reads as one more button, though clear of each: it steps
    // sideways out of their column, in towards the middle, as far as it takes, while its tail, turned towards its owner's head, still
    // points at them: the head no further from the sign's middle than the sign is wide. There it stands under no part of the main
    // screen and over nothing it keeps clear of but the rooms' tags, which give way to it; else it is crowded, and waits out of sight,
    // as where its owner's head stands in the column. The tail hangs straight again wherever it stands over the head.
    private (Rect Shown, bool IsCrowded) StepOutOfTheSideColumn(Camera camera, Node area, Rect home, Rect shown)
    {
        float outOf = ClearOfScreenEdges.StepOutOfTheSideColumn(camera, shown);
        float head = HeadOnScreen(camera)?.X ?? home.Centre.X;
        if (outOf == 0) return (shown, false);

        Rect moved = shown with { X = shown.X + outOf };
        if (MathF.Abs(moved.Centre.X - head) > moved.Width || moved.X < 0 || IsUnderTheInterface(moved, camera) || !MeetsOnlyTags(moved, gap: 0))
        {
            return (shown, true);
        }

        return (MoveBy(area, shown, new Vector2(outOf, 0)), false);
    }

    // Stepped aside from over its owner's head further than a quarter of its width, as out of a column of side buttons or beside
    // another's sign, its tail turns to point at the head; nearer, it hangs straight down, over the head.
    private void TurnTailsTowardsTheHead(Camera camera, Rect placed)
    {
        float off = HeadOnScreen(camera) is { } head ? head.X - placed.Centre.X : 0;
        PointTails(Node, MathF.Abs(off) > placed.Width / 4 ? off : 0);
    }

    // Turns the tails of the round signs it shows towards a head so many pixels across from their middle, or straight down for none.
    private static void PointTails(Node node, float pixels)
    {
        foreach (Node child in node.ChildSpan)
        {
            if (!child.Active) continue;
            if (child.Get<ClearOfScreenEdges>() is { OverSomeone: true }) AimedTail.Point(child, pixels);
            PointTails(child, pixels);
        }
    }

    // Whether the step up would carry it past a label of the world, such as a locked office's lock card, a room's hire mark or an
    // office's tag, and further over its owner's head than it is tall, as it may not over the tower's name board: stepped so far, it
    // would stand with the label between them, over no one. Over only the signs of others and their words it climbs as far as its
    // reach.
    private bool ClimbsFarOverALabel(Camera camera, Rect shown, Vector2 step)
    {
        if (step.Y <= 0 || !ClearOfScreenEdges.LeavesTheHead(shown, HeadOnScreen(camera)?.Y ?? shown.Y, step.Y)) return false;
        List<Rect> labels = InTheWay;
        labels.Clear();
        ClearOfScreenEdges.AddShownOnScreen(labels, yieldingToSigns: true, signs: false);
        return !ClearOfScreenEdges.MeetsNone(labels, shown with { Height = shown.Height + step.Y }, FixedPart.Gap);
    }

    // Whether a finger can press what it shows, as a visitor's gift.
    private bool TakesTaps()
    {
        foreach (EventAdaptor button in Parts.Buttons)
        {
            if (button.Node.ActiveInScene) return true;
        }

        return false;
    }

    // What the bubble keeps clear of: the world's labels, what is said in the world, the other bubbles' signs, then the name boards.
    private (List<Rect> Words, int Boards) InTheWayOfIt()
    {
        List<Rect> words = InTheWay;
        words.Clear();
        ClearOfScreenEdges.AddShownOnScreen(words, yieldingToSigns: true);
        AddTalkOfTheWorld(words);
        AddSignsOfOthers(words);
        int boards = words.Count;
        foreach (NameBoard board in NameBoard.Shown)
        {
            if (board.OnScreen is { } standing) words.Add(standing);
        }

        return (words, boards);
    }

    // How far, on the screen, the bubble steps clear of what it would lie over; none where it stays where it is.
    private Vector2 StepClear(Camera camera, Rect shown)
    {
        (List<Rect> words, int boards) = InTheWayOfIt();
        float lift = Lift();

        // Over someone who stands in front of the tower's name board it steps aside off the board's end, as it does where that is the
        // shorter way: stepped up over the board, it would leave the board between itself and them.
        // Beside the board it comes down towards the head where it floats high over it, and takes the side step where that leaves it
        // nearer the head than the step up over the board's end, which would carry it over the rooms behind, over someone else.
        // Where no short step aside clears the board behind them, it steps up over the board, as the rooms' labels step off it, where
        // that lands it on nothing else just over them; else it stays over them, and the board gives way; so it does wherever they
        // stand where the climb clear of the board and all else would leave it further over them than it is tall.
        Vector2 feet = camera.WorldToScreen(_target!.Position);
        (Vector2, float)? over = HeadOnScreen(camera) is { } top ? (top, lift) : null;
        if (ClearOfScreenEdges.AsideOfTheBoard(camera, words, boards, shown, feet, FixedPart.Gap, MathF.Abs(lift), over) is { } aside) return aside;
        float headAt = over?.Item1.Y ?? shown.Y;
        if (!ClearOfScreenEdges.StepsUpOverTheBoard(camera, words, boards, shown, headAt, FixedPart.Gap, lift)
            && ClearOfScreenEdges.DropBoardsBehind(words, boards, shown, feet, FixedPart.Gap, anywhere: ClearOfScreenEdges.LeavesTheHead(shown, headAt, lift)))
        {
            lift = Lift();
        }

        if (lift != 0 && AsideClearOf(camera, words, shown, MathF.Abs(lift)) is { } across) return new Vector2(across, 0);

        // Where the climb would carry it under the main screen's bars, as up past the sign beside it, a room's badge and the talk over
        // them, it comes down instead; a step down below the top of its owner's head would stand it over their face, no nearer to
        // them than the climb: the side steps that spare it the climb spare it that too.
        bool leavesTheHead = lift > 0 || (lift < 0 && HeadOnScreen(camera) is { } head && shown.Y + lift < head.Y);

        // Between the name board's end and another's sign, as a visitor who waits beside the board with someone else's gift at his
        // other side, it takes the short side step onto the board's end, drawn over it, rather than climb over both and stand far over
        // its owner, over the rooms behind.
        if (leavesTheHead && boards < words.Count && MeetsSignsOfOthers(shown))
        {
            // Clear of the boards alone; what it meets stays as it was for the climb below, the boards behind still dropped.
            if (AsideClearOf(camera, words.GetRange(0, boards), shown, MathF.Abs(lift)) is { } onTheBoard) return new Vector2(onTheBoard, 0);
        }

        // Hanging just over its owner's head, as it does over a person at every zoom and over anything zoomed out, a step up clear of
        // the sign over someone who stands beside them, such as a visitor's hourglass or a pet's find, would leave it far over its
        // owner, as high over the head as they are tall: it takes the side step to beside their head instead, its tail turned to them,
        // though longer than the step up.
        if (leavesTheHead && (over is not null || camera.Size > Camera2DFollow.size_defaultVal) && MeetsSignOverSomeoneElse(shown)
            && AsideClearOf(camera, words, shown, float.MaxValue, byTheHead: over is not null) is { } beside)
        {
            return new Vector2(beside, 0);
        }

        // It rises only clear of what it meets over the head: where that step lands it on more, as the offices' tags one over another
        // at night, it stays over the head rather than climb them and leave its owner far below.
        if (ClearOfScreenEdges.ClimbsPastWhatItMeets(words, shown, FixedPart.Gap, lift)) return Vector2.Zero;

        // Nor does one rise clear of tags alone where one of them lies over its owner's head, as an office's "Off duty" that a far view
        // brings down over a visitor: stepped up, it would leave the tag between them and stand far over both.
        if (lift > 0 && HeadOnScreen(camera) is { } covered && ClearOfScreenEdges.TagLiesOver(covered) && MeetsOnlyTags(shown)) return Vector2.Zero;
        return new Vector2(0, lift);

        // The gap is kept at the sides too: a sign that stands level with a label, a hair beside its end, touches it as much as one
        // a hair under it, and steps aside or up clear of it the same way.
        float Lift()
        {
            Rect spaced = shown with { X = shown.X - FixedPart.Gap, Width = shown.Width + (2 * FixedPart.Gap) };
            float up = MoveClearOf(words, spaced, FixedPart.Gap, up: true);
            if (up <= 0) return up;

            // Over a person it floats higher than their head: where what is in its way leaves it room there, it steps down into that
            // room, still over the head, rather than further up away from them.
            float drop = MoveClearOf(words, spaced, FixedPart.Gap, up: false);
            bool isDropClear = !IsUnderTheInterface(shown with { Y = shown.Y + drop }, camera);
            return (IsUnderTheInterface(shown with { Y = shown.Y + up }, camera)
                ? isDropClear
                : isDropClear && -drop < up && HeadOnScreen(camera) is { } over && shown.Y + drop >= over.Y) ? drop : up;
        }
    }

    // Whether all that the bubble meets where it stands are the world's tags, which give way to it, or name boards, which it is drawn
    // over: no button, talk or other bubble's sign. With the rooms' other labels left out too, whether all it meets gives way to a
    // bubble that calls for a tap: the rooms' cards and marks as well, such as a locked office's lock card, and the signs over others
    // that take no tap, such as a waiting visitor's hourglass, but no button that stands first, talk or other bubble.
    private bool MeetsOnlyTags(Rect shown, float gap = FixedPart.Gap, bool labels = true)
    {
        List<Rect> firm = InTheWay;
        firm.Clear();
        ClearOfScreenEdges.AddShownOnScreen(firm, tags: false, labels: labels, toTheMission: IsMissionCall());
        AddTalkOfTheWorld(firm);
        AddSignsOfOthers(firm);
        return ClearOfScreenEdges.MeetsNone(firm, shown, gap);
    }

    /// <summary>
    /// Whether the sign of a bubble on the screen's own canvas, as placed in this frame, lies over an area of the screen: a room's tag
    /// there gives way to it. With <paramref name="callsOnly"/>, only a bubble that calls for a tap counts, which a room's card or mark
    /// there gives way to as well: it stands over them only where no step that keeps it by its owner clears them. With
    /// <paramref name="missionOnly"/>, only the mission visitor's "!" counts, which an ended lease that slid in gives way to.
    /// </summary>
    public static bool SignLiesOver(Rect area, bool callsOnly = false, bool missionOnly = false)
    {
        StartSignFrame();
        foreach (Said sign in _signsPlaced)
        {
            if (sign.Words.Overlaps(area) && (!callsOnly || sign.By.TakesTaps()) && (!missionOnly || sign.By.IsMissionCall())) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the sign of a bubble on the screen's own canvas lies over an area of the screen, as placed in this frame or, for one not
    /// placed yet, in the last: the tower's name board there gives way to it, as the rooms' tags do.
    /// </summary>
    public static bool SignStandsOver(Rect area)
    {
        StartSignFrame();
        foreach (List<Said> frame in (ReadOnlySpan<List<Said>>)[_signsPlaced, _signsBefore])
        {
            foreach (Said sign in frame)
            {
                if ((frame == _signsPlaced || !IsPlacedNow(sign.By)) && sign.Words.Overlaps(area)) return true;
            }
        }

        return false;
    }

    // Adds where the signs of the other bubbles on the screen's own canvas stand: as placed in this frame, or, for those not placed yet,
    // in the last. Where one stood before it stepped counts no more, or two that step clear of each other would climb away together.
    private void AddSignsOfOthers(List<Rect> into)
    {
        StartSignFrame();
        foreach (Said sign in _signsPlaced)
        {
            if (sign.By != this) into.Add(sign.Words);
        }

        foreach (Said sign in _signsBefore)
        {
            if (sign.By != this && !IsPlacedNow(sign.By)) into.Add(sign.Words);
        }
    }

    // Whether the sign of another bubble on the screen's own canvas lies under this one's, with a gap between, as placed in this frame or,
    // for those not placed yet, in the last.
    private bool MeetsSignsOfOthers(Rect shown)
    {
        StartSignFrame();
        foreach (List<Said> frame in (ReadOnlySpan<List<Said>>)[_signsPlaced, _signsBefore])
        {
            foreach (Said sign in frame)
            {
                if (sign.By == this || (frame == _signsBefore && IsPlacedNow(sign.By))) continue;
                Rect kept = sign.Words with { Y = sign.Words.Y - FixedPart.Gap, Height = sign.Words.Height + (2 * FixedPart.Gap) };
                if (kept.Overlaps(shown)) return true;
            }
        }

        return false;
    }

    // Whether the sign over another person's head lies under this one's, with a gap between: another bubble's, or one of the world's.
    private bool MeetsSignOverSomeoneElse(Rect shown) =>
        MeetsSignsOfOthers(shown) || ClearOfScreenEdges.SignOverSomeoneMeets(shown, FixedPart.Gap);

    private static bool IsPlacedNow(BubbleMsg bubble)
    {
        foreach (Said sign in _signsPlaced)
        {
            if (sign.By == bubble) return true;
        }

        return false;
    }

    private void AddSign(Rect shown)
    {
        StartSignFrame();
        _signsPlaced.Add(new Said(shown, this, IsOnScreenCanvas: true));
    }

    private static void StartSignFrame()
    {
        if (_signsFrame == Clock.Frame) return;
        bool isNext = _signsFrame == Clock.Frame - 1;
        _signsFrame = Clock.Frame;
        (_signsBefore, _signsPlaced) = (_signsPlaced, _signsBefore);
        _signsPlaced.Clear();
        if (!isNext) _signsBefore.Clear();
    }

    /// <summary>
    /// How far sideways a bubble that what is in its way would send up or down by <paramref name="step"/> steps clear of it all at
    /// its own height instead, as beside the sign over the head of someone who stands next to its owner, where a step up would carry
    /// it over the rooms behind and the labels there, far from its owner: only where that is shorter, keeps its middle within half its
    /// width and a gap of where it was, so that its tail still points at its owner, and leaves it clear of the main screen's bars and
    /// parts. None where neither side does. Given <paramref name="byTheHead"/>, it may go as far as its whole width and a gap, to stand
    /// beside its owner's head.
    /// </summary>
    private static float? AsideClearOf(Camera camera, List<Rect> words, Rect shown, float step, bool byTheHead = false)
    {
        float left = ClearOfScreenEdges.MoveAcrossClearOf(words, shown, FixedPart.Gap, right: false);
        float right = ClearOfScreenEdges.MoveAcrossClearOf(words, shown, FixedPart.Gap, right: true);
        float reach = (byTheHead ? shown.Width : shown.Width / 2) + FixedPart.Gap;
        foreach (float across in -left <= right ? [left, right] : (ReadOnlySpan<float>)[right, left])
        {
            if (across == 0 || MathF.Abs(across) >= step || MathF.Abs(across) > reach) continue;
            Rect beside = shown with { X = shown.X + across };
            if (beside.X >= 0 && beside.Right <= camera.ScreenSize.X && !IsUnderTheInterface(beside, camera)) return across;
        }

        return null;
    }

    /// <summary>
    /// Where the head of the person it follows stands on the screen, and whether it is in sight there: on the screen and clear of the
    /// main screen's bars and parts, where what the bubble says can be read. None for what is not a person, or with no camera.
    /// </summary>
    public (Vector2 Head, bool IsInSight)? WhereTheHeadIs()
    {
        if (Camera.Main is not { } camera || HeadOnScreen(camera) is not { } head) return null;

        bool isOnScreen = new Rect(Vector2.Zero, camera.ScreenSize).Contains(head);
        return (head, isOnScreen && !ClearOfScreenEdges.IsCovered(camera, head));
    }

    // Where the head of the person it follows stands on the screen: the origin of their own canvas, just over the head; none for what
    // is not a person, such as a car or a house.
    private Vector2? HeadOnScreen(Camera camera)
    {
        if (!ReferenceEquals(_headOf, _target)) (_head, _headOf) = (_target?.Find(HeadPath), _target);
        return _head is { } head ? camera.WorldToScreen(head.Position) : null;
    }

    // Moves the bubble by so many pixels of the screen, and answers where its shown parts then stand.
    private Rect MoveBy(Node area, Rect shown, Vector2 by)
    {
        Vector2 from = UICanvas.ScreenToLocal(area, shown.Centre);
        Node.Rect.At += UICanvas.ScreenToLocal(area, shown.Centre + by) - from;
        return shown with { X = shown.X + by.X, Y = shown.Y + by.Y };
    }

    /// <summary>
    /// A bubble, on the screen's canvas or a person's own, that the screen's edge or the guide's ring would cut, or that would lie under the main screen's
    /// top bar, clock, side buttons or bottom row, waits out of sight, and lets taps through, until the one it hangs over stands clear.
    /// So it does while a gain of the screen floats over it, such as a room's new rent, as the world's labels do, and while it is
    /// crowded by what it could not step clear of near its owner, or its owner is hidden under those parts.
    /// </summary>
    private void WaitWhereCovered(Camera camera, Rect? shown, bool isCrowded = false)
    {
        bool isClear = shown is not { } area
            || (!isCrowded && area.X >= 0 && area.Y >= 0 && area.Right <= camera.ScreenSize.X && area.Top <= camera.ScreenSize.Y
                && !FixedPart.StandsOver(area) && !FixedPart.IsPassedOver(area) && !GuideShade.CutsAcross(area));
        if (isClear && _waiting is null) return;
        _waiting ??= Node.Add<FadeGroup>();
        (_waiting.Alpha, _waiting.TakesHits) = isClear ? (1, true) : (0, false);
    }

    // What the shown parts cover on the screen, with their own parts; null where nothing of the bubble shows.
    private static Rect? ShownArea(Node node, Rect? area)
    {
        foreach (Node child in node.ChildSpan)
        {
            if (!child.Active || !child.HasRect) continue;
            if (OwnArea(child) is { } onScreen) area = area?.Union(onScreen) ?? onScreen;
            area = ShownArea(child, area);
        }

        return area;
    }

    // What a part itself covers on the screen, without its own parts, with the tail and shadow its plate draws beyond its box.
    private static Rect? OwnArea(Node part)
    {
        if (!part.HasRect) return null;
        Rect own = part.Rect.Area;
        return own.Width > 0 && own.Height > 0
            ? UICanvas.ScreenRectOf(part, FloatingGain.WithTail(part, own))
            : null;
    }

    /// <summary>
    /// Slides the words out from under the main screen's side buttons, as the room signs do. The tail stays over the person as far as the
    /// bubble's rounded ends allow, so a person who stands under the buttons speaks from beside them; one off the screen says nothing,
    /// nor does one whose words would reach under the top bar or the bottom row.
    /// </summary>
    private void KeepTalkClearOfScreenEdges(Camera camera)
    {
        Node words = Parts.DialogText.Node;
        float half = MathF.Min(words.Rect.Width / 2, MostTalkHalfWidth);
        if (half <= 0) return;

        Vector2 home = words.Rect.At;
        float left = UICanvas.ScreenPointOf(Node, home with { X = home.X - half }).X;
        float right = UICanvas.ScreenPointOf(Node, home with { X = home.X + half }).X;
        if (right <= left) return;

        float bandLeft = ClearOfScreenEdges.SideBand;
        float bandRight = camera.ScreenSize.X - ClearOfScreenEdges.SideBand;
        float pixels = left < bandLeft ? bandLeft - left : right > bandRight ? bandRight - right : 0;

        float perPixel = 2 * half / (right - left);
        float shift = pixels * perPixel;
        float most = MathF.Max(0, half - TailRoom);
        Parts.Dialog.Rect.At = new Vector2(shift, 0);

        // Two people who speak at once side by side would cover each other's words: the later one steps up over the other, or below it
        // where above would reach under the top bar or another fixed part of the main screen. So do words that would lie over a room's
        // label or marker, the tower's name board or a gain that floats up.
        Rect area = words.Rect.Area;
        float top = UICanvas.ScreenPointOf(words, new Vector2(area.X, area.Top)).Y;
        float bottom = UICanvas.ScreenPointOf(words, area.Min).Y;
        var onScreen = new Rect(left + pixels, bottom, right - left, top - bottom);
        float highest = camera.ScreenSize.Y - ClearOfScreenEdges.TopBand;
        List<Rect> others = OthersInTheWay();
        float lift = MoveClearOf(others, onScreen, TalkGap / perPixel, up: true);
        bool isFarFromSpeaker = false;
        float tail = Math.Clamp(-shift, -most, most);
        float tip = ((left + right) / 2) + pixels + (tail / perPixel);
        bool isUnderTheBar = lift > 0 && IsUnderTheInterface(onScreen with { Y = onScreen.Y + lift }, camera);
        bool isOffItsRoom = !isUnderTheBar && (lift > 0 || pixels != 0) && !StaysOverItsRoom(camera, onScreen, lift, TalkGap / perPixel, tip);
        if (isUnderTheBar || (isOffItsRoom && lift > 0))
        {
            // Down only as far as keeps the words on their speaker: further, past a stack of labels and signs below them, they would
            // stand over someone else, their tail on them, and rather wait out of sight until there is room. So they do where up
            // would carry them off their speaker's room, as over the grass behind the tower, or past the card of another room.
            float drop = MoveClearOf(others, onScreen, TalkGap / perPixel, up: false);
            if (!IsUnderTheInterface(onScreen with { Y = onScreen.Y + drop }, camera) && IsOverTheSpeaker(camera, onScreen with { Y = onScreen.Y + drop })) lift = drop;
            else isFarFromSpeaker = true;
        }
        else if (isOffItsRoom)
        {
            // Slid out from under the side buttons, the words of someone at the far end of a room behind would hang beside it, over the
            // grass: they wait out of sight until their speaker comes further in.
            isFarFromSpeaker = true;
        }

        // The words of someone who has walked off the screen, or up under the top bar, wait out of sight for them to come back; and so
        // do those that would lie under the guide's talk, which is drawn over them.
        float speaker = (left + right) / 2;
        bool isBetweenBars = top + lift <= highest && bottom + lift >= ClearOfScreenEdges.BottomBand;
        Rect said = onScreen with { Y = onScreen.Y + lift };
        words.Active = speaker >= 0 && speaker <= camera.ScreenSize.X && isBetweenBars && !isFarFromSpeaker && !OverPeoplesTalk.LiesOver(said);
        if (words.Active) _talkPlaced.Add(new Said(said, this, IsOnScreenCanvas));

        Parts.Dialog.Rect.At = new Vector2(shift, lift * perPixel);
        if (words.Get<Image>() is { } plate && TailShiftedBy(plate, tail) is { } shape &&
            !ReferenceEquals(plate.Shape, shape))
        {
            plate.Shape = shape;
        }
    }

    /// <summary>
    /// Whether words that step up so far from where they stand over their speaker, or slide so far aside, still read as theirs. They
    /// climb no more than twice their own height and gaps, as over the words of two others beside them, or once where their speaker
    /// stands in no room, as in a corridor; no label of another room, such as its lock card, may stand between them and the speaker's
    /// head; and over someone in a room, the tip of their tail still points into it: looking straight down from the tip, the first
    /// floor met is the speaker's own room's, no further below it than its back wall stands over it. Further, they hung over the
    /// grass behind the tower, or over the room behind as that room's.
    /// </summary>
    private bool StaysOverItsRoom(Camera camera, Rect home, float lift, float gap, float tip)
    {
        if (lift > 2 * (home.Height + gap)) return false;
        if (!_target.IsAlive() || HeadOnScreen(camera) is not { } head) return true;
        Vector2 feet = camera.WorldToScreen(_target!.Position);
        float foot = home.Y + lift, wall = WallOverPeople * (head.Y - feet.Y);

        // The heads of those at the back desks rise over the floor of the room behind; what lies between the words and the head counts.
        HitBox? own = RoomFloorUnder(feet, camera);
        float from = MathF.Min(tip, feet.X) - (TailRoom / 2), to = MathF.Max(tip, feet.X) + (TailRoom / 2);
        if (foot > head.Y && ClearOfScreenEdges.OfAnotherRoomWithin(new Rect(from, head.Y, to - from, foot - head.Y), own)) return false;
        if (own is null) return lift <= home.Height + gap;
        for (float down = 0; down <= wall && foot - down >= feet.Y; down += FloorScanStep)
        {
            if (RoomFloorUnder(new Vector2(tip, foot - down), camera) is { } floor) return floor == own;
        }

        return false;
    }

    /// <summary>The floor of the tower's room that shows at a point of the screen; none over anything else.</summary>
    private static HitBox? RoomFloorUnder(Vector2 point, Camera camera)
    {
        Vector3 world = camera.ScreenToWorld(point);
        foreach (RoomEntity room in RoomController.DicRoomEntity.Values)
        {
            if (room.IsReady && room.roombox.Node.ActiveInScene && room.roombox.Node.Get<HitBox>() is { } floor && floor.Contains(world)) return floor;
        }

        return null;
    }

    // Whether words placed there still stand over the one who says them: their foot no lower than the speaker's feet.
    private bool IsOverTheSpeaker(Camera camera, Rect said) =>
        !_target.IsAlive() || said.Y >= camera.WorldToScreen(_target!.Position).Y;

    private Shape? TailShiftedBy(Image plate, float along)
    {
        if ((_talkShape ??= plate.Shape) is not { } shape) return null;
        int steps = (int)(MostTalkHalfWidth / TailStep);
        int step = Math.Clamp((int)MathF.Round(along / TailStep), -steps, steps);
        _talkShapesByTail ??= new Shape?[(2 * steps) + 1];
        return _talkShapesByTail[step + steps] ??= step == 0 ? shape : shape with { TailShift = step * TailStep };
    }

    private static bool IsUnderTheInterface(Rect words, Camera camera) =>
        words.Top > camera.ScreenSize.Y - ClearOfScreenEdges.TopBand || words.Y < ClearOfScreenEdges.BottomBand
        || FixedPart.ShiftClear(words, new Rect(0, 0, camera.ScreenSize.X, camera.ScreenSize.Y)) != Vector2.Zero;

    /// <summary>
    /// What the words must keep clear of on the screen, all in one search: the talk already placed in this frame, every label of the
    /// world that shows, with words or without, such as a room's repair wrench or a sign over someone's head, the words of the gains
    /// that float up, the world's buttons that must be pressed, such as a build timer's Finish, the tower's name board, and the signs
    /// and buttons that the other bubbles beside this one show, such as a waiting hourglass, which would hide the end of what is said.
    /// Talk in the world leaves out what is said on the screen's canvas, which steps clear of it in turn.
    /// </summary>
    private List<Rect> OthersInTheWay()
    {
        StartTalkFrame();
        List<Rect> others = InTheWay;
        others.Clear();
        bool isOnScreenCanvas = IsOnScreenCanvas;
        foreach (Said said in _talkPlaced)
        {
            if (isOnScreenCanvas || !said.IsOnScreenCanvas) others.Add(said.Words);
        }

        ClearOfScreenEdges.AddShownOnScreen(others);
        FloatingGain.AddOnScreen(others);
        KeptClearOfTalk.AddOnScreen(others);
        for (int i = 0; i < NameBoard.Shown.Count; i++)
        {
            if (NameBoard.Shown[i].OnScreen is { } standing) others.Add(standing);
        }

        if (Node.Parent is not { } area) return others;
        foreach (Node sibling in area.ChildSpan)
        {
            if (sibling == Node || !sibling.ActiveInScene || sibling.Get<BubbleMsg>() is null) continue;
            foreach (Node part in sibling.ChildSpan)
            {
                if (part.Name != "Dialog" && part.Active && ShownArea(part, OwnArea(part)) is { } shown) others.Add(shown);
            }
        }

        return others;
    }

    /// <summary>Adds what the people of the world, not of the screen's canvas, said in this frame and the last, but this bubble.</summary>
    private void AddTalkOfTheWorld(List<Rect> into)
    {
        StartTalkFrame();
        foreach (List<Said> frame in (ReadOnlySpan<List<Said>>)[_talkPlaced, _talkBefore])
        {
            foreach (Said said in frame)
            {
                if (!said.IsOnScreenCanvas && said.By != this) into.Add(said.Words);
            }
        }
    }

    // At the first bubble placed in a frame, what was said in the frame before is kept aside; none is kept where that frame placed no bubble.
    private static void StartTalkFrame()
    {
        if (_talkFrame == Clock.Frame) return;
        bool isNext = _talkFrame == Clock.Frame - 1;
        _talkFrame = Clock.Frame;
        (_talkBefore, _talkPlaced) = (_talkPlaced, _talkBefore);
        _talkPlaced.Clear();
        if (!isNext) _talkBefore.Clear();
    }

    /// <summary>How far up or down, on the screen, words must go to clear what is in their way, with a gap between.</summary>
    internal static float MoveClearOf(List<Rect> others, Rect words, float gap, bool up)
    {
        // A step may meet other words further on, so the placed ones are looked through again until none is covered. Each step goes
        // further the same way, or the search ends: words put exactly against an edge may still graze it by a rounding error, and
        // would otherwise be stepped to the same place for ever.
        float move = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (Rect placed in others)
            {
                Rect kept = placed with { Y = placed.Y - gap, Height = placed.Height + (2 * gap) };
                if (!kept.Overlaps(words with { Y = words.Y + move })) continue;

                float step = up ? kept.Top - words.Y : kept.Bottom - words.Top;
                if (up ? step <= move : step >= move) continue;

                move = step;
                moved = true;
            }
        }

        return move;
    }

    /// <summary>Words said, where they stand on the screen, by whom, and whether on the screen's own canvas.</summary>
    private readonly record struct Said(Rect Words, BubbleMsg By, bool IsOnScreenCanvas);
}
