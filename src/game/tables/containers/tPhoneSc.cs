namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tPhone"/>.</summary>
public sealed class tPhoneSc : ScTable<tPhone>;
