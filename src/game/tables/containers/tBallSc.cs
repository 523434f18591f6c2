namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tBall"/>.</summary>
public sealed class tBallSc : ScTable<tBall>;
