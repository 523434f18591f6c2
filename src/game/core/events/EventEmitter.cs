namespace Wexo.Game;

/// <summary>
/// The event bus: calls the listeners of an event's exact class at once, in the order of registration. Main thread only.
/// </summary>
public static class EventEmitter
{
    public static Dictionary<Type, Emitter> Type2Emitter { get; } = [];

    public static void Register(Type t, OnEvent reactor) => Add(t, new Listener(reactor, reactor));

    /// <summary>Registers a listener that takes the event by its own class.</summary>
    public static void Register<T>(Action<T> reactor) where T : Event => Add(typeof(T), new Listener(reactor, ev => reactor((T)ev)));

    /// <summary>Registers a listener that has no use for the payload.</summary>
    public static void Register<T>(Action reactor) where T : Event => Add(typeof(T), new Listener(reactor, _ => reactor()));

    public static void Unregister(Type t, OnEvent reactor) => Remove(t, reactor);

    public static void Unregister<T>(Action<T> reactor) where T : Event => Remove(typeof(T), reactor);

    public static void Unregister<T>(Action reactor) where T : Event => Remove(typeof(T), reactor);

    public static void Emit(Event ev)
    {
        if (Type2Emitter.TryGetValue(ev.GetType(), out var emitter)) emitter.Call(ev);
    }

    private static void Add(Type t, Listener listener)
    {
        if (!Type2Emitter.TryGetValue(t, out var emitter))
        {
            Type2Emitter[t] = emitter = new Emitter();
            emitter.Add(listener);
            return;
        }

        emitter.Add(listener);
        if (emitter.Count <= DebugSetting.Instance.ReactorPerEvent) return;

        ULogger.Error(0, "Event[{0}] reactor[{1}] to much", t.FullName, emitter.Count);
    }

    private static void Remove(Type t, Delegate reactor)
    {
        if (Type2Emitter.TryGetValue(t, out var emitter)) emitter.Remove(reactor);
    }

    /// <summary>What the caller registered, which identifies the listener, and how to call it.</summary>
    internal readonly record struct Listener(Delegate Identity, OnEvent Call);

    /// <summary>The listeners of one event class.</summary>
    public sealed class Emitter
    {
        private readonly List<Listener> events = [];

        // The next position of each running emit, innermost last. Removals adjust them, so that no listener is skipped.
        private readonly List<int> _cursors = [];

        public int Count => events.Count;

        public void Call(Event ev)
        {
            var depth = _cursors.Count;
            _cursors.Add(0);
            while (_cursors[depth] < events.Count)
            {
                try
                {
                    events[_cursors[depth]++].Call(ev);
                }
                catch (Exception error)
                {
                    ULogger.Error(0, error);
                }
            }

            _cursors.RemoveAt(depth);
        }

        internal void Add(Listener listener) => events.Add(listener);

        internal void Remove(Delegate reactor)
        {
            for (var index = events.Count - 1; index >= 0; index--)
            {
                var known = events[index].Identity;
                if (known.Target != reactor.Target || known.Method != reactor.Method) continue;

                events.RemoveAt(index);
                for (var depth = 0; depth < _cursors.Count; depth++)
                {
                    if (index < _cursors[depth]) _cursors[depth]--;
                }
            }
        }
    }
}
