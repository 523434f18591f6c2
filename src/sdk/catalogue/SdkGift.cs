namespace Wexo.Sdk;

/// <summary>One thing that a gift code or a mail gives.</summary>
public sealed class SdkGift
{
    /// <summary>"tItem_" or "tDropGroup_" followed by a row id.</summary>
    public required string Id;

    public required uint Num;
}
