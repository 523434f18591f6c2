namespace Wexo.Engine;

/// <summary>
/// Says that the code it marks builds names of content from parts, and which: an asset path or "atlas/sprite" such as
/// <c>Icon/icon_way_*</c>, or a text's id such as <c>text 80????</c>. <c>*</c> stands for any part and <c>?</c> for one character.
/// The content check takes what a family covers as used.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field,
    AllowMultiple = true)]
public sealed class NamesAttribute(string pattern) : Attribute
{
    public string Pattern { get; } = pattern;
}
