using System.Globalization;

namespace Wexo.Engine;

/// <summary>An animation: tracks that drive the nodes below its player, and signals at set times. See "docs/motion.md".</summary>
public sealed class Clip(float length, IReadOnlyList<Track> tracks) : IContentValue<Clip>
{
    public float Length { get; } = length;

    public IReadOnlyList<Track> Tracks { get; } = tracks;

    public bool Loops { get; init; }

    /// <summary>The state that an animator goes on to when this clip ends.</summary>
    public string? Next { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<Signal> Signals { get; init; } = [];

    /// <summary>Shows pictures one after another on the player's own node.</summary>
    public static Clip FlipBook(IReadOnlyList<Sprite> frames, float length, bool loops = true) =>
        new(length, [new Track("", "sprite", [.. frames.Select((frame, i) => new TrackKey(length * i / frames.Count, frame))])]) { Loops = loops };

    public static Clip Read(ContentValue value)
    {
        value.AllowKeys("length", "loop", "next", "ease", "tracks", "signals");
        float length = value["length"].AsFloat();
        Ease ease = value.Find("ease")?.As<Ease>() ?? Ease.Linear;
        return new Clip(length, [.. (value.Find("tracks")?.Entries ?? []).Select(track => ReadTrack(track.Key, track.Value, length, ease))])
        {
            Loops = value.Find("loop")?.AsBool() ?? false,
            Next = value.Find("next")?.AsText(),
            Signals = [.. (value.Find("signals")?.As<Signal[]>() ?? []).OrderBy(signal => signal.At)],
        };
    }

    private static Track ReadTrack(string target, ContentValue keys, float length, Ease ease)
    {
        int colon = target.LastIndexOf(':');
        return new Track(colon < 0 ? "" : target[..colon], target[(colon + 1)..], [.. ReadKeys(keys, length, ease)]) { Source = keys };
    }

    private static IEnumerable<TrackKey> ReadKeys(ContentValue keys, float length, Ease ease)
    {
        if (keys.IsList) return keys.Items.Select((frame, i) => new TrackKey(length * i / keys.Items.Count, frame, Ease.Step));
        ease = keys.Find("ease")?.As<Ease>() ?? ease;
        return keys.Entries.Where(key => key.Key != "ease").Select(key => ReadKey(key.Key, key.Value, ease)).OrderBy(key => key.Time);
    }

    // "0.3" or "0.3 outBack": the time, and the ease of the way to this key.
    private static TrackKey ReadKey(string head, ContentValue value, Ease ease)
    {
        string[] words = head.Split(' ', 2);
        if (!float.TryParse(words[0], CultureInfo.InvariantCulture, out float time)) throw value.Error($"'{head}' is not a time");
        return new TrackKey(time, value, words.Length == 2 ? value.WithText(words[1]).As<Ease>() : ease);
    }
}
