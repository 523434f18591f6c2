/*
 * Keeps one light value for the scene and passes it to the light driver and to the registered
 * receivers. Init finds the driver and applies day or night at once; DayCome and NightCome start a
 * ticker whose steps move the value to the other end. Receivers may come and go at any time, even
 * from within a notification. OnRelease stops the ticker and forgets the scene but keeps the
 * receivers, which leave through UnRegister.
 */
namespace Wexo.Game;

/// <summary>Turns the scene from day to night and back, and tints its receivers.</summary>
public static class LightManager
{
    private const float StepSeconds = 0.02f;
    /// <summary>
    /// A transition jumps to its end from here: the 48th step reaches 0.96 by day, or 0.04 by
    /// night, and is the last.
    /// </summary>
    private const float DoneAt = 0.95f;

    private static readonly List<ILightChange> _listNotify = new(16);

    /// <summary>The receivers that asked to leave during a pass.</summary>
    private static readonly List<ILightChange> _listPenging = new(16);
    private static bool _isLock;
    private static bool _isInit;
    private static float lightTime;
    private static long timer;

    /// <summary>The scene's "LightRenderRoot", which bears the light driver.</summary>
    public static Node? LightRoot { get; private set; }

    public static LightColorControl? lightColorControl { get; private set; }

    /// <summary>From 0, night, to 1, day.</summary>
    public static float currValue { get; private set; }

    /// <summary>The last transition went to day.</summary>
    public static bool isDay { get; private set; }

    /// <summary>The tint of the present hour.</summary>
    public static Color CurrentColor => ColorAt(currValue);

    public static void Init()
    {
        LightRoot = Stage.Find("LightRenderRoot");
        lightColorControl = LightRoot?.Get<LightColorControl>();
        isDay = GameTimeManager.IsDay();
        // Needs the driver found above, whose ramp gives the tint. It also colours receivers that
        // registered before Init, which Register left untinted.
        Apply(isDay ? 1 : 0);
        _isInit = true;
    }

    public static void DayCome() => BeginTransition(toDay: true);

    public static void NightCome() => BeginTransition(toDay: false);

    public static void Register(ILightChange lightChange)
    {
        if (_listNotify.Contains(lightChange)) return;

        _listNotify.Add(lightChange);
        if (_isInit) lightChange.NotifyColorChange(CurrentColor);
    }

    public static void UnRegister(ILightChange lightChange)
    {
        // Removing at once during a pass would shift the list under the loop's index and fixed
        // count, so the leaver waits and may still be notified in that pass.
        if (_isLock) _listPenging.Add(lightChange);
        else _listNotify.Remove(lightChange);
    }

    public static void NotifyUpdate(float value)
    {
        _isLock = true;
        Color color = ColorAt(value);
        // The count is taken beforehand, so a receiver added by a callback is not visited here;
        // Register tints it itself.
        for (int i = 0, count = _listNotify.Count; i < count; i++) _listNotify[i].NotifyColorChange(color);
        foreach (ILightChange leaver in _listPenging) _listNotify.Remove(leaver);
        _listPenging.Clear();
        _isLock = false;
    }

    public static void OnRelease()
    {
        EndTransition();
        (isDay, _isInit, LightRoot, lightColorControl, currValue) = (false, false, null, null, 0);
    }

    private static Color ColorAt(float value) => lightColorControl?.mainLightChange.At(value) ?? Color.White;

    private static void BeginTransition(bool toDay)
    {
        // A request made while a transition runs is dropped, not queued. An accepted one starts
        // from the opposite end, whatever the present value.
        if (timer != 0) return;

        (isDay, currValue, lightTime) = (toDay, toDay ? 0 : 1, 0);
        timer = TimerMgr.StartTimeTick(0, Step, Step, null, int.MaxValue, StepSeconds).TickId;
    }

    // The lights take the value of the step before, and the receivers the new one; the last step brings both to the end.
    private static void Step(TickInfoBase tick)
    {
        // The driver can be destroyed along with its scene while the ticker still runs; the value
        // then stays where it was.
        if (!lightColorControl.IsAlive())
        {
            EndTransition();
            return;
        }

        SetLights(currValue);
        lightTime += StepSeconds;
        float progress = Math.Clamp(lightTime, 0, 1);
        currValue = isDay ? progress : 1 - progress;
        if (isDay ? currValue >= DoneAt : currValue <= 1 - DoneAt)
        {
            currValue = isDay ? 1 : 0;
            SetLights(currValue);
            // Comes before the receivers are told, so that one of them can start the next
            // transition from its callback.
            EndTransition();
        }

        NotifyUpdate(currValue);
    }

    private static void EndTransition()
    {
        TimerMgr.CancelTicker(timer);
        timer = 0;
    }

    private static void Apply(float value)
    {
        currValue = value;
        SetLights(value);
        NotifyUpdate(value);
    }

    private static void SetLights(float value)
    {
        lightColorControl?.setMainLight(value);
        lightColorControl?.setMainLightShadow(value);
    }
}
