using System.Diagnostics;
using System.Globalization;

namespace Wexo.Tools;

/// <summary>
/// The temporary data folders that games without one of their own are lent. Each is named after the process, so that the folders of a
/// process that crashed or was killed before it could remove them are removed by the next one that lends a folder.
/// </summary>
internal static class TempDataFolders
{
    private const string Prefix = "quorvane-";
    private const string SweptKey = "Wexo.TempDataFolders.Swept";

    public static string Lend()
    {
        SweepOnce();
        return Directory.CreateTempSubdirectory($"{Prefix}{Environment.ProcessId}-").FullName;
    }

    public static void GiveBack(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>Once in a process, for all the copies of the game in it.</summary>
    private static void SweepOnce()
    {
        lock (AppDomain.CurrentDomain)
        {
            if (AppContext.GetData(SweptKey) is true) return;
            AppContext.SetData(SweptKey, true);
        }

        Sweep(Path.GetTempPath());
    }

    /// <summary>Removes the data folders in <paramref name="parent"/> of processes that have ended.</summary>
    internal static void Sweep(string parent)
    {
        foreach (string folder in Directory.EnumerateDirectories(parent, Prefix + "*"))
        {
            if (OwnerOf(folder) is not { } owner || IsRunning(owner)) continue;
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
                // Another process is removing it too, or it is not ours to remove.
            }
        }
    }

    // "quorvane-1234-abcdef": the process id between the prefix and the next dash.
    private static int? OwnerOf(string folder)
    {
        string name = Path.GetFileName(folder)[Prefix.Length..];
        int dash = name.IndexOf('-');
        return dash > 0 && int.TryParse(name.AsSpan(0, dash), NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? id : null;
    }

    private static bool IsRunning(int process)
    {
        if (process == Environment.ProcessId) return true;
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
