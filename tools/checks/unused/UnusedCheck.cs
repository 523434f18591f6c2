using System.Reflection;
using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>Every text, sprite, picture, sound, template, part, style, colour, instrument, model and doll, and every row of a table whose rows are there to be named, is named by
/// code, by content or by a family of names that code builds.</summary>
internal sealed partial class UnusedCheck : TableCheck
{
    private const string TextFamily = "text ";
    private const string TemplateFolder = "templates";
    private const string StyleFolder = "styles";
    /// <summary>A model's icon is a sprite of this name before the model's.</summary>
    private const string ModelIcon = "model_";
    /// <summary>The portraits of dolls, which the atlas of icons takes in by rule.</summary>
    private const string PortraitFolder = "Model/portrait/";
    private const string PortraitAtlas = "Icon";
    private const string PaletteFile = "palette.yaml";
    private const string InstrumentsFile = "instruments.yaml";

    /// <summary>Folders whose files name nothing: the texts and the atlases, whose other names are only used if someone uses them.</summary>
    private static readonly string[] Unnaming = [TextStore.Folder + "/", "atlases/"];

    /// <summary>Folders whose numbers are text ids.</summary>
    private static readonly string[] NumbersAreTexts = [DialogTexts.Folder + "/", "data/"];

    /// <summary>Parts are given their words under these keys; the rooms and shops built from them are no templates.</summary>
    private const string PartFolder = "parts";
    private static readonly string[] PartTextKeys = ["label", "text"];

    /// <summary>A colour or an instrument stands among other words: "ink/0.4", "colour=sand", "on: horn".</summary>
    [GeneratedRegex(@"[A-Za-z_][\w-]*")]
    private static partial Regex Word { get; }

    [GeneratedRegex(@"<sprite=([^>]+)>")]
    private static partial Regex SpriteTag { get; }

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Argument { get; }

    [GeneratedRegex(@"\$\(?\w+\)?")]
    private static partial Regex Parameter { get; }

    /// <summary>What code writes, when a test gives it in place of the game's sources.</summary>
    public (HashSet<string> Strings, HashSet<long> Numbers)? Code { get; init; }

    protected override void Examine()
    {
        ContentSource source = Assets.Builtin.Source;
        (HashSet<string> strings, HashSet<long> numbers) = Code ?? CodeNames.OfGame(source);
        HashSet<string> names = [.. strings, .. FeatureRegistry.Views.Select(view => $"UI/View/{view.Class.Name}")];
        HashSet<long> texts = [.. numbers];
        List<Regex> families = [.. DeclaredFamilies()];
        HashSet<string> words = [];
        ReadContent(source, names, texts, families, words);
        ReadTables(names);
        ReadSpritesInTexts(names, families);
        TableCheck[] followers = [new TableReferencesCheck(), new DialogsCheck()];
        foreach (TableCheck follower in followers) follower.RunHere();
        HashSet<(Type, long)> followed = [.. followers.SelectMany(follower => follower.Followed)];
        texts.UnionWith(followers.SelectMany(follower => follower.FollowedTexts));
        texts.UnionWith(TemplateTexts());

        foreach ((uint id, ContentValue text) in Data.Texts.All.Where(text => text.Key < TextStore.FirstInlineId))
        {
            bool used = texts.Contains(id) || InFamily(TextFamily + id);
            Report.Require(used, $"{text.File}:{text.Line}: nothing names text {id}");
        }

        bool InFamily(string name) => families.Any(family => family.Match(name) is { Success: true } found
            && found.Groups["name"].Captures.All(part => names.Contains(part.Value) || long.TryParse(part.Value, out long id) && texts.Contains(id)));

        var art = new ArtIndex(source);
        HashSet<string> reached = [.. names.SelectMany(art.Reached), .. art.Reached(InFamily)];
        foreach (string sprite in art.Sprites) Report.Require(reached.Contains(sprite), $"nothing names the sprite {sprite}");
        foreach (string picture in art.Pictures) Report.Require(reached.Contains(picture), $"nothing names the picture {picture}");

        bool Named(string path) => names.Contains(path) || InFamily(path);
        foreach (string sound in Assets.Builtin.Rule<SoundRule>().Paths(Assets.Builtin)) Report.Require(Named(sound), $"nothing names the sound {sound}");
        foreach (string template in TemplatePaths(source)) Report.Require(Named(template), $"nothing names the template {template}");
        foreach (string part in source.List(PartFolder, ".yaml").Select(Path.GetFileNameWithoutExtension).OfType<string>())
        {
            Report.Require(Named(part), $"nothing uses the part {part}");
        }
        words.UnionWith(names.SelectMany(name => Word.Matches(name)).Select(word => word.Value));
        foreach (string file in (string[])[PaletteFile, InstrumentsFile])
        {
            foreach (string key in source.ReadYaml(file).Entries.Select(entry => entry.Key)) Report.Require(words.Contains(key), $"{file}: nothing uses {key}");
        }
        foreach (IsoRecipe recipe in IsoLibrary.Of(source).Recipes.Where(recipe => recipe.Category == 0))
        {
            bool used = words.Contains(recipe.Name) || words.Contains(ModelIcon + recipe.Name) || InFamily(recipe.Name);
            Report.Require(used, $"{recipe.Source.File}:{recipe.Source.Line}: nothing uses the model {recipe.Name}");
        }
        ILookup<string, string> portraits = Assets.Builtin.Rule<DollLibrary>().Paths(Assets.Builtin)
            .Where(path => path.StartsWith(PortraitFolder, StringComparison.Ordinal))
            .ToLookup(path => path[PortraitFolder.Length..].Split('_', 2)[1], path => path[PortraitFolder.Length..]);
        foreach (string doll in DollLibrary.Names(Assets.Builtin))
        {
            string[] looks = [doll, .. portraits[doll]];
            bool used = looks.Any(words.Contains) || InFamily(DollLibrary.Prefix + doll) || looks.Any(look => InFamily($"{PortraitAtlas}/{look}"));
            Report.Require(used, $"nothing dresses as {doll}, nor shows its portraits");
        }
        foreach (string file in source.List(StyleFolder, ".yaml"))
        {
            foreach (string style in source.ReadYaml(file).Entries.Select(entry => entry.Key)) Report.Require(Named(style), $"{file}: nothing uses the style {style}");
        }

        foreach (ScTable table in Data.Root.Tables.Where(table => table.RowType.IsDefined(typeof(ReferencedAttribute))))
        {
            foreach (TableItem row in table.Rows)
            {
                bool used = followed.Contains((table.RowType, row.id));
                Report.Require(used, $"{Data.SourceOf(row).File}:{Data.SourceOf(row).Line}: nothing names {table.RowType.Name} {row.id}");
            }
        }
    }

    /// <summary>A pattern of <see cref="NamesAttribute"/> as an expression: <c>*</c> is any part, <c>?</c> one character.</summary>
    internal static Regex Family(string pattern) => new(
        $"^{Regex.Escape(pattern).Replace(@"\*", ".*").Replace(@"\?", ".").Replace(@"\{name}", "(?<name>.+?)")}$", RegexOptions.CultureInvariant);

    private static IEnumerable<Regex> DeclaredFamilies()
    {
        const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        IEnumerable<Assembly> assemblies = new[] { typeof(Node), typeof(GameData), typeof(UnusedCheck) }.Select(type => type.Assembly);
        IEnumerable<MemberInfo> members = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Everything).Prepend(type));
        return members.SelectMany(member => member.GetCustomAttributes<NamesAttribute>()).Select(names => Family(names.Pattern));
    }

    /// <summary>Every string in content names something, and one with a template's parameters in it names a family.</summary>
    private static void ReadContent(ContentSource source, HashSet<string> names, HashSet<long> texts, List<Regex> families, HashSet<string> words)
    {
        foreach (string file in source.Files.Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)))
        {
            if (Unnaming.Any(folder => file.StartsWith(folder, StringComparison.Ordinal))) continue;
            bool numbersAreTexts = NumbersAreTexts.Any(folder => file.StartsWith(folder, StringComparison.Ordinal));
            bool isTable = file.StartsWith(TableSheet.Folder + "/", StringComparison.Ordinal);
            if (file.StartsWith(PartFolder + "/", StringComparison.Ordinal)) texts.UnionWith(PartTexts(source.ReadYaml(file)));
            foreach (string scalar in ScalarsIn(source.ReadYaml(file)))
            {
                // A table's parameters are filled in its rows, whose cells are read as they are.
                if (scalar.Contains('$')) AddFamily(families, AssetLibrary.KeyOf(Parameter.Replace(scalar, isTable ? "" : "*")));
                else names.Add(AssetLibrary.KeyOf(scalar));
                if (numbersAreTexts && long.TryParse(scalar, out long number)) texts.Add(number);
                words.UnionWith(Word.Matches(scalar).Select(word => word.Value));
            }
        }
    }

    /// <summary>A text may show a sprite among its words; one that code fills in, as "Icon/{0}", names a family.</summary>
    private static void ReadSpritesInTexts(HashSet<string> names, List<Regex> families)
    {
        foreach (Match tag in Data.Texts.All.Values.SelectMany(text => text.Entries).SelectMany(words => SpriteTag.Matches(words.Value.AsText())))
        {
            string sprite = tag.Groups[1].Value;
            if (sprite.Contains('{')) families.Add(Family(Argument.Replace(sprite, "{name}")));
            else names.Add(sprite);
        }
    }

    /// <summary>A parameter passed on whole, as <c>$label</c>, is no family: what it names is named where it is given.</summary>
    private static void AddFamily(List<Regex> families, string pattern)
    {
        if (pattern.Count(char.IsLetterOrDigit) >= 2 && !pattern.Contains(' ')) families.Add(Family(pattern));
    }

    private static IEnumerable<long> PartTexts(ContentValue value) =>
        value.IsScalar ? []
        : value.IsList ? value.Items.SelectMany(PartTexts)
        : value.Entries.SelectMany(entry => PartTextKeys.Contains(entry.Key) && entry.Value is { IsScalar: true, IsNull: false }
            && long.TryParse(entry.Value.AsText(), out long id) ? [id] : PartTexts(entry.Value));

    /// <summary>The scalars of a file, but for the words of its texts, which name nothing.</summary>
    private static IEnumerable<string> ScalarsIn(ContentValue value) =>
        TextStore.IsText(value) ? []
        : value.IsScalar ? value.IsNull ? [] : [value.AsText()]
        : value.IsList ? value.Items.SelectMany(ScalarsIn)
        : value.Entries.SelectMany(entry => ScalarsIn(entry.Value));

    /// <summary>The strings in every cell, as the tables hold them once their formulas are worked out.</summary>
    private static void ReadTables(HashSet<string> names)
    {
        foreach (ScTable table in Data.Root.Tables)
        {
            foreach (FieldInfo column in table.RowType.GetFields().Where(column => column.FieldType == typeof(string) || column.FieldType == typeof(string[])))
            {
                string? asset = column.GetCustomAttribute<AssetNameAttribute>()?.Path;
                foreach (object? cell in table.Rows.Select(column.GetValue))
                {
                    foreach (string text in cell as string[] ?? [(string?)cell ?? ""])
                    {
                        names.Add(asset is null ? text : AssetLibrary.KeyOf(string.Format(asset, text)));
                        names.UnionWith(Quoted().Matches(text).Select(match => match.Groups[1].Value));
                    }
                }
            }
        }
    }

    [GeneratedRegex(@"""([^""]+)""")]
    private static partial Regex Quoted();

    private static IEnumerable<string> TemplatePaths(ContentSource source) =>
        source.List(TemplateFolder, ".yaml").Select(file => file[(TemplateFolder.Length + 1)..^".yaml".Length]).ToList();

    /// <summary>The texts that the labels of every template show.</summary>
    private static IEnumerable<long> TemplateTexts()
    {
        AssetLibrary library = Assets.Builtin;
        foreach (string path in TemplatePaths(library.Source))
        {
            if (library.Find(path) is not Node template) continue;
            foreach (LanguageText label in template.FindAllBelow<LanguageText>(includeInactive: true)) yield return label.lang;
            foreach (Language3DText label in template.FindAllBelow<Language3DText>(includeInactive: true)) yield return label.lang;
        }
    }
}
