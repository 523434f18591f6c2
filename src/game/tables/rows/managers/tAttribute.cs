namespace Wexo.Game.Tables;

/// <summary>What a manager always gives.</summary>
public sealed class tAttribute : TableItem
{
    /// <summary>The work speed of somebody who works at the usual pace.</summary>
    public const int UsualPace = 100;

    /// <summary>0 rent percent, 1 offline seconds, 2 work speed: the whole pace in hundredths, <see cref="UsualPace"/> being the usual.</summary>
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

    /// <summary>What a value adds to the usual, as the player reads it: a work speed of 130 is +30.</summary>
    public static int Gain(EnumDefine.ValueProperty kind, int value) => kind == EnumDefine.ValueProperty.Speed ? value - UsualPace : value;
}
