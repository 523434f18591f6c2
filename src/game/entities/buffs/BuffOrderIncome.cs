namespace Wexo.Game;

/// <summary>Raises what a shop's orders pay. Rolled with every order that its owner serves.</summary>
public sealed class BuffOrderIncome() : SkillBuff(EBuffType.OrderIncome)
{
    protected override void OnRunningChanged(bool isRunning)
    {
        base.OnRunningChanged(isRunning);
        if (isRunning) ULogger.Dbg(0, "Order income skill {0} runs for {1} s", BufId, _targetTime);
    }
}
