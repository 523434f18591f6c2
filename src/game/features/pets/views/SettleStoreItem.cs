namespace Wexo.Game;

/// <summary>An open store that a pet can move to.</summary>
public sealed class SettleStoreItem : PlacementChoice
{
    public uint StoreId { get; set; }
}
