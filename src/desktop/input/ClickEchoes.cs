namespace Wexo.Desktop;

/// <summary>
/// Under X11 window managers that grab and replay presses, a very short click, such as a tap on a touch pad, arrives twice: the replayed
/// press comes at once after the release, where the release was. A press elsewhere is a new one, however soon it follows.
/// </summary>
public sealed class ClickEchoes
{
    private const ulong EchoNanoseconds = 25_000_000;

    /// <summary>In window pixels on each axis.</summary>
    private const float EchoReach = 4;

    private ulong _until;
    private Vector2 _where;

    public void Released(ulong nanoseconds, Vector2 inWindow) => (_until, _where) = (nanoseconds + EchoNanoseconds, inWindow);

    public bool IsEcho(ulong nanoseconds, Vector2 inWindow)
    {
        Vector2 apart = Vector2.Abs(inWindow - _where);
        return nanoseconds < _until && apart.X <= EchoReach && apart.Y <= EchoReach;
    }
}
