namespace Wexo.Game;

/// <summary>A pet was tapped.</summary>
public sealed class ClickPetEvent : Event
{
    public bool selectEffect;
}
