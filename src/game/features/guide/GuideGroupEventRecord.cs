/*
 * Collects the triggers of one group: SetEvent stores each arrival, EventIsComplete tells whether
 * every needed kind is there, and Reset empties the record for another round.
 */
namespace Wexo.Game;

/// <summary>What a waiting group has received so far of the event and the view status that start it.</summary>
public sealed class GuideGroupEventRecord(tGuideGroup tableData, IReadOnlyList<Type> eventTypes)
{
    private readonly bool _needEvent = eventTypes.Any(type => type != typeof(SomeViewStatusChange));
    private readonly bool _needViewStatus = eventTypes.Contains(typeof(SomeViewStatusChange));

    public tGuideGroup TableData { get; } = tableData;

    public Event? Event { get; private set; }

    public SomeViewStatusChange? ViewStatus { get; private set; }

    public void SetEvent(Event e)
    {
        if (e is not SomeViewStatusChange change)
        {
            Event = e;
            return;
        }

        // Copied into a new object, so the record does not hang on the event instance passed in.
        ViewStatus = new SomeViewStatusChange();
        ViewStatus.Set(change.ViewId, change.viewUUid, change.status);
    }

    /// <summary>
    /// A group with no event types is never complete. Of several ordinary types, any one is enough.
    /// </summary>
    public bool EventIsComplete() =>
        (_needEvent || _needViewStatus) && (!_needEvent || Event is not null) && (!_needViewStatus || ViewStatus is not null);

    public void Reset()
    {
        Event = null;
        ViewStatus = null;
    }
}
