/*
 * Matches events from the bus to the tutorial groups that wait for them, and starts a group once
 * its record of events is complete. ResetGroupEvents has to run before Subscribe, since the
 * handler looks up a record for every waiting group. An event goes to the groups listed under its
 * exact class, where each group's triggers decide whether its record takes it. A group stays
 * subscribed while it runs, until Unsubscribe.
 */
namespace Wexo.Game;

public sealed partial class GuideModel
{
    // One listener is on the bus for each class of event, for as long as any group counts in its entry here.
    private readonly Dictionary<Type, int> RegisteredEvents = new(16);
    private readonly Dictionary<Type, List<uint>> EventWithGuideGroupIds = new(16);
    private readonly Dictionary<uint, GuideGroupEventRecord> GuideGroupIdWithEvenRecords = new(16);

    private static Type[] GetGuideGroupKeepEvent(tGuideGroup group) => [.. GuideTrigger.AllOf(group).Select(trigger => trigger.EventType)];

    private void ResetGroupEvents(uint groupId)
    {
        var group = Table<tGuideGroup>.Get(groupId);
        // A known group keeps its record object, so only the first call builds one.
        if (GuideGroupIdWithEvenRecords.TryGetValue(groupId, out var record)) record.Reset();
        else GuideGroupIdWithEvenRecords[groupId] = new GuideGroupEventRecord(group, GetGuideGroupKeepEvent(group));
    }

    private void Subscribe(tGuideGroup group)
    {
        foreach (var type in GetGuideGroupKeepEvent(group))
        {
            if (!EventWithGuideGroupIds.TryGetValue(type, out var waiting)) EventWithGuideGroupIds[type] = waiting = [];
            if (!waiting.Contains(group.id)) waiting.Add(group.id);

            if (RegisteredEvents.TryGetValue(type, out int count))
            {
                RegisteredEvents[type] = count + 1;
                continue;
            }

            RegisteredEvents[type] = 1;
            EventEmitter.Register(type, OnGuideEventTrigger);
        }
    }

    private void Unsubscribe(tGuideGroup group)
    {
        foreach (var type in GetGuideGroupKeepEvent(group))
        {
            // Two groups on StarChangeEvent give a count of 2 but one listener: the first to leave
            // lowers it to 1, the second removes the entry and the listener.
            if (RegisteredEvents.TryGetValue(type, out int count) && count > 1)
            {
                RegisteredEvents[type] = count - 1;
            }
            else if (RegisteredEvents.Remove(type))
            {
                EventEmitter.Unregister(type, OnGuideEventTrigger);
            }

            if (EventWithGuideGroupIds.TryGetValue(type, out var waiting) && waiting.Remove(group.id) && waiting.Count == 0) EventWithGuideGroupIds.Remove(type);
        }
    }

    private void OnGuideEventTrigger(Event heard)
    {
        if (!SystemSetting.Instance.UseGuide) return;
        if (!EventWithGuideGroupIds.TryGetValue(heard.GetType(), out var waiting))
        {
            ULogger.Error(0, "OnGuideEventTrigger {0} is Notfound In {1}", heard.GetType(), nameof(EventWithGuideGroupIds));
            return;
        }

        // A group may finish, and accept others, within its own start.
        foreach (uint groupId in waiting.ToArray())
        {
            var record = GuideGroupIdWithEvenRecords[groupId];
            // The live list is asked again because an earlier start in this loop may have
            // unsubscribed this group; one added meanwhile is not in the copy and misses this
            // event.
            if (waiting.Contains(groupId) && OnGuideEventTriggerLogic(record, heard)) StartGuideGroup(record);
        }
    }

    /// <summary>Offers an event to a group, and answers whether the group is now ready to start.</summary>
    private bool OnGuideEventTriggerLogic(GuideGroupEventRecord record, Event heard)
    {
        // A running group still listens, so without this a repeat of its trigger would start it
        // twice.
        if (IsRunning(record.TableData.id)) return false;

        if (!record.EventIsComplete() && GuideTrigger.AllOf(record.TableData).Any(trigger => trigger.Takes(heard))) record.SetEvent(heard);
        return record.EventIsComplete();
    }
}
