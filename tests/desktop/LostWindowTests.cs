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
            using (LostWindow.Watch(display, window))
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

    /// <summary>
    /// The window is given back after it is gone, and Xlib tells of the failures of those requests only when their answers come: they
    /// are to reach the watch, and not the handler that it gives back, which would print them and end the process as it closes.
    /// </summary>
    [GameFact]
    public void The_failures_of_giving_back_a_window_that_is_gone_are_taken_before_the_watch_ends()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not [_, ..] || !NativeLibrary.TryLoad("libX11.so.6", out _)) return;
        nint display = XOpenDisplay(null);
        if (display == 0) return;

        nint before = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(Counter));
        _failuresAfter = 0;
        try
        {
            ulong window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 8, 8, 0, 0, 0);
            XSync(display, false);
            using (LostWindow.Watch(display, window))
            {
                XDestroyWindow(display, window);
                XDeleteProperty(display, window, XInternAtom(display, "WM_NAME", false));
            }

            XSync(display, false);
            Assert.Equal(0, _failuresAfter);
            Assert.True(LostWindow.IsGone);
        }
        finally
        {
            XSetErrorHandler(before);
            XCloseDisplay(display);
        }
    }

    private static readonly ErrorHandler Counter = (_, _) =>
    {
        _failuresAfter++;
        return 0;
    };

    private static int _failuresAfter;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, nint error);

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XDeleteProperty(nint display, ulong window, ulong property);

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
