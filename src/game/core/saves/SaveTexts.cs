namespace Wexo.Game;

/// <summary>The texts of the local save.</summary>
public static class SaveTexts
{
    public const uint NotSaved = 7190;
}
