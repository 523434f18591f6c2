namespace Wexo.Game;

/// <summary>Open the piggy bank.</summary>
public sealed class OpenPiggyBankEvent : Event;
