namespace Wexo.Game;

/// <summary>The texts of the local save.</summary>
public static class SaveTexts
{
    public const uint NotSaved = 7190;

    /// <summary>The main screen's mark while the save cannot be written.</summary>
    public const uint NotSavedMark = 7191;
}
