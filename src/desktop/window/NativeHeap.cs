using System.Runtime.InteropServices;

namespace Wexo.Desktop;

/// <summary>
/// The C library's heap, where Skia, the graphics driver and the sound keep their memory. On Linux it keeps pages that were freed for
/// later, so that a picture painted once at start and then freed still counts against the game long after.
/// </summary>
internal static partial class NativeHeap
{
    // The C library's own name for the size from which a block gets pages of its own, given back to the system when it is freed.
    private const int LargeBlockOption = -3;

    // Left to itself the library raises that size to the largest such block yet freed, up to 32 MB: after the first pictures come and
    // go, every picture's pixels and the driver's textures are carved out of the heap instead, and the small blocks that fill the holes
    // they leave keep the heap from shrinking. At this size those blocks keep pages of their own: over a play the game held about
    // 6 MB less, and neither frames nor openings of views were slower for it.
    private const int LargeBlockBytes = 256 << 10;

    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>Gives each large block pages of its own from now on: before the window is made, which asks for most of them.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (_cannotTrim) return;
        try
        {
            _ = SetOption(LargeBlockOption, LargeBlockBytes);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            _cannotTrim = true;
        }
    }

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keepBytes);
}
