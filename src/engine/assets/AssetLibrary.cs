namespace Wexo.Engine;

/// <summary>
/// The assets that can be made from one source of content. Each is made on first use and then kept, until it is let go of. Main thread
/// only.
/// </summary>
public sealed class AssetLibrary(ContentSource source)
{
    private static readonly string[] Extensions =
        [".prefab", ".asset", ".spriteatlas", ".scene", ".png", ".jpg", ".mat", ".bytes", ".txt", ".anim", ".controller", ".mp3", ".ogg", ".wav"];

    [ThreadStatic]
    private static AssetLibrary? _making;

    private readonly Discovered<AssetRule> _rules = new();
    private readonly Dictionary<string, object> _made = [];

    // Assets let go of, found again as they were for as long as something else holds them.
    private readonly Dictionary<string, WeakReference<object>> _loose = [];

    /// <summary>The library whose asset is being made, in which names inside that asset are looked up; else the built-in one.</summary>
    public static AssetLibrary Current => _making ?? Assets.Builtin;

    public ContentSource Source { get; } = source;

    public IReadOnlyList<AssetRule> Rules => _rules.All;

    public IEnumerable<string> Paths => Rules.SelectMany(rule => rule.Paths(this));

    /// <summary>A path without its extension: two assets never differ by that alone.</summary>
    public static string KeyOf(string path)
    {
        foreach (string extension in Extensions)
        {
            if (path.EndsWith(extension, StringComparison.Ordinal)) return path[..^extension.Length];
        }

        return path;
    }

    /// <summary>This library's instance of a rule, with whatever it has cached.</summary>
    public T Rule<T>() where T : AssetRule
    {
        // Asked for each sprite that a view names, so it looks without an iterator.
        IReadOnlyList<AssetRule> rules = Rules;
        for (int i = 0; i < rules.Count; i++)
        {
            if (rules[i] is T rule) return rule;
        }

        throw new InvalidOperationException($"There is no {typeof(T).Name}.");
    }

    /// <summary>The asset, or null when no rule makes it. A mistake in its content throws.</summary>
    public object? Find(string path)
    {
        string key = KeyOf(path);
        if (_made.TryGetValue(key, out object? asset)) return asset;
        if (_loose.Remove(key, out WeakReference<object>? loose) && loose.TryGetTarget(out asset)) return _made[key] = asset;
        AssetLibrary? outer = _making;
        _making = this;
        try
        {
            asset = Rules.Select(rule => rule.Make(this, key)).FirstOrDefault(made => made is not null);
            if (asset is not null) _made[key] = asset;
            return asset;
        }
        finally
        {
            _making = outer;
        }
    }

    /// <summary>The asset if it is a <typeparamref name="T"/>; a data asset is read into a new one on each call.</summary>
    public T? Find<T>(string path) where T : class => Find(path) switch
    {
        T asset => asset,
        ContentValue data => data.As<T>(),
        _ => null,
    };

    public T Load<T>(string path) where T : class => Find<T>(path) ?? throw new MissingAssetException(path, typeof(T));

    /// <summary>Forgets an asset; those who hold it may go on using it.</summary>
    public void Unload(string path)
    {
        string key = KeyOf(path);
        _made.Remove(key);
        _loose.Remove(key);
    }

    /// <summary>
    /// Keeps the assets whose paths begin so only while something else holds them: until the collector takes one, it is found again as
    /// the same object, and after that it is made anew.
    /// </summary>
    public void LetGo(string prefix)
    {
        foreach ((string key, WeakReference<object> loose) in _loose)
        {
            if (!loose.TryGetTarget(out _)) _loose.Remove(key);
        }

        foreach ((string key, object asset) in _made)
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal)) continue;
            _loose[key] = new WeakReference<object>(asset);
            _made.Remove(key);
        }
    }
}
