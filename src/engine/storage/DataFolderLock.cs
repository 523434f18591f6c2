namespace Wexo.Engine;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeld(path))
        {
            throw new DataFolderException(
                $"Another copy of the game is already running with its saves in {folder}. Close that one first.", inUse: true, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The game cannot keep its saves in {folder}: {error.Message}", inUse: false, error);
        }
    }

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
}
