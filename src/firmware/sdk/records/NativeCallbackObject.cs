namespace Wexo.FirmWare;

/// <summary>The result of an advert or a payment. One instance is reused: read it during the callback and do not keep it.</summary>
public sealed class NativeCallbackObject
{
    /// <summary>-1 after an unreadable advert message, else 0.</summary>
    public int errorCode;

    public string? msg;

    /// <summary>The advert placement's label.</summary>
    public string businessName = "";

    /// <summary>The advert placement's id; after a payment, the order id.</summary>
    public string businessId = "";

    /// <summary>The player's cash when the advert was requested.</summary>
    public uint cashNum;

    public ADResult adResult;
    public IapResult iapResult;
}
