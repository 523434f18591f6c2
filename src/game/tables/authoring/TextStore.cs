namespace Wexo.Game.Tables;

/// <summary>Texts by id, each in every language.</summary>
public sealed class TextStore
{
    public const string Folder = "texts";

    /// <summary>The texts that are shown before the others have loaded.</summary>
    public const string SystemFile = Folder + "/system.yaml";

    /// <summary>Ids from here up belong to the texts written inside tables.</summary>
    public const uint FirstInlineId = 1_000_000;

    private const uint InlineIdCount = 2_000_000_000;
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    private static readonly string[] LanguageCodes = ["en", "cn", "tc"];

    private readonly OrderedDictionary<uint, ContentValue> _texts = [];

    public static IReadOnlyList<string> Languages => LanguageCodes;

    /// <summary>Each text as it was written: a map from language to words.</summary>
    public IReadOnlyDictionary<uint, ContentValue> All => _texts;

    public static bool IsText(ContentValue value) => value.IsMap && value.Find(LanguageCodes[0]) is not null;

    public void AddFile(ContentValue file)
    {
        foreach ((string key, ContentValue text) in file.Entries)
        {
            uint id = text.WithText(key).As<uint>();
            Add(id is > 0 and < FirstInlineId ? id : throw text.Error($"a text's id lies between 1 and {FirstInlineId - 1}"), text);
        }
    }

    /// <summary>Adds a text under an id that depends only on its place, so that saved ids outlast any change of wording.</summary>
    public uint AddInline(string place, ContentValue text)
    {
        uint hash = place.Aggregate(FnvOffset, (sum, letter) => (sum ^ letter) * FnvPrime);
        uint id = FirstInlineId + (hash % InlineIdCount);
        Add(id, text);
        return id;
    }

    private void Add(uint id, ContentValue text)
    {
        text.AllowKeys(LanguageCodes);
        if (LanguageCodes.FirstOrDefault(language => text[language].IsNull) is { } empty) throw text.Error($"'{empty}' is empty");
        if (!_texts.TryAdd(id, text)) throw text.Error($"text {id} is already at {_texts[id].File}:{_texts[id].Line}");
    }
}
