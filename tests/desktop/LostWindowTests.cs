using System.Runtime.InteropServices;
using Wexo.Desktop;

namespace Wexo.Tests;

public class LostWindowTests
{
    /// <summary>
    /// Under X11 a window can be destroyed from outside, and the next picture drawn in it fails. Xlib's own handler of that failure
    /// would end the process there and then, before the game has saved; the game is to end as a closing ends it instead.
    /// </summary>
    [GameFact]
    public void A_window_destroyed_from_outside_ends_the_game_as_a_closing_does_and_the_process_goes_on()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not [_, ..] || !NativeLibrary.TryLoad("libX11.so.6", out _)) return;
        nint display = XOpenDisplay(null);
        if (display == 0) return;

        try
        {
            ulong window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 8, 8, 0, 0, 0);
            using (LostWindow.Watch(window))
            {
                Assert.False(LostWindow.IsGone);
                XSync(display, false);
                Assert.False(App.WantsToQuit);

                XDestroyWindow(display, window);
                XClearWindow(display, window);
                XSync(display, false);
                Assert.True(LostWindow.IsGone);
                Assert.True(App.WantsToQuit);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern ulong XCreateSimpleWindow(
        nint display, ulong parent, int x, int y, uint width, uint height, uint border, ulong borderColour, ulong background);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XClearWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);
}
