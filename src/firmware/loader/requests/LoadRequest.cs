namespace Wexo.FirmWare;

/// <summary>A load that waits in one of the loader's queues. Each is answered exactly once and then reused.</summary>
public abstract class LoadRequest
{
    private bool _inFlight;

    /// <summary>The deadline, in real seconds since start.</summary>
    public float Timeout { get; private set; }

    /// <summary>Whether the asset's bundle stays loaded for good.</summary>
    public bool Resident { get; private set; }

    public AssetFrom AssetFrom { get; private set; }

    public LoaderMgr.Priority Priority { get; private set; }

    public LoaderMgr.Channel Channel { get; private set; }

    /// <summary>Rises with every answer, which tells one use of this record from the next.</summary>
    internal int TimesUsed { get; private set; }

    public bool IsTimeout() => Timeout <= TimerMgr.RealtimeSinceStartup;

    /// <summary>Tries to start; false when the channel is full and the request has to stay queued.</summary>
    public bool Load(LoaderMgr.Priority priority, LoaderMgr.Channel channel)
    {
        if (IsTimeout())
        {
            Fail(LocalCode.TIMEOUT);
            return true;
        }

        if (LoaderMgr.Parallel[(int)channel] >= LoaderMgr.ParallelLimit[(int)channel]) return false;

        (Priority, Channel, _inFlight) = (priority, channel, true);
        LoaderMgr.Parallel[(int)channel]++;
        Start();
        return true;
    }

    /// <summary>Gives up a request that has not started.</summary>
    public void Cancel()
    {
        ReleaseReferences();
        Fail(LocalCode.CANCELED);
    }

    /// <summary>Answers with a code and no result.</summary>
    internal abstract void Fail(LocalCode code);

    protected abstract void Start();

    protected abstract void ReleaseReferences();

    protected static T Take<T>(Stack<T> free, AssetFrom from, bool resident, float timeout) where T : LoadRequest, new()
    {
        var request = free.TryPop(out var used) ? used : new T();
        (request.AssetFrom, request.Resident, request.Timeout) = (from, resident, timeout);
        return request;
    }

    /// <summary>Frees the channel's slot and the record. Comes before the callback, which may throw or ask for another load.</summary>
    protected void Retire<T>(Stack<T> free) where T : LoadRequest
    {
        if (_inFlight) LoaderMgr.Parallel[(int)Channel]--;
        _inFlight = false;
        TimesUsed++;
        free.Push((T)this);
    }
}
