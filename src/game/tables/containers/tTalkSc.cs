namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tTalk"/>.</summary>
public sealed class tTalkSc : ScTable<tTalk>;
