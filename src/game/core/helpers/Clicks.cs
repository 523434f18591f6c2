using System.Runtime.CompilerServices;

namespace Wexo.Game;

/// <summary>Binds a button's click together with its sound.</summary>
public static class Clicks
{
    /// <summary>A press longer than this is a peek at a help, which goes again on release.</summary>
    private const float HelpPeekSeconds = 0.25f;

    private static readonly ConditionalWeakTable<EventAdaptor, Action<EventAdaptor?, PointerEvent?>> Bound = [];

    /// <summary>
    /// Makes this the button's action, in place of the one bound here before, so a reused row can be bound again. Other subscribers
    /// of the click, such as the tutorial, stay.
    /// </summary>
    public static void OnClick(this EventAdaptor button, Action action, uint sound = Sounds.Button)
    {
        button.ClearClick();
        Action<EventAdaptor?, PointerEvent?> handler = (_, _) =>
        {
            AudioT.Play(sound);
            action();
        };
        Bound.Add(button, handler);
        button.onPointerClick += handler;
    }

    /// <summary>
    /// Has a button act on its press, as a marker over the world does, rather than on the click: a press that is the bounce of a
    /// hurried run of taps leaves it alone, as it makes no click.
    /// </summary>
    public static void OnPress(this EventAdaptor button, Action action, uint sound = Sounds.Button) => button.onPointerDown += (pressed, _) =>
    {
        if (pressed.IsBounce) return;
        AudioT.Play(sound);
        action();
    };

    /// <summary>Switches a button on or off, together with its first child, the grey cover.</summary>
    public static void SetUsable(this EventAdaptor button, bool isUsable)
    {
        button.Enabled = isUsable;
        button.Node.Children[0].Active = !isUsable;
    }

    /// <summary>Greys a button that still answers a tap, so that the tap can say what is missing.</summary>
    public static void SetGreyed(this EventAdaptor button, bool isGrey)
    {
        button.Enabled = true;
        button.Node.Children[0].Active = isGrey;
    }

    /// <summary>
    /// Shows a help while its button is held and hides it on release; a quick tap leaves it shown, so a player who taps rather than holds
    /// still reads it, until the next press anywhere (on the help, its button or elsewhere) or a turn of the wheel, so that it never stays
    /// behind over a list that scrolls away under it.
    /// </summary>
    public static void ShowsHelp(this EventAdaptor button, Node help)
    {
        bool wasShown = false;
        bool isLeftShown = false;
        int closedOnFrame = -1;
        float pressedAt = 0;
        Action<MonoAdaptor>? watch = null;

        void StopWatching()
        {
            isLeftShown = false;
            if (watch is not null) GlobalAdaptor.Instance.monoAdaptor.update -= watch;
            watch = null;
        }

        // Input comes before the updates in a frame, so a press on the button itself has already been taken by its own handler here.
        void Watch(MonoAdaptor _)
        {
            if (!help.IsAlive() || !help.Active) StopWatching();
            else if (Input.WasPressed || Input.Wheel != 0)
            {
                help.Active = false;
                closedOnFrame = Clock.Frame;
                StopWatching();
            }
        }

        button.onPointerDown += (_, _) =>
        {
            wasShown = isLeftShown || help.Active || closedOnFrame == Clock.Frame;
            StopWatching();
            (pressedAt, help.Active) = (TimerMgr.RealtimeSinceStartup, true);
        };
        button.onPointerUp += (_, _) =>
        {
            if (wasShown || TimerMgr.RealtimeSinceStartup - pressedAt > HelpPeekSeconds)
            {
                help.Active = false;
                return;
            }

            isLeftShown = true;
            watch = Watch;
            GlobalAdaptor.Instance.monoAdaptor.update += watch;
        };
    }

    /// <summary>Takes away the action that <see cref="OnClick"/> bound.</summary>
    public static void ClearClick(this EventAdaptor button)
    {
        if (Bound.Remove(button, out Action<EventAdaptor?, PointerEvent?>? handler)) button.onPointerClick -= handler;
    }
}
