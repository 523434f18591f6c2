namespace Wexo.Engine;

/// <summary>A track's value at a time, and the ease of the way there. A <see cref="ContentValue"/> is read as the property's type.</summary>
public readonly record struct TrackKey(float Time, object? Value, Ease Ease = Ease.Linear);
