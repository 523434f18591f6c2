namespace Wexo.Game;

/// <summary>Where a buff is in its round.</summary>
public enum EBuffExcuteState { None, Wait, Running, Finish }
