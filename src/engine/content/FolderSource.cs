namespace Wexo.Engine;

/// <summary>Content in a folder on disk, listed once, so that names are case-sensitive on every system.</summary>
public sealed class FolderSource : ContentSource
{
    private const string ContentFolder = "content";

    private readonly SortedSet<string> _files;

    public FolderSource(string root)
    {
        Root = root;
        IEnumerable<string> found = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories);
        _files = new SortedSet<string>(found.Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')), StringComparer.Ordinal);
    }

    public string Root { get; }

    public override IReadOnlyCollection<string> Files => _files;

    /// <summary>The game's own content: beside a published program, or above a build's output folder.</summary>
    public static FolderSource Locate()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, ContentFolder);
            if (Directory.Exists(candidate)) return new FolderSource(candidate);
        }

        throw new DirectoryNotFoundException($"There is no '{ContentFolder}' folder in or above {AppContext.BaseDirectory}.");
    }

    public override bool Exists(string file) => _files.Contains(file);

    public override byte[] ReadBytes(string file) =>
        Exists(file) ? File.ReadAllBytes(Path.Combine(Root, file)) : throw new FileNotFoundException($"There is no content file '{file}'.");
}
