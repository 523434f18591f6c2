namespace Wexo.Engine;

/// <summary>The data folder cannot be taken: another copy of the game holds it, or it or a file in it cannot be used.</summary>
public sealed class DataFolderException(string message, FolderTrouble trouble, string path, FileKind found = FileKind.None, Exception? cause = null)
    : IOException(message, cause)
{
    public FolderTrouble Trouble { get; } = trouble;

    /// <summary>The folder, or the file in it that is in the way.</summary>
    public string Path { get; } = path;

    /// <summary>What stands at <see cref="Path"/> in place of a file or a folder.</summary>
    public FileKind Found { get; } = found;

    public bool InUse => Trouble == FolderTrouble.InUse;
}
