namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tAdCombo"/>.</summary>
public sealed class tAdComboSc : ScTable<tAdCombo>;
