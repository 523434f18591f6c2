namespace Wexo.Game;

/// <summary>Whether a buff runs out.</summary>
public enum EBuffTimeType { None, Permanent, Temporary }
