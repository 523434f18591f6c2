namespace Wexo.Game;

/// <summary>
/// A plate over a room that waits on the player, such as an ended lease or an office to let, which the player answers by tapping the
/// room: a press anywhere on the plate goes to its room as a press on the room's floor does, also where the plate slid in from under
/// the main screen's side buttons over the room's glass walls or the ground beside it, where no floor of its room lies under it, and
/// over a room beside its own. While the plate hides and lets taps through, a press there reaches what lies under it instead.
/// </summary>
public sealed class PassesPressesToItsRoom : Component, IWorldPointerHandler
{
    private const string RoomBoxName = "roombox";

    /// <summary>Before the rooms' floors and what stands or drives on the ground, under which the plate is drawn.</summary>
    private const int InFront = 3;

    private static readonly List<PassesPressesToItsRoom> Shown = [];
    private static bool _fitsEachFrame;

    [NotAuthored] private HitBox? _box;
    [NotAuthored] private Node? _room;

    protected override void OnEnable()
    {
        Shown.Add(this);
        if (_fitsEachFrame) return;

        // After the labels have slid and given way for the frame, so that the next press meets the plate where it is drawn.
        FrameLoop.On(FramePhase.EndOfFrame, FitAll);
        _fitsEachFrame = true;
    }

    protected override void OnDisable() => Shown.Remove(this);

    void IWorldPointerHandler.OnWorldPress() => Tell(static room => room.OnWorldPress());

    void IWorldPointerHandler.OnWorldDrag() => Tell(static room => room.OnWorldDrag());

    void IWorldPointerHandler.OnWorldRelease() => Tell(static room => room.OnWorldRelease());

    private static void FitAll()
    {
        foreach (PassesPressesToItsRoom plate in Shown) plate.Fit();
    }

    private void Fit()
    {
        if (!Node.HasRect) return;
        _box ??= Node.GetOrAdd<HitBox>();
        _box.Priority = InFront;
        Rect area = Node.Rect.Area;
        (_box.Offset, _box.Size) = (area.Centre, area.Size);
        _box.Enabled = FindRoom() is not null && TakesHits();
    }

    // A plate that gave way, hidden over another label, lets the press through, as the fade that hides it says.
    private bool TakesHits()
    {
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { TakesHits: false }) return false;
        }

        return true;
    }

    private Node? FindRoom()
    {
        for (Node? owner = Node.Parent; owner is not null && !_room.IsAlive(); owner = owner.Parent)
        {
            _room = owner.Find(RoomBoxName);
        }

        return _room.IsAlive() ? _room : null;
    }

    private void Tell(Action<IWorldPointerHandler> news)
    {
        if (FindRoom()?.Get<IWorldPointerHandler>() is { } room) news(room);
    }
}
