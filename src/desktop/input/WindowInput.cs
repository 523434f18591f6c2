using SDL;
using static SDL.SDL3;

namespace Wexo.Desktop;

/// <summary>Turns the window's mouse, touch, key and text events into the engine's input.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>Half the height of a line being edited, in screen pixels; the input method keeps its list clear of it.</summary>
    private const float CaretReach = 24;

    /// <summary>A touch's place in this list is its finger number; 0 marks a free place.</summary>
    private readonly List<SDL_FingerID> _touches = [];
    private readonly EventTimes _times = new();
    private Vector2? _caret;
    private readonly ClickEchoes _echoes = new();

    private Vector2 WindowSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    private Letterbox Letterbox => new((int)WindowSize.X, (int)WindowSize.Y);

    /// <summary>Call before taking the events that wait.</summary>
    public void Look() => _times.Look(SDL_GetTicksNS());

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(Letterbox.ToScreen(new Vector2(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (happened.button.Button == SDLButton.SDL_BUTTON_LEFT) Click(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Strike(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(PtrToStringUTF8(happened.text.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputFeed.Composition(PtrToStringUTF8(happened.edit.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                App.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocused(true);
                break;
        }
    }

    /// <summary>Keeps text entry on while a field is edited, with the input method's list at its caret.</summary>
    public void FollowCaret()
    {
        if (_caret == Input.TextCaret) return;

        _caret = Input.TextCaret;
        if (_caret is not { } caret)
        {
            SDL_StopTextInput(window);
            return;
        }

        Vector2 top = Letterbox.ToWindow(caret + new Vector2(0, CaretReach));
        var line = new SDL_Rect { x = (int)top.X, y = (int)top.Y, w = 1, h = (int)(2 * CaretReach * Letterbox.Scale) };
        SDL_SetTextInputArea(window, &line, 0);
        if (!SDL_TextInputActive(window)) SDL_StartTextInput(window);
    }

    private void Click(in SDL_MouseButtonEvent button)
    {
        Vector2 inWindow = new(button.x, button.y);
        if (button.down && _echoes.IsEcho(button.timestamp, inWindow)) return;
        if (!button.down) _echoes.Released(button.timestamp, inWindow);
        Press(button.down, inWindow, finger: 0, button.timestamp);
    }

    // The system has taken the pointer for itself, which must not count as a tap.
    private void LetGo()
    {
        _touches.Clear();
        InputFeed.FocusLost();
    }

    // Presses and releases are timed by when the player made them, not by the frame that takes them: one slow frame takes all the
    // events that came during it at once, however close together the player made them.
    private void Press(bool down, Vector2 inWindow, int finger, ulong nanoseconds, bool isTouch = false)
    {
        Vector2 at = Letterbox.ToScreen(inWindow);
        if (!down) InputFeed.PointerUp(at, finger, _times.Release(nanoseconds));
        else if (Display.SafeArea.Contains(at)) InputFeed.PointerDown(at, finger, isTouch, _times.Press(nanoseconds));
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // A touch pad already moves the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        Vector2 inWindow = new Vector2(touch.x, touch.y) * WindowSize;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            if (!_touches.Contains(0)) _touches.Add(0);
            int free = _touches.IndexOf(0);
            _touches[free] = touch.fingerID;
            Press(true, inWindow, free, touch.timestamp, isTouch: true);
            return;
        }

        int finger = _touches.IndexOf(touch.fingerID);
        if (finger < 0) return;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            InputFeed.PointerMove(Letterbox.ToScreen(inWindow), finger);
            return;
        }

        _touches[finger] = 0;
        Press(false, inWindow, finger, touch.timestamp);
    }

    private static void Strike(in SDL_KeyboardEvent stroke)
    {
        bool isPaste = stroke.key == SDL_Keycode.SDLK_V && (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isPaste && stroke.down && Input.TextCaret != null) InputFeed.Text(SDL_GetClipboardText() ?? "");

        Key key = KeyMap.From(stroke.key);
        if (key == Key.None) return;
        if (stroke.down) InputFeed.KeyDown(key);
        else InputFeed.KeyUp(key);
    }
}
