namespace Wexo.Engine;

/// <summary>One entry of a dialogue file's steps, as it is reached on one path.</summary>
/// <param name="Kind">Its key: a speaker, or what is done.</param>
/// <param name="Number">Its place on the path, from 1, as its reader counts.</param>
/// <param name="IsLast">Whether nothing is written after it.</param>
public readonly record struct DialogueStep(string Kind, ContentValue Value, int Number, bool IsLast);
