namespace Wexo.Game;

/// <summary>Whether a receiver can be locked against the light of day and night.</summary>
public enum LightReciverType
{
    Static = 0,
    Dynamic = 1,
}
