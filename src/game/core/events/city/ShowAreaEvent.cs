namespace Wexo.Game;

/// <summary>Re-lay out the main screen's button area (a button was shown or hidden, or the main screen returned).</summary>
public sealed class ShowAreaEvent : Event;
