namespace Wexo.Game;

/// <summary>Something that waits, runs for a while when triggered, and cools down.</summary>
public class BuffBase
{
    public uint UID { get; set; }

    public EBuffTimeType EBuffTimeType { get; set; }

    public EBuffExcuteState EBuffExcuteState { get; set; }

    public EBuffPlusState EBuffPlusState { get; set; }

    public EColdTimeState EColdTimeState { get; set; }

    /// <summary>The skill's id.</summary>
    public uint BufId { get; set; }

    public uint FromEntityUID { get; set; }

    public uint BelongEntityUID { get; set; }

    /// <summary>Seconds left to run.</summary>
    protected float TargetTime { get; set; }

    /// <summary>Seconds left to cool down.</summary>
    protected float ColdTimer { get; set; }

    /// <summary>Stacked grants still to run.</summary>
    protected int PlusNum { get; set; }

    protected int PlusMax { get; set; }

    public void CreatBuf(uint uid) => (UID, EBuffExcuteState) = (uid, EBuffExcuteState.None);

    public void InitBuf(uint bufId, uint fromuid, uint belonguid)
    {
        (BufId, FromEntityUID, BelongEntityUID, EBuffExcuteState) = (bufId, fromuid, belonguid, EBuffExcuteState.Wait);
        OnInitBuf();
    }

    public void Update(float dt)
    {
        OnUpdate(dt);
        if (EBuffExcuteState == EBuffExcuteState.Running) Run(dt);
        else if (EBuffExcuteState == EBuffExcuteState.Finish && ColdTimer > 0) CoolDown(dt);
    }

    public void ActiveBuf()
    {
        EBuffExcuteState = EBuffExcuteState.Running;
        OnActiveBuf();
    }

    public void DeactiveBuf()
    {
        EBuffExcuteState = EBuffExcuteState.Finish;
        OnDeactiveBuf();
    }

    public virtual void OnInitBuf() { }

    public virtual void RefreshBuf(bool isAdd) { }

    public virtual void UpdateBufInfo(uint lvl) { }

    public virtual void OnActiveBuf() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnBufRunningUpdate(float dt) { }

    public virtual void OnDeactiveBuf() { }

    public virtual void ReleaseBuf() { }

    public virtual void OnColdTimeFinish() { }

    private void Run(float dt)
    {
        OnBufRunningUpdate(dt);
        if (EBuffTimeType != EBuffTimeType.Temporary) return;
        TargetTime -= dt;
        if (TargetTime > 0) return;

        if (EBuffPlusState == EBuffPlusState.Plus && PlusNum > 0) RefreshBuf(isAdd: false);
        else DeactiveBuf();
    }

    private void CoolDown(float dt)
    {
        ColdTimer = MathF.Max(ColdTimer - dt, 0);
        if (ColdTimer == 0) OnColdTimeFinish();
    }
}
