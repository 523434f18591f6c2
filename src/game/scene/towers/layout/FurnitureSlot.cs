namespace Wexo.Game;

/// <summary>Where one piece of furniture goes. Its points are in tiles from the slot, and the same at every level.</summary>
public sealed record FurnitureSlot(IsoRecipe Kind, int Index, Vector2 At, IsoFacing Facing, IReadOnlyList<IsoPoint> Points)
{
    public string Name => $"{Kind.Category}_{Index}";

    public string SetName => Facing == IsoFacing.Left ? FurnitureRule.LeftSet : FurnitureRule.RightSet;

    public string AssetPath(int level) => $"Model/furniture/{Kind.Category}_{level}_{SetName}";
}
