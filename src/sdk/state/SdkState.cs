namespace Wexo.Sdk;

/// <summary>Everything that the platform's servers would remember about the player.</summary>
internal sealed class SdkState
{
    /// <summary>The player's account; none in a file that an earlier build wrote.</summary>
    public string? UserId { get; set; }

    public CloudSave? Save { get; set; }

    /// <summary>The save that the last upload replaced, kept for recovery by hand.</summary>
    public CloudSave? ReplacedSave { get; set; }

    /// <summary>Paid orders that the game has not consumed.</summary>
    public List<FirmWare.OrderInfo> Orders { get; set; } = [];

    public long OrderCount { get; set; }

    public HashSet<string> RedeemedCodes { get; set; } = [];

    public Dictionary<int, MailState> Mails { get; set; } = [];
}
