namespace Wexo.Sdk;

/// <summary>What the player has done with one mail.</summary>
internal sealed class MailState
{
    /// <summary>The epoch second at which the mail was first listed.</summary>
    public long Arrived { get; set; }

    public bool Read { get; set; }

    public bool Received { get; set; }

    public bool Deleted { get; set; }
}
