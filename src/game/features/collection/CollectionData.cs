namespace Wexo.Game;

/// <summary>The book's own table. It is empty and not among the player's: all that the book shows is in <see cref="CompanyData"/>.</summary>
public sealed class CollectionData : DataTableBase;
