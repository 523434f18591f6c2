namespace Wexo.Game;

/// <summary>Raises the skill value of walking. Rolls in every frame that its owner walks, and shows no effect.</summary>
public sealed class BuffMoveSpeed() : SkillBuff(EBuffType.MoveSpeed)
{
    public override void OnUpdate(float dt)
    {
        if (EBuffExcuteState == EBuffExcuteState.Wait && Owner?.HasFlag(EntityFlag.walk) == true && Roll()) ActiveBuf();
    }

    protected override bool Takes() => true;

    protected override void OnRunningChanged(bool isRunning)
    {
    }
}
