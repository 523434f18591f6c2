using System.Text;
using System.Text.RegularExpressions;

namespace Wexo.Tools;

public sealed partial class Driver
{
    /// <summary>The visible nodes whose path ends so, in the order of the tree.</summary>
    public IEnumerable<Node> FindAll(string path) => Stage.ActiveNodes().Where(node => EndsWith(node, path) && IsShown(node));

    public Node Find(string path) => FindAll(path).FirstOrDefault() ?? throw new StepException(WhyNotVisible(path));

    public bool IsVisible(string path) => FindAll(path).Any();

    /// <summary>
    /// The node's own text, or else the texts inside it with blanks between them; as a player reads it, without colour and size tags
    /// or the word joiners that only steer the line breaks.
    /// </summary>
    public string TextOf(string path)
    {
        Node node = Find(path);
        return OwnText(node) ?? string.Join(' ', node.Subtree().Where(IsShown).Select(OwnText).OfType<string>());
    }

    /// <summary>The node is visible now, and its text matches.</summary>
    [ScriptStep]
    public Driver Expect(string path, string regex = "")
    {
        string text = TextOf(path);
        return Regex.IsMatch(text, regex) ? this : throw new StepException($"'{path}' reads \"{text}\", which does not match {regex}");
    }

    /// <summary>The visible nodes, indented, with their texts and the point at which each can be tapped.</summary>
    [ScriptStep]
    public string Tree(string path = "")
    {
        var tree = new StringBuilder();
        foreach (Node root in path == "" ? Stage.Scenes.SelectMany(scene => scene.Roots) : [Find(path)]) Describe(root, 0, tree);
        return tree.ToString().TrimEnd();
    }

    /// <summary>A saved table of the player, as it stands in memory, in one line of JSON.</summary>
    [ScriptStep]
    public string State(string table)
    {
        if (!GamePlayer.HasMainPlayer) throw new StepException("there is no player yet");

        PlayerData data = GamePlayer.MainPlayer.PlayerData;
        object? saved = typeof(PlayerData).GetProperties().FirstOrDefault(property => property.PropertyType.Name == table)?.GetValue(data);
        return saved is DataTableBase found
            ? SavedMembersOnly.ToJson(found)
            : throw new StepException($"'{table}' is none of: {string.Join(", ", PlayerData.TableTypes.Select(type => type.Name))}");
    }

    private static bool EndsWith(Node? node, ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return node is not null && path[(slash + 1)..].SequenceEqual(node.Name) && (slash < 0 || EndsWith(node.Parent, path[..slash]));
    }

    private static bool IsShown(Node node) => node.ActiveInScene && !Hides(node) && (node.Parent is null || IsShown(node.Parent));

    private static bool Hides(Node node) =>
        node.LocalScale.X * node.LocalScale.Y == 0
        || node.Get<FadeGroup>() is { Enabled: true, Alpha: 0 }
        || node.Get<UICanvas>() is { Enabled: false };

    private static string? OwnText(Node node)
    {
        string? text = node.Get<Label>() is { Enabled: true } label ? label.Text : node.Get<WorldText>()?.Text;
        return text is null ? null : Tag().Replace(text, "").Replace("\u2060", "");
    }

    private static string WhyNotVisible(string path)
    {
        List<Node> all = [.. Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree(includeInactive: true))];
        if (all.Find(node => EndsWith(node, path)) is { } hidden)
        {
            Node cause = hidden;
            while (cause.Parent is { } parent && !IsShown(parent)) cause = parent;
            return $"'{path}' is not visible: {cause.Path} is hidden";
        }

        string name = path[(path.LastIndexOf('/') + 1)..];
        string[] alike =
            [.. all.Where(node => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Take(3).Select(node => node.Path)];
        return $"there is no node '{path}'{(alike.Length > 0 ? "; there is " + string.Join(", ", alike) : "")}";
    }

    private static void Describe(Node node, int depth, StringBuilder tree)
    {
        if (!IsShown(node)) return;

        tree.Append(' ', 2 * depth).Append(node.Name);
        if (OwnText(node) is { } text) tree.Append($" \"{text.ReplaceLineEndings("\\n")}\"");
        if (Aim.TakesPresses(node) && Aim.At(node) is { } point) tree.Append($" [tap {point.X:0} {point.Y:0}]");
        tree.AppendLine();
        foreach (Node child in node.Children) Describe(child, depth + 1, tree);
    }

    [GeneratedRegex("</?(color|size)(=[^>]*)?>")]
    private static partial Regex Tag();
}
