/*
 * Shows praise as cards, one per tick, and follows each card with a thumb that flies to the mail
 * button and knocks it. OnStartup makes sure the card pool exists, then Begin shows the view, and
 * only once that is up are the event and the ticker started. AddTip fills the queue and ShowTip
 * takes from it; a finished card leads through Fly to Hit, whose punch is first cut down by
 * RoomAround and KeptInside. Pool, view and effects all arrive by callback, so later steps check
 * that the controller or its stage is still there.
 */
namespace Wexo.Game;

/// <summary>Announces fresh praise over the main screen, a card at a time, and sends its thumb flying to the mail button.</summary>
[Feature(SystemEntry.SystemEntry_CompanyMailTip)]
public sealed class CompanyMailTipController : Controller
{
    private const string tipItemPath = "UI/Unit/CompanyMail/CompanyMailTip.prefab";
    private const string FlightPath = "Effect/Prefabs/UI_dianzan_start.prefab";
    private const string ImpactPath = "Effect/Prefabs/UI_dianzan_end.prefab";
    private const int PooledCards = 5;
    private const float SecondsBetweenCards = 2;
    private const float FlightSeconds = 0.7f;
    private const float ImpactSeconds = 1;
    private const float ImpactShortOfButton = 30;
    private const float PunchSeconds = 0.2f;
    private const float PunchGrowth = 0.2f;
    private const float PunchDistance = 40;

    /// <summary>
    /// Filled by AddTip and emptied by one entry per tick, in order of arrival: three praises that
    /// come together need three ticks.
    /// </summary>
    private readonly Queue<(uint EmployeeId, uint DialogId)> _tipInfos = new();
    private readonly ViewSlot<UICompanyMailTipView> _tipView;
    /// <summary>
    /// Set together with the event registration and cleared together with it, so null also means
    /// that AddTip is not registered.
    /// </summary>
    private TimeTickInfo? _ticker;

    public CompanyMailTipController() => _tipView = new(failed: Exit);

    private Node Stage => _tipView.View.ViewRoot;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // Nothing here drops the pool on exit, so a later start can find it ready and begin
        // without a load.
        if (GameObjectPool.PoolIsInit(tipItemPath))
        {
            Begin();
            return;
        }

        GameObjectPool.InitPool(
            tipItemPath, PooledCards, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.UI, LoaderMgr.Channel.UI,
            GameObjectPoolInflationType.Increment, _ => Begin());
    }

    public override void OnExited()
    {
        base.OnExited();
        _tipView.Hide();
        _tipInfos.Clear();
        // The view may never have finished showing, in which case there is neither a ticker nor a
        // registration to undo.
        if (_ticker is null) return;

        TimerMgr.CancelTicker(_ticker.TickId);
        _ticker = null;
        EventEmitter.Unregister<CompanyMailTurnEvent>(AddTip);
    }

    private void Begin()
    {
        // The pool's callback can come after the controller was closed; showing the view then
        // would leave it up with no exit to hide it.
        if (!IsOpen) return;

        _tipView.Show(_ =>
        {
            // A running ticker means that the event is registered too, so a repeated callback must
            // not add a second of either.
            if (_ticker is not null) return;

            EventEmitter.Register<CompanyMailTurnEvent>(AddTip);
            _ticker = TimerMgr.StartTimeTick(0, null, ShowTip, null, int.MaxValue, SecondsBetweenCards);
        });
    }

    private void AddTip(CompanyMailTurnEvent praise) => _tipInfos.Enqueue((praise.employeeId, praise.dialogId));

    private void ShowTip(TickInfoBase tick)
    {
        // The queue is tried first, so that an idle tick takes no card from the pool.
        if (!_tipInfos.TryDequeue(out var praise) || GameObjectPool.Allocate(tipItemPath) is not { } node) return;

        node.SetParent(Stage);
        node.Rect.Stretch();
        node.Active = true;
        var card = node.AsRow<CompanyMailTip>();
        card.Icon.Sprite = _tipView.View.GetSprite(Table<tEmployee>.Get(praise.EmployeeId).character_icon);
        card.Tell(LanguageUtility.ToWords(praise.DialogId));
        card.Play(() =>
        {
            // The flight's start is measured on the card, so this must come before the card goes
            // back to the pool. Without a host view there is no button to fly to, and the card is
            // just recycled.
            if (UIManager.GetView<UIHostView>() is { } host) Fly(PlaceOf(card.Good), host.BtnCompanyMail.Node);
            GameObjectPool.Recycle(node);
        });
    }

    /// <summary>
    /// Goes by way of the screen because the card and the button hang under different parents; the
    /// result is in the stage's own space, in which Spawn places effects.
    /// </summary>
    private Vector2 PlaceOf(Node node) => UICanvas.ScreenToLocal(Stage, UICanvas.ScreenPointOf(node, node.Rect.Area.Centre));

    private void Fly(Vector2 start, Node button)
    {
        Vector2 end = PlaceOf(button);
        // Normalizing a zero vector gives NaN, which would spread to the impact point and the
        // push; a zero heading merely means no push.
        Vector2 heading = start == end ? Vector2.Zero : Vector2.Normalize(end - start);
        Spawn(FlightPath, start, thumb => thumb.TweenLocalPosition(new Vector3(end, 0), FlightSeconds).Eased(Ease.InSine).Then(() =>
        {
            LoaderMgr.DestorySync(thumb);
            // The impact lies short of the button on the side the thumb came from: with an end of
            // (500, 200) and a heading of (1, 0) it is at (470, 200).
            Hit(button, end - (heading * ImpactShortOfButton), heading);
        }));
    }

    private void Hit(Node button, Vector2 point, Vector2 heading)
    {
        // Measured before this punch starts, because the limits on growth and push are worked out
        // from where the button lies now.
        Rect drawn = Drawn(button);
        (float growth, Vector2 push) = KeptInside(RoomAround(button, drawn), drawn, button.Position.XY(), PunchGrowth, heading * PunchDistance);
        button.PunchScale(new Vector3(growth), PunchSeconds);
        button.PunchAt(push, PunchSeconds);
        Spawn(ImpactPath, point, splash =>
        {
            // Turns the splash to the heading: straight up (0, 1) gives 0 degrees, right (1, 0)
            // gives -90 and left (-1, 0) gives 90.
            splash.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y));
            LoaderMgr.DestorySync(splash, ImpactSeconds);
        });
    }

    /// <summary>
    /// The screen, less what lies beyond the buttons beside this one in its own column and row: the speed button under the mail
    /// button, the side buttons over it. A button that already overlaps it bounds nothing.
    /// </summary>
    private static Rect RoomAround(Node button, Rect drawn)
    {
        (float left, float bottom, float right, float top) = (0f, 0f, (float)Display.Width, (float)Display.Height);
        foreach (Node other in button.Parent!.ChildSpan)
        {
            if (other == button || !other.ActiveInScene || !other.HasRect) continue;

            Rect near = Drawn(other);
            if (near.Overlaps(drawn)) continue;

            // The comparisons are strict, so a neighbour that only touches the button's column or
            // row at an edge does not count as in it.
            bool sameColumn = near.Right > drawn.Left && near.Left < drawn.Right;
            bool sameRow = near.Top > drawn.Bottom && near.Bottom < drawn.Top;
            // Each bound only ever tightens, so the nearest neighbour wins. For a button from 100
            // to 200 in height, neighbours below it that end at 60 and 80 leave the bottom at 80.
            if (sameColumn && near.Top <= drawn.Bottom) bottom = Math.Max(bottom, near.Top);
            if (sameColumn && near.Bottom >= drawn.Top) top = Math.Min(top, near.Bottom);
            if (sameRow && near.Right <= drawn.Left) left = Math.Max(left, near.Right);
            if (sameRow && near.Left >= drawn.Right) right = Math.Min(right, near.Left);
        }

        return new Rect(left, bottom, right - left, top - bottom);
    }

    /// <summary>
    /// The punch cut down so that the button and its label stay inside the room while it swings: the growth first, then the push,
    /// which swings both ways.
    /// </summary>
    internal static (float Growth, Vector2 Push) KeptInside(Rect room, Rect drawn, Vector2 pivot, float growth, Vector2 push)
    {
        // The room on each side, and how far each side lies from the pivot that the growth spreads it from.
        (float Room, float Reach)[] sides =
        [
            (drawn.Left - room.Left, pivot.X - drawn.Left), (room.Right - drawn.Right, drawn.Right - pivot.X),
            (drawn.Bottom - room.Bottom, pivot.Y - drawn.Bottom), (room.Top - drawn.Top, drawn.Top - pivot.Y),
        ];
        // Growth moves a side outward by growth times reach, so the tightest side sets the limit:
        // 10 of space at a reach of 100 allows 0.1. A side already outside the room counts as no
        // space and stops the growth. A side level with the pivot or behind it does not move
        // outward, and skipping it also avoids a division by zero.
        foreach ((float space, float reach) in sides)
        {
            if (reach > 0) growth = Math.Min(growth, Math.Max(0, space) / reach);
        }

        // What the growth leaves free on each side, in the order left, right, bottom, top: 30 of
        // space less 0.2 times a reach of 100 leaves 10.
        float[] spare = [.. sides.Select(side => Math.Max(0, side.Room - (growth * Math.Max(0, side.Reach))))];
        // The smaller spare of the two opposite sides holds whichever way the push points: with 10
        // on the left and 50 on the right, a push of 40 becomes 10. The sign is put back
        // afterwards.
        float x = Math.Min(Math.Abs(push.X), Math.Min(spare[0], spare[1]));
        float y = Math.Min(Math.Abs(push.Y), Math.Min(spare[2], spare[3]));
        return (growth, new Vector2(MathF.CopySign(x, push.X), MathF.CopySign(y, push.Y)));
    }

    /// <summary>What a node and the shown nodes under it cover on the screen.</summary>
    private static Rect Drawn(Node node)
    {
        Rect area = node.Rect.WorldArea;
        foreach (Node child in node.ChildSpan)
        {
            // A skipped child takes everything under it out of the measure as well.
            if (child.Active && child.HasRect) area = area.Union(Drawn(child));
        }

        return area;
    }

    private void Spawn(string path, Vector2 place, Action<Node> play) => LoaderMgr.LoadAsync<Node>(
        path, LoadingSetting.Instance.GetLoadScene, LoaderMgr.Channel.Scene, LoaderMgr.Priority.LOW_PRIORITY, resident: false,
        (_, template) =>
        {
            // The load may end after the stage is gone. Then play is not called, so a thumb that
            // never appears brings no impact either.
            if (template is null || _tipView.Loaded is null) return;

            Node effect = LoaderMgr.InstanceSync(template, Stage);
            // Placed before play runs, because the flight's tween starts from where the thumb is.
            effect.LocalPosition = new Vector3(place, 0);
            play(effect);
        });
}
