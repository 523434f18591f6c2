namespace Wexo.Game;

/// <summary>A line with a speaker and a portrait, whose words come from the language table.</summary>
public class DialogStatement_Talk(string text = "") : Statement(text)
{
    /// <summary>The head that stands for the player's boss.</summary>
    public const string BossHead = "boss";

    public string head { get; init; } = "";

    public string name { get; set; } = "";

    private readonly bool _isLocalizationEnabled = true;

    public bool IsLocalizationEnabled
    {
        get => _isLocalizationEnabled;
        init => _isLocalizationEnabled = value;
    }

    /// <summary>0 when the player speaks.</summary>
    public uint nameID { get; init; }

    public uint textID { get; init; }

    public static string GetLanguage(uint id) => LanguageData.FindItemByID(id)?.words ?? "";

    public override void Localize()
    {
        if (!_isLocalizationEnabled) return;
        if (textID != 0) Text = GetLanguage(textID);
        if (nameID != 0) name = GetLanguage(nameID);
    }
}
