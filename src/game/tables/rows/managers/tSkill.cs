namespace Wexo.Game.Tables;

/// <summary>What a manager gives now and then.</summary>
[Referenced]
public sealed class tSkill : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Emblem.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Takes chance, value and seconds, each followed by its gain.</summary>
    [TextId] public uint skill_txt;

    /// <summary>Takes chance, value and seconds.</summary>
    [TextId] public uint skill_txt1;

    /// <summary>Level to [buff type, chance in percent, value in percent, seconds].</summary>
    [JsonColumn] public string skill = "";

    /// <summary>Seconds of rest afterwards.</summary>
    public uint CD;

    private Dictionary<int, int[]>? _dicskill;

    public int[]? GetSkill(int Lvl) => JsonColumn.Map(ref _dicskill, skill).GetValueOrDefault(Lvl);
}
