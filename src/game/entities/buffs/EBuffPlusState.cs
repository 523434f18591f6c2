namespace Wexo.Game;

/// <summary>What a second grant of a buff does: nothing, start it again, or stack.</summary>
public enum EBuffPlusState { Only, Refresh, Plus }
