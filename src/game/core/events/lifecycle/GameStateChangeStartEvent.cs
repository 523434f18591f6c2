namespace Wexo.Game;

/// <summary>The game state machine leaves <c>oldState</c> for <c>newState</c>.</summary>
public sealed class GameStateChangeStartEvent : Event
{
    public StateCode oldState;
    public StateCode newState;
}
