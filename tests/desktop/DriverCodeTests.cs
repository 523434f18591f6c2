using System.Runtime.InteropServices;
using Wexo.Desktop;

namespace Wexo.Tests;

public class DriverCodeTests
{
    private static readonly string[] Compilers = ["libLLVM-15.so.1", "libLLVM-14.so.1", "libLLVM.so"];

    /// <summary>
    /// The compiler's code is let go once it has run, at a purge or at the end of the frame in which it ran, and runs again after:
    /// its pages come back from the file. Its data, which the loader wrote when it placed the library, stays where it is.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_compilers_code_leaves_resident_memory_and_still_runs(bool atTheEndOfTheFrame)
    {
        nint library = 0;
        if (!OperatingSystem.IsLinux() || Array.TrueForAll(Compilers, name => !NativeLibrary.TryLoad(name, out library))) return;
        var create = Marshal.GetDelegateForFunctionPointer<ContextCreate>(NativeLibrary.GetExport(library, "LLVMContextCreate"));
        var dispose = Marshal.GetDelegateForFunctionPointer<ContextDispose>(NativeLibrary.GetExport(library, "LLVMContextDispose"));
        dispose(create());
        string file = Path.GetFileName(Mapped(library).Path);
        DriverCode.LetGo();

        long data = Resident(file, "rw-p") + Resident(file, "r--p");
        TouchCode(file);
        Assert.True(Resident(file, "r-xp") > 1 << 20, "reading the code made it resident");

        if (atTheEndOfTheFrame) DriverCode.LetGoAfterBuild();
        else DriverCode.LetGo();

        Assert.True(Resident(file, "r-xp") < 256 << 10, $"{Resident(file, "r-xp") >> 10} KB of code stayed");
        Assert.True(DriverCode.LastBytes > 1 << 20);
        Assert.True(Resident(file, "rw-p") + Resident(file, "r--p") >= data);
        dispose(create());
    }

    private delegate nint ContextCreate();

    private delegate void ContextDispose(nint context);

    private static void TouchCode(string file)
    {
        long sum = 0;
        foreach ((ulong start, ulong end) in Mappings(file, "r-xp"))
        {
            for (ulong at = start; at < end; at += (ulong)Environment.SystemPageSize) sum += Marshal.ReadByte((nint)at);
        }

        GC.KeepAlive(sum);
    }

    private static (string Path, ulong Start) Mapped(nint library)
    {
        nint symbol = NativeLibrary.GetExport(library, "LLVMContextCreate");
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            (ulong start, ulong end) = Range(parts[0]);
            if ((ulong)symbol >= start && (ulong)symbol < end && parts.Length == 6) return (parts[5].Trim(), start);
        }

        throw new InvalidOperationException("The library's code is not mapped.");
    }

    private static IEnumerable<(ulong Start, ulong End)> Mappings(string file, string access) =>
        File.ReadLines("/proc/self/maps")
            .Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length == 6 && parts[1] == access && Path.GetFileName(parts[5].Trim()) == file)
            .Select(parts => Range(parts[0]))
            .ToList();

    // In bytes, over every mapping of the file with that access.
    private static long Resident(string file, string access)
    {
        long kilobytes = 0;
        bool counts = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
            {
                counts = parts.Length == 6 && parts[1] == access && Path.GetFileName(parts[5].Trim()) == file;
            }
            else if (counts && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                kilobytes += long.Parse(parts[1]);
            }
        }

        return kilobytes << 10;
    }

    private static (ulong Start, ulong End) Range(string text)
    {
        int dash = text.IndexOf('-');
        return (Convert.ToUInt64(text[..dash], 16), Convert.ToUInt64(text[(dash + 1)..], 16));
    }
}
