namespace Wexo.Game.Tables;

/// <summary>A prize of the lottery.</summary>
public sealed class tLottery : TableItem
{
    /// <summary>Rarity, 1 to 3.</summary>
    public int itemStage;

    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>A drop group or a company card.</summary>
    public LotteryItemType itemType;

    /// <summary>The drop group.</summary>
    [RowOf<tDropGroup>] public int item;
}
