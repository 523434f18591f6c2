using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexo.Desktop;

/// <summary>
/// A message with one button, in a small window of its own, drawn with the game's fonts. The system's own box under X11 draws with the
/// X server's fonts, which seldom hold Chinese: it shows a Chinese message as nothing or as stray Latin letters.
/// </summary>
internal static unsafe class NoticeBox
{
    private const float Width = 460;
    private const float Margin = 28;
    private const float TextSize = 22;
    private const float Gap = 24;
    private const float CornerRadius = 12;
    private static readonly Vector2 ButtonSize = new(160, 52);

    /// <summary>Waits until the player closes it; false when it cannot be shown, as without the game's content.</summary>
    public static bool TryShow(string title, string message, string button)
    {
        Font text;
        Color paper, ink, go;
        try
        {
            text = Assets.Load<Font>("UI/Font/body");
            (paper, ink, go) = (Palette.Get("paper"), Palette.Get("ink"), Palette.Get("go"));
        }
        catch (Exception missing) when (missing is IOException or ContentException)
        {
            return false;
        }

        var words = new TextLayout { Text = message, Font = text, Size = TextSize, ReadsTags = false, LineSpacing = 1.15f };
        var label = new TextLayout { Text = button, Font = text, Size = TextSize, ReadsTags = false, Wraps = false };
        float wordsHeight = MathF.Ceiling(words.Measure(Width - (2 * Margin)).Y);
        var size = new Vector2(Width, Margin + wordsHeight + Gap + ButtonSize.Y + Margin);
        var buttonArea = new Rect(new Vector2((Width - ButtonSize.X) / 2, Margin), ButtonSize);
        var wordsArea = new Rect(Margin, buttonArea.Top + Gap, Width - (2 * Margin), wordsHeight);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
        if (window == null) return false;

        var surface = new MemorySurface(window);
        var painter = new Painter();
        void Draw()
        {
            int pixelsWide, pixelsHigh;
            if (!SDL_GetWindowSizeInPixels(window, &pixelsWide, &pixelsHigh) || pixelsWide <= 0 || pixelsHigh <= 0) return;
            using SKSurface pixels = surface.Create(pixelsWide, pixelsHigh);
            pixels.Canvas.Scale(pixelsWide / size.X);
            painter.Begin(pixels.Canvas, size);
            painter.Fill(paper);
            painter.DrawText(words, wordsArea, ink);
            painter.FillRect(buttonArea, go, CornerRadius);
            painter.DrawText(label, buttonArea, Color.White);
            surface.Present(pixels);
        }

        try
        {
            SDL_ShowWindow(window);
            SDL_RaiseWindow(window);
            Draw();
            for (SDL_Event happened; SDL_WaitEvent(&happened);)
            {
                if (Closes(happened, buttonArea, size.Y)) break;
                if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED) Draw();
            }
        }
        finally
        {
            surface.Dispose();
            SDL_DestroyWindow(window);
        }

        return true;
    }

    // The button takes a click, and the keys that confirm or cancel a dialog stand for it.
    private static bool Closes(in SDL_Event happened, Rect button, float height) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED => true,
        SDL_EventType.SDL_EVENT_KEY_DOWN => happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
            or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE,
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => happened.button.Button == SDLButton.SDL_BUTTON_LEFT
            && button.Contains(new Vector2(happened.button.x, height - happened.button.y)),
        _ => false,
    };
}
