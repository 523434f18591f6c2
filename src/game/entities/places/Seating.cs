/*
 * Collects seats and staff-event positions from the models placed in furniture slots, and tracks
 * which seats are free. Furnish fills the lists, TakeFree reserves a seat and Free releases it by
 * its number. Seats are only ever appended, which keeps their numbers valid.
 */
namespace Wexo.Game;

/// <summary>The seats and staff-event positions that the furniture of a place or a shop offers.</summary>
public sealed class Seating
{
    public const string SeatTag = "TAG_WORK_POSITON";

    private readonly List<SingleFurPos> _listWorkPos = new(32);
    private readonly List<StaffEventPos> _listEventPos = new(8);
    private readonly List<int> _listInitFurHashCode = new(12);
    private readonly List<int> _listEmptyIndex = new(32);

    public IReadOnlyList<SingleFurPos> Seats => _listWorkPos;

    public bool HasFree => _listWorkPos.Exists(static seat => seat.isEmpty);

    /// <summary>Furniture was put into a slot. A slot's seats are read once; later furniture only changes what they are worth.</summary>
    public void Furnish(List<PlaceFur> slots, int slotId, uint furId)
    {
        if (_listInitFurHashCode.Contains(slotId))
        {
            foreach (SingleFurPos seat in _listWorkPos.Where(seat => seat.rootHashCode == slotId)) seat.furId = furId;
            return;
        }

        PlaceFur? found = slots.Find(slot => slot.targetTrans?.Id == slotId);
        // An empty slot or one without a model is left unrecorded, so a later event for it can
        // still read the seats.
        if (found?.targetTrans?.Children is not [var set, ..] || FurnitureSlots.ModelOf(set) is not { } model) return;

        _listInitFurHashCode.Add(slotId);
        // The first child of the spot, as of each seat point below, is the point to face, so the
        // model must provide one.
        if (model.Find("staffEventPos") is { } spot) _listEventPos.Add(new StaffEventPos(slotId, [AtRest(spot), AtRest(spot.Children[0])]));
        foreach (Node point in model.Children.Where(child => child.Tag == SeatTag))
        {
            // Numbers start at 1: with 4 seats listed the next gets index 5, and Numbered(5) reads
            // element 4. Removing or reordering seats would break this.
            _listWorkPos.Add(new SingleFurPos
            {
                index = _listWorkPos.Count + 1,
                rootHashCode = slotId,
                orderLayer = found.orderLayer,
                aniName = found.aniName,
                needSitAni = found.needSitAni,
                isEmpty = true,
                pos = AtRest(point),
                face = AtRest(point.Children[0]),
                forcePos = point.Find("forcePos") is { } force ? AtRest(force) : Vector3.Zero,
                furId = furId,
            });
        }

        Vector3 AtRest(Node point) => FurnitureSlots.AtRest(set, point);
    }

    /// <summary>Takes a free seat at random; null when there is none.</summary>
    public SingleFurPos? TakeFree()
    {
        // Refilled on each call to spare an allocation. If seats 0, 2 and 5 are free it holds [0,
        // 2, 5], and a draw of 1 picks seat 2.
        _listEmptyIndex.Clear();
        for (int i = 0; i < _listWorkPos.Count; i++)
        {
            if (_listWorkPos[i].isEmpty) _listEmptyIndex.Add(i);
        }

        if (_listEmptyIndex.Count == 0) return null;
        SingleFurPos seat = _listWorkPos[_listEmptyIndex[Dice.Range(0, _listEmptyIndex.Count)]];
        seat.isEmpty = false;
        return seat;
    }

    /// <summary>
    /// Any number outside the list, 0 included, gives null, so Free ignores it.
    /// </summary>
    public SingleFurPos? Numbered(int index) => _listWorkPos.ElementAtOrDefault(index - 1);

    public void Free(int index) => Numbered(index)?.isEmpty = true;

    public StaffEventPos? StaffEventPosOf(int slotId) => _listEventPos.Find(spot => spot.rootHashCode == slotId);
}
