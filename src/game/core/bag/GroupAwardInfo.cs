namespace Wexo.Game;

/// <summary>A drop group as the player sees it: four maps by item id, in the group's order.</summary>
public sealed class GroupAwardInfo
{
    public GroupAwardInfo() { }

    public GroupAwardInfo(GroupAwardInfo other)
    {
        DicItemType = new(other.DicItemType);
        DicItemDes = new(other.DicItemDes);
        DicItemNum = new(other.DicItemNum);
        DicItemIcon = new(other.DicItemIcon);
    }

    public OrderedDictionary<uint, EnumDefine.ItemType> DicItemType { get; } = new(4);

    /// <summary>The formatted count, or a name.</summary>
    public OrderedDictionary<uint, string> DicItemDes { get; } = new(4);

    public OrderedDictionary<uint, int> DicItemNum { get; } = new(4);

    public OrderedDictionary<uint, string> DicItemIcon { get; } = new(4);

    public void ClearValue()
    {
        DicItemType.Clear();
        DicItemDes.Clear();
        DicItemNum.Clear();
        DicItemIcon.Clear();
    }

    public (uint Id, string? Des) GetFirstItem() => DicItemDes.Count == 0 ? (0, null) : (DicItemDes.GetAt(0).Key, GetFirstDes());

    public string GetFirstDes() => DicItemDes.Values.FirstOrDefault("");

    public string GetFirstIcon() => DicItemIcon.Values.FirstOrDefault("");

    /// <summary>The first item of that kind, or 0.</summary>
    public uint GetIdByType(EnumDefine.ItemType itemType) => DicItemType.FirstOrDefault(item => item.Value == itemType).Key;

    internal void Add(tItem item, string des, int num)
    {
        DicItemType.Add(item.id, item.itemType);
        DicItemDes.Add(item.id, des);
        DicItemNum.Add(item.id, num);
        DicItemIcon.Add(item.id, item.bigIcon);
    }
}
