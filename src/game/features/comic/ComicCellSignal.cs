namespace Wexo.Game;

/// <summary>Marks the moment at which a panel of a comic's page is complete.</summary>
public sealed class ComicCellSignal : Signal;
