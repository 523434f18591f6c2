/*
 * A fall in the number of an item listed in tProp adds one, however many were used.
 */
namespace Wexo.Game;

/// <summary>Once started, use company experience items. Parameters: how often.</summary>
public sealed class Task_30 : EventTask<BagItemNumChangeEvent>
{
    private readonly List<uint> _tempIds = [];

    public override void Init(tTask task, string? saveDataStr)
    {
        base.Init(task, saveDataStr);
        _tempIds.AddRange(Table<tProp>.TableValues.Select(prop => prop.item));
    }

    protected override void Hear(BagItemNumChangeEvent heard)
    {
        // Gains and unlisted items are ignored; a ChangeCount of -5 still adds 1, not 5.
        if (heard.ChangeCount >= 0 || !_tempIds.Contains(heard.Items.Key)) return;

        Add(1);
        EventEmitter.Emit(EventCollection.taskModelChangeEvent);
    }
}
