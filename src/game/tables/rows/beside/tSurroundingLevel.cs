namespace Wexo.Game.Tables;

/// <summary>A beside building as it stands by a tower.</summary>
public sealed class tSurroundingLevel : TableItem
{
    /// <summary>Places for managers, at most 3.</summary>
    public int stuffAmount;

    /// <summary>The building.</summary>
    [RowOf<tSurroundingType>] public uint type;

    /// <summary>Position to [kind, slot index, starting level].</summary>
    [JsonColumn] public string furnitureList = "";

    private Dictionary<int, uint[]>? _dicfurnitureList;

    public Dictionary<int, uint[]> GetFurnitureList() => JsonColumn.Map(ref _dicfurnitureList, furnitureList);
}
