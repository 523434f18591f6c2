using System.Collections.Concurrent;
using System.Reflection;

namespace Wexo.Game;

/// <summary>
/// The base of whatever binds the widgets below one node: views, list rows and the blocks of a panel. Each widget is one line,
/// <c>public Label Title => field ??= Text("Top/Title");</c>, and a wrong path fails as soon as the node is bound.
/// </summary>
public abstract class Widgets
{
    /// <summary>The node that paths start from.</summary>
    public Node Root { get; private set; } = null!;

    /// <summary>Binds a row or block to its node.</summary>
    public static T On<T>(Node root) where T : Widgets, new()
    {
        T widgets = new();
        widgets.Bind(root);
        return widgets;
    }

    /// <summary>The node at a path that must exist.</summary>
    public Node At(string path) => Root.At(path);

    public T At<T>(string path) where T : class => Root.At<T>(path);

    public Label Text(string path) => At<Label>(path);

    public Image Picture(string path) => At<Image>(path);

    /// <summary>The pointer events of the node at a path; the template needs only something there that can be hit.</summary>
    public EventAdaptor Button(string path) => At(path).GetOrAdd<EventAdaptor>();

    /// <summary>A block of widgets with a class of its own.</summary>
    public T Block<T>(string path) where T : Widgets, new() => On<T>(At(path));

    /// <summary>Copies of the example row at a path, made as they are needed.</summary>
    public Rows<T> RowsOf<T>(string path) where T : Widgets, new() => new(At(path));

    protected void Bind(Node root)
    {
        Root = root;
        foreach (PropertyInfo property in BindingsOf(GetType())) property.GetValue(this, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    // Looked up once for each kind, since rows are bound every time a list makes one.
    private static PropertyInfo[] BindingsOf(Type type) => Bindings.GetOrAdd(type, static kind =>
        [.. kind.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(IsBinding)]);

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Bindings = new();

    // A binding keeps what it found in its own backing field, and has no setter.
    private static bool IsBinding(PropertyInfo property) =>
        !property.CanWrite
        && property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)
            is { IsInitOnly: false };
}
