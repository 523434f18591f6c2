using System.Runtime.CompilerServices;

namespace Wexo.Game;

/// <summary>Binds a button's click together with its sound.</summary>
public static class Clicks
{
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

    /// <summary>Takes away the action that <see cref="OnClick"/> bound.</summary>
    public static void ClearClick(this EventAdaptor button)
    {
        if (Bound.Remove(button, out Action<EventAdaptor?, PointerEvent?>? handler)) button.onPointerClick -= handler;
    }
}
