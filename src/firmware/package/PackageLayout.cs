namespace Wexo.FirmWare;

/// <summary>Where an installation keeps its files; the defaults are those of the desktop program.</summary>
public sealed record PackageLayout
{
    /// <summary>The folder of the content that holds the package's own files.</summary>
    public const string ContentFolder = "package";

    public PackagePlatform Platform { get; init; }

    public string StreamingFolder { get; init; } =
        Path.Combine((Assets.Builtin.Source as FolderSource ?? FolderSource.Locate()).Root, ContentFolder);

    public string DataFolder { get; init; } = App.DataFolder;

    public string TemporaryFolder { get; init; } = Path.Combine(App.DataFolder, "cache");

    /// <summary>The archive that was installed, on platforms that run from one.</summary>
    public string? PackageFile { get; init; }

    public string ApplicationId { get; init; } = "com.wexo.quorvane";
}
