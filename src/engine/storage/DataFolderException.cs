namespace Wexo.Engine;

/// <summary>The data folder cannot be taken: another copy of the game holds it, or it cannot be written.</summary>
public sealed class DataFolderException(string message, bool inUse, Exception cause) : IOException(message, cause)
{
    /// <summary>Another copy of the game holds the folder; otherwise the folder cannot be written (a full disk, a read-only folder).</summary>
    public bool InUse { get; } = inUse;
}
