using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexo.Desktop;

/// <summary>The game's window with its input and its sound. Whoever owns it steps the frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Quorvane";
    private const string IconAsset = "Desktop/WindowIcon";
    private const int IconPixels = 128;
    private const float ShareOfDisplay = 0.9f;
    private const float SmallestScale = 0.25f;
    private const int PausedWaitMilliseconds = 100;
    private const double FreeUnusedEverySeconds = 10;

    // The empty window and the game's first picture come as soon as they can; after them each frame may spend this long drawing
    // ahead for a graphics driver that builds its code on first use, one kind of drawing at least, until all are drawn.
    private const int FramesBeforeWarmUp = 2;
    private const double WarmUpMillisecondsAFrame = 4;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _output;
    private readonly WindowInput _input;
    private readonly AudioOutput? _audio;
    private readonly IDisposable _alsaSilenced;
    private readonly IDisposable _lossWatched;
    private readonly Stopwatch _sinceFreeing = Stopwatch.StartNew();
    private SKSurface? _surface;
    private int _framesShown;
    private (int Width, int Height) _pixels;

    /// <param name="tryGl">Whether to draw through OpenGL where the machine has a graphics card for it; else the window draws in memory.</param>
    /// <param name="size">The window's size in screen points; by default as large as the screen allows, within nine tenths of it.</param>
    /// <param name="glOnProcessor">Whether to draw through OpenGL even where its driver draws on the processor, as a measure may.</param>
    /// <exception cref="LaunchException">There is no display, or no window can be made on it.</exception>
    public GameWindow(bool tryGl = true, Vector2? size = null, bool glOnProcessor = false)
    {
        NativeHeap.KeepLargeBlocksApart();
        if (!StartVideo()) throw new LaunchException("Quorvane needs a display, and none could be opened.");

        GlSurface? gl = null;
        if (tryGl)
        {
            GlSurface.AskForBuffers();
            _window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL, size);
            if (_window != null && (gl = GlSurface.TryCreate(_window, glOnProcessor)) is null) SDL_DestroyWindow(_window);
        }

        if (gl is null) _window = Open(0, size);
        if (_window == null) throw new LaunchException($"Quorvane could not open its window: {SDL_GetError()}");

        _output = gl ?? (IWindowSurface)new MemorySurface(_window);
        Texture.ColorType = _output.PictureColorType;
        _input = new WindowInput(_window);
        SDL_SetWindowMinimumSize(_window, (int)(Display.Width * SmallestScale), (int)(Display.Height * SmallestScale));
        SetIcon();
        SDL_ShowWindow(_window);
        _lossWatched = LostWindow.Watch(X11DisplayOf(_window), X11WindowOf(_window));
        _alsaSilenced = AlsaLog.Silence();
        _audio = AudioOutput.TryOpen();
        Browser.Requested += page => SDL_OpenURL(page.AbsoluteUri);
        Display.FullScreenRequested += GoFullScreen;
    }

    public bool UsesGl => _output is GlSurface;

    /// <summary>What draws the frames, and the window's size in pixels, as a line for a measure to name.</summary>
    public string Describe()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return $"{(_output is GlSurface gl ? $"OpenGL on {gl.Renderer}" : "in memory")}, {width} x {height}";
    }

    /// <summary>How many drawing programs the graphics driver has built since the start; none when drawing in memory.</summary>
    public static int ProgramsBuilt => GlSurface.ProgramsLinked;

    /// <summary>How many times the window has given back what the graphics cache and the C library's heap no longer use.</summary>
    public int Purges { get; private set; }

    /// <summary>
    /// Shows a message in a box and waits until it is closed, wherever there is a display: nothing tells a player who started the game
    /// from a menu or a file manager apart from one in a terminal, and the first has no other way to learn why no game came.
    /// </summary>
    public static void Alert(string message, string button = "OK")
    {
        if (!StartVideo() || NoticeBox.TryShow(Title, message, button)) return;

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    /// <summary>The locale that the user prefers, on any system; null when there is none.</summary>
    public static string? SystemLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? first = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-') : null;
        SDL_free(locales);
        return first;
    }

    /// <summary>Passes on what the player and the system did. While the game is paused it waits a little for something to happen.</summary>
    public void TakeEvents()
    {
        _input.Look();
        if (App.IsPaused) SDL_WaitEventTimeout(null, PausedWaitMilliseconds);

        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
        _input.FollowCaret();
    }

    public void Draw() => Draw(FrameRenderer.Render);

    /// <summary>Shows what <paramref name="paint"/> draws on a canvas of the window's width and height in real pixels.</summary>
    public void Draw(Action<SKCanvas, int, int> paint)
    {
        int width;
        int height;
        if (LostWindow.IsGone) return;
        if (!SDL_GetWindowSizeInPixels(_window, &width, &height) || width <= 0 || height <= 0) return;
        if (_surface is null || _pixels != (width, height))
        {
            _surface?.Dispose();
            _surface = _output.Create(width, height);
            _pixels = (width, height);
        }

        Display.PixelDensity = new Letterbox(width, height).Scale;
        if (_framesShown < FramesBeforeWarmUp) _framesShown++;
        else ShaderWarmUp.Step(_surface.Canvas, width, height, WarmUpMillisecondsAFrame);
        paint(_surface.Canvas, width, height);
        _output.Present(_surface);
        if (_sinceFreeing.Elapsed.TotalSeconds >= FreeUnusedEverySeconds) FreeUnused();
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _surface?.Dispose();
        _output.Dispose();
        SDL_DestroyWindow(_window);
        // Given back before the library shuts down, so that each hands back the handler it found.
        _lossWatched.Dispose();
        SDL_Quit();
        _alsaSilenced.Dispose();
    }

    // The connection to the X11 server that holds the window; none under any other video driver.
    private static nint X11DisplayOf(SDL_Window* window) =>
        SDL_GetCurrentVideoDriver() == "x11"
            ? SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0)
            : 0;

    // The window's own id on the X11 server; 0 under any other video driver.
    private static ulong X11WindowOf(SDL_Window* window) =>
        SDL_GetCurrentVideoDriver() == "x11"
            ? (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0)
            : 0;

    private void FreeUnused()
    {
        _output.FreeUnused();
        NativeHeap.GiveBackFreePages();
        _sinceFreeing.Restart();
        Purges++;
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Left to itself, SDL ends up on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is [_, ..] ? "wayland,x11" : "x11");
        }
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Window* Open(SDL_WindowFlags drawing, Vector2? asked)
    {
        Vector2 size = asked ?? Fitting();
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), Always | drawing);
    }

    private static Vector2 Fitting()
    {
        SDL_Rect room;
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float fitting = SDL_GetDisplayUsableBounds(display, &room) ? new Letterbox(room.w, room.h).Scale * ShareOfDisplay : 0.5f;
        return Display.Size * MathF.Min(fitting, MathF.Max(1, SDL_GetDisplayContentScale(display)));
    }

    private void GoFullScreen(int width, int height)
    {
        SDL_DisplayMode mode;
        bool found = SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(_window), width, height, 0, false, &mode);
        SDL_SetWindowFullscreenMode(_window, found ? &mode : null);
        SDL_SetWindowFullscreen(_window, true);
    }

    private void SetIcon()
    {
        using var pixels = new SKBitmap(new SKImageInfo(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        Assets.Load<Sprite>(IconAsset).Texture.PaintInto(canvas, pixels.Info.Rect);
        SDL_Surface* icon =
            SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            default:
                _input.Handle(happened);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        App.SetPaused(paused);
        _audio?.SetPaused(paused);
        if (paused) Prefs.Commit();
    }
}
