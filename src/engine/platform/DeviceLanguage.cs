namespace Wexo.Engine;

/// <summary>The language of the user's locale, as far as the game tells languages apart.</summary>
public enum DeviceLanguage
{
    English,
    SimplifiedChinese,
    TraditionalChinese,
    Other,

    /// <summary>The system names no language.</summary>
    Unknown,
}
