namespace Wexo.Game;

/// <summary>The entries on the book's cover.</summary>
public enum ECollectTable
{
    PE = 0,
    Company = 1,
    Emoloyee = 2,
}
