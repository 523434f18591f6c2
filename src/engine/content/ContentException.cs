namespace Wexo.Engine;

/// <summary>A mistake in a content file; the message starts with the file and the line.</summary>
public sealed class ContentException(string file, int line, string problem, Exception? cause = null)
    : Exception($"{file}:{line}: {problem}", cause);
