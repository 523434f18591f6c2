namespace Wexo.Game;

/// <summary>The states of the game state machine.</summary>
public enum StateCode
{
    Initial = 0,
    Login = 1,
    Lobby = 2,
    GameWorld = 3,
}
