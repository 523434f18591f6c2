namespace Wexo.Engine;

/// <summary>Code asked for a node or component that its template lacks.</summary>
public sealed class MissingNodeException(string message) : Exception(message);
