namespace Wexo.Game;

/// <summary>The base of a feature. Overrides of <see cref="OnStartup"/> and <see cref="OnExited"/> call the base.</summary>
public abstract class Controller
{
    public bool IsOpen { get; protected set; }

    public bool IsPause { get; set; }

    /// <summary>Subscribes the listeners that the feature keeps for the whole run, open or not.</summary>
    public virtual void OnRegisterPersistentEvent() { }

    public virtual void OnStartup(int startupParam) => IsOpen = true;

    public virtual void OnLogicPause(bool isPause) { }

    public virtual void OnExited() => IsOpen = false;

    /// <summary>Closes this feature if it is open.</summary>
    public void Exit()
    {
        if (IsOpen) OnExited();
    }
}
