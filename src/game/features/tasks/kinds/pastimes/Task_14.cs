namespace Wexo.Game;

/// <summary>Draw in the lottery. Parameters: how often.</summary>
public sealed class Task_14 : EventTask<LotteryEvent>
{
    protected override bool CountsAtOnce => true;

    protected override void Hear(LotteryEvent heard) => Add(heard.count);
}
