namespace Wexo.Game;

/// <summary>Tells those who walk into it that they have come indoors or gone out.</summary>
public sealed partial class LightTrigger : Component
{
    public const int Outdoors = 1;
    public const int Indoors = 2;

    public int triggerType;
}
