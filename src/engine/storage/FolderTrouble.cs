namespace Wexo.Engine;

/// <summary>Why the data folder cannot be taken.</summary>
public enum FolderTrouble
{
    /// <summary>Another copy of the game holds it.</summary>
    InUse,

    /// <summary>It cannot be written: a full disk, a read-only folder.</summary>
    Unwritable,

    /// <summary>Something other than a folder stands where it belongs.</summary>
    NotAFolder,

    /// <summary>Something other than a file stands where the game keeps one of its files.</summary>
    NotAFile,

    /// <summary>The game may not read one of its files.</summary>
    Unreadable,
}
