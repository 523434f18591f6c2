namespace Wexo.FirmWare;

/// <summary>One attachment of a server mail.</summary>
public sealed class WexoMailAward
{
    /// <summary>"tItem_" or "tDropGroup_" followed by a row id.</summary>
    public string productId = "";

    public string productName = "";

    /// <summary>The count, as text.</summary>
    public string num = "";
}
