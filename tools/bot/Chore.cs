namespace Wexo.Tools;

/// <summary>One thing that can be done now, starting from the main screen.</summary>
internal sealed record Chore(string Name, Action<Hands> Do);
