namespace Wexo.Tests;

internal static class Toasts
{
    /// <summary>Where the toast just asked for stands once it has slid into its place.</summary>
    public static Rect AtRest(Driver game) => game.Until("tip_item").Wait(1.1).Find("tip_item").Rect.WorldArea;

    /// <summary>
    /// The words and buttons of <paramref name="dialog"/> that the toasts on the screen lie over in any frame, from the first shown
    /// for <paramref name="seconds"/>, long enough by default for one to fade; <paramref name="eachFrame"/> hears the texts shown.
    /// </summary>
    public static HashSet<string> CoveredIn(Driver game, string dialog, double seconds = 4.5, Action<string[]>? eachFrame = null)
    {
        Node toasts = game.Find(nameof(UITipsView)).At("Content");
        HashSet<string> covered = [];
        game.Until("tip_item");
        for (int step = 0; step < Sandbox.FramesIn(seconds); step++)
        {
            Node[] shown = [.. game.Step().FindAll("tip_item")];
            eachFrame?.Invoke([.. shown.Select(toast => toast.At<Label>("content").Text)]);
            foreach (Rect toast in shown.Select(toast => toast.Rect.WorldArea))
            {
                covered.UnionWith(game.Find(dialog).Subtree().Where(node =>
                    !node.IsWithin(toasts) && node.HasRect && node.ActiveInScene &&
                    (node.Get<Label>() is { Text.Length: > 0 } || node.Get<EventAdaptor>() is not null) &&
                    node.Rect.WorldArea.Overlaps(toast) && node.Rect.WorldArea.Width < 700).Select(node => node.Name));
            }
        }

        return covered;
    }
}
