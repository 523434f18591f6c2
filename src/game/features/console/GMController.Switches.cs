namespace Wexo.Game;

// The two debug switches. They are off at every start, and never saved.
public sealed partial class GMController
{
    /// <summary>Rewarded adverts pay without playing.</summary>
    public static bool IsGmAdOff { get; set; }

    /// <summary>Every task can be claimed.</summary>
    public static bool IsGmTask { get; set; }
}
