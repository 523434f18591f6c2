namespace Minigame001;

/// <summary>The mood of the bargaining game's seller, in the order of his pictures.</summary>
public enum SellerStatus
{
    Offering,
    FaultFound,
    Accepted,
    Refused,
}
