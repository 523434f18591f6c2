namespace Wexo.Game;

/// <summary>The first entry of a drop group, with the count that granting the group by the highest rent pays.</summary>
public readonly record struct ShownDrop(tItem Item, uint Count)
{
    public string Figure => BagController.SeparateNumberWithComma(Count);

    public static ShownDrop Of(uint groupId)
    {
        tDropGroup group = Table<tDropGroup>.Get(groupId);
        uint id = group.itemIdGroups[0];
        return new(Table<tItem>.Get(id), BagController.ToCount(Business.ToGrant(id, group.itemsCount[0], Business.FloorMaxRent)));
    }
}
