using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>The plain strings and whole numbers that the game's code writes, read from its sources, and the pieces of its strings with
/// holes. Comments name nothing; a name that code builds from parts is declared by a <see cref="NamesAttribute"/>.</summary>
internal static partial class CodeNames
{
    /// <summary>The game's code, and the tools' code, which alone shows some content (the gallery's pages, the benches' crowds).</summary>
    private static readonly string[] SourceFolders = ["src", "tools"];

    [GeneratedRegex(@"""""""[\s\S]*?""""""|//[^\n]*|/\*[\s\S]*?\*/|(?<hole>\$@?|@\$)""(?:[^""\\\n]|\\.)*""|@""(?:[^""]|"""")*""|""(?<text>(?:[^""\\\n]|\\.)*)""|'(?:[^'\\\n]|\\.)+'|(?<![\w.])(?<number>\d[\d_]*)(?![\w.])")]
    private static partial Regex Token { get; }

    /// <summary>The names in the sources beside the content, or none when the game runs from elsewhere.</summary>
    /// <summary>What a string with holes writes between them, as the words of a model's line: "entrance {accent}".</summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole { get; }

    public static (HashSet<string> Strings, HashSet<long> Numbers) OfGame(ContentSource content)
    {
        if (content is not FolderSource { Root: var root }) return ([], []);
        IEnumerable<string> folders = SourceFolders.Select(folder => Path.Combine(root, "..", folder)).Where(Directory.Exists);
        return In(folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)).Select(File.ReadAllText));
    }

    public static (HashSet<string> Strings, HashSet<long> Numbers) In(IEnumerable<string> sources)
    {
        HashSet<string> strings = [];
        HashSet<long> numbers = [];
        foreach (Match token in sources.SelectMany(source => Token.Matches(source)))
        {
            if (token.Groups["text"].Success) strings.Add(AssetLibrary.KeyOf(Regex.Unescape(token.Groups["text"].Value)));
            else if (token.Groups["hole"].Success) strings.UnionWith(Hole.Split(token.Value).Select(part => part.Trim(' ', '"', '$', '@')).Where(part => part.Length > 0));
            else if (token.Groups["number"].Success && long.TryParse(token.Groups["number"].Value.Replace("_", ""), out long number))
            {
                numbers.Add(number);
            }
        }

        return (strings, numbers);
    }
}
