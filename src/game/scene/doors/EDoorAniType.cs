namespace Wexo.Game;

/// <summary>How a room's door closes.</summary>
public enum EDoorAniType
{
    Normal = 0,
    Toilet = 1,
}
