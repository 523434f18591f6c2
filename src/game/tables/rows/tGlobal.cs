namespace Wexo.Game;

/// <summary>A tuning value; <see cref="GlobalId"/> says what each row holds.</summary>
[Referenced]
public sealed partial class tGlobal : TableItem
{
    /// <summary>A single number.</summary>
    public uint intValue;

    /// <summary>Text, mostly JSON.</summary>
    [JsonColumn] public string strValue = "";

    /// <summary>A list of numbers.</summary>
    public int[] intArrValue = [];
}
