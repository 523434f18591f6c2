namespace Wexo.Game;

/// <summary>The developer console changed the piggy bank.</summary>
public sealed class SetPiggyBankEvent : Event;
