using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>Chinese is set with its own full-width marks: a "!", "?", ",", ":" or ";" right after a Chinese character or mark is a slip
/// for "！", "？", "，", "：" or "；". Half-width marks after a number, a placeholder or a Latin word are left alone. Every content file is
/// read, so that texts in templates and data are held to it as well as those in texts, tables and dialogues.</summary>
internal sealed partial class ChinesePunctuationCheck : ContentCheck
{
    private static readonly string[] Chinese = ["cn", "tc"];

    /// <summary>A Chinese character, a mark of Chinese writing or a full-width form, then a half-width mark.</summary>
    [GeneratedRegex(@"([\u3000-\u303f\u3400-\u4dbf\u4e00-\u9fff\uf900-\ufaff\uff01-\uff60])([!?,:;])")]
    private static partial Regex HalfWidthAfterChinese { get; }

    /// <summary>Markup and word joiners, which do not stand between a character and its mark as a reader sees them.</summary>
    [GeneratedRegex(@"<[^>]*>|\u2060")]
    private static partial Regex Unseen { get; }

    protected override void Run(CheckReport report)
    {
        ContentSource source = Assets.Builtin.Source;
        foreach (string file in source.Files.Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)))
        {
            report.Try(file, () => Visit(source.ReadYaml(file), file, "", null, report));
        }
    }

    /// <summary>Walks a file's tree; every scalar under a cn or tc key is Chinese, and is named by the keys above it that are not one.</summary>
    private static void Visit(ContentValue value, string file, string key, string? language, CheckReport report)
    {
        if (value.IsScalar)
        {
            if (language is not null && !value.IsNull) Examine(value, file, $"{key} ({language})", report);
            return;
        }

        if (value.IsList)
        {
            for (int i = 0; i < value.Items.Count; i++) Visit(value.Items[i], file, $"{key}[{i}]", language, report);
            return;
        }

        foreach ((string name, ContentValue entry) in value.Entries)
        {
            if (Chinese.Contains(name)) Visit(entry, file, key, name, report);
            else Visit(entry, file, key.Length == 0 ? name : $"{key}.{name}", language, report);
        }
    }

    private static void Examine(ContentValue text, string file, string key, CheckReport report)
    {
        string words = text.AsText();
        Match slip = HalfWidthAfterChinese.Match(Unseen.Replace(words, ""));
        report.Require(
            !slip.Success,
            $"{file}:{text.Line}: {key} has a half-width \"{slip.Groups[2].Value}\" after \"{slip.Groups[1].Value}\", where Chinese takes a full-width one: {words}");
    }
}
