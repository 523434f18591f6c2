namespace Wexo.Engine;

/// <summary>One note before it is placed: pitches as key numbers (60 is middle C), and how long it is held.</summary>
internal readonly record struct Tone(int Pitch, int EndPitch, float Seconds);
