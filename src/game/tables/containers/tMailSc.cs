namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tMail"/>.</summary>
public sealed class tMailSc : ScTable<tMail>;
