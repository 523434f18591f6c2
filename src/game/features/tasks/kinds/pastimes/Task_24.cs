namespace Wexo.Game;

/// <summary>Draw balls in the merge game. Parameters: how many.</summary>
public sealed class Task_24 : EventTask<ComposeDrawBall>
{
    protected override bool CountsAtOnce => true;
}
