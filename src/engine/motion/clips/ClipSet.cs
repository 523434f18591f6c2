namespace Wexo.Engine;

/// <summary>Clips by state name. A clip may be made only when it is first asked for.</summary>
public sealed class ClipSet(IReadOnlyCollection<string> states, Func<string, Clip> make) : IContentValue<ClipSet>
{
    private readonly Dictionary<string, Clip> _made = [];

    /// <summary>The first is an animator's default.</summary>
    public IReadOnlyCollection<string> States { get; } = states;

    /// <summary>Reads a map of clips, or the asset path of one.</summary>
    public static ClipSet Read(ContentValue value)
    {
        if (value.IsScalar) return AssetLibrary.Current.Find<ClipSet>(value.AsText()) ?? throw value.Error($"there are no clips at '{value.AsText()}'");
        var clips = value.As<OrderedDictionary<string, Clip>>();
        return new ClipSet(clips.Keys, state => clips[state]);
    }

    public bool Has(string state) => _made.ContainsKey(state) || States.Contains(state);

    public Clip? Find(string state) => _made.TryGetValue(state, out Clip? clip) ? clip : Has(state) ? _made[state] = make(state) : null;
}
