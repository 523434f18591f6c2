namespace Wexo.Game;

/// <summary>The amount of an item changed: <c>Items</c> is (item id, [new amount, old amount]).</summary>
public sealed class BagItemNumChangeEvent : Event
{
    public bool ShowTween;
    public Vector3 GetPos;
    public KeyValuePair<uint, uint[]> Items;

    /// <summary>Negative when the amount fell.</summary>
    public int ChangeCount => unchecked((int)(Items.Value[0] - Items.Value[1]));

    public void UpdateEventData(uint id, uint count, uint oldCount) => Items = new(id, [count, oldCount]);
}
