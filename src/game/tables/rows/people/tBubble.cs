namespace Wexo.Game.Tables;

/// <summary>A kind of comment in the company mail.</summary>
public sealed class tBubble : TableItem
{
    /// <summary>True for praise.</summary>
    public bool bigType;

    /// <summary>What it is about: 4 a place and 6 a beside building are searched for.</summary>
    public int type;

    /// <summary>Its group on the board.</summary>
    public E_CompanyMailField field;

    /// <summary>Seconds between chances.</summary>
    public int time;

    /// <summary>Chance in percent.</summary>
    public int rate;

    /// <summary>Summaries for the board.</summary>
    [TextId] public uint[] des = [];

    /// <summary>Where the board leads.</summary>
    [Jump] public int[] jump = [];

    /// <summary>Not read.</summary>
    public uint roomType;

    /// <summary>Room indexes or beside buildings whose mending turns it into praise.</summary>
    public uint[] turn = [];

    /// <summary>That praise.</summary>
    [TextId] public uint[] turnComment = [];

    /// <summary>Mails of it.</summary>
    public int turnAmount;
}
