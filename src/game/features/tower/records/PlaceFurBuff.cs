namespace Wexo.Game;

/// <summary>What the bought furniture of a room adds to one use of it.</summary>
public readonly record struct PlaceFurBuff(int pleasure, int addexp, float time);
