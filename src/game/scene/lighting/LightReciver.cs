namespace Wexo.Game;

/// <summary>Tints the sprites at and below its node with the light of day and night.</summary>
public sealed partial class LightReciver : Component
{
    public LightReciverType reciverType;
}
