namespace Wexo.Game;

/// <summary>The main player was replaced.</summary>
public sealed class MainPlayerReset : Event
{
    public GamePlayer? oldPlayer;
}
