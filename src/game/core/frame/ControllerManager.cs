/*
 * Keeps one controller per entry and drives its life: registration stores it and subscribes its
 * lasting listeners, after which callers open, close and pause it by entry. Lookups go through
 * Find, which logs an unknown entry and gives null so that the caller does nothing; CloseIfOpen
 * alone looks without logging. Whether a feature is open or paused is kept on its controller, not
 * here.
 */
namespace Wexo.Game;

/// <summary>The feature registry: opens, pauses and closes the one controller of each <see cref="SystemEntry"/>.</summary>
public static class ControllerManager
{
    private static readonly OrderedDictionary<SystemEntry, Controller> _controllers = new(64);

    /// <summary>In the order of registration.</summary>
    public static IReadOnlyDictionary<SystemEntry, Controller> Controllers => _controllers;

    public static void RegisterController(SystemEntry entry, Controller controller)
    {
        // Registering an entry again replaces its controller but keeps its place in the order.
        _controllers[entry] = controller;
        controller.OnRegisterPersistentEvent();
    }

    public static bool SystemIsOpened(SystemEntry entry) => Find(entry) is { IsOpen: true };

    public static void OpenSystem(SystemEntry entry, int startupParam = 0)
    {
        if (Find(entry) is not { } controller) return;

        // A controller that is already open keeps running, and the new startupParam is dropped.
        if (controller.IsOpen) ULogger.Error(0, "SystemEntry {0} is areadly Opened!", entry);
        else controller.OnStartup(startupParam);
    }

    public static void OpenUnlessOpen(SystemEntry entry, int startupParam = 0)
    {
        if (!SystemIsOpened(entry)) OpenSystem(entry, startupParam);
    }

    public static void ExitSystem(SystemEntry entry)
    {
        if (Find(entry) is not { } controller) return;

        if (controller.IsOpen) controller.OnExited();
        else ULogger.Error(0, "SystemEntry {0} is not Opened!", entry);
    }

    public static void CloseIfOpen(SystemEntry entry) => Controllers.GetValueOrDefault(entry)?.Exit();

    public static void PauseSystem(SystemEntry entry, bool isPause)
    {
        if (Find(entry) is { } controller) Pause(controller, isPause);
    }

    public static void PauseAllSystem(bool isPause)
    {
        foreach (var controller in _controllers.Values) Pause(controller, isPause);
    }

    private static void Pause(Controller controller, bool isPause)
    {
        // Pausing is a state, not a count: after two pauses, one resume calls OnLogicPause(false).
        // Closed controllers are told too.
        if (controller.IsPause == isPause) return;

        controller.IsPause = isPause;
        controller.OnLogicPause(isPause);
    }

    private static Controller? Find(SystemEntry entry)
    {
        if (_controllers.TryGetValue(entry, out var controller)) return controller;

        ULogger.Error(0, "systementry {0} is not bind with controller", entry);
        return null;
    }
}
