using System.Collections.Concurrent;
using System.Text;

namespace Wexo.Engine;

/// <summary>Where content files come from. File names are relative, use "/" and keep their case. Safe on any thread.</summary>
public abstract class ContentSource
{
    private readonly ConcurrentDictionary<string, ContentValue> _parsed = new();

    /// <summary>Every file, in ordinal order.</summary>
    public abstract IReadOnlyCollection<string> Files { get; }

    public abstract bool Exists(string file);

    public abstract byte[] ReadBytes(string file);

    /// <summary>The files in a folder and its subfolders that end as given.</summary>
    public IEnumerable<string> List(string folder, string ending = "")
    {
        string prefix = folder + "/";
        return Files.Where(file => file.StartsWith(prefix, StringComparison.Ordinal) && file.EndsWith(ending, StringComparison.Ordinal));
    }

    public string ReadText(string file) => Encoding.UTF8.GetString(ReadBytes(file));

    /// <summary>The file as a tree; it is parsed once.</summary>
    public ContentValue ReadYaml(string file) => _parsed.GetOrAdd(file, name => Yaml.Parse(ReadText(name), name));

    /// <summary>Lets go of a file's tree, for a file that is read once; it is parsed anew if it is read again.</summary>
    public void Forget(string file) => _parsed.TryRemove(file, out _);
}
