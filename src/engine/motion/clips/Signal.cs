using System.Reflection;

namespace Wexo.Engine;

/// <summary>
/// A mark in a clip. When it is passed, the <see cref="ISignalReceiver"/>s on the player's node get it, and the method that it names is
/// called on whichever component there has one. Subclass it for marks with data of their own; content names the class as "type".
/// </summary>
public class Signal : IContentValue<Signal>
{
    /// <summary>Seconds from the clip's start.</summary>
    public float At { get; set; }

    /// <summary>The method to call, if any.</summary>
    public string? Call { get; set; }

    /// <summary>The method's one argument, if it takes one.</summary>
    public ContentValue? With { get; set; }

    public static Signal Read(ContentValue value)
    {
        if (value.Find("type") is not { } name) return ContentBinder.Fill(new Signal(), value);
        Type type = GameTypes.DerivedFrom<Signal>().FirstOrDefault(known => known.Name == name.AsText())
            ?? throw name.Error($"there is no signal '{name.AsText()}'");
        return ContentBinder.Fill((Signal)Activator.CreateInstance(type)!, value.WithEntries(value.Entries.Where(entry => entry.Key != "type")));
    }

    /// <summary>The method that it calls on a component of a class, if that has one.</summary>
    public MethodInfo? MethodOn(Type component) =>
        Array.Find(component.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic), Fits);

    internal void Deliver(Node node)
    {
        foreach (Component component in node.Components.ToArray())
        {
            if (component is ISignalReceiver receiver) Faults.Guard(() => receiver.OnSignal(this));
            if (MethodOn(component.GetType()) is not { } method) continue;
            Faults.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method), null));
        }
    }

    private static bool TakesCue(ParameterInfo parameter) => parameter.ParameterType == typeof(AnimationCue);

    /// <summary>A cue needs no "with", and always tells the signal's time.</summary>
    private object?[] ArgumentsFor(MethodInfo method) => method.GetParameters() switch
    {
        [] => [],
        [var only] when TakesCue(only) => [(With?.As<AnimationCue>() ?? new AnimationCue()) with { Time = At }],
        var parameters => [ContentBinder.Read(parameters[0].ParameterType, With!)],
    };

    private bool Fits(MethodInfo method) => method.Name == Call && method.GetParameters() switch
    {
        [] => With is null,
        [var only] => With is not null || TakesCue(only),
        _ => false,
    };
}
