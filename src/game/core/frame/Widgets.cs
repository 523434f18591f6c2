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

    /// <summary>
    /// Where the game has its process to itself, looks up on a worker the bindings of every kind of view, row and block, so that a
    /// view's first opening does not: reading a kind's properties and fields made most of the garbage of binding it.
    /// </summary>
    public static Task BindAhead() => Task.Run(static () =>
    {
        foreach (Type kind in typeof(Widgets).Assembly.GetTypes())
        {
            if (kind.IsSubclassOf(typeof(Widgets)) && !kind.IsAbstract && !kind.ContainsGenericParameters) BindingsOf(kind);
        }
    });

    // Looked up once for each kind, since rows are bound every time a list makes one. A kind adds its own to those of the kind that it
    // extends, whose are looked up once for all its kinds: asked of each kind alone, the reflection made every inherited property anew.
    private static PropertyInfo[] BindingsOf(Type type) => Bindings.GetOrAdd(type, static kind =>
    {
        PropertyInfo[] own = DeclaredBindingsOf(kind);
        if (kind.BaseType is not { } baseKind || baseKind == typeof(object)) return own;

        // As the kind's own reflection lists them: none that the kind overrides, and none that is private to the kind it extends.
        return [.. own, .. BindingsOf(baseKind).Where(inherited => !inherited.GetMethod!.IsPrivate && Array.TrueForAll(own, mine => mine.Name != inherited.Name))];
    });

    private static PropertyInfo[] DeclaredBindingsOf(Type kind)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        HashSet<string> backed = [];
        foreach (FieldInfo field in kind.GetFields(Declared))
        {
            if (!field.IsInitOnly) backed.Add(field.Name);
        }

        return [.. kind.GetProperties(Declared).Where(property => IsBinding(property, backed))];
    }

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Bindings = new();

    // A binding keeps what it found in its own backing field, and has no setter.
    private static bool IsBinding(PropertyInfo property, HashSet<string> backed) =>
        !property.CanWrite && backed.Contains($"<{property.Name}>k__BackingField");
}
