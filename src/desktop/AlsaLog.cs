using System.Runtime.InteropServices;

namespace Wexo.Desktop;

/// <summary>On a machine without a sound card, ALSA writes a screenful of complaints straight to standard error.</summary>
internal static unsafe class AlsaLog
{
    /// <summary>
    /// Silences ALSA until the answer is disposed, which gives it back its own handler. ALSA keeps the handler for the whole process,
    /// while this code may be a copy of the game that is unloaded once its window has closed, as the tools' windows are after each
    /// life; a complaint after that would call into freed code. The library stays loaded, so that SDL finds the handler still in place
    /// when it loads it too.
    /// </summary>
    public static IDisposable Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return new Silenced(null);
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return new Silenced(null);
        var handler = (delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler;
        handler(&Ignore);
        return new Silenced(handler);
    }

    // In the C convention the caller clears the arguments away, so a handler need not declare those that it ignores.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    // No handler at all is ALSA's own, which writes to standard error.
    private sealed class Silenced(delegate* unmanaged<delegate* unmanaged<void>, int> handler) : IDisposable
    {
        public void Dispose()
        {
            if (handler != null) handler(null);
            handler = null;
        }
    }
}
