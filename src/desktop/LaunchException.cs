namespace Wexo.Desktop;

/// <summary>The game cannot start; the message is one line for the player, and <paramref name="button"/> the word that dismisses it.</summary>
public sealed class LaunchException(string message, Exception? cause = null, string button = "OK") : Exception(message, cause)
{
    public string Button { get; } = button;
}
