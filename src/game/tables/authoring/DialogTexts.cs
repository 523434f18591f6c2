namespace Wexo.Game.Tables;

/// <summary>The texts written inside dialogue files. Each has an id that comes from its file and its position there.</summary>
public static class DialogTexts
{
    public const string Folder = "dialogs";

    public static void AddTo(TextStore texts, ContentSource source)
    {
        foreach (string file in source.List(Folder, ".yaml")) Resolve(source.ReadYaml(file), texts);
    }

    /// <summary>The file with an id in place of each text.</summary>
    public static ContentValue Resolve(ContentValue file, TextStore texts)
    {
        int count = 0;
        return Visit(file);

        ContentValue Visit(ContentValue value)
        {
            if (TextStore.IsText(value)) return value.WithText($"{texts.AddInline($"{file.File}#{count++}", value)}");
            if (value.IsList) return value.WithItems(value.Items.Select(Visit));
            if (value.IsScalar) return value;
            return value.WithEntries(value.Entries.Select(entry => KeyValuePair.Create(entry.Key, Visit(entry.Value))));
        }
    }
}
