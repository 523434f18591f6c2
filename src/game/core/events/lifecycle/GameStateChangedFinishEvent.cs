namespace Wexo.Game;

/// <summary>The game state <c>stateCode</c> finished entering.</summary>
public sealed class GameStateChangedFinishEvent : Event
{
    public StateCode stateCode;
}
