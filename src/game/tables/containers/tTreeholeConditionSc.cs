namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tTreeholeCondition"/>.</summary>
public sealed class tTreeholeConditionSc : ScTable<tTreeholeCondition>;
