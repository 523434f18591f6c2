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

    internal void Deliver(Node node)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (Component component in node.Components.ToArray())
        {
            if (component is ISignalReceiver receiver) Faults.Guard(() => receiver.OnSignal(this));
            MethodInfo? method = component.GetType().GetMethods(AnyInstance)
                .FirstOrDefault(known => known.Name == Call && known.GetParameters().Length == (With is null ? 0 : 1));
            if (method is null) continue;
            object?[] arguments = With is null ? [] : [ContentBinder.Read(method.GetParameters()[0].ParameterType, With)];
            Faults.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
    }
}
