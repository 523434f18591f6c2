using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Wexo.Desktop;

namespace Wexo.Tests;

public class AlsaLogTests
{
    /// <summary>
    /// ALSA keeps one error handler for the whole process, and a window's game may be a copy that is unloaded after it closes, as
    /// the tools' windows are after each life. Had the handler stayed, the next complaint would jump into freed code and end the
    /// process.
    /// </summary>
    [GameFact]
    public void Once_a_window_has_silenced_ALSA_and_closed_a_complaint_calls_no_code_of_its_copy()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out _)) return;
        WeakReference copy = GameCopy.Run(() =>
        {
            AlsaLog.Silence().Dispose();
            return new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(AlsaLog).Assembly));
        });
        // On a busy machine a copy can outlive the first few collections; it is given a few seconds to go.
        for (int i = 0; copy.IsAlive && i < 100; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (copy.IsAlive) Thread.Sleep(50);
        }

        Assert.False(copy.IsAlive);
        Assert.True(OpenDevice(out _, "no_such_device", 0, 0) < 0);
    }

    [DllImport("libasound.so.2", EntryPoint = "snd_pcm_open")]
    private static extern int OpenDevice(out nint device, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);
}
