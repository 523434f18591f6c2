using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wexo.Desktop;

/// <summary>
/// The code of the compiler that a graphics driver loads to build its drawing programs. It runs only while the driver builds one,
/// for a kind of drawing that it meets for the first time, yet every page of it that ran once stays in the game's resident memory:
/// on a driver that draws on the processor, some 54 MB. Its pages are read from the library's file and never written, so they can
/// be let go and are mapped again from the system's file cache as soon as the compiler runs again.
/// </summary>
internal static unsafe partial class DriverCode
{
    // The libraries whose code only builds programs; what draws is compiled by them into memory of its own, which stays.
    private static readonly string[] Compilers = ["libLLVM"];

    // The driver's own code, which draws: only let go once its context is gone for good.
    private static readonly string[] Drivers = ["swrast_dri", "libgallium"];

    private const uint LoadableSegment = 1;
    private const uint Executable = 1;
    private const uint Writable = 2;
    private const int NotNeeded = 4;

    // A build maps some 23 MB of the compiler's code at once; the runtime's own code grows by far less between two frames.
    private const long BuildBytes = 8L << 20;

    private static bool _cannot = !OperatingSystem.IsLinux() || !Environment.Is64BitProcess;
    private static long _bytes;
    private static SafeFileHandle? _counts;
    private static bool _countsUnreadable;
    private static long _mappedAtLetGo;

    /// <summary>How much code was let go at the last call, in bytes, resident or not.</summary>
    public static long LastBytes { get; private set; }

    /// <summary>Lets go of the pages of those compilers' code. Call it on the thread that draws, between frames.</summary>
    public static void LetGo() => LetGo(alsoDriver: false);

    /// <summary>
    /// Lets go of the compiler's code and the driver's, once a context that was only made to ask the driver what it is has gone: a
    /// driver that draws on the processor builds programs even for that, and its pages would stay resident for the whole play.
    /// </summary>
    public static void LetGoOfDriver() => LetGo(alsoDriver: true);

    private static void LetGo(bool alsoDriver)
    {
        if (_cannot) return;
        try
        {
            _bytes = 0;
            _ = IteratePhdr(&Visit, alsoDriver ? 1 : 0);
            LastBytes = _bytes;
            if (!_countsUnreadable) _mappedAtLetGo = MappedFromFiles();
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only a C library with ELF objects lists them so.
            _cannot = true;
        }
    }

    /// <summary>
    /// Lets go of those pages as soon as a frame has had the driver build a program, instead of at the next purge: a build late in a
    /// play, as at a move to another tower, held them for up to ten seconds on top of all that the tower holds. Call it on the
    /// thread that draws, after each frame.
    /// </summary>
    public static void LetGoAfterBuild()
    {
        if (_cannot || _countsUnreadable || MappedFromFiles() - _mappedAtLetGo < BuildBytes) return;
        LetGo();
    }

    // What the kernel counts as resident and shared: pages mapped from files, the compiler's code among them, and shared memory.
    // Read in place, so a frame that asks allocates nothing.
    private static long MappedFromFiles()
    {
        try
        {
            _counts ??= File.OpenHandle("/proc/self/statm");
            Span<byte> line = stackalloc byte[128];
            int length = RandomAccess.Read(_counts, line, 0);
            int field = 0;
            long pages = 0;
            for (int i = 0; i < length && field <= 2; i++)
            {
                if (line[i] == ' ') field++;
                else if (field == 2) pages = (pages * 10) + (line[i] - '0');
            }

            return pages * Environment.SystemPageSize;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // Without the counts only the build's own letting go is lost; the purge between frames needs none of them.
            _countsUnreadable = true;
            return 0;
        }
    }

    // The loader holds its lock while it calls this, so no library is unloaded under it.
    [UnmanagedCallersOnly]
    private static int Visit(LoadedObject* loaded, nuint size, nint data)
    {
        if (loaded->Name == null) return 0;
        var path = new ReadOnlySpan<byte>(loaded->Name, Strlen(loaded->Name));
        if (!Names(path, Compilers) && (data == 0 || !Names(path, Drivers))) return 0;
        nint page = Environment.SystemPageSize;
        for (int i = 0; i < loaded->HeaderCount; i++)
        {
            ProgramHeader header = loaded->Headers[i];
            if (header.Type != LoadableSegment || (header.Flags & Executable) == 0 || (header.Flags & Writable) != 0) continue;

            // Only whole pages of the segment: one that it shares with its neighbour's data is kept.
            nint start = (nint)(loaded->Base + header.VirtualAddress);
            nint end = start + (nint)header.MemorySize;
            nint first = (start + page - 1) & ~(page - 1);
            nint last = end & ~(page - 1);
            if (last <= first) continue;
            if (Advise(first, (nuint)(last - first), NotNeeded) == 0) _bytes += last - first;
        }

        return 0;
    }

    // Whether the library's file name begins with one of the names.
    private static bool Names(ReadOnlySpan<byte> path, string[] names)
    {
        int slash = path.LastIndexOf((byte)'/');
        ReadOnlySpan<byte> file = path[(slash + 1)..];
        foreach (string name in names)
        {
            if (file.Length < name.Length) continue;
            bool same = true;
            for (int i = 0; i < name.Length && same; i++) same = file[i] == name[i];
            if (same) return true;
        }

        return false;
    }

    private static int Strlen(byte* text)
    {
        int length = 0;
        while (text[length] != 0) length++;
        return length;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedObject
    {
        public ulong Base;
        public byte* Name;
        public ProgramHeader* Headers;
        public ushort HeaderCount;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ProgramHeader
    {
        public uint Type;
        public uint Flags;
        public ulong Offset;
        public ulong VirtualAddress;
        public ulong PhysicalAddress;
        public ulong FileSize;
        public ulong MemorySize;
        public ulong Alignment;
    }

    [LibraryImport("libc", EntryPoint = "dl_iterate_phdr")]
    private static partial int IteratePhdr(delegate* unmanaged<LoadedObject*, nuint, nint, int> visit, nint data);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
