namespace Wexo.Engine;

/// <summary>The running program: going to the background, coming back, and quitting.</summary>
public static class App
{
    /// <summary>Raised last in <see cref="Shutdown"/>, whatever went wrong before; each listener runs even if another throws.</summary>
    public static event Action? Closed;

    /// <summary>The window gained (true) or lost the keyboard focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>The release number of the program.</summary>
    public static string Version { get; set; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for saves and downloads.</summary>
    public static string DataFolder { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorvane");

    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; whoever steps the frames then calls <see cref="Shutdown"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    public static bool IsShutDown { get; private set; }

    /// <summary>False where several games run in one process, as in tests: there a collection would hold up all of them.</summary>
    public static bool OwnsProcess { get; set; } = true;

    // Frames to go until the collection asked for; none while 0.
    private static int _framesToCollection;

    static App() => FrameLoop.On(FramePhase.EndOfFrame, CollectWhenDue);

    /// <summary>
    /// Gives back the memory of what has been unloaded, at a moment when a pause does not show: at the end of the next frame, once the
    /// nodes destroyed in this one have gone and the frame's calls have let go of their components. Made at once as a scene was
    /// unloaded, the collection found all of it still alive and moved it among the objects that last, where a tower left behind
    /// stayed until the collector next went through those.
    /// </summary>
    public static void CollectGarbage()
    {
        if (OwnsProcess && _framesToCollection == 0) _framesToCollection = 2;
    }

    /// <summary>Asks for the program to end after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    public static void SetFocused(bool focused) => Faults.Guard(() => FocusChanged?.Invoke(focused));

    /// <summary>Tells every running component that the program went to the background, or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        foreach (Component component in Stage.FindAll<Component>())
        {
            if (component.IsRunning) Faults.Guard(() => component.OnPause(paused));
        }
    }

    /// <summary>Disables everything, then destroys everything and frees the pictures. The last save hangs on this.</summary>
    public static void Shutdown()
    {
        if (IsShutDown) return;
        IsShutDown = true;
        Stage.Clear();
        foreach (Action listener in Delegate.EnumerateInvocationList(Closed)) Faults.Guard(listener);
        Faults.Guard(TextureCache.FreeAll);
    }

    // Compacted and given back to the system as far as it goes: the old tower's objects leave holes all through the heap.
    private static void CollectWhenDue()
    {
        if (_framesToCollection == 0 || --_framesToCollection > 0) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
