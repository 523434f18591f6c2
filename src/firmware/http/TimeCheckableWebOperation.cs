namespace Wexo.FirmWare;

/// <summary>Waits for a request, and aborts it once it has made no progress for a while, however long it has run in all.</summary>
public sealed class TimeCheckableWebOperation(WebRequest inner, float stallSeconds) : IWait
{
    private float preTime = TimerMgr.RealtimeSinceStartup;
    private float preProgress = inner.Progress;

    public float timeout => stallSeconds;

    public bool IsDone
    {
        get
        {
            if (inner.IsDone) return true;

            var (now, progress) = (TimerMgr.RealtimeSinceStartup, inner.Progress);
            if (progress != preProgress) (preTime, preProgress) = (now, progress);
            else if (now - preTime > timeout) inner.Abort();
            return inner.IsDone;
        }
    }
}
