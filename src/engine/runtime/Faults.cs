namespace Wexo.Engine;

/// <summary>Where exceptions that escape a callback end up, so that the rest of the frame still runs.</summary>
public static class Faults
{
    /// <summary>Without a listener, faults go to standard error.</summary>
    public static event Action<Exception>? Reported;

    public static void Report(Exception fault)
    {
        if (Reported is { } listeners) listeners(fault);
        else Console.Error.WriteLine(fault);
    }

    public static void Guard(Action? action)
    {
        if (action is not null) Guard(action, static call => call());
    }

    /// <summary>Runs an action on a subject without the allocation of a closure.</summary>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
