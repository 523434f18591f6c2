namespace Wexo.Game;

/// <summary>Hints that other features leave for the room panel before they send the player to it.</summary>
public static class RoomInfoModel
{
    /// <summary>The company that the tutorial wants offered, or -1.</summary>
    public static int SpecialCompanys { get; set; } = -1;

    /// <summary>1 points the hand at the contract button of the next office shown; -1 once the panel has closed.</summary>
    public static int MaxCompanyTip { get; set; }

    /// <summary>Whether the hand leads the player through buying furniture and signing a company.</summary>
    public static bool BuyFurHandTip { get; set; }
}
