namespace Wexo.Desktop;

/// <summary>The game cannot start; the message is one line for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
