namespace Wexo.Game;

/// <summary>Move the scene camera one floor up (<c>isUp</c>) or down, or to floor <c>directFloorNum</c> when it is not 0.</summary>
public sealed class ChangeFloorEvent : Event
{
    public bool isUp;
    public int directFloorNum;
}
