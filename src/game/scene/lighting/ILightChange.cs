namespace Wexo.Game;

/// <summary>Something that takes the tint of day and night.</summary>
public interface ILightChange
{
    void NotifyColorChange(Color color);
}
