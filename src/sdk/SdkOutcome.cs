namespace Wexo.Sdk;

/// <summary>How the stand-in treats a call.</summary>
public enum SdkOutcome
{
    Normal,

    /// <summary>Nothing is done, and the answer says so.</summary>
    Failed,

    /// <summary>The player backs out of a payment, or closes an advert before its end.</summary>
    Cancelled,

    /// <summary>The work is done, but the answer is cut short.</summary>
    BadJson,

    /// <summary>The work is done once, and every answer is sent twice.</summary>
    Twice,

    /// <summary>The work is done, but no answer comes.</summary>
    Never,
}
