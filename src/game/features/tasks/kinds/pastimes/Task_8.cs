namespace Wexo.Game;

/// <summary>Once started, draw balls in the merge game. Parameters: how many.</summary>
public sealed class Task_8 : EventTask<ComposeDrawBall>;
