using System.Collections;

namespace Wexo.Framework;

// Scrolling to an item, snapping onto one, and pull to refresh.
public partial class ScrollRectEx
{
    /// <summary>Units a second, above which snapping waits.</summary>
    private const float m_SnapTriggerMinSpeed = 400;
    private const float Tolerance = 0.1f;

    private Vector2 _prevPosition;
    private Vector2 _curDelta;
    private Vector2 _snapVelocity;
    private Rect _snapRect;
    private bool _snapRectDirty = true;
    private int _snapPrevIndex = -1;
    private bool _triggerRefresh;
    private int _snapIndex = -1;
    private bool showRefresher;
    private bool _autoScroll;
    private bool _isDragging;
    private int _dragFromIndex = -1;

    /// <summary>A finger that came down on a snapping list and has not lifted: the list stays where it stood under it.</summary>
    private PointerEvent? _press;

    public bool snapEnable { get; set; }

    /// <summary>The point of the viewport and of an item that snapping lines up, in shares from the top left.</summary>
    public Vector2 snapPivot { get; set; }

    public int SnapIndex { get => _snapIndex; private set => _snapIndex = value; }

    /// <summary>Whether a finger is down on the snapping list: whoever moves it by code should leave it where it stands until the finger lifts.</summary>
    public bool IsHeld => _press is { IsOver: false };

    /// <summary>The pull-to-refresh indicator.</summary>
    public UIRect? refresher { get; set; }

    public bool ShowRefresher
    {
        get => showRefresher;
        set
        {
            showRefresher = value;
            refresher?.Node.Active = value;
        }
    }

    /// <summary>How far along the list the snap point lies, from its start.</summary>
    private float SnapPoint => ScrollsVertically ? -CalcSnapViewPortToContentPos().Y : CalcSnapViewPortToContentPos().X;

    private float TopSpeed => MathF.Max(MathF.Abs(Velocity.X), MathF.Abs(Velocity.Y));

    private bool IsSnapStale => _snapRectDirty || SnapIndex < 0 || SnapIndex >= DataCount;

    private bool IsMovedByPlayer => _isDragging || TopSpeed > m_SnapTriggerMinSpeed;

    public static float InOutQuad(float start, float end, float value) => float.Lerp(start, end, Ease.InOutQuad.At(value));

    /// <summary>Brings an item to the top of a vertical list, or to the right of a horizontal one, as far as the content allows.</summary>
    public void ScrollTo(int index)
    {
        if (TargetFor(index) is { } target) SetContentAnchoredPosition(target);
    }

    /// <summary>The same, eased over 1 / <paramref name="speed"/> seconds.</summary>
    public void ScrollTo(int index, float speed)
    {
        if (speed <= 0 || TargetFor(index) is not { } target) return;
        StopRoutines();
        StartRoutine(EaseTo(target, 1 / speed));
    }

    public void ScrollToPos(Vector2 pos) => SetContentAnchoredPosition(pos);

    public Node? GetScrollItem(int index)
    {
        ScrollTo(index);
        return ItemAt(index);
    }

    public void SetSnapIndex(int index)
    {
        if (DataCount == 0) return;
        (_snapPrevIndex, SnapIndex, _snapRectDirty) = (SnapIndex, Math.Clamp(index, 0, DataCount - 1), false);
        CalcSnapRect(bForce: true);
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (!snapEnable) base.OnScroll(pointer);
        else if (_snapPrevIndex == SnapIndex || SnapIndex < 0) SetSnapIndex(SnapIndex - MathF.Sign(pointer.Scroll));
    }

    /// <summary>
    /// A finger that comes down on a snapping list stops it where it stands until the finger lifts, so that what was under the press
    /// is still under it at the release. If the list was moving to an item by itself, the item pressed becomes the one it snaps to.
    /// </summary>
    public override void OnInitializePotentialDrag(PointerEvent pointer)
    {
        base.OnInitializePotentialDrag(pointer);
        if (!pointer.IsPrimary || !snapEnable || !_initialized || DataCount == 0) return;
        _press = pointer;
        if (IsSnapStale || !IsSnapping || IndexOf(pointer.Hit) is not { } pressed || pressed == SnapIndex) return;
        SetSnapIndex(pressed);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _isDragging = IsDragging;
        if (_isDragging && snapEnable && _initialized && DataCount > 0) _dragFromIndex = IsSnapStale ? GetSnapRectIndex() : SnapIndex;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _isDragging = IsDragging;
        if (!_isDragging) LimitThrow();
    }

    /// <summary>
    /// A snapping list thrown hard glides on no further than the item beside the one it was dragged from: the speed it leaves at is
    /// cut to what, decaying by <see cref="ScrollView.Glide"/>, comes down to the speed at which snapping starts just as that item
    /// reaches the snap point. One the finger has already carried past it does not glide at all.
    /// </summary>
    private void LimitThrow()
    {
        int from = _dragFromIndex;
        _dragFromIndex = -1;
        float speed = Along(Velocity);
        if (!snapEnable || from < 0 || from >= DataCount || speed == 0 || _managedItems.Count < DataCount) return;

        float reach = 0;
        for (int index = Math.Max(from - 1, 0); index <= Math.Min(from + 1, DataCount - 1); index++)
        {
            reach = MathF.Max(reach, Along(CalcContentPosWithSnap(RectOf(index), snapPivot) - Content.At) * MathF.Sign(speed));
        }

        float decay = Glide is > 0 and < 1 ? -MathF.Log(Glide) : 0;
        float most = reach > 0 ? m_SnapTriggerMinSpeed + (reach * decay) : 0;
        if (MathF.Abs(speed) > most) Velocity *= most / MathF.Abs(speed);
    }

    protected override void SetContentAnchoredPosition(Vector2 position)
    {
        base.SetContentAnchoredPosition(position);
        if (Content.At == _prevPosition) return;
        (_curDelta, _prevPosition) = (Content.At - _prevPosition, Content.At);
        if (_initialized) UpdateCriticalItems();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!_initialized) return;
        UpdateSnapMove();
        CheckSnapRectDirty();
        CheckRefresher();
    }

    protected virtual void UpdateSnapMove()
    {
        if (!CheckSnapMove()) return;
        CalcSnapRect(bForce: false);
        if (_snapRectDirty) return;
        Vector2 target = CalcContentPosWithSnap(_snapRect, snapPivot);
        Vector2 at = Content.At;
        if (Along(Vector2.Abs(target - at)) > Tolerance)
        {
            at.X = Maths.Damp(at.X, target.X, ref _snapVelocity.X, Elasticity, Clock.RealDelta);
            at.Y = Maths.Damp(at.Y, target.Y, ref _snapVelocity.Y, Elasticity, Clock.RealDelta);
            SetContentAnchoredPosition(at);
            return;
        }

        SetContentAnchoredPosition(target);
        if (_snapPrevIndex == SnapIndex) return;
        _snapPrevIndex = SnapIndex;
        snapMoveDone?.Invoke(SnapIndex);
    }

    /// <summary>Whether the list has come to rest for snapping; its own inertia ends then. It waits while a finger holds it.</summary>
    private bool CheckSnapMove()
    {
        if (DataCount == 0 || !snapEnable || IsMovedByPlayer) return false;
        Velocity = default;
        if (_press is { IsOver: false }) return false;
        _press = null;
        return true;
    }

    /// <summary>Whether the content is on its way to the item it snaps to.</summary>
    private bool IsSnapping => _managedItems.Count > 0 && Along(Vector2.Abs(CalcContentPosWithSnap(RectOf(SnapIndex), snapPivot) - Content.At)) > Tolerance;

    /// <summary>The index of the item in view that holds a node.</summary>
    private int? IndexOf(Node? node)
    {
        for (; node is not null && node.Parent != Content.Node; node = node.Parent)
        {
        }

        for (int index = Math.Max(_criticalItemIndex[0], 0); node is not null && index <= _criticalItemIndex[1]; index++)
        {
            if (_managedItems[index].item == node) return index;
        }

        return null;
    }

    protected virtual void CalcSnapRect(bool bForce)
    {
        if (DataCount == 0 || !snapEnable) return;
        bool isStale = IsSnapStale;
        if (isStale) (_snapPrevIndex, SnapIndex, _snapRectDirty) = (SnapIndex, GetSnapRectIndex(), false);
        if (isStale || bForce) snapIndexUpdate?.Invoke(SnapIndex, _snapPrevIndex);
        if (_managedItems.Count > 0) (_snapRect, _snapRectDirty) = (RectOf(SnapIndex), false);
    }

    /// <summary>The point of the content under the viewport's snap point, which lies <see cref="snapPivot"/> in from the viewport's top left.</summary>
    private Vector2 CalcSnapViewPortToContentPos()
    {
        Rect window = Window;
        Vector2 point = new(window.Left + (window.Width * snapPivot.X), window.Top - (window.Height * snapPivot.Y));
        return ScrollsVertically ? point with { Y = -Math.Clamp(-point.Y, 0, _refSize.Y) } : point with { X = Math.Clamp(point.X, 0, _refSize.X) };
    }

    /// <summary>
    /// The content position that brings the point of an item at <paramref name="pivot"/> under the viewport's snap point, as far as the
    /// content allows. Both points are measured from the top left, so that the item's pivot matches the viewport's along either axis.
    /// </summary>
    private Vector2 CalcContentPosWithSnap(Rect rect, Vector2 pivot) =>
        PositionFor(StartOf(rect) + ((Along(rect.Size) - WindowLength) * Along(pivot)));

    // The gap after an item counts as part of it.
    private bool HoldsSnapPoint(Rect rect) => SnapPoint >= StartOf(rect) && SnapPoint <= EndOf(rect) + Along(padding);

    private int GetSnapRectIndex()
    {
        int first = Math.Max(_criticalItemIndex[0], 0);
        for (int index = first; index <= _criticalItemIndex[1]; index++)
        {
            if (HoldsSnapPoint(RectOf(index))) return index;
        }

        return first;
    }

    private void CheckSnapRectDirty()
    {
        if (!snapEnable || !IsMovedByPlayer || IsSnapStale) return;
        if (HoldsSnapPoint(_snapRect))
        {
            ULogger.Dbg(0, "m_SnapRect OK");
            return;
        }

        ULogger.Dbg(0, "m_SnapRect Dirty");
        _snapRectDirty = true;
        CalcSnapRect(bForce: false);
    }

    private void CheckRefresher()
    {
        if (!ShowRefresher) return;
        if (_isDragging) _triggerRefresh |= Offset < -Tolerance || Offset > FurthestOffset + Tolerance;
        if (!_triggerRefresh || _isDragging || TopSpeed > Tolerance) return;
        _triggerRefresh = false;
        refreshFunc?.Invoke(_curDelta.Y > 0 || _curDelta.X < 0 ? 1 : 0);
    }

    private Vector2? TargetFor(int index)
    {
        if (DataCount == 0) return null;
        if (snapEnable)
        {
            ULogger.Warn(0, "Auto scroll to can't use in snap mode");
            return null;
        }

        Velocity = default;
        Rect item = RectOf(Math.Clamp(index, 0, DataCount - 1));
        return PositionFor(ScrollsVertically ? StartOf(item) : EndOf(item) - WindowLength);
    }

    private IEnumerator EaseTo(Vector2 target, float seconds)
    {
        Vector2 start = Content.At;
        _autoScroll = true;
        for (float elapsed = 0; elapsed < seconds && !_isDragging;)
        {
            yield return null;
            elapsed += Clock.Delta;
            if (elapsed < seconds) autoMoveUpdate?.Invoke();
            SetContentAnchoredPosition(Vector2.Lerp(start, target, InOutQuad(0, 1, elapsed / seconds)));
        }

        _autoScroll = false;
        autoMoveDone?.Invoke();
    }
}
