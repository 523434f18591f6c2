namespace Wexo.Game.Tables;

/// <summary>A grade of company; its id is the grade.</summary>
public sealed class tCompany_quality : TableItem
{
    /// <summary>The grade, 1 (D) to 7 (SSS).</summary>
    public int company_quality;

    /// <summary>Name.</summary>
    [TextId] public uint quality_name;

    /// <summary>Frame colour in the book.</summary>
    public string color = "";

    /// <summary>Stars that open it.</summary>
    [RowOf<tPropertyLv>] public int unlock_area;

    /// <summary>Not read.</summary>
    public uint unlock_name;

    /// <summary>Its tab in the book.</summary>
    [SpriteName] public string quality_tag = "";

    /// <summary>Its badge.</summary>
    [SpriteName] public string qualityIcon = "";

    /// <summary>Its tab in the company list.</summary>
    [SpriteName] public string qualityTab = "";

    /// <summary>Colour of company names.</summary>
    public string nameColor = "";
}
