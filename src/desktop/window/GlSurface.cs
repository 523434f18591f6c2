using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexo.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererString = 0x1F01;

    // The busiest tower holds about 30 MB of pictures on the graphics card, and about 60 MB once every view has been open. Skia's
    // default of 256 MB would let pictures that are no longer drawn pile up, which a software driver keeps in the game's own memory.
    private const long CacheBytes = 128L << 20;

    // For what is kept only to be used again, such as the layers of a view that has closed: the pictures that the engine frees leave
    // the cache in the same frame. A resource that is still drawn, or held by a picture the engine keeps, is never freed by this.
    private const long UnusedMilliseconds = 5_000;

    // Text whose scale moves, as a button that beats, a view that grows open or a name under the camera's zoom, is drawn at a new
    // size in most of its frames, and each size makes a set of glyphs that Skia keeps for the next: the sets sat at its default bound
    // of 2 MB, some 360 of them, most never drawn again. Drawn on the graphics card, a set only fills the glyph atlas once per letter,
    // so a quarter of that is enough: from the third tower on, over 20 minutes beside the same play at the default, the process held
    // a median of 324 MiB against 328 and peaks of 339 against 352, its frames no slower.
    private const long GlyphBytes = 512L << 10;
    private const int GlyphSets = 256;

    // Plain text's glyphs go to pages of an atlas, each on the card and in a copy that Skia keeps to fill it from. At Skia's default
    // budget a page is 4 MB; at this one it is 2 MB, which held a long play's letters in one page, and more pages come as needed.
    // With the smaller sets above, the same play held a median of 321 MiB against 328 and peaks of 339 against 351.
    private const int GlyphAtlasBytes = 2 << 20;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Null when the machine has no OpenGL that will do. Unless <paramref name="onProcessor"/> is set, a driver that draws on the
    /// processor will not: Skia draws the same frames in memory in about a third of the time, and holds about a third less memory,
    /// since such a driver keeps its own copy of every picture, a megabyte for each kind of drawing that it has built and the records
    /// of the last frames' draws.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool onProcessor = false)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl == null) return null;
        if (!onProcessor && DrawsOnProcessor(RendererName()))
        {
            SDL_GL_DestroyContext(gl);
            DriverCode.LetGoOfDriver();
            return null;
        }

        // GLX answers for any name at all, and calling what it gives for an EGL name crashes.
        using GRGlInterface? calls = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : Counted(name, SDL_GL_GetProcAddress(name)));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes };
        if (calls is null || GRContext.CreateGl(calls, options) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        context.SetResourceCacheLimit(CacheBytes);
        SKGraphics.SetFontCacheLimit(GlyphBytes);
        SKGraphics.SetFontCacheCountLimit(GlyphSets);
        return new GlSurface(window, gl, context);
    }

    /// <summary>
    /// How many drawing programs the driver has linked since the start: one for each kind of drawing that it meets for the first time,
    /// which a driver that runs on the processor takes tens of milliseconds to build.
    /// </summary>
    public static int ProgramsLinked { get; private set; }

    private static delegate* unmanaged<uint, void> _linkProgram;

    // Skia links every program through this one call, which is passed on to the driver's own.
    private static nint Counted(string name, nint address)
    {
        if (name != "glLinkProgram" || address == 0) return address;
        _linkProgram = (delegate* unmanaged<uint, void>)address;
        return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
    }

    [UnmanagedCallersOnly]
    private static void LinkProgram(uint program)
    {
        ProgramsLinked++;
        _linkProgram(program);
    }

    /// <summary>What draws: the graphics card, or the driver that draws on the processor, as the driver names it.</summary>
    public string Renderer => RendererName();

    /// <summary>Whether the driver so named draws on the processor: Mesa's three, and those that Windows and macOS fall back on.</summary>
    internal static bool DrawsOnProcessor(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "GDI Generic", "Apple Software Renderer"];

    // Of the context that is current.
    private static string RendererName()
    {
        var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return name == null ? "" : Marshal.PtrToStringUTF8((nint)name(RendererString)) ?? "";
    }

    // OpenGL's own order, in which textures are stored.
    public SKColorType PictureColorType => SKColorType.Rgba8888;

    public SKSurface Create(int width, int height)
    {
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present(SKSurface surface)
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
        DriverCode.LetGoAfterBuild();
    }

    public void FreeUnused()
    {
        context.PurgeUnusedResources(UnusedMilliseconds);
        DriverCode.LetGo();
    }

    public void Dispose()
    {
        // Textures outlive the window; once abandoned they no longer call into OpenGL when they are collected.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
