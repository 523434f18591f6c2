namespace Wexo.Engine;

/// <summary>A model at one level and facing: its pieces for the scene, its points, and all of it as one picture.</summary>
/// <param name="Icon">The whole without what only dresses it in a scene, its shadow straight beneath.</param>
public sealed record IsoModel(IReadOnlyList<IsoPiece> Pieces, IReadOnlyList<IsoPoint> Points, IsoPicture Whole, IsoPicture Icon);
