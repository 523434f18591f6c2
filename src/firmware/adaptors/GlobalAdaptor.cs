namespace Wexo.FirmWare;

/// <summary>The one global component: its <see cref="monoAdaptor"/> carries the frame loop of every service and feature.</summary>
public sealed class GlobalAdaptor : SingletonBehaviour<GlobalAdaptor>
{
    /// <summary>The back key went down.</summary>
    public event Action? OnEscape;

    public MonoAdaptor monoAdaptor => field ??= Node.Add<MonoAdaptor>();

    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(Key.Escape)) OnEscape?.Invoke();
    }

    protected override void OnDisable() => Prefs.Commit();

    protected override void OnDestroy() => Prefs.Commit();
}
