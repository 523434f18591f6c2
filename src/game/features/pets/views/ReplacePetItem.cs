namespace Wexo.Game;

/// <summary>A pet of a full store that can make way for another.</summary>
public sealed class ReplacePetItem : PlacementChoice
{
    public uint PetId { get; set; }

    public uint PosId { get; set; }
}
