/*
 * Turns a list of keys into a function that sets one property of a node for a given time. Bind
 * finds the node, then picks a setter by short name or by reflection on its components, and hands
 * it to Drive, which converts the keys and returns the function. Lookup and conversion happen at
 * binding, so showing a moment only searches the keys, blends and calls the setter. Converted
 * values are kept on the track and shared by later bindings.
 */
using System.Reflection;

namespace Wexo.Engine;

/// <summary>One property of one node over time. Numbers, vectors and colours glide from key to key; anything else jumps.</summary>
public sealed class Track(string path, string property, IReadOnlyList<TrackKey> keys)
{
    /// <summary>
    /// The keys converted to the property's type, which is known only inside Drive. A binding that
    /// needs another type finds the cast failing and converts afresh.
    /// </summary>
    private Array? _values;

    /// <summary>From the player's node; empty for that node itself.</summary>
    public string Path { get; } = path;

    /// <summary>One of the node's short names, or a property of one of its components: "color", "Image.fill".</summary>
    public string Property { get; } = property;

    /// <summary>
    /// Must be in ascending order of time and hold at least one key, since Drive stops its search
    /// at the first later key and falls back on the first value.
    /// </summary>
    public IReadOnlyList<TrackKey> Keys { get; } = keys;

    /// <summary>
    /// The content that the keys came from, so that errors can point at it; null for tracks built
    /// in code.
    /// </summary>
    internal ContentValue? Source { get; init; }

    /// <summary>Ties the track to the nodes below a root; the answer shows it at a time.</summary>
    public Action<float> Bind(Node root)
    {
        Node node = root.Find(Path) ?? throw Error($"'{root.Name}' has no node '{Path}'");
        // Short names win over component properties, except "alpha": a component's own writable
        // property of that name goes first, and only without one is the colour's alpha driven.
        Action<float> show = Property switch
        {
            "pos" => Drive<Vector2>(value => node.LocalPosition = value.WithZ(node.LocalPosition.Z)),
            "x" => Drive<float>(x => node.LocalPosition = node.LocalPosition with { X = x }),
            "y" => Drive<float>(y => node.LocalPosition = node.LocalPosition with { Y = y }),
            "at" => Drive<Vector2>(value => node.Rect.At = value),
            "size" => Drive<Vector2>(value => node.Rect.ExtraSize = value),
            "scale" => Drive<Vector2>(value => node.LocalScale = value.WithZ(1)),
            "turn" => Drive<float>(value => node.LocalRotation = value),
            "active" => Drive<bool>(value => node.Active = value),
            "alpha" when FindMember(node, "alpha") is null => DriveAlphaOfColor(node),
            _ => DriveMember(node),
        };
        return time =>
        {
            // The function can outlive its node, so a destroyed one is passed over.
            if (!node.IsDestroyed) show(time);
        };
    }

    private static (Component Owner, PropertyInfo Member)? FindMember(Node node, string name)
    {
        const BindingFlags Loosely = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        string[] words = name.Split('.');
        foreach (Component component in node.Components)
        {
            // "Image.fill" asks for a class named exactly Image, while the property's case is
            // ignored. A lone name takes the first component with a writable match.
            if (words.Length == 2 && component.GetType().Name != words[0]) continue;
            if (component.GetType().GetProperty(words[^1], Loosely) is { CanWrite: true } member) return (component, member);
        }

        return null;
    }

    /// <summary>
    /// Null means that the type jumps, as float? does, because its default is null. Numbers and
    /// vectors blend unclamped, so a back ease can overshoot; Color.Lerp holds the share to 0 to 1.
    /// </summary>
    private static Func<T, T, float, T>? BlendOf<T>() => default(T) switch
    {
        float => (Func<float, float, float, float>)float.Lerp,
        Vector2 => (Func<Vector2, Vector2, float, Vector2>)Vector2.Lerp,
        Vector3 => (Func<Vector3, Vector3, float, Vector3>)Vector3.Lerp,
        Color => (Func<Color, Color, float, Color>)Color.Lerp,
        _ => (Delegate?)null,
    } as Func<T, T, float, T>;

    private (Component Owner, PropertyInfo Member) RequireMember(Node node, string name) =>
        FindMember(node, name) ?? throw Error($"'{node.Name}' has nothing with a '{name}'");

    private Action<float> DriveAlphaOfColor(Node node)
    {
        (Component owner, PropertyInfo color) = RequireMember(node, "color");
        Func<Color> get = color.GetMethod!.CreateDelegate<Func<Color>>(owner);
        Action<Color> set = color.SetMethod!.CreateDelegate<Action<Color>>(owner);
        // The colour is read again at each showing, so changes made to red, green and blue
        // meanwhile survive.
        return Drive<float>(alpha => set(get() with { A = Maths.Clamp01(alpha) }));
    }

    private Action<float> DriveMember(Node node)
    {
        (Component owner, PropertyInfo member) = RequireMember(node, Property);
        Delegate set = member.SetMethod!.CreateDelegate(typeof(Action<>).MakeGenericType(member.PropertyType), owner);
        // The property's type is known only at run time, so Drive is closed over it once here.
        // Unwrapped exceptions let a key's conversion error surface as itself.
        MethodInfo drive = typeof(Track).GetMethod(nameof(Drive), BindingFlags.NonPublic | BindingFlags.Instance)!;
        return (Action<float>)drive.MakeGenericMethod(member.PropertyType).Invoke(this, BindingFlags.DoNotWrapExceptions, null, [set], null)!;
    }

    private Action<float> Drive<T>(Action<T> set)
    {
        T[] values = _values as T[] ?? [.. Keys.Select(key => key.Value is ContentValue written ? written.As<T>() : (T)key.Value!)];
        _values = values;
        Func<T, T, float, T>? blend = BlendOf<T>();
        return time =>
        {
            // Finds the first key after the time; of several keys at one time the last wins. With
            // keys of 10 at 0 s and 20 at 1 s, 0.5 s gives next = 1, and a linear ease sets 15.
            // The ease is that of the key being approached.
            int next = 0;
            while (next < values.Length && Keys[next].Time <= time) next++;
            // Before the first key its value already holds, after the last that one stays, and
            // types without a blend keep the latest key passed.
            if (blend is null || next == 0 || next == values.Length)
            {
                set(values[Math.Max(0, next - 1)]);
                return;
            }

            set(blend(values[next - 1], values[next], Keys[next].Ease.At(Maths.ShareOf(Keys[next - 1].Time, Keys[next].Time, time))));
        };
    }

    private Exception Error(string problem) => Source?.Error(problem) ?? (Exception)new MissingNodeException(problem);
}
