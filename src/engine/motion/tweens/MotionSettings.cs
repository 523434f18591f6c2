namespace Wexo.Engine;

/// <summary>Chained settings for a motion: <c>node.TweenScale(1, 0.25f).Eased(Ease.OutBack).After(0.1f).Then(done)</c>.</summary>
public static class MotionSettings
{
    /// <summary>Ties it to a target, by which it can be killed, and with which it dies if that is a node or component.</summary>
    public static T For<T>(this T motion, object target) where T : Motion
    {
        motion.Target = target;
        return motion;
    }

    public static T After<T>(this T motion, float delay) where T : Motion
    {
        motion.Delay = delay;
        return motion;
    }

    /// <summary>Plays it several times, each from the start; with <paramref name="yoyo"/>, every second round runs backwards.</summary>
    public static T Looped<T>(this T motion, int rounds = Motion.Forever, bool yoyo = false) where T : Motion
    {
        (motion.Rounds, motion.IsYoyo) = (rounds < 0 ? Motion.Forever : Math.Max(1, rounds), yoyo);
        return motion;
    }

    /// <summary>Keeps it after it completes, so that it can be restarted; its owner kills it.</summary>
    public static T Kept<T>(this T motion) where T : Motion
    {
        motion.IsKept = true;
        return motion;
    }

    public static T InRealTime<T>(this T motion) where T : Motion
    {
        motion.UsesRealTime = true;
        return motion;
    }

    public static T OnStart<T>(this T motion, Action started) where T : Motion
    {
        motion.Started = started;
        return motion;
    }

    public static T EachFrame<T>(this T motion, Action stepped) where T : Motion
    {
        motion.Stepped = stepped;
        return motion;
    }

    /// <summary>Sets what happens when it completes, in place of anything set before.</summary>
    public static T Then<T>(this T motion, Action? completed) where T : Motion
    {
        motion.Completed = completed;
        return motion;
    }
}
