using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>Tells what stands at a path.</summary>
public static partial class FileKinds
{
    private const int TypeBits = 0xF000;
    private const int PlainFile = 0x8000;
    private const int FolderType = 0x4000;
    private const int PipeType = 0x1000;

    // Room for the runtime's own record of a file; its mode, the only part read, follows a 32-bit field of flags.
    private const int StatusBytes = 256;
    private const int ModeOffset = 4;

    /// <summary>Looks without opening, which for a pipe would wait.</summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows()) return OfOnWindows(path);

        if (Mode(path, followLinks: true) is { } mode)
        {
            return (mode & TypeBits) switch
            {
                PlainFile => FileKind.File,
                FolderType => FileKind.Folder,
                PipeType => FileKind.Pipe,
                _ => FileKind.Special,
            };
        }

        return Mode(path, followLinks: false) is null ? FileKind.None : FileKind.BrokenLink;
    }

    // Windows keeps no pipes or devices among the files.
    private static FileKind OfOnWindows(string path)
    {
        if (Directory.Exists(path)) return FileKind.Folder;
        if (!File.Exists(path)) return FileKind.None;
        return new FileInfo(path).LinkTarget is null || File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true }
            ? FileKind.File
            : FileKind.BrokenLink;
    }

    // The runtime's own wrapper of stat, which has the same layout on every system that it runs on; the C library's differs.
    private static unsafe int? Mode(string path, bool followLinks)
    {
        byte* status = stackalloc byte[StatusBytes];
        int failed = followLinks ? Stat(path, status) : LinkStat(path, status);
        return failed == 0 ? *(int*)(status + ModeOffset) : null;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LinkStat(string path, byte* status);
}
