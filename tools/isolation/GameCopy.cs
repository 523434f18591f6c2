using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Wexo.Tools;

/// <summary>A private copy of our own assemblies, and so of every static field of the game. Third-party libraries stay shared.</summary>
public sealed class GameCopy : AssemblyLoadContext
{
    internal const int StackBytes = 16 << 20;

    private GameCopy() : base(nameof(GameCopy), isCollectible: true)
    {
    }

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action work) => RunInCopy(work);

    /// <summary>
    /// Runs <paramref name="work"/> in a new copy, on a main thread of its own, and waits for it.
    /// The variables that it captures are copied in and its result is copied out; assignments to captured variables stay behind.
    /// </summary>
    public static T Run<T>(Func<T> work) => (T)RunInCopy(work)!;

    /// <summary>
    /// Whether this code runs inside a copy. A copy made inside a copy is an instance of the outer copy's type, not of its own, so a
    /// test of the type would not tell.
    /// </summary>
    internal static bool IsInCopy => GetLoadContext(typeof(GameCopy).Assembly)!.IsCollectible;

    internal static bool IsOurs(AssemblyName name) => name.Name is "Quorvane" or "Wexo" || name.Name!.StartsWith("Wexo.");

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static object? RunInCopy(Delegate work)
    {
        var copy = new GameCopy();
        try
        {
            object? result = copy.InvokeOnOwnThread((Delegate)new Transplant(copy).Copy(work)!);
            return new Transplant(GetLoadContext(typeof(GameCopy).Assembly)!).Copy(result);
        }
        finally
        {
            LibraryCaches.Empty();
            Assembly? loaded = copy.Assemblies.FirstOrDefault();
            copy.Unload();
            if (!IsInCopy && loaded != null) Reaper.Collect(loaded);
        }
    }

    /// <summary>
    /// Sees finished copies out of memory. A copy leaves only after several full collections, each after the finaliser has run for
    /// the one before; its code, its types and the libraries' native objects are not on the managed heap, so the collector by itself
    /// saw little reason for them while copies came and went. One full collection asked for at the end of each copy was not enough:
    /// the copies of a test that restarts the game end together and asked for one between them, an ask made while one ran was lost,
    /// and finished copies piled up, test after test of the clock or the tutorial: the process grew by gigabytes, and its threads,
    /// compiling each copy's code, waited ever longer on the runtime's locks, whose search for room for new code walks the memory
    /// that every living copy holds. So one thread runs collections in the background, one after another with the finaliser's work
    /// between them, for as long as a finished copy is alive: the games keep running while it marks. It is a thread of the tools as
    /// the process loaded them: one of a copy would keep that copy for good, so copies made in a copy go with the one that made them,
    /// which their types hold.
    /// </summary>
    private static class Reaper
    {
        // A copy still alive after this many is held by something else, such as a failed test's exception, and more would not help.
        private const int MostCollections = 10;

        private static readonly List<(WeakReference Copy, int Collections)> Finished = [];
        private static Thread? _thread;

        /// <param name="loaded">An assembly of the copy: the context itself may go before the code and types that it loaded.</param>
        public static void Collect(Assembly loaded)
        {
            lock (Finished)
            {
                Finished.Add((new WeakReference(loaded, trackResurrection: true), 0));
                _thread ??= StartThread();
                Monitor.Pulse(Finished);
            }
        }

        private static Thread StartThread()
        {
            var thread = new Thread(Run) { IsBackground = true, Name = "Finished copies" };
            thread.Start();
            return thread;
        }

        private static void Run()
        {
            while (true)
            {
                lock (Finished)
                {
                    Finished.RemoveAll(finished => !finished.Copy.IsAlive || finished.Collections >= MostCollections);
                    while (Finished.Count == 0) Monitor.Wait(Finished);
                    for (int i = 0; i < Finished.Count; i++) Finished[i] = Finished[i] with { Collections = Finished[i].Collections + 1 };
                }

                // An ask made while a collection runs is dropped, so it is made again until one has started.
                int collections = GC.CollectionCount(2);
                do
                {
                    GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);
                    Thread.Sleep(20);
                }
                while (GC.CollectionCount(2) == collections);

                GC.WaitForPendingFinalizers();
            }
        }
    }

    private object? InvokeOnOwnThread(Delegate work)
    {
        object? result = null;
        Exception? failure = null;
        var thread = new Thread(Invoke, StackBytes) { IsBackground = true, Name = "Game" };
        thread.Start();
        thread.Join();
        if (failure != null) ExceptionDispatchInfo.Throw(failure);
        return result;

        void Invoke()
        {
            using ContextualReflectionScope scope = EnterContextualReflection();
            try
            {
                result = work.DynamicInvoke();
            }
            catch (TargetInvocationException wrapper)
            {
                failure = wrapper.InnerException;
            }
        }
    }
}
