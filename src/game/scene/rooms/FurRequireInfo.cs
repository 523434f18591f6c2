namespace Wexo.Game;

/// <summary>A wish for one kind of furniture: the level that all its slots must reach, and whether they do.</summary>
public sealed class FurRequireInfo
{
    public int lvl;
    public bool isFit = true;

    /// <summary>The slots of its kind in the room, and how many of them have reached the level.</summary>
    public int slotNum;
    public int fitSlotNum;

    /// <summary>Counts one slot in; the wish is fit while every slot counted has reached the level.</summary>
    public void CountSlot(uint level)
    {
        slotNum++;
        if (level >= lvl) fitSlotNum++;
        isFit = fitSlotNum == slotNum;
    }

    public void ClearCount() => (isFit, slotNum, fitSlotNum) = (true, 0, 0);
}
