using System.Runtime.InteropServices;

namespace Wexo.Desktop;

/// <summary>On a machine without a sound card, ALSA writes a screenful of complaints straight to standard error.</summary>
internal static unsafe class AlsaLog
{
    /// <summary>The library stays loaded, so that SDL finds the handler still in place when it loads it too.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    // In the C convention the caller clears the arguments away, so a handler need not declare those that it ignores.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
