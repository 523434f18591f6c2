namespace Wexo.Game;

/// <summary>Watch a certain advert. Nothing counts towards it, so only a target of 0 is ever met.</summary>
public sealed class Task_9 : CountedTask
{
    protected override long Count => 0;

    public override string GetProcess() => "0";
}
