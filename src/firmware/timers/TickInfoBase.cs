using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>One registered tick. The record is reused once the tick is removed, so keep only its <see cref="TickId"/>.</summary>
public abstract class TickInfoBase
{
    /// <summary>Negative while registered; 0 stands for "no tick".</summary>
    public long TickId { get; internal set; }
    public int TotalCount { get; set; }
    public int CurCount { get; set; }
    public bool IsPause { get; internal set; }

    /// <summary>A locked tick runs past its count and cannot be paused, resumed or cancelled.</summary>
    public bool IsLock { get; internal set; }
    public bool FristCalled { get; private set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnStartCallBack { get; internal set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnStepCallBack { get; internal set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnEndCallBack { get; internal set; }

    internal bool IsCancelled { get; set; }

    public override string ToString() => JsonConvert.SerializeObject(this, Formatting.Indented);

    /// <summary>Counts down by one update and makes the call that is due, if any.</summary>
    internal abstract void Advance(float frameSeconds, float backgroundSeconds);

    internal virtual void Free()
    {
        TickId = 0;
        TotalCount = CurCount = 0;
        IsPause = IsLock = FristCalled = IsCancelled = false;
        OnStartCallBack = OnStepCallBack = OnEndCallBack = null;
    }

    private protected void Fire()
    {
        var callback = FristCalled ? OnStepCallBack : OnStartCallBack;
        FristCalled = true;
        callback?.Invoke(this);
    }
}
