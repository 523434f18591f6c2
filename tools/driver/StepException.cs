namespace Wexo.Tools;

/// <summary>Something that was asked of the driver could not be done; the message says what and why.</summary>
public sealed class StepException(string message, Exception? cause = null) : Exception(message, cause);
