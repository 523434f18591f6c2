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
            copy.Unload();
            CollectFinished();
        }
    }

    // A finished copy leaves memory only after full collections, the second once the finaliser has run. Its code, its types and the
    // libraries' native objects are not on the managed heap, so the collector by itself saw little reason for them while copies came
    // and went, and they piled up by the hundred: the process grew by gigabytes, and its threads, compiling each copy's code, waited
    // ever longer on the runtime's locks, whose search for room for new code walks the memory that every living copy holds. So each
    // finished copy asks for a full collection in the background: the games keep running while it marks, and a copy is gone a
    // collection or two after its end, so that about as many stay alive as are running. A blocking one every eight copies, as before,
    // stopped every game for a sixth of the run and still left twice as many alive, and the run took twice as long.
    private static void CollectFinished() => GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);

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
