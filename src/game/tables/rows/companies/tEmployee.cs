namespace Wexo.Game.Tables;

/// <summary>An employee who can be collected.</summary>
public sealed class tEmployee : TableItem
{
    /// <summary>Character.</summary>
    [AssetName(AssetNameAttribute.Character)] public string character_prefab = "";

    /// <summary>Portrait.</summary>
    [SpriteName] public string character_icon = "";

    /// <summary>The [company, crown] that brings them.</summary>
    [RowOf<tCompany>(FirstOnly = true)] public uint[] unlock = [];

    /// <summary>1 for a senior.</summary>
    public int is_senior;

    /// <summary>Trade.</summary>
    [RowOf<tEmployeeType>] public int type;

    /// <summary>A line of story.</summary>
    [TextId] public uint introduce;

    /// <summary>Score shown at the reveal.</summary>
    public int grade;

    /// <summary>Name.</summary>
    [TextId] public uint character_name;

    /// <summary>Friendship level to its bonus.</summary>
    [JsonColumn] public string Sensitivity = "";

    /// <summary>Running total of friendship for each level.</summary>
    public int[] Sensitivity_lv = [];

    /// <summary>Describes friendship.</summary>
    [TextId] public uint Sensitivity_txt;

    /// <summary>Friendship level to [1, drop group] or [2, confidence].</summary>
    [JsonColumn] public string gift = "";

    /// <summary>Work animations, [unsatisfied, satisfied]; {0} is the facing.</summary>
    [JsonColumn] public string action = "";

    private Dictionary<uint, int[]>? _dicGift;
    private Dictionary<uint, int[]>? _dicSensitivity;
    private string[]? _actionNames;

    public bool IsSenior() => is_senior == 1;

    /// <summary>The portrait from the hips up.</summary>
    public string GetBust() => character_icon.Replace("head_", "bust_");

    /// <summary>The portrait at full length.</summary>
    public string GetFigure() => character_icon.Replace("head_", "figure_");

    public Dictionary<uint, int[]> GetGift() => JsonColumn.Map(ref _dicGift, gift);

    public int[]? GetSensitivity(uint lvl) => JsonColumn.Map(ref _dicSensitivity, Sensitivity).GetValueOrDefault(lvl);

    public string[] GetActionNames() => JsonColumn.Array(ref _actionNames, action);
}
