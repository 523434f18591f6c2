namespace Wexo.Game;

/// <summary>Raises the tower's income. Rolls once a second whenever it is not running, and never cools down.</summary>
public sealed class BuffIncome() : SkillBuff(EBuffType.Income)
{
    private const float RollSeconds = 1;

    private Countdown _triggerTimer = new(RollSeconds);

    protected override float CoolDownSeconds => 0;

    public override void OnUpdate(float dt)
    {
        if (EBuffExcuteState == EBuffExcuteState.Running || !_triggerTimer.Step(dt)) return;
        _triggerTimer = new Countdown(RollSeconds);
        if (Roll()) ActiveBuf();
    }

    protected override bool Takes() => true;

    protected override void OnRunningChanged(bool isRunning)
    {
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        base.OnRunningChanged(isRunning);
    }
}
