namespace Wexo.Game;

/// <summary>One part of an employee's mood: where it pulls the mood, and how fast.</summary>
public record struct MoodVal(float targetMood, float transferValue);
