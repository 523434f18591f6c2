namespace Wexo.Game.Tables;

/// <summary>What a manager always gives.</summary>
public sealed class tAttribute : TableItem
{
    /// <summary>0 rent percent, 1 offline seconds, 2 work speed percent.</summary>
    public int type;

    /// <summary>Emblem.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Takes the value and its gain at the next level.</summary>
    [TextId] public uint introduce;

    /// <summary>Takes the value.</summary>
    [TextId] public uint introduce1;

    /// <summary>Level to [kind, value].</summary>
    [JsonColumn] public string property = "";

    private Dictionary<int, int[]>? _dicproperty;

    public int[]? GetProperty(int Lvl) => JsonColumn.Map(ref _dicproperty, property).GetValueOrDefault(Lvl);
}
