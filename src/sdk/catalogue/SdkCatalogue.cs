namespace Wexo.Sdk;

/// <summary>What the stand-in has to give away.</summary>
public sealed class SdkCatalogue
{
    /// <summary>The gifts of each code. Codes are written in capitals; the player may type either case.</summary>
    public Dictionary<string, List<SdkGift>> GiftCodes = [];

    public List<SdkMail> Mails = [];
}
