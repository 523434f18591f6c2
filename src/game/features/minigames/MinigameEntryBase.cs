namespace MinigameCommon;

/// <summary>The root of a self-contained mini-game: it takes over from the launcher, and finds the game's own assets and texts.</summary>
public class MinigameEntryBase : Component
{
    /// <summary>Starts by itself, for a mini-game that is put on stage without the launcher.</summary>
    public bool autoRun;

    protected Action? _onExit;

    /// <summary>0 for the built-in assets, anything else for <see cref="_assetbundle"/>.</summary>
    protected int _assetFrom;

    protected ContentBundle? _assetbundle;
    protected string _lan = "";

    /// <summary>The game's texts as its template gives them: by id, the languages side by side.</summary>
    public Dictionary<uint, Dictionary<string, string>> Texts { get; set; } = [];

    /// <summary>The game's texts, by language and id.</summary>
    protected virtual Dictionary<string, Dictionary<uint, string>> _lans
    {
        get => field ??= Texts
            .SelectMany(text => text.Value, (text, words) => (Language: words.Key, Id: text.Key, Words: words.Value))
            .GroupBy(text => text.Language)
            .ToDictionary(language => language.Key, language => language.ToDictionary(text => text.Id, text => text.Words));
        set;
    }

    public static string ProcessAssetNameRes(string assetPath) => Path.ChangeExtension(assetPath, null);

    public static string ProcessAssetNameAB(string assetPath) => Path.GetFileName(assetPath);

    public virtual void StartGame(int assetFrom, ContentBundle? assetBundle, Action? onExit, string lan) =>
        (_assetFrom, _assetbundle, _onExit, _lan) = (assetFrom, assetBundle, onExit, lan);

    public T? LoadAsset<T>(string assetName) where T : class
    {
        T? asset = _assetFrom == 0
            ? Assets.Find<T>(ProcessAssetNameRes(assetName))
            : _assetbundle?.LoadAsset<T>(ProcessAssetNameAB(assetName));
        if (asset is null) ULogger.Error(0, "The mini-game has no asset {0}", assetName);
        return asset;
    }

    /// <summary>A copy of one of the game's templates, or null when it is missing.</summary>
    public Node? Create(string assetName, Node parent) => LoadAsset<Node>(assetName)?.Instantiate(parent);

    public string GetLanguage(uint id)
    {
        if (!_lans.TryGetValue(_lan, out Dictionary<uint, string>? texts)) ULogger.Error(0, "The mini-game has no language {0}", _lan);
        else if (texts.TryGetValue(id, out string? text)) return text;
        else ULogger.Error(0, "The mini-game has no text {0}:{1}", _lan, id);
        return "";
    }

    public void OnExit() => _onExit?.Invoke();

    protected override void OnStart()
    {
        if (autoRun) StartGame(0, null, null, LanguageMatcher.SimplifiedChinese);
    }
}
