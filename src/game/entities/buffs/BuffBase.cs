/*
 * Provides the timing and state changes of a buff, while subclasses supply the effects through the
 * hooks. CreatBuf numbers a new object, InitBuf puts it in Wait for each use, ActiveBuf starts it
 * and Update counts down first the run and then the cooldown. The base never leaves Finish by
 * itself: OnColdTimeFinish has to do that.
 */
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
    protected float _targetTime;

    /// <summary>Seconds left to cool down.</summary>
    protected float _coldTimer;

    /// <summary>Stacked grants still to run.</summary>
    protected int _plusNum;

    protected int _plusMax;

    public void CreatBuf(uint uid) => (UID, EBuffExcuteState) = (uid, EBuffExcuteState.None);

    public void InitBuf(uint bufId, uint fromuid, uint belonguid)
    {
        (BufId, FromEntityUID, BelongEntityUID, EBuffExcuteState) = (bufId, fromuid, belonguid, EBuffExcuteState.Wait);
        OnInitBuf();
    }

    public void Update(float dt)
    {
        // Runs first, so a buff that activates itself in this hook already spends dt of its run in
        // the same step.
        OnUpdate(dt);
        if (EBuffExcuteState == EBuffExcuteState.Running) Run(dt);
        else if (EBuffExcuteState == EBuffExcuteState.Finish && _coldTimer > 0) CoolDown(dt);
    }

    public void ActiveBuf()
    {
        // Set before the hook so that the hook can overrule it: SkillBuff goes back to Wait when
        // the activation does not take.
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
        // With 0.05 s left and steps of 0.02 s, the third step reaches -0.01 and ends the run.
        _targetTime -= dt;
        if (_targetTime > 0) return;

        if (EBuffPlusState == EBuffPlusState.Plus && _plusNum > 0) RefreshBuf(isAdd: false);
        else DeactiveBuf();
    }

    private void CoolDown(float dt)
    {
        // Clamping to exactly 0 makes the test below reliable, and Update skips the timer from
        // then on, so the hook fires once. A buff that finishes with no cooldown never gets here.
        _coldTimer = MathF.Max(_coldTimer - dt, 0);
        if (_coldTimer == 0) OnColdTimeFinish();
    }
}
