namespace Wexo.Sdk;

/// <summary>A mail that every player gets once. Title and content are given by language: en, cn and tc.</summary>
public sealed class SdkMail
{
    public required int Id;
    public required Dictionary<string, string> Title;
    public required Dictionary<string, string> Content;
    public List<SdkGift> Gifts = [];
}
