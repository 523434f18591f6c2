using System.Runtime.InteropServices;

namespace Wexo.Desktop;

/// <summary>
/// Under X11 a window can be destroyed from outside, as a tool that closes windows does, with no word to SDL: the next picture shown in
/// it fails, and Xlib's own handler of failures prints it and ends the process on the spot, before the game has saved. While a watch is
/// held, a failure that names the game's own window ends the game as a closing does, and any other goes on to the handler before it.
/// </summary>
internal static unsafe class LostWindow
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static ulong _window;
    private static delegate* unmanaged<nint, ErrorEvent*, int> _before;

    /// <summary>Whether the window being watched is gone: nothing may be shown in it any more.</summary>
    public static bool IsGone { get; private set; }

    /// <summary>
    /// Watches the X11 window of that id, on the connection that made it, until the answer is disposed, which gives Xlib back the
    /// handler that it had.
    /// </summary>
    public static IDisposable Watch(nint display, ulong window)
    {
        if (display == 0 || window == 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)) return new Watching(0, null, null);
        if (!NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out nint setExport)) return new Watching(0, null, null);
        if (!NativeLibrary.TryGetExport(x11, "XSync", out nint syncExport)) return new Watching(0, null, null);

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)setExport;
        (_window, IsGone) = (window, false);
        _before = setHandler(&Handle);
        return new Watching(display, setHandler, (delegate* unmanaged<nint, int, int>)syncExport);
    }

    /// <summary>Whether a failure names the window as gone; a gone window fails again as it is destroyed and given back.</summary>
    internal static bool IsAbout(ulong window, ulong resource, byte code) =>
        window != 0 && resource == window && code is BadWindow or BadDrawable;

    [UnmanagedCallersOnly]
    private static int Handle(nint display, ErrorEvent* error)
    {
        if (IsAbout(_window, error->ResourceId, error->ErrorCode))
        {
            IsGone = true;
            App.Quit();
            return 0;
        }

        return _before != null ? _before(display, error) : 0;
    }

    // Xlib's XErrorEvent.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    private sealed class Watching(
        nint display,
        delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>> setHandler,
        delegate* unmanaged<nint, int, int> sync) : IDisposable
    {
        public void Dispose()
        {
            if (setHandler == null) return;

            // Xlib reports a failure when its answer comes, not when the request is made: the requests that destroyed a window that was
            // already gone are answered here, while the watch still takes their failures, and not later, by a handler that ends the process.
            sync(display, 0);
            setHandler(_before);
            setHandler = null;
            _before = null;
            _window = 0;
        }
    }
}
