namespace Wexo.Game;

/// <summary>
/// The player was told that the save cannot be written, or a write succeeded after that: <c>failing</c> says whether the spell of
/// failures that the player heard of still lasts.
/// </summary>
public sealed class SaveTroubleEvent : Event
{
    public bool failing;
}
