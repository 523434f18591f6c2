namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tPhoneCondition"/>.</summary>
public sealed class tPhoneConditionSc : ScTable<tPhoneCondition>;
