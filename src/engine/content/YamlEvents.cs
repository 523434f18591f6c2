/*
 * Supplies parser events either straight from a new parser or, once ShareAcrossCopies has run,
 * from a process-wide cache keyed by the whole text. Cached arrays are only read, and each Replay
 * keeps its own position.
 */
using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wexo.Engine;

/// <summary>The parser's events for a text. A process that runs many copies of the game scans each text once and replays it.</summary>
public static class YamlEvents
{
    private const string SharedName = "Wexo.YamlEvents";

    private static ConcurrentDictionary<string, ParsingEvent[]>? _shared;

    public static void ShareAcrossCopies()
    {
        // The lock is on an object common to the process, so two copies starting together cannot
        // each publish a dictionary.
        lock (AppDomain.CurrentDomain)
        {
            _shared = AppContext.GetData(SharedName) as ConcurrentDictionary<string, ParsingEvent[]> ?? new();
            AppContext.SetData(SharedName, _shared);
        }
    }

    internal static IParser Of(string text) =>
        _shared is null ? new Parser(new StringReader(text)) : new Replay(_shared.GetOrAdd(text, Scan));

    private static ParsingEvent[] Scan(string text)
    {
        // A syntax error escapes from here before GetOrAdd stores anything, so a bad text is
        // scanned again next time.
        var parser = new Parser(new StringReader(text));
        List<ParsingEvent> events = [];
        while (parser.MoveNext()) events.Add(parser.Current!);
        return [.. events];
    }

    private sealed class Replay(ParsingEvent[] events) : IParser
    {
        private int _index = -1;

        public ParsingEvent? Current => _index >= 0 && _index < events.Length ? events[_index] : null;

        public bool MoveNext() => ++_index < events.Length;
    }
}
