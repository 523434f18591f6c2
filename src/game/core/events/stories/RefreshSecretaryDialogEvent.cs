namespace Wexo.Game;

/// <summary>The secretary's messages changed.</summary>
public sealed class RefreshSecretaryDialogEvent : Event;
