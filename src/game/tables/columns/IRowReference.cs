namespace Wexo.Game.Tables;

/// <summary>What a column that refers to another table says about itself.</summary>
public interface IRowReference
{
    /// <summary>The row class referred to.</summary>
    Type Table { get; }

    /// <summary>Whether only the first entry of the list is an id.</summary>
    bool FirstOnly { get; }
}
