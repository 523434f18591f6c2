using System.Runtime.InteropServices;

namespace Wexo.Engine;

// What is attached to a node.
public sealed partial class Node
{
    private readonly List<Component> _components = [];
    private UIRect? _rect;

    // The first canvas and fade group among the components, as Get finds them: looked for on every node up to the root, many times a
    // frame, by all that measure where they stand on the screen or how faded they are.
    private UICanvas? _canvas;
    private FadeGroup? _fade;

    /// <summary>The components, to be walked by code that does not add or remove any meanwhile.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Its UI rectangle, which is added on first use.</summary>
    public UIRect Rect => _rect ?? Add<UIRect>();

    public bool HasRect => _rect is not null;

    /// <summary>Its first <see cref="UICanvas"/>, as <see cref="Get{T}"/> finds it, without walking the components.</summary>
    public UICanvas? Canvas => _canvas;

    /// <summary>Its first <see cref="FadeGroup"/>, as <see cref="Get{T}"/> finds it, without walking the components.</summary>
    public FadeGroup? Fade => _fade;

    /// <summary>Makes room for so many components and children at once, for a copy that knows how many it will have.</summary>
    internal void Reserve(int components, int children)
    {
        _components.EnsureCapacity(components);
        _children.EnsureCapacity(children);
    }

    /// <summary>Adds a component, which wakes inside this call if the node is active.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was filled beforehand: <c>node.Add(new Spinner { Speed = 2 })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.Node is not null) throw new InvalidOperationException($"{component} cannot be added to a second node.");
        component.Node = this;
        _components.Add(component);
        _rect ??= component as UIRect;
        _canvas ??= component as UICanvas;
        _fade ??= component as FadeGroup;
        MarkChangedBelow();
        component.OnAttached();
        component.Sync();
        return component;
    }

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Its first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    public Component? Get(Type type)
    {
        foreach (Component component in _components)
        {
            if (type.IsInstanceOfType(component)) return component;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    internal void Detach(Component component)
    {
        _components.Remove(component);
        if (component == _rect) _rect = null;
        if (component == _canvas) _canvas = Get<UICanvas>();
        if (component == _fade) _fade = Get<FadeGroup>();
        MarkChangedBelow();
    }

    internal void NotifyResized()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning) _components[i].OnResized();
        }

        Parent?.NotifyChildrenChanged();
    }
}
