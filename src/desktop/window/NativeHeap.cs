using System.Runtime.InteropServices;

namespace Wexo.Desktop;

/// <summary>
/// The C library's heap, where Skia, the graphics driver and the sound keep their memory. On Linux it keeps pages that were freed for
/// later, so that a picture painted once at start and then freed still counts against the game long after.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>Gives the pages that are wholly free back to the system.</summary>
    public static void GiveBackFreePages()
    {
        if (_cannotTrim) return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library has this; others give freed pages back by themselves.
            _cannotTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keepBytes);
}
