namespace Wexo.Tools;

/// <summary>A set of pictures for the gallery. Every subclass is found by itself and runs in a fresh game with nothing on stage.</summary>
internal abstract class Sheet : Job
{
    public abstract void Draw(Gallery gallery);

    /// <summary>Loads the game's texts in the sheet's language, for a sheet that draws without starting the game.</summary>
    protected static void LoadTexts()
    {
        bool hasTexts = false;
        LanguageData.InitGame(0, _ => hasTexts = true);
        Sandbox.Until(() => hasTexts, 10);
    }
}
