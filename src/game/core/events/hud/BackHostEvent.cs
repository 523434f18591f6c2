namespace Wexo.Game;

/// <summary>
/// Return to the main screen from <c>currSystem</c>; <c>byClickBuilding</c> and <c>doCarAni</c> tell how the return happens.
/// </summary>
public sealed class BackHostEvent : Event
{
    public SystemEntry currSystem;
    public int byClickBuilding;
    public bool doCarAni;
}
