namespace Wexo.Game;

/// <summary>
/// The platform's answer to a request that locked input, awaited for a bounded time. When none has come by then, input is freed and
/// the player is told; an answer that comes later is still handled, but no longer frees input, which may be locked for something else.
/// </summary>
public sealed class AwaitedAnswer
{
    /// <summary>Real seconds, which run on while the window is minimised.</summary>
    public const float Seconds = 30;

    private int _requests;
    private int _awaited;
    private long _tick;

    /// <summary>Starts to wait for a new request, and answers its number. Only the latest request is awaited.</summary>
    public int Begin(Action givenUp)
    {
        TimerMgr.CancelTicker(_tick);
        int request = _awaited = ++_requests;
        _tick = TimerMgr.StartTimeTick(Seconds, _ =>
        {
            if (!Answered(request)) return;

            UIManager.UnlockInput();
            givenUp();
        }, isRealTime: true).TickId;
        return request;
    }

    /// <summary>Ends the wait for the request. True when it was still awaited, so that its answer frees input.</summary>
    public bool Answered(int request)
    {
        if (request != _awaited) return false;

        _awaited = 0;
        TimerMgr.CancelTicker(_tick);
        return true;
    }
}
