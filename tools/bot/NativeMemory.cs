using System.Runtime.InteropServices;

namespace Wexo.Tools;

/// <summary>
/// What the process holds outside the managed heap, as the system and the C library count it: its resident pages by kind, and the
/// C library's heap, where Skia and a driver that draws on the processor keep most of theirs.
/// </summary>
internal static class NativeMemory
{
    /// <summary>The resident pages: anonymous (the collector's, the C library's, the driver's), mapped from files, and shared.</summary>
    public static string Resident()
    {
        if (!OperatingSystem.IsLinux()) return "";
        long anonymous = 0, files = 0, shared = 0;
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("RssAnon:", StringComparison.Ordinal)) anonymous = Kilobytes(line);
            else if (line.StartsWith("RssFile:", StringComparison.Ordinal)) files = Kilobytes(line);
            else if (line.StartsWith("RssShmem:", StringComparison.Ordinal)) shared = Kilobytes(line);
        }

        return $" ({anonymous >> 10} anonymous, {files >> 10} from files, {shared >> 10} shared)";
    }

    /// <summary>
    /// The C library's heap: the blocks in use, the free space between them (whose whole pages go back to the system), and the
    /// large blocks that have pages of their own.
    /// </summary>
    public static string Heap()
    {
        if (!OperatingSystem.IsLinux()) return "";
        try
        {
            HeapInfo heap = MallInfo();
            return $", C heap {heap.InUse >> 20} in use, {heap.Free >> 20} free, {heap.OwnPages >> 20} in {heap.OwnPageBlocks} large blocks";
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library counts its heap so.
            return "";
        }
    }

    private static long Kilobytes(string line) => long.TryParse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], out long value) ? value : 0;

    // The C library's own record of its heap, summed over every thread's arena.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint OwnPageBlocks;
        public readonly nuint OwnPages;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo MallInfo();
}
