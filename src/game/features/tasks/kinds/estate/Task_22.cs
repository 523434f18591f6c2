namespace Wexo.Game;

/// <summary>Once started, serve orders at a beside building. Parameters: its id, how many.</summary>
public sealed class Task_22 : EventTask<BesideOrderFinishEvent>
{
    protected override long Target => Require[1];

    protected override void Hear(BesideOrderFinishEvent heard)
    {
        if (heard.besideId == Require[0]) Add(1);
    }
}
