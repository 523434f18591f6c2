namespace Wexo.Game;

/// <summary>Once started, send gifts to employees. Parameters: how many.</summary>
public sealed class Task_19 : EventTask<GiftSendEvent>;
