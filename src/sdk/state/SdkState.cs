namespace Wexo.Sdk;

/// <summary>Everything that the platform's servers would remember about the player.</summary>
internal sealed class SdkState
{
    public CloudSave? Save { get; set; }

    /// <summary>The save that the last upload replaced, kept for recovery by hand.</summary>
    public CloudSave? ReplacedSave { get; set; }

    /// <summary>Paid orders that the game has not consumed.</summary>
    public List<FirmWare.OrderInfo> Orders { get; set; } = [];

    public long OrderCount { get; set; }

    public HashSet<string> RedeemedCodes { get; set; } = [];

    public Dictionary<int, MailState> Mails { get; set; } = [];
}
