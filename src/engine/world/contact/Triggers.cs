namespace Wexo.Engine;

/// <summary>Finds, in each fixed step, which bodies overlap which triggers. A polygon trigger goes by the body's centre.</summary>
internal static class Triggers
{
    private static readonly List<(HitBox Box, Rect Bounds)> Bodies = [];
    private static HashSet<(HitBox Trigger, HitBox Body)> _now = [];
    private static HashSet<(HitBox Trigger, HitBox Body)> _before = [];

    public static void Step()
    {
        (_before, _now) = (_now, _before);
        FindOverlaps();
        foreach ((HitBox Trigger, HitBox Body) pair in _before)
        {
            if (!_now.Contains(pair)) TellBoth(pair, static (handler, other) => handler.OnOverlapEnded(other));
        }

        foreach ((HitBox Trigger, HitBox Body) pair in _now)
        {
            if (_before.Contains(pair)) TellBoth(pair, static (handler, other) => handler.OnOverlapping(other));
            else TellBoth(pair, static (handler, other) => handler.OnOverlapBegan(other));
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
            if (box.IsTrigger) FindBodiesIn(box);
        }
    }

    private static void FindBodiesIn(HitBox trigger)
    {
        Rect area = trigger.Bounds;
        foreach ((HitBox body, Rect bounds) in Bodies)
        {
            if (!area.Overlaps(bounds) || body.Node == trigger.Node || _now.Contains((body, trigger))) continue;
            if (trigger.Corners.Length == 0 || trigger.Contains(bounds.Centre.WithZ())) _now.Add((trigger, body));
        }
    }

    private static void TellBoth((HitBox Trigger, HitBox Body) pair, Action<ITriggerHandler, HitBox> news)
    {
        Handlers.Call(pair.Trigger.Node, pair.Body, news);
        Handlers.Call(pair.Body.Node, pair.Trigger, news);
    }
}
