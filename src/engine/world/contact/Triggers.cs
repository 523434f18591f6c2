/*
 * Pairs up overlapping hit boxes in each fixed step and tells the handlers on both nodes what
 * began, goes on or ended. Step swaps two sets of pairs, has FindOverlaps refill one, and compares
 * it with the other. Handlers are called only after the search, so they may switch boxes on or off
 * without disturbing a list that is being enumerated.
 */
namespace Wexo.Engine;

/// <summary>Finds, in each fixed step, which bodies overlap triggers or touch each other. A polygon goes by the body's centre.</summary>
internal static class Triggers
{
    private static readonly List<(HitBox Box, Rect Bounds)> Bodies = [];
    private static HashSet<(HitBox Trigger, HitBox Body)> _now = [];
    private static HashSet<(HitBox Trigger, HitBox Body)> _before = [];

    public static void Step()
    {
        (_before, _now) = (_now, _before);
        FindOverlaps();
        // Ends are told before beginnings, so a body that passes from one trigger into the next
        // leaves the first before it enters the second.
        foreach ((HitBox Trigger, HitBox Body) pair in _before)
        {
            if (_now.Contains(pair)) continue;
            TellBoth(pair, static (h, other) => h.OnOverlapEnded(other), static (h, other) => h.OnContactEnded(other));
        }

        foreach ((HitBox Trigger, HitBox Body) pair in _now)
        {
            if (_before.Contains(pair)) TellBoth(pair, static (h, box) => h.OnOverlapping(box), static (h, box) => h.OnTouching(box));
            else TellBoth(pair, static (h, other) => h.OnOverlapBegan(other), static (h, other) => h.OnContactBegan(other));
        }
    }

    private static void FindOverlaps()
    {
        _now.Clear();
        Bodies.Clear();
        foreach (HitBox box in HitBox.Running)
        {
            if (box.IsBody) Bodies.Add((box, box.Bounds));
        }

        foreach (HitBox box in HitBox.Running)
        {
            // Of two bodies that are no triggers, one with a contact handler is enough to form the
            // pair.
            if (box.IsTrigger || (box.IsBody && box.Node.Get<IContactHandler>() is not null)) FindBodiesIn(box);
        }
    }

    private static void FindBodiesIn(HitBox trigger)
    {
        Rect area = trigger.Bounds;
        foreach ((HitBox body, Rect bounds) in Bodies)
        {
            // Two bodies with contact handlers find each other, so (A, B) in the set bars (B, A)
            // and neither is told twice.
            if (!area.Overlaps(bounds) || body.Node == trigger.Node || _now.Contains((body, trigger))) continue;
            if (trigger.Corners.Length == 0 || trigger.Contains(bounds.Centre.WithZ())) _now.Add((trigger, body));
        }
    }

    private static void TellBoth(
        (HitBox Trigger, HitBox Body) pair, Action<ITriggerHandler, HitBox> overlap, Action<IContactHandler, HitBox> contact)
    {
        if (pair.Trigger.IsTrigger || pair.Body.IsTrigger) TellBoth(pair, overlap);
        else TellBoth(pair, contact);
    }

    private static void TellBoth<THandler>((HitBox Trigger, HitBox Body) pair, Action<THandler, HitBox> news)
    {
        Handlers.Call(pair.Trigger.Node, pair.Body, news);
        Handlers.Call(pair.Body.Node, pair.Trigger, news);
    }
}
