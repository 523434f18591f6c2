namespace Wexo.Engine;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream _file;

    /// <summary>Takes the folder, and then makes sure that the game can read the files that it keeps there.</summary>
    /// <param name="files">The names of those files; each must be a file that may be read, or absent.</param>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written, or it or one of the files is something else.</exception>
    public DataFolderLock(string folder, params IEnumerable<string> files)
    {
        string path = Path.Combine(folder, FileName);
        Require(folder, FileKind.Folder, FolderTrouble.NotAFolder);

        // Before anything is opened: opening a pipe would wait for good.
        Require(path, FileKind.File, FolderTrouble.NotAFile);
        foreach (string name in files) Require(Path.Combine(folder, name), FileKind.File, FolderTrouble.NotAFile);
        Require(Path.Combine(folder, ProbeName), FileKind.File, FolderTrouble.NotAFile);
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeld(path))
        {
            throw new DataFolderException(
                $"Another copy of the game is already running with its saves in {folder}. Close that one first.", FolderTrouble.InUse,
                folder, cause: error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(
                $"The game cannot keep its saves in {folder}: {error.Message}", FolderTrouble.Unwritable, folder, cause: error);
        }

        ProveWritable(folder);
        foreach (string name in files) RequireReadable(Path.Combine(folder, name));
    }

    /// <summary>Where the start tries a write; gone again before the game goes on.</summary>
    public const string ProbeName = "write.probe";

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// Whether another copy holds the lock. A lock file that merely exists proves nothing: on a read-only disk it cannot be opened for
    /// writing either, and nobody holds it. Reading it is refused only while it is held.
    /// </summary>
    public static bool IsHeld(string path)
    {
        if (!File.Exists(path)) return false;

        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>In the program's own words, as the player's come from the texts.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.File => "a file",
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Special => "a device or a socket",
        FileKind.BrokenLink => "a link to a place that does not exist",
        _ => "nothing",
    };

    // The lock may be an old file that opens on a full disk or in a folder that refuses new files; a save writes a new draft, and so
    // does this, so that such a folder stops the start instead of every save after it.
    private void ProveWritable(string folder)
    {
        string probe = Path.Combine(folder, ProbeName);
        try
        {
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write("probe\n"u8);
                stream.Flush(flushToDisk: true);
            }

            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                if (File.Exists(probe)) File.Delete(probe);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // Left behind in a folder that refuses changes; the next start overwrites it.
            }

            _file.Dispose();
            throw new DataFolderException(
                $"The game cannot keep its saves in {folder}: {error.Message}", FolderTrouble.Unwritable, folder, cause: error);
        }
    }

    private void RequireReadable(string path)
    {
        if (!File.Exists(path)) return;

        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        catch (UnauthorizedAccessException error)
        {
            _file.Dispose();
            throw new DataFolderException($"The game may not read {path}.", FolderTrouble.Unreadable, path, cause: error);
        }
    }

    private static void Require(string path, FileKind wanted, FolderTrouble otherwise)
    {
        FileKind found = FileKinds.Of(path);
        if (found == wanted || found == FileKind.None) return;

        throw new DataFolderException(
            $"The game cannot use {path}: it is {Describe(found)}, not {Describe(wanted)}.", otherwise, path, found);
    }
}
