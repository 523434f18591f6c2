namespace Wexo.Game;

/// <summary>A door, such as the lift's, that closes a moment after it was opened. Its animator and trigger are on its own node.</summary>
public sealed partial class OfficeDoorTimerClose : Component;
