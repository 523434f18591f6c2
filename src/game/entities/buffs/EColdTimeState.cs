namespace Wexo.Game;

/// <summary>Whether a buff cools down between runs.</summary>
public enum EColdTimeState { None, CD }
