namespace Wexo.Game;

/// <summary>Ask the platform to log in.</summary>
public sealed class Game2SdkLoginEvent : Event
{
    public string account = "";
}
