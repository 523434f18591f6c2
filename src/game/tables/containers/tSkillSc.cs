namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tSkill"/>.</summary>
public sealed class tSkillSc : ScTable<tSkill>;
